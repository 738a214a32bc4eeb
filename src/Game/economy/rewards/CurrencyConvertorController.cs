namespace Orvane.system;

/// <summary>A button that exchanges a fixed amount of one currency for a fixed amount of another.</summary>
public sealed class CurrencyConvertorController : Component
{
    public Button? convert_Btn;
    public CurrencyGroupShower_Item? neededItem;
    public CurrencyGroupShower_Item? rewardItem;
    public CurrencyManager.CurrencyNeeded currencyNeeded = new();
    public CurrencyManager.CurrencyNeeded currencyReward = new();

    protected override void Start()
    {
        if (convert_Btn is not null)
        {
            convert_Btn.onClick.RemoveAllListeners();
            convert_Btn.onClick.AddListener(Convert);
        }
        neededItem?.Show(currencyNeeded);
        rewardItem?.Show(currencyReward);
    }

    /// <summary>Spends the price and adds the reward at once; without enough of the price, nothing happens.</summary>
    public void Convert()
    {
        var ledger = CurrencyManager.Instance;
        if (ledger is null || !ledger.ChekCount(currencyNeeded)) return;
        ledger.UseCurrency(currencyNeeded, "Convert", "");
        ledger.AddCurrency(currencyReward, "Convert", "");
    }
}

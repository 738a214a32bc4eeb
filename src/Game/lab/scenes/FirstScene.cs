/*
 * Builds one canvas with a title, three currency counters and three buttons, and leaves the rest
 * to the buttons' callbacks. The two grant buttons go through Grant, which hands the reward to
 * CurrencyManager, and the third calls SpendCoins, which shows a message when the price cannot be
 * paid. The scene keeps no balance of its own.
 */
using LabText = Orvane.SpecialData.Language.Lab;
using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// The look-at scene "Start" of the economy: the hub, the counters of coins, gems and energy, and buttons
/// that grant rewards through the fly-in or spend coins (with the message box when there are not enough).
/// </summary>
public static class FirstScene
{
    public const string Name = "Start";

    static readonly Color Ink = Color.white;

    public static void Build()
    {
        var canvas = LabStage.Pages("#15202B");
        var title = TextLabels.Label("Title", canvas, MenuText.Title, 64, Ink);
        title.rectTransform.Place(new Vector2(0.5f, 0.74f), new Vector2(0.5f, 0.74f), Vector2.Zero, new Vector2(800, 100));

        Counter(canvas, SpecialData.NameCurrency.Coin, "Coin", -300);
        Counter(canvas, SpecialData.NameCurrency.Gem, "Gem", 0);
        Counter(canvas, EnergyData.Currency, "Energy", 300);

        var coins = TextLabels.Button("GrantCoins", canvas, new Vector2(0.5f), new Vector2(0, 40), new Vector2(380, 84), LabText.Grant_Coins, Color.FromHex("#2E7DD1"));
        coins.onClick = () => Grant(coins.transform, new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, 100));
        var gems = TextLabels.Button("GrantGems", canvas, new Vector2(0.5f), new Vector2(0, -70), new Vector2(380, 84), LabText.Grant_Gems, Color.FromHex("#2E7DD1"));
        gems.onClick = () => Grant(gems.transform, new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Gem, 5));
        var spend = TextLabels.Button("SpendCoins", canvas, new Vector2(0.5f), new Vector2(0, -180), new Vector2(380, 84), LabText.Spend_Coins, Color.FromHex("#B5602A"));
        spend.onClick = SpendCoins;

        TextLabels.MessageBox(canvas);
    }

    /// <summary>
    /// Hung 60 below the top centre; with x at -300, 0 and 300, counters 240 wide stand 60 apart.
    /// </summary>
    static void Counter(Transform canvas, SpecialData.NameCurrency type, string name, float x) =>
        CurrencyCounterView.Build("Counter" + name, canvas, type, new Vector2(0.5f, 1), new Vector2(x, -60), new Vector2(240, 72), CurrencyCounterView.Glass);

    /// <summary>
    /// The pressed button's screen position is passed along as the place the reward comes from.
    /// Without a CurrencyManager nothing is granted.
    /// </summary>
    static void Grant(Transform from, CurrencyManager.CurrencyNeeded reward) =>
        CurrencyManager.Instance?.AddCurrency(reward, ScreenPoint.Of(from), "Reward", "FirstScene");

    /// <summary>
    /// Use both tries the payment and reports it, so there is no separate check of the balance.
    /// Starting from no coins, two grants of 100 are short of 250, and the third makes it payable.
    /// </summary>
    static void SpendCoins()
    {
        var price = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, 250);
        if (!price.Use("Spend", "FirstScene"))
            MessageController.instance?.Show(GameText.Get(LabText.Not_Enough_Coins), () => { });
    }
}

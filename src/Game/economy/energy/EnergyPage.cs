/// <summary>
/// The page that refills the energy for a price. When the energy is full it offers nothing and
/// says so; when the player cannot pay, the fill button opens the shop instead.
/// </summary>
public sealed class EnergyPage : PageStructure
{
    public EnergySystem? energy;
    public CurrencyManager.CurrencyNeeded priceEnergy = new();
    public CurrencyGroupShower_Item? showerPrice;
    public ButtonController? fill_btn;
    public ButtonController? back_btn;
    public Text? fill_txt;
    public bool show;

    public override void Init()
    {
        base.Init();
        if (fill_btn is not null) fill_btn.onClick = Fillenergy;
        if (back_btn is not null) back_btn.onClick = Hide;
        energy = FindObjectOfType<EnergySystem>(includeInactive: true);
        showerPrice?.Show(priceEnergy);
    }

    public override void Show()
    {
        base.Show();
        // Without an energy system (or its currency) there is nothing to refill, as when it is full.
        show = energy is not null && energy.HasCurrency && !energy.full;
        var button = fill_btn?.GetComponent<Button>();
        if (button is not null) button.interactable = show;
        showerPrice?.gameObject.SetActive(show);
        fill_txt?.gameObject.SetActive(!show);
    }

    /// <summary>Pays and refills, or opens the shop when the price cannot be paid.</summary>
    public void Fillenergy()
    {
        if (energy is null || !energy.HasCurrency) return;
        if (energy.full)
        {
            // Filled up by itself while the page was open: nothing is left to pay for.
            Show();
            return;
        }
        if (!priceEnergy.Available)
        {
            (GameManager.shop ?? ShopManager.Instance)?.Show();
            return;
        }
        CurrencyManager.Instance?.UseCurrency(priceEnergy, "Buy Energy", "");
        energy.Full();
        Hide();
    }
}

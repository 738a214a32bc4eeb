/// <summary>
/// Sells one power-up offer of the global tuning (its icon, contents and price). The game stops while
/// the page is open; without the money the shop opens and the page stays.
/// </summary>
public sealed class BuyPowerUpPage : PageStructure, IPowerUpOfferPage
{
    public Image? icon_img;
    public CurrencyManager.CurrencyNeeded price = new();
    public CurrencyManager.CurrencyNeeded item = new();
    public Text? count_txt;
    public CurrencyGroupShower_Item? showerPrice;
    public ButtonController? fill_btn, back_btn;

    bool open;

    public bool isOpen => open;

    public override void Init()
    {
        base.Init();
        if (fill_btn is not null) fill_btn.onClick = AddItem;
        if (back_btn is not null) back_btn.onClick = Hide;
        GameManager.buyPowerUpPage = this;
    }

    public void Show(Config.Item _item)
    {
        if (_item is null) return;
        base.Show();
        open = true;
        Time.timeScale = 0;
        if (icon_img is not null) _item.icon?.ApplyTo(icon_img);
        price = _item.price;
        item = _item.item;
        showerPrice?.Show(price);
        if (count_txt is not null) count_txt.text = "x" + item.count;
    }

    /// <summary>Closes the page and lets time run; a page that was not open leaves time alone.</summary>
    public override void Hide()
    {
        base.Hide();
        if (!open) return;
        open = false;
        Time.timeScale = 1;
    }

    public void AddItem()
    {
        if (!price.Available)
        {
            (GameManager.shop ?? ShopManager.Instance)?.Show();
            return;
        }
        var ledger = CurrencyManager.Instance!;
        ledger.UseCurrency(price, "Buy Energy", "");
        ledger.AddCurrency(item, "Buy Energy", "");
        Hide();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameManager.buyPowerUpPage, this)) GameManager.buyPowerUpPage = null;
    }
}

namespace Orvane.system;

/// <summary>One reward line of a pack: the currency's icon and the short amount.</summary>
public sealed class ItemSubShowerShop : Component
{
    public Image? icon_img;
    public Text? count_txt;

    public void Init(CurrencyManager.CurrencyNeeded c)
    {
        if (icon_img is not null) c.GetSprite?.ApplyTo(icon_img);
        if (count_txt is not null) count_txt.text = c.count.FormatCashInt();
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}

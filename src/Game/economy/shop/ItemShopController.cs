/*
 * Shows one shop pack and starts its purchase. Init stores the pack and fills the display from it;
 * a click then runs Buy, which hands the stored pack to ShopManager.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>One pack's display: picture, reward lines, price, best-seller mark and buy button.</summary>
public sealed class ItemShopController : Component
{

    public ButtonController? buyBtn;
    public Text? priceTxt;
    public ItemSubShowerShop[] countRewardTxt = [];
    public Image? icon;
    public Image? iconMoney_img;
    public GameObject? bestselling;
    public ShopManager.Item? item;

    public void Init(ShopManager.Item _item, Picture _iconMoney)
    {
        item = _item;
        if (icon is not null) _item.icon?.ApplyTo(icon);
        var rewards = _item.reward ?? [];
        for (var k = 0; k < countRewardTxt.Length; k++)
        {
            if (countRewardTxt[k] is null) continue;
            // Lines are matched to rewards by index: with three lines and two rewards the third is
            // hidden, and rewards beyond the last line are not shown.
            if (k < rewards.Length && rewards[k] is not null) countRewardTxt[k].Init(rewards[k]);
            else countRewardTxt[k].Hide();
        }
        if (priceTxt is not null) priceTxt.text = PriceText(_item.price);
        // Assigned rather than added, so calling Init again does not make one click buy twice.
        if (buyBtn is not null) buyBtn.onClick = Buy;
        bestselling?.SetActive(_item.Bestselling);
        if (iconMoney_img is not null) _iconMoney?.ApplyTo(iconMoney_img);
        icon?.SetNativeSize();
    }

    public void Buy()
    {
        Log.Info("Buy");
        if (item is not null) ShopManager.Instance?.Purchuse(item);
    }

    /// <summary>The price label: rials to a whole hundred, shown in tens, then "تومن" (2,990,000 reads "2990تومن"; 12,345 reads "12.3تومن").</summary>
    public static string PriceText(float price)
    {
        // The integer division comes first and drops the part below a hundred; dividing by 10f
        // then keeps one decimal, so 12,399 gives 123 and then 12.3, and 99 gives 0.
        var shown = (int)price / 100 / 10f;
        return GameText.Format(EconomyText.Price, shown);
    }
}

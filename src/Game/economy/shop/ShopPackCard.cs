/*
 * Lays out a shop card's widgets in code and stores them in the fields of an ItemShopController,
 * which Build returns. No pack is passed in: ShopLayout keeps the display in the pack's item
 * field, and ShopManager.Init later hands it the pack and the rial icon. Sizes across the card
 * derive from the given width, while vertical positions are fixed.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>Builds one pack's card: best-seller ribbon, picture, three reward lines, price and the button that takes the pack.</summary>
internal static class ShopPackCard
{
    /// <summary>
    /// A fourth line would centre 328 below the card's top, overlapping the price row centred at
    /// 350.
    /// </summary>
    public const int RewardLines = 3;
    public const float Height = 460;

    static readonly Color Face = Color.FromHex("#263445");
    static readonly Color Ink = Color.white;

    /// <summary>
    /// x is the offset from the parent's centre; three packs give width 260 and x of 282, 0 and
    /// -282.
    /// </summary>
    public static ItemShopController Build(Transform parent, string name, float x, float width)
    {
        var card = UiFactory.Panel(name, parent, new Vector2(0.5f), new Vector2(x, -60), new Vector2(width, Height), Face, Sprite.RoundedRect(22, 96, 96, "CardFace"));
        var display = card.gameObject.AddComponent<ItemShopController>();

        var picture = UiFactory.Panel("Icon", card.transform, new Vector2(0.5f, 1), new Vector2(0, -95), new Vector2(64, 64), Ink);
        picture.raycastTarget = false;
        // Scaling draws the 64-unit picture at about 102 units without changing its rect.
        picture.transform.localScale = new Vector3(1.6f, 1.6f, 1);
        display.icon = picture;

        display.countRewardTxt = new ItemSubShowerShop[RewardLines];
        for (var k = 0; k < RewardLines; k++)
            display.countRewardTxt[k] = RewardLine(card.transform, k, width - 40);

        var priceRow = UiFactory.Rect("Price", card.transform, new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(width - 30, 44));
        var money = UiFactory.Panel("Money", priceRow.transform, new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(32, 32), Ink);
        money.raycastTarget = false;
        display.iconMoney_img = money;
        var price = TextLabels.Label("Amount", priceRow.transform, "", 30, Color.FromHex("#FFE08A"));
        // Stretches with the row but 44 narrower and shifted 22 left, which keeps the amount off
        // the money icon at the right end.
        price.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-22, 0), new Vector2(-44, 0));
        display.priceTxt = price;

        display.buyBtn = TextLabels.Button("Buy", card.transform, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(width - 50, 64), EconomyText.Claim, Color.FromHex("#2E9E5B"));

        // Every card gets a ribbon, whatever the pack's Bestselling flag; added last, it draws
        // over its earlier siblings.
        display.bestselling = Ribbon(card.transform, width);
        return display;
    }

    static ItemSubShowerShop RewardLine(Transform card, int k, float width)
    {
        // Lines sit 46 apart and are 42 tall: centres at -190, -236 and -282.
        var line = UiFactory.Rect("Reward" + k, card, new Vector2(0.5f, 1), new Vector2(0, -190 - k * 46), new Vector2(width, 42));
        var shower = line.gameObject.AddComponent<ItemSubShowerShop>();
        (shower.icon_img, shower.count_txt) = IconCount.Lay(line.transform, -22, 36, 30, -24, -48, Ink, "Count");
        return shower;
    }

    static GameObject Ribbon(Transform card, float width)
    {
        var ribbon = UiFactory.Panel("Bestselling", card, new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(width - 60, 40), Color.FromHex("#E8703A"), Sprite.RoundedRect(16, 96, 96, "RibbonFace"));
        ribbon.raycastTarget = false;
        var label = TextLabels.Label("Label", ribbon.transform, EconomyText.Best_Selling, 24, Ink);
        label.outlineWidth = 1;
        return ribbon.gameObject;
    }
}

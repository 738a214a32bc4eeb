/*
 * Builds the purchase prompt as one object tree and returns its canvas object. The canvas holds a
 * backdrop, the backdrop holds the box, and the box holds the texts, two alternative contents and
 * the buttons. The BuyCurrency component is added last and its fields are pointed at those parts.
 * Texts and button actions stay blank here because BuyCurrency fills them each time it is shown.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>The template "BuyCurrency": a canvas above the pages with the prompt's dimmed backdrop and box.</summary>
public static class BuyCurrencyView
{
    public const int SortingOrder = 90;

    public static GameObject Build()
    {
        var canvas = UiFactory.Canvas(nameof(BuyCurrency), SortingOrder);
        var go = canvas.gameObject;
        var backdrop = UiFactory.Panel("Root", go.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.6f));
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(640, 400), Color.FromHex("#22303F"), Sprite.RoundedRect(24, 96, 96, "BoxFace"));

        var header = TextLabels.Label("Header", box.transform, "", 40, Color.FromHex("#FFD66B"));
        header.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -52), new Vector2(580, 64));
        var message = TextLabels.Label("Message", box.transform, "", 32, Color.white);
        message.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -128), new Vector2(580, 76));

        // Shares its place and size with the priced content below, so only one of the two may be
        // active; each form of BuyCurrency.Show turns one on and the other off.
        var normal = UiFactory.Rect("Normal", box.transform, new Vector2(0.5f), new Vector2(0, -20), new Vector2(580, 80));
        var sign = UiFactory.Panel("Sign", normal.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(64, 64), Color.FromHex("#45C8F0"), Sprite.Shape(SpriteShape.Gem, 64, 64, "Gem"));
        sign.raycastTarget = false;

        var priced = UiFactory.Rect("PriceBuy", box.transform, new Vector2(0.5f), new Vector2(0, -20), new Vector2(580, 80));
        var priceLine = CurrencyLineView.Build("Price", priced.transform, new Vector2(0.5f), Vector2.Zero);

        // The button centres lie 240 apart and each is 220 wide, which leaves a gap of 20 between
        // them.
        var yes = TextLabels.Button("Yes", box.transform, new Vector2(0.5f, 0), new Vector2(120, 64), new Vector2(220, 76), EconomyText.Yes, Color.FromHex("#2E9E5B"));
        var no = TextLabels.Button("No", box.transform, new Vector2(0.5f, 0), new Vector2(-120, 64), new Vector2(220, 76), EconomyText.No, Color.FromHex("#9E2E3C"));

        var prompt = go.AddComponent<BuyCurrency>();
        prompt.dontDestory = true;
        // The root is the backdrop, not the canvas: hiding the prompt switches off everything
        // visible while the object carrying the component stays active.
        prompt.root = backdrop.gameObject;
        prompt.header_txt = header;
        prompt.title_txt = message;
        prompt.yes_btn = yes;
        prompt.no_btn = no;
        prompt.normalObj = normal.gameObject;
        prompt.priceBuyObj = priced.gameObject;
        prompt.price = priceLine;
        return go;
    }
}

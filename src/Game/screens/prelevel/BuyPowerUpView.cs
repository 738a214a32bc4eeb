/*
 * Creates the page's objects under a canvas and hands them to BuyPowerUpPage as references. No
 * offer is known yet: the page's Show later fills in icon, count and price from the item it is
 * given. The page's Init binds the clicks and skips a button that is null, so both buttons must be
 * assigned before Init runs.
 */
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>Builds the power-up offer page: the power-up's icon and count, its price, buy and back.</summary>
public static class BuyPowerUpView
{
    static readonly Vector2 BoxSize = new(560, 470);

    public static BuyPowerUpPage Build(Transform canvas)
    {
        var frame = EndPageFrame.Build("BuyPowerUp", canvas, BoxSize, GameText.Get(MissionText.Power_Up_Title), EndPageFrame.Blue);
        var page = frame.page.AddComponent<BuyPowerUpPage>();
        page.root = frame.root;
        page.icon_img = UiFactory.Panel("Icon", frame.box, new Vector2(0.5f, 1), new Vector2(30, -190), new Vector2(96, 96), Color.white);
        page.icon_img.raycastTarget = false;
        // Empty until Show writes the amount, "x3" for a count of 3.
        page.count_txt = EndPageFrame.Label("Count", frame.box, "", 40, Color.white, new Vector2(-60, -190), new Vector2(120, 60));
        page.count_txt.rightToLeft = false; // "x3" reads left to right
        page.showerPrice = CurrencyLineView.Build("Price", frame.box, new Vector2(0.5f), new Vector2(0, -40));
        page.fill_btn = EndPageFrame.Button("Buy", frame.box, GameText.Get(MissionText.Power_Up_Buy), EndPageFrame.Green, new Vector2(110, 64), new Vector2(220, 84));
        page.back_btn = EndPageFrame.Button("Back", frame.box, GameText.Get(MissionText.Power_Up_Back), EndPageFrame.Grey, new Vector2(-130, 64), new Vector2(200, 84));
        frame.Open();
        return page;
    }
}

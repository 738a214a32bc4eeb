/*
 * Creates the objects of the promotion panel and hands them to a new AdController, which drives
 * them from then on. Build makes the controller first, then fills its fields as each piece
 * appears, and hides the backdrop last. Nothing shows until the controller activates panel_pnl.
 */
using AdsText = Orvane.SpecialData.Language.Ads;

/// <summary>
/// Builds the cross-promotion panel in code: a dimmed backdrop, the picture card (the app's name shows on it until
/// its picture arrives), the "go" button under it and the close button with its countdown ring in the corner.
/// </summary>
public static class AdControllerLayout
{
    public static string GoText => GameText.Get(AdsText.Get_Game);
    public static string Maker => GameText.Get(AdsText.Maker);
    const float CardWidth = 880;
    const float CardHeight = 495;

    public static AdController Build(Transform canvas)
    {
        // The controller sits beside the backdrop, not inside it, so hiding the panel leaves the
        // controller's own object active.
        var go = new GameObject("AdController");
        go.transform.SetParent(canvas, false);
        var ads = go.AddComponent<AdController>();

        var backdrop = UiFactory.Panel("Panel", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.72f));
        ads.panel_pnl = backdrop.gameObject;
        // Being 16 larger than the card each way, the frame shows as a border 8 wide on every
        // side.
        var frame = UiFactory.Panel("Frame", backdrop.transform, new Vector2(0.5f), new Vector2(0, 40), new Vector2(CardWidth + 16, CardHeight + 16), Color.FromHex("#F1C453"), Sprite.RoundedRect(22, 96, 96, "PromoFrame"));
        ads.baner_img = UiFactory.Panel("Picture", frame.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight), Color.FromHex("#1D3557"));
        ads.name_txt = TextLabels.Label("Name", ads.baner_img.transform, "", 64, Color.white);
        ads.name_txt.outlineWidth = 2;
        ads.name_txt.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 20), new Vector2(CardWidth - 120, 90));
        var maker = TextLabels.Label("Maker", ads.baner_img.transform, Maker, 30, Color.FromHex("#F1C453"));
        maker.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -50), new Vector2(CardWidth - 120, 50));

        // The centre lies at -247.5 - 20 = -267.5, so the button's top is at -227.5, 12 below the
        // frame's bottom edge at 40 - 255.5 = -215.5.
        ads.click_btn = TextLabels.Button("Go", backdrop.transform, new Vector2(0.5f), new Vector2(0, -CardHeight / 2 - 20), new Vector2(320, 80), GoText, Color.FromHex("#2A9D5C"));

        var quit = TextLabels.Button("Close", frame.transform, new Vector2(0, 1), new Vector2(52, -52), new Vector2(64, 64), "×", Color.FromHex("#9E2E3C"));
        var cross = quit.GetComponentInChildren<Text>();
        if (cross is not null) cross.fontSize = 44;
        ads.quit_btn = quit;
        var ring = UiFactory.Panel("Countdown", quit.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(80, 80), Color.white, Sprite.Ring(6, 80, "CountdownRing"));
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        // Starts empty; the controller's Countdown fills it to 1 and then enables the close button
        // it surrounds.
        ring.fillAmount = 0;
        ads.loading_img = ring;

        backdrop.gameObject.SetActive(false);
        return ads;
    }
}

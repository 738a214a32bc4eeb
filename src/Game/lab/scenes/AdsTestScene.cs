/*
 * Builds the ads page in code and hands its live parts to two components that do the work
 * afterwards. Build lays out the labels, buttons and log box, then passes the video button and its
 * gift to AdsTestDemo, which arms the button, presses it on a timer and pays the gift for each
 * earned video. AdsLogPanel fills the log box from the log's own events, so nothing here writes to
 * it. The coin counter is tied to the payout only by its currency type.
 */
using LabText = Orvane.SpecialData.Language.Lab;

/// <summary>
/// A look at the ads: a rewarded-video button that gives 100 coins, buttons that show and hide the
/// bottom banner, and the network's log lines. On its own it shows the banner, watches one video to
/// the end and closes it, with the game paused as on the end pages.
/// </summary>
public static class AdsTestScene
{
    public const string Name = "AdsTest";
    public const string VideoName = "AdsTestVideo";

    static readonly Color Ink = Color.white;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var canvas = LabStage.Pages("#1D2733");
        var title = TextLabels.Label("Title", canvas, LabText.Ads_Title, 54, Ink);
        title.rectTransform.Place(new Vector2(0.5f, 0.87f), new Vector2(0.5f, 0.87f), Vector2.Zero, new Vector2(800, 90));
        CoinCounter(canvas);

        // One gift object serves both the ad unit's reward data and the demo, which labels the
        // button from its count ("+100") and pays that same object out.
        var gift = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, 100);
        var video = AdsUnitButton.Build(new AdsUnitData { name = VideoName, maxShow = 3, reward = gift }, canvas, new Vector2(0.5f), new Vector2(0, 130), new Vector2(300, 90));
        var hint = TextLabels.Label("Hint", canvas, LabText.Ads_Hint, 26, Ink.WithAlpha(0.8f));
        hint.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 58), new Vector2(800, 40));

        var show = TextLabels.Button("ShowBanner", canvas, new Vector2(0.5f), new Vector2(170, -30), new Vector2(300, 76), LabText.Show_Banner, Color.FromHex("#2E7DD1"));
        // The controller is looked up at each press, so a press while there is none does nothing.
        show.onClick = () => AdsController.Instance?.ShowBanner();
        var hide = TextLabels.Button("HideBanner", canvas, new Vector2(0.5f), new Vector2(-170, -30), new Vector2(300, 76), LabText.Hide_Banner, Color.FromHex("#B5602A"));
        hide.onClick = () => AdsController.Instance?.HideBanner();

        var logPanel = UiFactory.Panel("AdLog", canvas, new Vector2(0.5f), new Vector2(0, -185), new Vector2(760, 190), Color.black.WithAlpha(0.35f), Sprite.RoundedRect(16, 96, 96, "LogFace"));
        var lines = TextLabels.Label("Lines", logPanel.transform, "", 20, Ink.WithAlpha(0.9f), TextAnchor.UpperLeft);
        // The log lines start with fixed English text, so this label is set to run left to right.
        lines.rightToLeft = false;
        // Stretched over the panel less a margin: 760 by 190 leaves 728 by 166 for text.
        lines.rectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-32, -24));
        logPanel.gameObject.AddComponent<AdsLogPanel>().lines = lines;

        var demo = new GameObject("AdsTestDemo").AddComponent<AdsTestDemo>();
        // Both fields must be set before the demo's Start, which arms the button through them;
        // without the video it would skip arming.
        demo.video = video;
        demo.gift = gift;
    }

    static void CoinCounter(Transform canvas)
    {
        var panel = UiFactory.Panel("Coins", canvas, new Vector2(1, 1), new Vector2(-150, -60), new Vector2(240, 72), new Color(1, 1, 1, 0.08f), Sprite.RoundedRect(20, 96, 96, "CounterFace"));
        // Kept inactive until the counter has its currency, icon and label, so its enable hooks
        // don't run with those fields unset.
        panel.gameObject.SetActive(false);
        var icon = UiFactory.Panel("Icon", panel.transform, new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(52, 52), Ink);
        var amount = TextLabels.Label("Amount", panel.transform, "", 34, Ink);
        // 240 less 90 leaves 150 for the amount, moved 35 left to clear the icon at the right
        // edge.
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-35, 0), new Vector2(-90, 0));
        var counter = panel.gameObject.AddComponent<CurrencyShowerController>();
        counter.currency = new CurrencyManager.CurrencyName(SpecialData.NameCurrency.Coin);
        counter.icon = icon;
        counter.shower_Txt = amount;
        panel.gameObject.SetActive(true);
    }
}

using LabText = Orvane.SpecialData.Language.Lab;

/// <summary>
/// A look at the cross-promotion panel, from a fixed list of three apps of which one counts as installed: the
/// panel opens on one of the other two with its close button counting down; a line under it counts views and clicks.
/// </summary>
public static class CrossPromotionTestScene
{
    public const string Name = "CrossPromotionTest";
    public const string Installed = "com.skyguard.convoy";

    public const string FixedList = """
        {"status":"successful","message":"","data":[
        {"Name":"Skyguard Puzzle","Package":"com.skyguard.puzzle","LinkDownload":"https://example.org/apps/skyguard-puzzle","LinkPhoto":"","LinkPhotoPortrait":"","Category":"puzzle","View":0,"Click":0},
        {"Name":"Desert Convoy","Package":"com.skyguard.convoy","LinkDownload":"https://example.org/apps/desert-convoy","LinkPhoto":"","LinkPhotoPortrait":"","Category":"action","View":0,"Click":0},
        {"Name":"Harbor Rescue","Package":"com.skyguard.rescue","LinkDownload":"https://example.org/apps/harbor-rescue","LinkPhoto":"","LinkPhotoPortrait":"","Category":"casual","View":0,"Click":0}]}
        """;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var canvas = LabStage.Pages("#1D2733");
        var ads = AdControllerLayout.Build(canvas);
        ads.delayClose = 4;
        var counts = TextLabels.Label("Counts", canvas, "", 26, Color.white.WithAlpha(0.85f));
        counts.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(900, 40));
        var look = new GameObject("ShowAtStart").AddComponent<ShowAtStart>();
        look.ads = ads;
        look.counts = counts;
    }

    sealed class ShowAtStart : Component
    {
        public AdController? ads;
        public Text? counts;
        int shownView = -1;
        int shownClick = -1;

        protected override void Start()
        {
            AdController.InstalledCheck = static package => package == Installed;
            if (ads is null || !ads.TakeList(FixedList)) return;
            ads.ADShowing();
        }

        protected override void Update()
        {
            if (ads is null || counts is null) return;
            var ad = ads.Shown;
            if (ad is null)
            {
                counts.text = "";
                shownView = -1;
                return;
            }
            // Written again only when a count moves: the line is not rebuilt every frame.
            if (ad.View == shownView && ad.Click == shownClick) return;
            (shownView, shownClick) = (ad.View, ad.Click);
            counts.text = GameText.Format(LabText.Promotion_Counts, ad.View, ad.Click);
        }
    }
}

using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// The mission list's offer to watch the chosen mission's best win again: shown only when a replay of it is
/// kept. A replay that cannot be played (damaged, or of a mission changed since) is explained in the message box.
/// </summary>
public sealed class ReplayOffer : Component
{
    public static string WatchLabel => GameText.Get(MenuText.Replay);
    public static string DamagedText => GameText.Get(MenuText.Replay_Damaged);
    public static string ChangedText => GameText.Get(MenuText.Replay_Changed);

    public SellectMissionPanel? panel;
    public ButtonController? watch_btn;
    LevelData? shownFor;
    bool shownOpen;

    public static ReplayOffer Build(SellectMissionPanel panel, Transform box)
    {
        var button = TextLabels.Button("WatchReplay", box, new Vector2(0.5f, 0), WatchAt, new Vector2(150, 66), WatchLabel, Color.FromHex("#2E7DD1"));
        var offer = box.gameObject.AddComponent<ReplayOffer>();
        offer.panel = panel;
        offer.watch_btn = button;
        button.onClick = offer.Watch;
        button.gameObject.SetActive(false);
        return offer;
    }

    // Looks at the disk only when the chosen mission changes or the details open.
    protected override void Update()
    {
        var level = panel?.nowLevel;
        var open = panel?.infoObj is { activeSelf: true };
        if (level == shownFor && open == shownOpen) return;
        shownFor = level;
        shownOpen = open;
        var offered = open && level is not null && MissionReplays.Exists(level.sceneName);
        watch_btn?.gameObject.SetActive(offered);
        // The next button makes room beside it for the offer.
        if (panel?.next_btn?.GetComponent<RectTransform>() is { } next)
            next.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), offered ? NextBesideAt : NextAloneAt, offered ? NextBesideSize : NextAloneSize);
    }

    static readonly Vector2 WatchAt = new(-140, 50), NextAloneAt = new(0, 50), NextBesideAt = new(75, 50);
    static readonly Vector2 NextAloneSize = new(300, 66), NextBesideSize = new(260, 66);

    void Watch()
    {
        var level = panel?.nowLevel;
        if (level is null) return;
        var (recording, error) = MissionReplays.Load(level.sceneName);
        if (recording is null)
        {
            Log.Warning("replay not played: " + error);
            var changed = error is not null && error.Contains("has changed", System.StringComparison.Ordinal);
            MessageController.instance?.Show(changed ? ChangedText : DamagedText, static () => { });
            return;
        }
        GameManager.levelData = level;
        MissionRecorder.WatchNext(recording);
        SceneManager.LoadScene(level.sceneName);
    }
}

namespace Orvane.system;

/// <summary>
/// The global experience track: each collected item is one point, the bar fills with a short
/// animation, and when it reaches the current mission's target the reward is paid and the next
/// mission begins. The earned points and the level are stored on the hub's save broadcast.
/// </summary>
public sealed partial class GlobalMission : StateBase
{
    public const string ValueKey = "GlobalMissionValue";
    public const string LevelKey = "GlobalMissionLevel";

    /// <summary>The last track initialised.</summary>
    public static GlobalMission? Instance;

    public GlobalMissionData? missionData;
    public List<Picture> items = new();
    public GlobalMissionShower? shower;
    public GlobalMissionData.Mission? nowMission;
    public Picture? icon;
    public float nowXp;
    public int level;
    public float timeFillXp = 1f;
    public float targetXp;
    public float cashXp;
    public float timerXp;

    /// <summary>False for a look-at track: it neither reads nor writes the player's points.</summary>
    public bool keepRecord = true;

    System.Action? saver;

    static GlobalMission() => Orvane.Tool.RunStatics.OnReset(static () => { Instance = null; GameManager.globalMission = null; });

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
        items = new List<Picture>();
        FindMission();
        GameManager.globalMission = this;
        var save = saver ??= Save;
        if (!GameManager.saveAction.Contains(save)) GameManager.saveAction.Add(save);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Points earned since the last save broadcast would be lost at the next scene's track.
        Save();
        if (saver is not null) GameManager.saveAction.Remove(saver);
        if (Instance == this) Instance = null;
        if (GameManager.globalMission == this) GameManager.globalMission = null;
    }

    // The hub may have reached the menu state before this track subscribed.
    protected override void Start()
    {
        if (GameManager.state == GameManager.State.MainMenu) CalculateItem();
    }

    public void Init()
    {
        Instance = this;
        if (missionData is not null) timeFillXp = missionData.timeFillXp;
        if (!keepRecord) return;
        nowXp = targetXp = StoredSettings.GetInt(ValueKey, 0);
        level = System.Math.Max(0, StoredSettings.GetInt(LevelKey, 0));
    }

    public void FindMission()
    {
        if (missionData is null) return;
        nowMission = missionData.FindMisiion(level);
        shower?.ShowItem(icon, nowMission.reward);
    }

    public override void UpdateAction(GameManager.State _state)
    {
        if (_state == GameManager.State.Init) Init();
        else if (_state == GameManager.State.MainMenu) CalculateItem();
    }

    /// <summary>Stores the earned points (with the items still on their way) and the level.</summary>
    public void Save()
    {
        if (!keepRecord) return;
        var earned = (long)targetXp + items.Count + inFlight + GlobalMissionDrops.pending;
        StoredSettings.SetInt(ValueKey, (int)System.Math.Min(earned, int.MaxValue));
        StoredSettings.SetInt(LevelKey, level);
    }

    /// <summary>Writes the console message and nothing else: rewards of single items are not paid.</summary>
    public void AddReward(GlobalMissionData.Reward _reward) => Log.Info("add rewrd");
}

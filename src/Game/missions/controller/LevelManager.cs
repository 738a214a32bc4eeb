using Orvane.Client.Sound;

/// <summary>
/// The controller of one mission: it makes the player's helicopter and the HUD, collects the targets,
/// watches the mission's win rule and its extra objective, and ends the mission with the end pages,
/// the rewards of the current tier and the way back to the hangar.
/// </summary>
public partial class LevelManager : Component, IMissionController, ICombatMission, IUnitMission
{
    public enum TypeWin { None = 0, DestoryMainTarget = 1, ClearAll = 2, Gotarget = 3, TimeAlive = 4 }

    public enum TypeLose { None = 0, Protect = 1 }

    public string nameLevel = "";
    public Component? endGame;
    public Camera? camera;
    public NpcManager? redManager;
    public NpcManager? blueManager;
    public bool isWin;
    public bool isLose;
    public float delayPlay = 3f;
    public LevelData? data;
    public HelicopterController? helicopterController;
    public TypeWin win = TypeWin.None;
    public int countAliveEnemy;
    public int countAliveFriend;
    public int countTarget;
    public int countFriend;
    public List<Hp> targets = new();

    UnitBattlefield battlefield => field ??= new UnitBattlefield(this);
    public Transform? target;
    public float distanceWin = 5f;
    public float timeAlive = 60f;
    public TypeLose lose = TypeLose.None;
    public List<Hp> friends = new();
    public float nowTime;
    public Vector2 cashPos_01, cashPos_02;
    public CurrencyManager.CurrencyNeeded? extraChnace;
    public bool isDealy;
    public float cashTime;

    public static LevelManager? instance;
    public static bool initInstance;
    public static Config? config;
    public static HelicopterController? player;
    public static ICombatHud? hud;

    /// <summary>The template the HUD is made from.</summary>
    public const string HudTemplate = "Hud";

    static LevelManager() => RunStatics.OnReset(static () =>
    {
        instance = null;
        initInstance = false;
        config = null;
        player = null;
        hud = null;
    });

    /// <summary>The current mission's controller; the first call of a run searches the scene for it.</summary>
    public static LevelManager? Instance
    {
        get
        {
            if (initInstance) return instance;
            instance = FindObjectOfType<LevelManager>(includeInactive: true);
            initInstance = true;
            return instance;
        }
    }

    protected override void Awake()
    {
        instance = this;
        helicopterController = Templates.Instantiate(HelicopterRig.Name)?.GetComponent<HelicopterController>();
        GameManager.level = this;
        if (GameManager.levelData is not null) data = GameManager.levelData;
        redManager ??= FindObjectOfType<NpcManager>(includeInactive: true);
        player = FindObjectOfType<HelicopterController>(includeInactive: true);
        camera = Camera.main;
        if (win == TypeWin.ClearAll) targets = ActiveRedUnits();
        Link();
        Init();
        MakeHud();
        config = Config.Load();
        _ = EffectManager.Existing;
        _ = SoundController.Existing;
        extraChnace = new CurrencyManager.CurrencyNeeded(config.extraChance_Price.type, config.extraChance_Price.count);
    }

    protected override void Start()
    {
        var scene = SceneManager.ActiveSceneName;
        MissionRecorder.MissionStarted(scene);
        if (!waitsForPlay) OnPlayStarted();
        Analytics.Service.ProgressionEvent(ProgressionStatus.Start, scene);
        Analytics.Service.DesignEvent("Scene:" + scene);
    }

    protected override void OnDestroy()
    {
        MissionRecorder.MissionLeft();
        if (CombatLinks.mission == this) CombatLinks.mission = null;
        if (CombatLinks.tutorialNext == ReportStep) CombatLinks.tutorialNext = null;
        if (ReferenceEquals(UnitMission.current, this)) UnitMission.current = null;
    }

    public void Init()
    {
        isWin = false;
        isLose = false;
        if (win is TypeWin.DestoryMainTarget or TypeWin.ClearAll) countTarget = countAliveEnemy = targets.Count;
        if (win == TypeWin.TimeAlive) nowTime = timeAlive;
        if (lose == TypeLose.Protect) countFriend = countAliveFriend = friends.Count;
    }

    /// <summary>In tilt mode on a device the mission waits, paused, until the player sets the phone's neutral attitude.</summary>
    public void ShowSensorPage()
    {
        if (!WaitsForCalibration) return;
        Time.timeScale = 0;
        (hud as IMissionHud)?.ShowDelayPanel();
    }

    static List<Hp> ActiveRedUnits()
    {
        var found = new List<Hp>();
        foreach (var unit in FindObjectsOfType<Hp>())
            if (unit.red && unit.isActiveAndEnabled) found.Add(unit);
        return found;
    }

    // The flight, the weapons and the units find this mission through their own seams.
    void Link()
    {
        CombatLinks.mission = this;
        HUD.mission = this;
        UnitMission.current = this;
        Battlefield.Current = battlefield;
        if (redManager is not null) CombatLinks.redTargets = redManager;
        CombatLinks.tutorialNext = ReportStep;
    }

    // The flight, the units and the win report the steps done; the tutorial takes only the current one.
    static readonly System.Action<Orvane.SpecialData.Tutorial> ReportStep = static step => TutorialManager.Existing?.Next(step);

    void MakeHud()
    {
        if (Templates.Contains(HudTemplate)) Templates.Instantiate(HudTemplate);
        // After the rig, so the main camera it hides the map's marks from already exists.
        _ = MiniMapCamera.Existing;
        hud = FindObjectOfType<ICombatHud>(includeInactive: true) ?? CombatLinks.hud;
        if (hud is not null) CombatLinks.hud = hud;
        if (hud is IMissionHud missionHud && player is not null) player.crossAir = missionHud.crossAir;
    }
}

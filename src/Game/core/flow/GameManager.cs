using Orvane.Helper.Singleton;

/// <summary>
/// The hub of the game flow: the one game state and its broadcast, the save broadcast, the
/// registry of the current scene's pages and systems, and the top-level flow operations.
/// Every static lives for the whole run; one hub component sits in each scene of the flow.
/// </summary>
public partial class GameManager : StateBase
{
    public enum State
    {
        Init = 0,
        MainMenu = 1,
        GamePlay = 2,
        Setting = 3,
        Pause = 4,
        GameOver = 5,
        Win = 6,
        ExtraChanceTime = 7,
        PreLevel = 8,
        ExtraChanceBomb = 9,
        EvenBig = 10,
    }

    public static State state;

    /// <summary>The state broadcast.</summary>
    public static readonly ActionList<State> action = new();

    /// <summary>The save broadcast: runs when the application quits, pauses or loses focus.</summary>
    public static readonly ActionList saveAction = new();

    /// <summary>The hub of the current scene: the one enabled last.</summary>
    public static GameManager? Instance;

    /// <summary>Suffixes of the short amount texts, by power of a thousand.</summary>
    public static readonly string[] format = ["", "K", "M", "B", "T", "A", "B", "C", "D", "E", "F", "G"];

    static GameManager() => RunStatics.OnReset(ResetStatics);

    protected override void Awake()
    {
        level = FindObjectOfType<IMissionController>(includeInactive: true);
        SetState(State.Init);
        SetState(State.MainMenu);
        Analytics.Service.Initialize();
        Application.sleepTimeout = -1;
        Application.targetFrameRate = 60;
        SingletonResurces<RewardShower>.Instance?.Load();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static void SetState(State _state)
    {
        state = _state;
        Log.Info("state _ " + _state);
        action.Invoke(_state);
    }

    public static void SetState(int _state)
    {
        state = (State)_state;
        action.Invoke(state);
    }

    public static void AddAction(System.Action<State> _action) => action.Add(_action);

    public static void RemoveAction(System.Action<State> _action) => action.Remove(_action);

    /// <summary>Asks every subscribed system to write its values now.</summary>
    public void Save()
    {
        if (saveAction.Count > 0) saveAction.Invoke();
        Log.Info("Save");
    }

    protected override void OnApplicationQuit() => Save();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) Save();
    }

    static void ResetStatics()
    {
        state = State.Init;
        action.Clear();
        saveAction.Clear();
        Instance = null;
        reward = [];
        ClearRegistry();
    }
}

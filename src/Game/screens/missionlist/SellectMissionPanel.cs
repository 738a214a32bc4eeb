using System;
using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// The mission list of the hangar scene: one entry per mission in play order, the details of the chosen
/// one (title, objective, difficulty, what its next star pays), and the ways on to the hangar or back to
/// the main menu. Each time it shows it reads the progress afresh and offers the last open mission.
/// </summary>
public sealed partial class SellectMissionPanel : Component
{
    public string mainMenuScene = "MainMenu";
    public IHangarCamera? cameraMain;
    /// <summary>The entry now highlighted; none when every open mission is finished.</summary>
    public LevelShowerUi? sellected;
    public int index;
    public GameObject? root;
    /// <summary>Every mission in play order; entry i is shown as mission i + 1.</summary>
    public LevelData[] levelData = [];
    public Text? name_txt;
    public Text? target_txt;
    public Text? diffilulity_txt;
    public CurrencyGroupShower_Item[] reward = [];
    public ButtonController? next_btn;
    public ButtonController? back_btn;
    public IHangarPanel? HangerPanel;
    public ObjectPool<LevelShowerUi> levelPool = new();
    /// <summary>The entry being filled while the list is built.</summary>
    public LevelShowerUi? cash;
    /// <summary>Lays the entries out along the list and scrolls the chosen one into view.</summary>
    public MissionStrip? strip;
    /// <summary>The difficulty and the rewards: shown with a chosen mission, hidden when there is none to choose.</summary>
    public GameObject? infoObj;

    public static string AllDoneTitle => GameText.Get(MenuText.All_Done_Title);
    public static string AllDoneText => GameText.Get(MenuText.All_Done_Text);

    Action<LevelShowerUi>? onSellect;

    /// <summary>The chosen mission; none while the list is empty.</summary>
    public LevelData? nowLevel => index >= 0 && index < levelData.Length ? levelData[index] : null;

    protected override void Awake()
    {
        levelPool.Init();
        levelPool.HideAll();
        if (next_btn is not null) next_btn.onClick = Next;
        if (back_btn is not null) back_btn.onClick = Previous;
    }

    protected override void Start()
    {
        HangerPanel?.Hide();
        Show();
    }

    public void Show()
    {
        root?.SetActive(true);
        levelPool.HideAll();
        sellected = null;
        LevelShowerUi? lastOpen = null, lastUnfinished = null;
        for (var i = 0; i < levelData.Length; i++)
        {
            cash = levelPool.EmptyObject;
            if (cash is null) continue;
            MissionMapLook.Apply(cash, levelData[i]);
            cash.Show(levelData[i], i, onSellect ??= Sellect);
            strip?.Place(cash, i);
            if (!levelData[i].isOpen) continue;
            lastOpen = cash;
            if (!levelData[i].isCompleted) lastUnfinished = cash;
        }
        strip?.Fit(levelData.Length);
        // The last open mission with stars still to earn; when every open one has three, the last says so.
        (lastUnfinished ?? lastOpen)?.Sellect();
        if (sellected is null) ShowAllDone();
    }

    public void Hide() => root?.SetActive(false);

    /// <summary>The entries' selection handler: highlights <paramref name="shower"/> and makes its mission the chosen one.</summary>
    public void Sellect(LevelShowerUi shower)
    {
        if (Alive(sellected)) sellected!.ShowSellect(false);
        index = shower.indexLevel;
        GameManager.levelData = levelData[index];
        sellected = shower;
        shower.ShowSellect(true);
        ShowInfo();
        strip?.Reveal(index);
    }

    /// <summary>Fills the details of the chosen mission.</summary>
    public void ShowInfo()
    {
        var level = nowLevel;
        if (level is null) return;
        infoObj?.SetActive(true);
        if (name_txt is not null) name_txt.text = level.title;
        if (target_txt is not null) target_txt.text = level.target;
        foreach (var slot in reward) slot?.Hide();
        var rewards = level.nowState.rewardWin;
        if (rewards is not null)
            for (var k = 0; k < rewards.Length && k < reward.Length; k++)
                reward[k]?.Show(rewards[k]);
        var label = DifficultyLabels.Of(level.diffilulity);
        if (label is not null && diffilulity_txt is not null) diffilulity_txt.text = label;
    }

    // Nothing left to choose: the details say so instead of keeping an earlier mission's.
    void ShowAllDone()
    {
        infoObj?.SetActive(false);
        if (name_txt is not null) name_txt.text = AllDoneTitle;
        if (target_txt is not null) target_txt.text = AllDoneText;
    }
}

using System.Collections;
using Orvane.Server;

/// <summary>
/// The controller of the main-menu scene: the start, shop, settings, contact and rating buttons, the pages
/// that open from it (wheel, event, achievements, leaderboard), and the player's current helicopter on the showroom stand.
/// </summary>
public sealed class MainMenuUi : Component
{
    /// <summary>Its trigger "Show" plays before the menu leaves for the shop or the hangar.</summary>
    public Animator? ani;
    public string hanger_scene = "Hanger";
    public ButtonController? start_btn;
    public ButtonController? shop_btn;
    /// <summary>One display model per hangar helicopter, in the hangar's order.</summary>
    public GameObject?[] helicopters = [];
    public IMenuSetting? Setting;
    public ButtonController? settingShow_btn;
    public IMenuContact? contactUs;
    public ButtonController? contactUs_btn;
    public IMenuRate? rate;
    public ButtonController? rate_btn;
    public Spiner? wheel;
    public ButtonController? wheel_btn;
    public CustomEvent? customEvent;
    public ButtonController? achievements_btn;
    public ButtonController? leaderboard_btn;
    public GlobalMission? globalMission;
    public MenuBadge? wheelBadge;
    public MenuBadge? achievementsBadge;

    /// <summary>The model now on the stand; none when the stored helicopter has no model.</summary>
    public GameObject? shown { get; private set; }

    protected override void Awake()
    {
        if (start_btn is not null) start_btn.onClick = LoadHanger;
        if (shop_btn is not null) shop_btn.onClick = OpenShop;
        if (settingShow_btn is not null) settingShow_btn.onClick = ShowSetting;
        if (contactUs_btn is not null) contactUs_btn.onClick = ShowContactUS;
        if (rate_btn is not null) rate_btn.onClick = ShowRate;
        if (achievements_btn is not null) achievements_btn.onClick = ShowAchievements;
        if (leaderboard_btn is not null) leaderboard_btn.onClick = ShowLeaderboard;
        ShowStoredHelicopter();
        Setting?.Init();
    }

    void ShowStoredHelicopter()
    {
        foreach (var model in helicopters) model?.SetActive(false);
        var index = StoredHelicopter.Index;
        // A stored place the list no longer has (an older save) shows the first helicopter, as the hangar flies it.
        if (index < 0 || index >= helicopters.Length) index = 0;
        shown = index < helicopters.Length ? helicopters[index] : null;
        shown?.SetActive(true);
    }

    public void LoadHanger()
    {
        StartCoroutine(LoadScneceDelay());
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    IEnumerator LoadScneceDelay()
    {
        ChangeCamera();
        yield return WaitForEndOfFrame.Instance;
        SceneManager.LoadScene(hanger_scene);
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    public void OpenShop()
    {
        ChangeCamera();
        ShopManager.Instance?.Show();
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    void ShowSetting() => Setting?.Show();

    public void ShowRate()
    {
        rate?.ShowForce();
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    public void ShowContactUS()
    {
        contactUs?.Show();
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    public void ShowAchievements()
    {
        AchievementUI.Open();
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    public void ShowLeaderboard()
    {
        LeaderBord.Instance?.Show();
        GameSounds.Play(SpecialData.Sound.Sfx.Click);
    }

    public void ChangeCamera()
    {
        if (ani is not null && Alive(ani)) ani.SetTrigger("Show");
    }
}

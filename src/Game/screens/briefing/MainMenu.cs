using System;

/// <summary>
/// The briefing page of a mission scene, shown while the game state is MainMenu: the mission's title,
/// objective, difficulty and the rewards of its next star, with the way into the pre-mission page, the
/// shop, the energy page and the settings page.
/// </summary>
public sealed class MainMenu : PageStructure
{
    public ButtonController? play_btn;
    public ButtonController? shop_btn, openShop_btn;
    public ButtonController? heart_btn;

    /// <summary>May be left unassigned; the page works without it.</summary>
    public ButtonController? setting_btn;

    public Text? level_txt;
    public Text? target_txt;
    public Text? diffilulity_txt;
    public CurrencyGroupShower_Item[] reward = [];

    Action? play, shop, heart, setting;

    /// <summary>Binds the buttons; the page keeps whatever look it has.</summary>
    public override void Init()
    {
        if (play_btn is not null) play_btn.onClick = play ??= Play;
        shop ??= OpenShop;
        if (shop_btn is not null) shop_btn.onClick = shop;
        if (openShop_btn is not null) openShop_btn.onClick = shop;
        if (heart_btn is not null) heart_btn.onClick = heart ??= OpenHeart;
        if (setting_btn is not null) setting_btn.onClick = setting ??= OpenSetting;
    }

    // The hub set MainMenu while the scene was being made, before this page listened.
    protected override void Start()
    {
        Fill();
        UpdateAction(GameManager.state);
    }

    public override void UpdateAction(GameManager.State _state)
    {
        if (_state == GameManager.State.MainMenu) Show();
        else Hide();
    }

    public override void Show()
    {
        base.Show();
        Fill();
    }

    public static void Play() => GameManager.ShowPreLevel();

    public static void OpenShop() => GameManager.OpenShop();

    public static void OpenHeart() => GameManager.energySystem?.ShowEnergyPage();

    public static void OpenSetting() => GameManager.setting?.Show();

    void Fill()
    {
        var mission = GameManager.level as LevelManager;
        if (level_txt is not null) level_txt.text = mission?.nameLevel ?? "";
        var data = mission?.data;
        if (target_txt is not null) target_txt.text = data?.target ?? "";
        if (data is not null && diffilulity_txt is not null && DifficultyLabels.Of(data.diffilulity) is { } label) diffilulity_txt.text = label;
        RewardLines.Show(reward, data?.nowState.rewardWin ?? []);
    }
}

using System;

/// <summary>
/// The pre-mission page: the mission's name and the two booster toggles, shown while the game state is
/// PreLevel. Play starts the mission with the selection; cancel gives back the energy unit that opening
/// the page cost and leaves for the main menu (a booster still selected is lost with its price).
/// </summary>
public sealed class PreLevel : PageStructure, IPreLevelPage
{
    public Text? level_txt;
    public BoosterSelectedUI? booster_01, booster_02;
    public ButtonController? play_btn, cancel_btn;

    /// <summary>The global tuning asset; kept for the page's authors, not read here.</summary>
    public Config? config;

    public override void Init()
    {
        base.Init();
        GameManager.preLevel = this;
        booster_01?.Init();
        booster_02?.Init();
    }

    public void Show(Action<bool, bool> _Play)
    {
        if (play_btn is not null) play_btn.onClick = () => Play(_Play);
        if (cancel_btn is not null) cancel_btn.onClick = Cancel;
    }

    public override void UpdateAction(GameManager.State _state)
    {
        booster_01?.Init();
        booster_02?.Init();
        if (_state != GameManager.State.PreLevel)
        {
            Hide();
            return;
        }
        Show();
        if (level_txt is not null) level_txt.text = (GameManager.level as LevelManager)?.nameLevel ?? "";
    }

    // The mission reads the choice when play begins; the hub's play ignores the flags.
    void Play(Action<bool, bool> play)
    {
        var first = booster_01?.isActive ?? false;
        var second = booster_02?.isActive ?? false;
        ChosenBoosters.Choose(first ? booster_01!.data : null, second ? booster_02!.data : null);
        play(first, second);
    }

    static void Cancel()
    {
        GameManager.energySystem?.AddHp(1, false);
        GameManager.MainMenu();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameManager.preLevel, this)) GameManager.preLevel = null;
    }
}

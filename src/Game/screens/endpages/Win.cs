using System;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

/// <summary>
/// The victory page: the mission's reward, an optional video that doubles it (or adds the video's
/// amount), and the leave button that hands the player's choice back to whoever opened the page.
/// The page grants nothing itself.
/// </summary>
public sealed class Win : PageStructure, IWinPage
{
    /// <summary>The reward lines; as many as the longest reward list of the missions.</summary>
    public CurrencyGroupShower_Item[] rewards = [];

    public ButtonController? mainMenu_btn;

    /// <summary>True once the video has been watched on this showing.</summary>
    public bool x2;

    /// <summary>The list being shown: the caller's own array.</summary>
    public CurrencyManager.CurrencyNeeded[] rewardValue = [];

    /// <summary>The caller's confirmation, called with <see cref="x2"/>.</summary>
    public Action<bool>? mainMenu;

    /// <summary>The rewarded-video button; none: no video is offered.</summary>
    public IRewardedVideo? ad;

    /// <summary>True: the video doubles each line; false: it adds the video's amount to each.</summary>
    public bool x2Reward = true;

    bool waiting;
    Action? leave;
    Action? watched;

    public bool DoublesReward => x2Reward;

    public LargeNumber AdRewardAmount => ad?.reward?.count ?? LargeNumber.Zero;

    protected override void Awake() => GameManager.win = this;

    public override void Init()
    {
        base.Init();
        GameManager.win = this;
    }

    public void Show(CurrencyManager.CurrencyNeeded[] _reward, Action<bool> _mainMenu)
    {
        Show();
        Time.timeScale = 0;
        mainMenu = _mainMenu;
        rewardValue = _reward ?? [];
        x2 = false;
        waiting = true;
        RewardLines.Show(rewards, rewardValue);
        if (mainMenu_btn is not null) mainMenu_btn.onClick = leave ??= MainMenu;
        ad?.Init(RewardLines.VideoLabel(x2Reward, ad), watched ??= AddReward);
    }

    /// <summary>The video was watched: the lines show the raised amounts; the player still leaves with the button.</summary>
    public void AddReward()
    {
        if (!waiting) return;
        ad?.HideButton();
        x2 = true;
        RewardLines.ShowRaised(rewards, rewardValue, x2Reward, AdRewardAmount);
    }

    /// <summary>Hides the page, lets time run and confirms, once per showing.</summary>
    public void MainMenu()
    {
        if (!waiting) return;
        waiting = false;
        Hide();
        Time.timeScale = 1;
        mainMenu?.Invoke(x2);
    }
}

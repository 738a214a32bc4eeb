using System;

/// <summary>
/// What the victory and the defeat pages share: the reward lines of the tier played, an optional rewarded
/// video that doubles them (or adds the video's amount to each), and one confirmation per showing that
/// hands the player's choice back to whoever opened the page. The page grants nothing itself.
/// </summary>
public abstract class EndOfMissionPage : PageStructure, IEndOfMissionPage
{
    public ButtonController? mainMenu_btn;

    /// <summary>The list being shown: the caller's own array.</summary>
    public CurrencyManager.CurrencyNeeded[] rewardValue = [];

    /// <summary>The caller's confirmation, called with <see cref="x2"/>.</summary>
    public Action<bool>? mainMenu;

    /// <summary>The rewarded-video button; none: no video is offered.</summary>
    public IRewardedVideo? ad;

    /// <summary>True: the video doubles each line; false: it adds the video's amount to each.</summary>
    public bool x2Reward = true;

    /// <summary>True once the video has been watched on this showing.</summary>
    public bool x2;

    bool waiting;
    Action? leave;
    Action? watched;

    public bool DoublesReward => x2Reward;

    public LargeNumber AdRewardAmount => ad?.reward?.count ?? LargeNumber.Zero;

    /// <summary>The page's reward lines.</summary>
    protected abstract CurrencyGroupShower_Item[] Lines { get; }

    /// <summary>True: watching the video confirms at once; false: the player still leaves with the button.</summary>
    protected abstract bool ConfirmsOnWatching { get; }

    public void Show(CurrencyManager.CurrencyNeeded[] _reward, Action<bool> _mainMenu)
    {
        Show();
        Time.timeScale = 0;
        mainMenu = _mainMenu;
        rewardValue = _reward ?? [];
        x2 = false;
        waiting = true;
        RewardLines.Show(Lines, rewardValue);
        if (mainMenu_btn is not null) mainMenu_btn.onClick = leave ??= MainMenu;
        ad?.Init(RewardLines.VideoLabel(x2Reward, ad), watched ??= AddReward);
    }

    /// <summary>The video was watched: the lines show the raised amounts.</summary>
    public void AddReward()
    {
        if (!waiting) return;
        x2 = true;
        ad?.HideButton();
        RewardLines.ShowRaised(Lines, rewardValue, x2Reward, AdRewardAmount);
        if (ConfirmsOnWatching) Confirm();
    }

    /// <summary>Hides the page and confirms.</summary>
    public void MainMenu()
    {
        if (!waiting) return;
        Hide();
        Confirm();
    }

    // Once per showing: a second press, or the button after the video, must not grant again.
    protected void Confirm()
    {
        if (!waiting) return;
        waiting = false;
        Time.timeScale = 1;
        mainMenu?.Invoke(x2);
    }
}

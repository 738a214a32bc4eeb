using System;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

/// <summary>
/// The defeat page: the consolation reward and an optional video; watching it confirms at once with the
/// raised reward, without waiting for the leave button. The page grants nothing itself.
/// </summary>
public sealed class GameOver : PageStructure, IEndOfMissionPage
{
    /// <summary>The reward lines.</summary>
    public CurrencyGroupShower_Item[] reward = [];

    public ButtonController? mainMenu_btn;
    public Action<bool>? mainMenu;
    public CurrencyManager.CurrencyNeeded[] rewardValue = [];
    public IRewardedVideo? ad;
    public bool x2Reward = true;
    public bool x2;

    public bool DoublesReward => x2Reward;

    public LargeNumber AdRewardAmount => ad?.reward?.count ?? LargeNumber.Zero;

    bool waiting;
    Action? leave;
    Action? watched;

    public override void Init()
    {
        base.Init();
        GameManager.gameOver = this;
    }

    public void Show(CurrencyManager.CurrencyNeeded[] _reward, Action<bool> _mainMenu)
    {
        Show();
        Time.timeScale = 0;
        mainMenu = _mainMenu;
        rewardValue = _reward ?? [];
        x2 = false;
        waiting = true;
        RewardLines.Show(reward, rewardValue);
        // Visible even when the page's show animation is not used.
        root?.SetActive(true);
        if (mainMenu_btn is not null) mainMenu_btn.onClick = leave ??= MainMenu;
        ad?.Init(RewardLines.VideoLabel(x2Reward, ad), watched ??= AddReward);
    }

    /// <summary>The video was watched: the lines show the raised amounts and the page confirms at once.</summary>
    public void AddReward()
    {
        if (!waiting) return;
        x2 = true;
        ad?.HideButton();
        RewardLines.ShowRaised(reward, rewardValue, x2Reward, AdRewardAmount);
        Confirm();
    }

    public void MainMenu()
    {
        if (!waiting) return;
        Hide();
        Confirm();
    }

    /// <summary>Shows the page with every line doubled and marks the showing as doubled; the caller's list is not changed.</summary>
    public void DoubleCoin()
    {
        root?.SetActive(true);
        ad?.HideButton();
        RewardLines.ShowRaised(reward, rewardValue, doubles: true, LargeNumber.Zero);
        x2 = true;
    }

    // Once per showing: a second press, or the button after the video, must not grant again.
    void Confirm()
    {
        if (!waiting) return;
        waiting = false;
        Time.timeScale = 1;
        mainMenu?.Invoke(x2);
    }
}

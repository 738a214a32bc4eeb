/// <summary>
/// The defeat page: the consolation reward and an optional video; watching it confirms at once with the
/// raised reward, without waiting for the leave button. The page grants nothing itself.
/// </summary>
public sealed class GameOver : EndOfMissionPage
{
    /// <summary>The reward lines.</summary>
    public CurrencyGroupShower_Item[] reward = [];

    protected override CurrencyGroupShower_Item[] Lines => reward;

    protected override bool ConfirmsOnWatching => true;

    public override void Init()
    {
        base.Init();
        GameManager.gameOver = this;
    }

    /// <summary>Shows the page with every line doubled and marks the showing as doubled; the caller's list is not changed.</summary>
    public void DoubleCoin()
    {
        root?.SetActive(true);
        ad?.HideButton();
        RewardLines.ShowRaised(reward, rewardValue, doubles: true, LargeNumber.Zero);
        x2 = true;
    }
}

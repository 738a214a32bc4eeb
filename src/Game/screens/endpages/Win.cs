using Orvane.system;

/// <summary>
/// The victory page: the mission's reward, an optional video that doubles it (or adds the video's
/// amount), and the leave button that hands the player's choice back to whoever opened the page.
/// The page grants nothing itself.
/// </summary>
public sealed class Win : EndOfMissionPage, IWinPage
{
    /// <summary>The reward lines; as many as the longest reward list of the missions.</summary>
    public CurrencyGroupShower_Item[] rewards = [];

    protected override CurrencyGroupShower_Item[] Lines => rewards;

    protected override bool ConfirmsOnWatching => false;

    public override void Init()
    {
        base.Init();
        GameManager.win = this;
    }
}

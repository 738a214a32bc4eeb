using System;

/// <summary>
/// The victory page: the mission's reward, an optional video that doubles it (or adds the video's
/// amount), and the leave button that hands the player's choice back to whoever opened the page.
/// The page grants nothing itself.
/// </summary>
public sealed class Win : EndOfMissionPage, IWinPage
{
    /// <summary>The reward lines; as many as the longest reward list of the missions.</summary>
    public CurrencyGroupShower_Item[] rewards = [];

    /// <summary>The page's stars, in the order they are earned (right to left).</summary>
    public Image[] stars = [];

    /// <summary>How many stars are lit.</summary>
    public int earned { get; private set; } = 1;

    protected override CurrencyGroupShower_Item[] Lines => rewards;

    public void ShowStars(int _earned)
    {
        earned = Math.Clamp(_earned, 0, stars.Length);
        for (var i = 0; i < stars.Length; i++)
            if (stars[i] is not null) stars[i].color = i < earned ? Lit : Unlit;
    }

    public static readonly Color Lit = Color.FromHex("#FFD66B");
    public static readonly Color Unlit = new(0.36f, 0.40f, 0.48f, 0.55f);

    protected override bool ConfirmsOnWatching => false;

    public override void Init()
    {
        base.Init();
        GameManager.win = this;
    }
}

namespace Orvane.Server;

/// <summary>One league: a band of scores (x ≤ s &lt; y), its name (the server's league key) and its look.</summary>
public sealed class Leage
{
    public string name = "";

    /// <summary>What the page shows for the league.</summary>
    public string title = "";

    public Picture icon = new();

    public ScoreBand score = new();

    public int multyplie = 1;

    public bool Contains(int s) => score.x <= s && s < score.y;
}

/// <summary>A pair of whole numbers: the lower (included) and upper (excluded) end of a league's band.</summary>
public sealed class ScoreBand
{
    public int x;
    public int y;
}

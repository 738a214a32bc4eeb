namespace Skyguard.GameCenter.Catalog;

/// <summary>A game the server knows, with the score columns it uses and its leagues in ascending band order.</summary>
internal sealed class GameInfo
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string CurrentVersion { get; init; }
    public required string MandatoryUpdate { get; init; }
    public required int MaxScore { get; init; }
    public required bool[] UsesColumn { get; init; }
    public required League[] Leagues { get; init; }

    /// <summary>The league whose band holds the score; the last one when bands overlap, none when no band does.</summary>
    public League? LeagueOf(int score)
    {
        League? found = null;
        foreach (League league in Leagues)
        {
            if (league.Contains(score)) found = league;
        }
        return found;
    }

    public League? LeagueNamed(string name)
    {
        foreach (League league in Leagues)
        {
            if (string.Equals(league.Name, name, StringComparison.Ordinal)) return league;
        }
        return null;
    }
}

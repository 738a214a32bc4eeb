namespace Orvane.Server;

/// <summary>
/// The leagues, authored in data/leagues.json in ascending order of their bands, and how many players a board
/// lists. The names go into the leaderboard query, so they are kept to letters, digits, '-' and '_'.
/// </summary>
public sealed class LeagueData : IValidated
{
    public const string File = "leagues.json";

    public int countplayer = 10;

    public Leage[] leages = [];

    static LeagueData? loaded;

    static LeagueData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>Read once per run; on a data error the error is logged and there are no leagues.</summary>
    public static LeagueData Load()
    {
        return loaded ??= GameData.OrLogged(static () => GameData.Load<LeagueData>(File), static () => new LeagueData());
    }

    public void Validate(DataCheck check)
    {
        check.Require(countplayer is >= 1 and <= 100, "countplayer", "must lie between 1 and 100 (is " + countplayer + ")");
        check.Require(leages.Length > 0, "leages", "must not be empty");
        for (var k = 0; k < leages.Length; k++)
        {
            var l = leages[k];
            var field = "leages[" + k + "]";
            if (l is null)
            {
                check.Fail(field, "must not be null");
                continue;
            }
            check.Require(l.name.Length > 0 && IsKey(l.name), field + ".name", "must be letters, digits, '-' or '_' (is \"" + l.name + "\")");
            check.NotEmpty(l.title, field + ".title");
            check.Require(l.score is not null && l.score.x < l.score.y, field + ".score", "x must be below y");
            if (k > 0 && leages[k - 1] is { } before && l.score is not null && before.score is not null)
                check.Require(before.score.x <= l.score.x, field + ".score", "the leagues must be in ascending order of their bands");
            (l.icon ?? new Picture()).Validate(check, field + ".icon");
        }
    }

    static bool IsKey(string name)
    {
        foreach (var c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '-' or '_')) return false;
        return true;
    }
}

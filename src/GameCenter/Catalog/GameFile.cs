/*
 * Builds the table of games by id and cross-checks it against the leagues already loaded. Each
 * game needs at least one league, its leagues must cover the scores from 0 to its maximum, and no
 * league may belong to an unlisted game. The first violation throws, so a returned table meets all
 * of these rules.
 */
namespace Skyguard.GameCenter.Catalog;

/// <summary>games.json: the game ids the server accepts, their score columns and score ceiling.</summary>
internal static class GameFile
{
    public static Dictionary<int, GameInfo> Load(DataField root, Dictionary<int, List<League>> leagues)
    {
        var games = new Dictionary<int, GameInfo>();
        foreach (DataField item in root.Member("games").Items())
        {
            int id = item.Member("id").Int();
            if (id <= 0) throw item.Member("id").Fail("must be positive");
            if (games.ContainsKey(id)) throw item.Member("id").Fail("repeats the game " + id);
            int maxScore = item.Member("max_score").Int();
            if (maxScore <= 0) throw item.Member("max_score").Fail("must be positive");
            if (!leagues.TryGetValue(id, out List<League>? own) || own.Count == 0)
                throw item.Fail("has no league in leagues.json");
            string? gap = FirstGap(own, maxScore);
            // Built directly because item.Fail would blame games.json, while the gap lies in the
            // leagues' file.
            if (gap is not null) throw new CatalogException("leagues.json: the leagues of game " + id + " leave " + gap + " without a league");
            games[id] = new GameInfo
            {
                Id = id,
                Name = item.Member("name").Text(),
                CurrentVersion = item.Member("current_version").Text(),
                MandatoryUpdate = item.Member("mandatory_update").Text(),
                MaxScore = maxScore,
                UsesColumn = GameCatalog.ColumnsOf(item.Member("score_columns")),
                Leagues = [.. own],
            };
        }
        // Has to follow the loop above, since only then is the full set of game ids known.
        foreach (int gameId in leagues.Keys)
        {
            if (!games.ContainsKey(gameId)) throw new CatalogException("leagues.json: leagues for the unknown game " + gameId);
        }
        return games;
    }

    /// <summary>Every accepted score must fall in a league, or the client has nothing to ask for.</summary>
    private static string? FirstGap(List<League> ascending, int maxScore)
    {
        int covered = 0; // every score below this has a league
        foreach (League league in ascending)
        {
            // Relies on leagues sorted by Low; otherwise a false gap is reported. With leagues
            // 0-100 and 150-500, covered is 100 when Low is 150, which gives "100 to 149".
            if (league.Low > covered) return covered + " to " + (league.Low - 1);
            covered = Math.Max(covered, league.High);
        }
        // High is exclusive, so covered must exceed maxScore: a last High of 500 with a maximum of
        // 500 leaves "500 to 500".
        return covered > maxScore ? null : covered + " to " + maxScore;
    }
}

/*
 * Checks a score submission in two passes: the first collects the members in any order, the second
 * applies the limits of the game, which is known only once game_id has been read. The caller
 * passes scores with a null entry for each column. After a null result, a null entry means there
 * is nothing to record, and column is the index whose board the reply shows.
 */
using System.Text.Json;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>
/// The body of "games/score": "game_id" and "score_1" … "score_5". A 0 means "not sent" (the client fills the four
/// unused columns with 0); a body of zeros only records a 0 in score_1.
/// </summary>
internal static class ScoreBody
{
    public static string? Read(JsonElement root, GameCatalog catalog, out GameInfo? game, int?[] scores, out int column)
    {
        game = null;
        column = -1;
        int gameId = 0;
        bool hasGame = false;
        foreach (JsonProperty member in root.EnumerateObject())
        {
            if (member.Name == "game_id")
            {
                if (!RequestBody.TryInt(member.Value, out gameId)) return "game_id must be a whole number";
                hasGame = true;
                continue;
            }
            int index = ScoreColumns.IndexOf(member.Name);
            if (index < 0) return "unknown member " + member.Name + " (the columns are score_1 to score_5)";
            if (!RequestBody.TryInt(member.Value, out int value)) return member.Name + " must be a whole number";
            scores[index] = value;
        }
        if (!hasGame) return "game_id is missing";
        game = catalog.Find(gameId);
        if (game is null) return "unknown game_id";
        for (int i = 0; i < ScoreColumns.Count; i++)
        {
            int? value = scores[i];
            if (value is null) continue;
            if (value < 0 || value > game.MaxScore) return ScoreColumns.Names[i] + " must lie between 0 and " + game.MaxScore;
            // Zeros are cleared before the test for unused columns, which would otherwise refuse
            // them.
            if (value == 0)
            {
                scores[i] = null;
                continue;
            }
            if (!game.UsesColumn[i]) return ScoreColumns.Names[i] + " is not used by this game";
            // The lowest index wins, whatever the order in the body: 0, 40, 0, 7, 0 gives column
            // 1.
            if (column < 0) column = i;
        }
        if (column < 0)
        {
            // Gives the caller a valid index even when no score above zero was sent.
            column = 0;
            scores[0] = 0;
        }
        return null;
    }
}

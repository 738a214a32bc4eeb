/*
 * Answers a board query: checks the query string, looks up the caller, reads the board from the
 * store and writes it as JSON. Read gives the first problem as text; when it gives null, game and
 * league are set and column is a valid index, which the rest of HandleAsync relies on. A missing
 * or unknown token is no error here, it only leaves the request without a caller.
 */
using Microsoft.Extensions.Primitives;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>
/// "games/leader-boards?game_id=…&amp;count=…&amp;order_by_key=…&amp;league=…": the league's best players by one
/// column; "userRank" is the caller's rank there when a valid token is sent, 0 otherwise.
/// </summary>
internal static class LeaderboardEndpoint
{
    public static async Task HandleAsync(HttpContext context)
    {
        GameCenterServices services = context.RequestServices.GetRequiredService<GameCenterServices>();
        string? problem = Read(context.Request.Query, services, out GameInfo? game, out int count, out int column, out League? league);
        if (problem is not null)
        {
            await Replies.Failure(context, StatusCodes.Status400BadRequest, problem);
            return;
        }
        GameCenterStore store = services.Store;
        TokenOwner? owner = await Caller.FindAsync(context, services);
        // A token counts only for its own game: a player of game 3 who asks for the board of game
        // 5 is treated like a request without a token.
        int? caller = owner is { } known && known.GameId == game!.Id ? known.PlayerId : null;
        (List<BoardEntry> entries, int rank) = await store.BoardAsync(game!.Id, column, league!, count, caller, context.RequestAborted);
        long now = services.Now;
        await Replies.Success(context, writer => BoardReply.Write(writer, entries, rank, now));
    }

    private static string? Read(IQueryCollection query, GameCenterServices services, out GameInfo? game, out int count, out int column, out League? league)
    {
        game = null;
        league = null;
        count = 0;
        column = -1;
        if (!TryOne(query, "game_id", out string gameText) || !int.TryParse(gameText, out int gameId))
            return "game_id must be a whole number";
        // The game is found before the column and the league are checked, because both checks
        // depend on it.
        game = services.Catalog.Find(gameId);
        if (game is null) return "unknown game_id";
        if (!TryOne(query, "count", out string countText) || !int.TryParse(countText, out count)
            || count < 1 || count > services.Options.MaxBoardCount)
            return "count must be a whole number from 1 to " + services.Options.MaxBoardCount;
        if (!TryOne(query, "order_by_key", out string key)) return "order_by_key must be given once";
        column = ScoreColumns.IndexOf(key);
        if (column < 0) return "order_by_key must be one of score_1 to score_5";
        // Must come after the test for a negative index, which would be out of range here. A known
        // column can still be one this game does not use.
        if (!game.UsesColumn[column]) return key + " is not used by this game";
        if (!TryOne(query, "league", out string leagueName)) return "league must be given once";
        league = game.LeagueNamed(leagueName);
        return league is null ? "unknown league" : null;
    }

    private static bool TryOne(IQueryCollection query, string name, out string value)
    {
        // A missing name has a count of 0 and a repeated one 2 or more; both are refused, so there
        // is no choosing between count=5 and count=9.
        StringValues values = query[name];
        value = values.Count == 1 ? values[0] ?? "" : "";
        return values.Count == 1;
    }
}

/*
 * Records a submitted score and answers with the board the player now stands on. Token, body and
 * the match between their games are checked in that order, and the store is written only when all
 * three hold. SubmitAsync returns the bests by column, and the one at the column chosen by
 * ScoreBody.Read decides the league to show.
 */
using System.Text.Json;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>"games/score": keeps the player's best per column and answers with the league the best now lies in.</summary>
internal static class ScoreEndpoint
{
    public static async Task HandleAsync(HttpContext context)
    {
        GameCenterServices services = context.RequestServices.GetRequiredService<GameCenterServices>();
        // Comes before the body is read, so a request without a valid token costs no body buffer.
        TokenOwner? owner = await Caller.FindAsync(context, services);
        if (owner is null)
        {
            context.Response.Headers.WWWAuthenticate = "Bearer";
            await Replies.Failure(context, StatusCodes.Status401Unauthorized, "a valid access token is needed");
            return;
        }
        RequestBody.Outcome body = await RequestBody.ReadObjectAsync(context, services.Options.MaxBodyBytes);
        if (body.Document is null)
        {
            await Replies.Failure(context, body.Status, body.Problem!);
            return;
        }
        using JsonDocument document = body.Document;
        int?[] scores = new int?[ScoreColumns.Count];
        string? problem = ScoreBody.Read(document.RootElement, services.Catalog, out GameInfo? game, scores, out int column);
        if (problem is not null)
        {
            await Replies.Failure(context, StatusCodes.Status400BadRequest, problem);
            return;
        }
        // The token's PlayerId belongs to the token's game, so it must not be used to store scores
        // under another game id.
        if (game!.Id != owner.Value.GameId)
        {
            await Replies.Failure(context, StatusCodes.Status403Forbidden, "the access token belongs to another game");
            return;
        }
        long now = services.Now;
        GameCenterStore store = services.Store;
        int?[] bests = await store.SubmitAsync(game.Id, owner.Value.PlayerId, scores, now, context.RequestAborted);
        // Goes by the best, not the score just sent: with a best of 900, sending 200 still shows
        // the league that holds 900. No best, or one outside every band, gives null.
        League? league = bests[column] is int best ? game.LeagueOf(best) : null;
        // These stay as they are when there is no league, and the reply is then a success with an
        // empty list and rank 0.
        List<BoardEntry> entries = [];
        int rank = 0;
        if (league is not null)
            (entries, rank) = await store.BoardAsync(game.Id, column, league, services.Options.ScoreReplyCount, owner.Value.PlayerId, context.RequestAborted);
        await Replies.Success(context, writer => BoardReply.Write(writer, entries, rank, now));
    }
}

/*
 * Tests sending scores through real requests: who may send them, which bodies are refused, which
 * values are kept, and what a client sees when the database fails. Each test starts its own server
 * on the shared Stores and logs in first, so that a refusal can be put down to the one thing the
 * test changes. After a refusal, the boards are read back or a valid score is sent, to show the
 * state the server was left in.
 */
using System.Data.Common;
using System.Net;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Endpoints;

[Collection(SharedStores.Name)]
public sealed class ScoreTests(Stores stores)
{
    /// <summary>
    /// The rows cover a null authorization, a bearer scheme with nothing or only spaces after it,
    /// an unknown token, another scheme and an overlong token. All must get the same answer, so a
    /// client cannot tell the cases apart.
    /// </summary>
    public static IEnumerable<object[]> BadAuthorizations =>
    [
        [null!],
        ["Bearer "],
        ["Bearer     "],
        ["Bearer not-a-token"],
        ["Basic dXNlcjpwYXNz"],
        ["Bearer " + new string('x', 500)],
    ];

    /// <summary>
    /// Each row holds a body and a part of its refusal. 1000000001 fits an integer and fails the
    /// range check, while 99999999999 does not fit and is reported as no whole number. Limits and
    /// columns belong to the game: game 3 stops at 100000 and has no score_2. Member names are
    /// matched exactly, so SCORE_1 and the name with SQL in it are both unknown.
    /// </summary>
    public static IEnumerable<object[]> BadScores =>
    [
        ["not json", "not valid JSON"],
        ["[]", "not a JSON object"],
        ["{\"score_1\":5}", "game_id is missing"],
        ["{\"game_id\":99,\"score_1\":5}", "unknown game_id"],
        ["{\"game_id\":\"2\",\"score_1\":5}", "game_id must be a whole number"],
        ["{\"game_id\":2,\"score_1\":-1}", "score_1 must lie between 0 and 1000000000"],
        ["{\"game_id\":2,\"score_1\":1000000001}", "score_1 must lie between"],
        ["{\"game_id\":2,\"score_2\":99999999999}", "score_2 must be a whole number"],
        ["{\"game_id\":2,\"score_1\":\"5\"}", "score_1 must be a whole number"],
        ["{\"game_id\":2,\"score_1\":1.5}", "score_1 must be a whole number"],
        ["{\"game_id\":2,\"score_1\":null}", "score_1 must be a whole number"],
        ["{\"game_id\":2,\"score_6\":5}", "unknown member score_6"],
        ["{\"game_id\":2,\"SCORE_1\":5}", "unknown member SCORE_1"],
        ["{\"game_id\":2,\"score_1;DROP TABLE scores\":5}", "unknown member"],
        ["{\"game_id\":3,\"score_2\":5}", "score_2 is not used by this game"],
        ["{\"game_id\":3,\"score_1\":100001}", "score_1 must lie between 0 and 100000"],
    ];

    [Theory, OnStore(StoreKind.Sqlite, Cases = nameof(BadAuthorizations)), OnStore(StoreKind.Postgres, Cases = nameof(BadAuthorizations))]
    public async Task A_score_without_a_valid_token_is_refused_with_401(StoreKind kind, string? authorization)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        // The login comes first so that the store does hold a valid token while the bad ones are
        // tried.
        string token = await server.LoginAsync("device-1");
        Reply reply = await server.SendAsync(HttpMethod.Put, "games/score", TestServer.ScoreBody(1, 50), authorization);

        Assert.Equal(HttpStatusCode.Unauthorized, reply.Status);
        Assert.Equal("a valid access token is needed", reply.Message);
        // The same score passes with the real token, so the 401 came from the authorization and
        // not from the body.
        Assert.Equal(HttpStatusCode.OK, (await server.ScoreAsync(token, 1, 50)).Status);
    }

    [Theory, OnStore(StoreKind.Sqlite, Cases = nameof(BadScores)), OnStore(StoreKind.Postgres, Cases = nameof(BadScores))]
    public async Task An_invalid_score_is_refused_with_a_json_400_and_nothing_is_stored(StoreKind kind, string body, string reason)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string token = await server.LoginAsync("device-1");
        // The token is valid here, so the request gets past the 401 check and fails on its body.
        Reply reply = await server.SendAsync(HttpMethod.Put, "games/score", body, "Bearer " + token);

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal("application/json", reply.ContentType);
        Assert.Contains(reason, reply.Message, StringComparison.Ordinal);
        // A player without a score is on no board, so an empty list in all four leagues, bronze
        // included, shows that no score_1 was stored.
        foreach (string league in new[] { "bronze", "silver", "gold", "diamond" })
            Assert.Empty((await server.BoardAsync(token, "score_1", league)).Ids);
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_token_of_one_game_cannot_score_in_another(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string token = await server.LoginAsync("device-1", game: 2);
        // The token is genuine but belongs to game 2, hence 403 and not 401.
        Reply reply = await server.ScoreAsync(token, 1, 50, game: 3);

        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
        // Starter is a league of game 3; the refused score of 50 must not have reached it.
        Assert.Empty((await server.BoardAsync(null, "score_1", "starter", game: 3)).Ids);
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task Only_the_best_of_each_column_is_kept_and_zeros_leave_the_others_alone(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string token = await server.LoginAsync("device-1");
        await server.ScoreAsync(token, 1, 500);
        await server.ScoreAsync(token, 2, 40);
        // 300 is below the stored 500, so the request succeeds but changes nothing, and the reply
        // must show the kept best with the 40 in score_2 untouched.
        Reply lower = await server.ScoreAsync(token, 1, 300);

        Assert.True(lower.IsSuccessful);
        var row = lower.Data.GetProperty("league")[0];
        Assert.Equal(500, row.GetProperty("score_1").GetInt32());
        Assert.Equal(40, row.GetProperty("score_2").GetInt32());
        Assert.Equal(1, lower.UserRank);
        // Reads the board in a separate request, so the 500 is confirmed from the store and not
        // only from the reply to the score.
        Assert.Equal(500, (await server.BoardAsync(token, "score_1", "silver")).Data.GetProperty("league")[0].GetProperty("score_1").GetInt32());
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_failing_store_answers_a_json_500_without_details(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string token = await server.LoginAsync("device-1");
        // Dropping the table after the login leaves the token valid, so the request passes the
        // token check and fails only when it reaches the scores. The connection is closed before
        // the score is sent.
        await using (SqlDialect dialect = SqlDialect.For(server.Store))
        await using (DbConnection connection = await dialect.Source.OpenConnectionAsync())
        await using (DbCommand drop = connection.CreateCommand())
        {
            drop.CommandText = "DROP TABLE scores";
            await drop.ExecuteNonQueryAsync();
        }
        Reply reply = await server.ScoreAsync(token, 1, 50);

        Assert.Equal(HttpStatusCode.InternalServerError, reply.Status);
        // The whole text is compared, so no SQL error, table name or stack trace can slip into the
        // reply.
        Assert.Equal("{\"status\":\"failed\",\"message\":\"internal error\"}", reply.Text);
    }
}

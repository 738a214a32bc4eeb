/*
 * Tests the leaderboard query and the board that comes back with a score, through real requests
 * and on both SQLite and PostgreSQL. Each test starts a server on the shared Stores, logs devices
 * in, sends scores, then compares the listed player ids and the caller's rank. The exact id lists
 * hold only if a server starts on a store without other players' scores. Most expectations rest on
 * the silver band of game 2, which runs from 100 up to but not including 1000.
 */
using System.Net;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Endpoints;

[Collection(SharedStores.Name)]
public sealed class BoardTests(Stores stores)
{
    /// <summary>
    /// Each row holds a query string and a part of the refusal it must get. Names are matched
    /// exactly, so Silver and SCORE_1 are refused, and score_1%20desc decodes to a text that is no
    /// column name. A parameter given twice is refused just like a missing one. Leagues belong to a
    /// game: silver is known for game 2 but not for game 3.
    /// </summary>
    public static IEnumerable<object[]> BadQueries =>
    [
        ["game_id=2&count=10&order_by_key=score_1", "league must be given once"],
        ["game_id=2&count=10&order_by_key=score_1&league=platinum", "unknown league"],
        ["game_id=2&count=10&order_by_key=score_1&league=Silver", "unknown league"],
        ["game_id=2&count=10&order_by_key=score_1&league=silver&league=gold", "league must be given once"],
        ["game_id=2&count=10&order_by_key=score_6&league=silver", "order_by_key must be one of"],
        ["game_id=2&count=10&order_by_key=SCORE_1&league=silver", "order_by_key must be one of"],
        ["game_id=2&count=10&order_by_key=score_1%20desc&league=silver", "order_by_key must be one of"],
        ["game_id=2&count=10&league=silver", "order_by_key must be given once"],
        ["game_id=99&count=10&order_by_key=score_1&league=silver", "unknown game_id"],
        ["game_id=two&count=10&order_by_key=score_1&league=silver", "game_id must be a whole number"],
        ["game_id=3&count=10&order_by_key=score_2&league=starter", "score_2 is not used by this game"],
        ["game_id=3&count=10&order_by_key=score_1&league=silver", "unknown league"],
    ];

    /// <summary>
    /// 0 and 101 lie just outside the range, and 99999999999 does not fit a 32-bit integer.
    /// </summary>
    public static IEnumerable<object[]> BadCounts => [["0"], ["-1"], ["101"], ["ten"], [""], ["99999999999"]];

    /// <summary>
    /// OnStore runs the test once for each store kind, so both SQL dialects must give the same
    /// order and ranks.
    /// </summary>
    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task Each_league_lists_the_players_whose_best_lies_in_its_band_best_first(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        // The values sit on and around the band's edges: 50 is below it, 100 is its first score,
        // 1000 is the first above it, and the two 700s force a tie. The silver order is therefore
        // 999, 700, 700, 150, 100.
        int[] scores = [50, 150, 700, 700, 999, 100, 1000];
        var players = new List<(string Token, int Id, int Score)>();
        for (int i = 0; i < scores.Length; i++)
        {
            Reply login = await server.LoginReplyAsync("device-" + i);
            string token = login.Data.GetProperty("access_token").GetString()!;
            Assert.True((await server.ScoreAsync(token, 1, scores[i])).IsSuccessful);
            players.Add((token, login.Data.GetProperty("user").GetProperty("id").GetInt32(), scores[i]));
        }
        // Silver is [100, 1000): 1000 is gold and 100 is silver; equal scores stand in player-id order.
        int[] silver = [.. players.Where(p => p.Score is >= 100 and < 1000).OrderByDescending(p => p.Score).ThenBy(p => p.Id).Select(p => p.Id)];

        // A request without a token has no player to rank, so its rank is 0.
        Reply board = await server.BoardAsync(null, "score_1", "silver");
        Assert.Equal(silver, board.Ids);
        Assert.Equal(0, board.UserRank);
        foreach (var player in players)
        {
            // IndexOf gives -1 for a player outside the band, so adding 1 yields 0, the rank the
            // server reports for them. The player with 999 gets 1, and the one with 100 gets 5.
            int expected = Array.IndexOf(silver, player.Id) + 1;
            Assert.Equal(expected, (await server.BoardAsync(player.Token, "score_1", "silver")).UserRank);
        }
        // The first player has 50 and the last has 1000, so the neighbouring leagues hold exactly
        // one player each and diamond none.
        Assert.Equal([players[0].Id], (await server.BoardAsync(null, "score_1", "bronze")).Ids);
        Assert.Equal([players[6].Id], (await server.BoardAsync(null, "score_1", "gold")).Ids);
        Assert.Empty((await server.BoardAsync(null, "score_1", "diamond")).Ids);
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_score_reply_shows_the_league_the_new_best_reached_with_the_players_rank(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string leader = await server.LoginAsync("leader");
        string climber = await server.LoginAsync("climber");
        await server.ScoreAsync(leader, 1, 900);
        // With 20 the climber is alone in bronze, as the leader's 900 is in silver. The next
        // score, 400, moves the climber into silver behind the leader, so the same call now
        // answers with two rows and rank 2.
        Reply bronze = await server.ScoreAsync(climber, 1, 20);
        Reply silver = await server.ScoreAsync(climber, 1, 400);

        Assert.Equal(1, bronze.UserRank);
        Assert.Single(bronze.Ids);
        Assert.Equal(2, silver.UserRank);
        Assert.Equal(2, silver.Ids.Length);
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task Order_by_key_ranks_by_that_column_while_each_row_keeps_its_real_score_1(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string low = await server.LoginAsync("low");
        string high = await server.LoginAsync("high");
        // Both players lie in silver by either column, but in opposite order: 900 beats 200 in
        // score_1, while 800 beats 150 in score_3.
        await server.ScoreAsync(low, 1, 900);
        await server.ScoreAsync(low, 3, 150);
        await server.ScoreAsync(high, 1, 200);
        await server.ScoreAsync(high, 3, 800);

        Reply byThird = await server.BoardAsync(low, "score_3", "silver");
        Reply byFirst = await server.BoardAsync(low, "score_1", "silver");

        Assert.Equal(2, byThird.UserRank);
        Assert.Equal(1, byFirst.UserRank);
        // The two boards hold the same players, so one must be the exact reverse of the other.
        Assert.Equal(byFirst.Ids.Reverse(), byThird.Ids);
        // The top row by score_3 belongs to the high player; its score_1 must still be 200 and not
        // the 800 it was ranked by.
        var top = byThird.Data.GetProperty("league")[0];
        Assert.Equal(800, top.GetProperty("score_3").GetInt32());
        Assert.Equal(200, top.GetProperty("score_1").GetInt32());
        // Nobody sent a score_4, so no player reaches the 100 at which silver begins.
        Assert.Empty((await server.BoardAsync(low, "score_4", "silver")).Ids);
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task Count_limits_the_rows_but_not_the_callers_rank(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string last = "";
        // The scores fall from 500 to 496, so the device that logs in last has the lowest score
        // and rank 5.
        for (int i = 0; i < 5; i++)
        {
            last = await server.LoginAsync("device-" + i);
            await server.ScoreAsync(last, 1, 500 - i);
        }
        // The caller is not among the rows when count is 1, so a rank of 5 shows that it is not
        // worked out from the returned rows.
        Reply one = await server.BoardAsync(last, "score_1", "silver", count: 1);
        Reply hundred = await server.BoardAsync(last, "score_1", "silver", count: 100);

        Assert.Single(one.Ids);
        Assert.Equal(5, one.UserRank);
        Assert.Equal(5, hundred.Ids.Length);
    }

    /// <summary>
    /// Cases names the member whose rows follow the store kind as arguments, so each count is tried
    /// on each store.
    /// </summary>
    [Theory, OnStore(StoreKind.Sqlite, Cases = nameof(BadCounts)), OnStore(StoreKind.Postgres, Cases = nameof(BadCounts))]
    public async Task A_count_outside_1_to_100_is_refused(StoreKind kind, string count)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        // The count goes into the query unescaped; the empty case sends a parameter that is
        // present but has no value, and gets the same message as the others.
        Reply reply = await server.SendAsync(HttpMethod.Get, "games/leader-boards?game_id=2&count=" + count + "&order_by_key=score_1&league=silver");

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal("count must be a whole number from 1 to 100", reply.Message);
    }

    [Theory, OnStore(StoreKind.Sqlite, Cases = nameof(BadQueries)), OnStore(StoreKind.Postgres, Cases = nameof(BadQueries))]
    public async Task An_invalid_leaderboard_query_is_refused_with_a_json_400(StoreKind kind, string query, string reason)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        Reply reply = await server.SendAsync(HttpMethod.Get, "games/leader-boards?" + query);

        // The status alone would not tell which check refused the query, so the reason is compared
        // as well.
        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Contains(reason, reply.Message, StringComparison.Ordinal);
    }
}

/*
 * Runs the online client against a local StandInServer that gives faulty, refusing or late replies
 * to login, score and leaderboard requests. A test usually starts the server and an OnlineRig,
 * calls Ensure and perhaps Submit, and waits until the rig has settled before it looks at the
 * results. Stored settings, unsent scores, log lines and the server's request counts then show
 * what the client did. Replies are chosen by request path, so a good login can come before the bad
 * reply under test.
 */
using System.Linq;
using System.Threading.Tasks;
using Orvane.Server;
using Skyguard.Engine;
using Xunit;
using Center = Orvane.Server.GameCenter;

namespace Skyguard.Game.Tests.Online;

/// <summary>
/// The client against a stand-in that answers badly: the game goes on, logs one line, stores nothing wrong,
/// tries an unreachable server a few times only, and tries again at the next start.
/// </summary>
public sealed class FuzzedServerTests
{
    /// <summary>
    /// Built into GoodLogin as well, so a test can compare the stored token with the one the server
    /// handed out.
    /// </summary>
    const string Token = "0123456789abcdef0123456789abcdef";
    const string GoodLogin = "{\"status\":\"successful\",\"message\":\"\",\"data\":{\"access_token\":\"" + Token + "\"}}";
    const string GoodBoard = "{\"status\":\"successful\",\"message\":\"\",\"data\":{\"league\":[{\"user\":{\"id\":1,\"username\":\"guest-1\",\"data\":\"\"},\"score_1\":5}],\"updated_at\":\"2026-12-25T10:00:00Z\",\"userRank\":1}}";

    [Theory]
    [MemberData(nameof(BadAnswers.Names), MemberType = typeof(BadAnswers))]
    public async Task A_bad_login_reply_stores_no_token_logs_one_line_and_the_next_start_tries_again(string bad)
    {
        using var server = new StandInServer(_ => BadAnswers.Answer(bad));
        using var log = new LogLines();
        // The first rig ends with this block while the server lives on, so the server's counts
        // cover both starts.
        using (var rig = new OnlineRig(server.BaseUrl))
        {
            Center.Ensure();
            Assert.True(await rig.Settled(15));
            Assert.Empty(rig.Host.Exceptions);
            Assert.False(Center.IsRegister);
            Assert.Equal("", StoredSettings.GetString(Center.TokenKey));
            Assert.Equal(BadAnswers.TriesAt(bad), server.Count(UserController.url_Guest));
            Assert.Single(log.All, line => line.StartsWith("game center: guest login did not succeed", System.StringComparison.Ordinal));
        }

        // Keeping the store makes this a second start of the same installation. No token was
        // saved, so it must log in again: "nulls" totals 2 requests and "too slow" 6.
        using var next = new OnlineRig(server.BaseUrl, freshStore: false);
        Center.Ensure();
        Assert.True(await next.Settled(15));
        Assert.Equal(2 * BadAnswers.TriesAt(bad), server.Count(UserController.url_Guest));
    }

    [Theory]
    [MemberData(nameof(BadAnswers.Names), MemberType = typeof(BadAnswers))]
    public async Task A_bad_score_reply_keeps_the_scores_queued_and_changes_no_rank(string bad)
    {
        // Login succeeds, so the bad reply can only meet the score request.
        using var server = new StandInServer(r => r.path == UserController.url_Guest ? StandInAnswer.Ok(GoodLogin) : BadAnswers.Answer(bad));
        using var log = new LogLines();
        using var rig = new OnlineRig(server.BaseUrl);
        Center.Ensure();
        ScoreSender.Submit(6, 2);
        Assert.True(await rig.Settled(15));

        Assert.Empty(rig.Host.Exceptions);
        // Both scores must still be queued after the last failed try, or they would be lost to the
        // next attempt.
        Assert.Equal((6, 2), (UnsentScores.Pending.score_1, UnsentScores.Pending.score_2));
        Assert.Null(ScoreSender.dataLeader);
        Assert.Equal(BadAnswers.TriesAt(bad), server.Count(ScoreSender.url_SendScore));
        Assert.Single(log.All, line => line.StartsWith("game center: scores not sent", System.StringComparison.Ordinal));
    }

    [Fact]
    public async Task Scores_the_server_refuses_outright_are_dropped_so_later_ones_can_go()
    {
        // A 400 reply is a final refusal, unlike the faulty replies above: the scores are sent
        // once and removed from the queue, where they would otherwise hold up later ones.
        using var server = new StandInServer(r => r.path == UserController.url_Guest ? StandInAnswer.Ok(GoodLogin)
            : new StandInAnswer(400, "{\"status\":\"failed\",\"message\":\"score_1 must lie between 0 and 1000000000\",\"data\":null}"));
        using var log = new LogLines();
        using var rig = new OnlineRig(server.BaseUrl);
        Center.Ensure();
        ScoreSender.Submit(6, 2);
        Assert.True(await rig.Settled());

        Assert.True(UnsentScores.IsEmpty);
        Assert.Equal(1, server.Count(ScoreSender.url_SendScore));
        Assert.Single(log.All, line => line.Contains("refused the scores", System.StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_token_the_server_no_longer_knows_is_replaced_by_a_new_login_and_the_scores_go()
    {
        var refused = 0;
        // Increment returns the new count, so only the first score request gets the 401 and later
        // ones get the board. It is atomic because replies may be made on other threads.
        using var server = new StandInServer(r =>
            r.path == UserController.url_Guest ? StandInAnswer.Ok(GoodLogin)
            : System.Threading.Interlocked.Increment(ref refused) == 1 ? new StandInAnswer(401, "{\"status\":\"failed\",\"message\":\"a valid access token is needed\",\"data\":null}")
            : StandInAnswer.Ok(GoodBoard));
        using var rig = new OnlineRig(server.BaseUrl);
        // With a token already stored, the client sends the scores without logging in first. The
        // 401 then leads to one login and a second send, hence the counts of 1 and 2.
        StoredSettings.SetString(Center.TokenKey, "stale-token");
        Center.Ensure();
        ScoreSender.Submit(5, 1);
        Assert.True(await rig.Settled());

        Assert.Equal(1, server.Count(UserController.url_Guest));
        Assert.Equal(2, server.Count(ScoreSender.url_SendScore));
        Assert.Equal(Token, StoredSettings.GetString(Center.TokenKey));
        Assert.True(UnsentScores.IsEmpty);
        Assert.Equal(1, ScoreSender.dataLeader?.userRank);
        // The last request is the repeated one. It must carry the new token and the same scores,
        // with the unused score fields sent as 0.
        var sent = server.Requests.Last(r => r.path == ScoreSender.url_SendScore);
        Assert.Equal("Bearer " + Token, sent.headers["Authorization"]);
        Assert.Equal("{\"game_id\":2,\"score_1\":5,\"score_2\":1,\"score_3\":0,\"score_4\":0,\"score_5\":0}", sent.body);
    }

    [Theory]
    [InlineData("truncated json")]
    [InlineData("html error page")]
    [InlineData("wrong types")]
    [InlineData("status in other case")]
    [InlineData("too slow")]
    public async Task A_bad_board_reply_keeps_the_rows_says_so_quietly_and_hides_the_loading_panel(string bad)
    {
        // Counts board requests: the first fills the panel with good rows, and later ones, retries
        // included, get the bad reply.
        var boards = 0;
        using var server = new StandInServer(r =>
            r.path == UserController.url_Guest ? StandInAnswer.Ok(GoodLogin)
            : System.Threading.Interlocked.Increment(ref boards) == 1 ? StandInAnswer.Ok(GoodBoard) : BadAnswers.Answer(bad));
        using var rig = new OnlineRig(server.BaseUrl);
        LeaderboardLayout.RegisterTemplate();
        Center.Ensure();
        var page = LeaderBord.Instance!;
        page.Show();
        Assert.True(await rig.Until(() => !page.loading_Panel!.activeSelf));
        Assert.Equal("guest-1", page.poolShower[0].name_txt!.text);

        page.Show();
        // Show turns the loading panel on at once. Without this check the next wait could pass
        // before the second fetch had begun.
        Assert.True(page.loading_Panel!.activeSelf);
        Assert.True(await rig.Until(() => !page.loading_Panel.activeSelf));

        Assert.Empty(rig.Host.Exceptions);
        // The row and the rank still come from the first reply; the failed fetch adds only the
        // note.
        Assert.Equal("guest-1", page.poolShower[0].name_txt!.text);
        Assert.True(page.poolShower[0].gameObject.activeSelf);
        Assert.Equal(LeaderBord.Unavailable, page.note_txt!.text);
        Assert.Equal(1, ScoreSender.dataLeader?.userRank);
    }
}

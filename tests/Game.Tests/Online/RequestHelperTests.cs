/*
 * Checks what the Put and Get helpers send and leave behind, and the token, score and unsent-score
 * rules around them. The wire tests start a helper's coroutine on a bare component, step frames
 * through OnlineRig until the routine stops, then compare the helper's result with what
 * StandInServer recorded. The other tests step no frames: they call the code directly, most of
 * them over a rig with an empty address that serves only to give a fresh store.
 */
using System.Linq;
using System.Threading.Tasks;
using Orvane.Server;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;
using Center = Orvane.Server.GameCenter;

namespace Skyguard.Game.Tests.Online;

/// <summary>What the request helpers put on the wire and what a caller finds after the transfer.</summary>
public sealed class RequestHelperTests
{
    /// <summary>
    /// Coroutines are started on a component, so this empty one exists to own them.
    /// </summary>
    sealed class Runner : Component { }

    [Fact]
    public async Task An_empty_authorization_sends_no_header_and_an_empty_form_an_empty_json_body()
    {
        using var server = new StandInServer(_ => new StandInAnswer(404, "{\"status\":\"failed\"}"));
        using var rig = new OnlineRig(server.BaseUrl);
        var runner = new GameObject("Runner").AddComponent<Runner>();
        var put = new Put();
        var routine = runner.StartCoroutine(put.Send(server.BaseUrl + "x", ""));
        Assert.True(await rig.Until(() => !routine.IsRunning));

        var sent = server.Requests.Single();
        Assert.Equal("PUT", sent.method);
        Assert.False(sent.headers.ContainsKey("Authorization"));
        // The content type is sent even though the body is empty; only the authorization header
        // depends on its argument.
        Assert.StartsWith("application/json", sent.headers["Content-Type"], System.StringComparison.Ordinal);
        Assert.Equal("", sent.body);
        // An error status leaves the error reply's body in the result.
        Assert.Equal(("{\"status\":\"failed\"}", 404), (put.result, put.responseCode));
    }

    [Fact]
    public async Task Without_a_token_the_board_is_asked_with_a_bare_bearer_and_a_refused_address_ends_with_an_empty_result()
    {
        using var server = new StandInServer(_ => StandInAnswer.Ok("{}"));
        using var rig = new OnlineRig(server.BaseUrl);
        var runner = new GameObject("Runner").AddComponent<Runner>();
        var get = new Get();
        var routine = runner.StartCoroutine(get.Send(server.BaseUrl + "games/leader-boards", Center.key));
        Assert.True(await rig.Until(() => !routine.IsRunning));
        Assert.Equal("Bearer", server.Requests.Single().headers["Authorization"]);

        string closed;
        using (var gone = new StandInServer(_ => StandInAnswer.Ok(""))) closed = gone.BaseUrl;
        var refused = new Get();
        routine = runner.StartCoroutine(refused.Send(closed + "x"));
        Assert.True(await rig.Until(() => !routine.IsRunning));
        // No HTTP reply ever arrived, so the code is 0 and not an error status, and the result is
        // an empty string that callers can read without a null check.
        Assert.Equal(("", 0), (refused.result, refused.responseCode));
    }

    /// <summary>
    /// The stored token is not trimmed before the check: three spaces count as a token just as
    /// "abc" does.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", true)]
    [InlineData("abc", true)]
    public void Only_the_empty_string_counts_as_no_token(string stored, bool registered)
    {
        using var rig = new OnlineRig("");
        StoredSettings.SetString(Center.TokenKey, stored);
        Center.Ensure();
        Assert.Equal(registered, Center.IsRegister);
    }

    [Fact]
    public void A_score_in_one_column_sends_all_six_keys_in_order_with_zeros_elsewhere()
    {
        // Only one column is written through the indexer; the others must still appear as 0,
        // because the comparison is on the exact text, key order included.
        var score = new Score { game_id = 2 };
        score[ScoreType.score_4] = 37;
        Assert.Equal("{\"game_id\":2,\"score_1\":0,\"score_2\":0,\"score_3\":0,\"score_4\":37,\"score_5\":0}", Json.Serialize(score));
    }

    [Fact]
    public void The_unsent_scores_keep_each_columns_best_and_a_better_one_queued_while_sending_stays()
    {
        using var rig = new OnlineRig("");
        UnsentScores.Add(5, ScoreType.score_1);
        UnsentScores.Add(3, ScoreType.score_1);
        UnsentScores.Add(2, ScoreType.score_2);
        // By now 5 has beaten 3, so the snapshot is (5, 2). It has to stay at those values when 8
        // is added next, or the 8 would be taken for a score already sent.
        var sent = UnsentScores.Pending;
        UnsentScores.Add(8, ScoreType.score_1);

        // Column 1 holds 8, more than the 5 that was sent, so it stays queued; column 2 still
        // holds the 2 that was sent, so it drops to 0.
        UnsentScores.Accepted(sent);

        Assert.Equal((8, 0), (UnsentScores.Pending.score_1, UnsentScores.Pending.score_2));
    }

    /// <summary>
    /// The rows fail in different ways: text that is no JSON, a negative score, and a string where
    /// a number belongs.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"game_id\":2,\"score_1\":-4}")]
    [InlineData("{\"game_id\":2,\"score_1\":\"many\"}")]
    public void Unreadable_unsent_scores_are_dropped_with_one_line(string stored)
    {
        using var rig = new OnlineRig("");
        using var log = new LogLines();
        StoredSettings.SetString(UnsentScores.Key, stored);
        // This is the first read of the queue after the bad text was put straight into the store;
        // the next two checks rely on that read having removed the key and logged its line.
        Assert.True(UnsentScores.IsEmpty);
        Assert.False(StoredSettings.HasKey(UnsentScores.Key));
        Assert.Single(log.All, l => l.Contains("queued scores could not be read", System.StringComparison.Ordinal));
    }
}

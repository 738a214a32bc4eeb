/*
 * Runs the game's online client against the game-center server inside the test process. Each test
 * starts a server, builds an OnlineRig on an address, creates the client with Center.Ensure and
 * steps frames until Settled finds neither a login nor a score under way. The rig comes before
 * Center.Ensure because its constructor writes the address and retry settings and, unless told
 * otherwise, clears what was stored. A rig with freshStore false resets the statics but keeps the
 * stored settings, which is how a test plays the game's next start.
 */
using System.Linq;
using System.Threading.Tasks;
using Orvane.Server;
using Center = Orvane.Server.GameCenter;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Online;

/// <summary>The client against the real game-center server on loopback: login, scores after a win, the board and the next start.</summary>
public sealed class RealServerTests
{
    [Fact]
    public async Task The_first_start_logs_in_once_keeps_the_token_out_of_the_log_and_the_next_start_reuses_it()
    {
        await using var server = await RealServer.StartAsync();
        using var log = new LogLines();
        string token;
        using (var rig = new OnlineRig(server.BaseUrl))
        {
            Center.Ensure();
            Assert.True(await rig.Settled());
            token = StoredSettings.GetString(Center.TokenKey);
            Assert.True(token.Length >= 32, "a token is stored: \"" + token + "\"");
            Assert.Equal("Bearer " + token, Center.key);
        }
        Assert.Equal(1, log.Count("successful"));
        Assert.DoesNotContain(log.All, line => line.Contains(token, System.StringComparison.Ordinal));

        // The first rig is already disposed and its Dispose reloaded the settings, so the address
        // is passed again; only the stored token carries over.
        using (var next = new OnlineRig(server.BaseUrl, freshStore: false))
        {
            Center.Ensure();
            Assert.True(await next.Settled());
            Assert.Equal(token, StoredSettings.GetString(Center.TokenKey));
        }
        // One LogLines spans both starts, so a count still at 1 means the second start logged no
        // further success and went on with the stored token.
        Assert.Equal(1, log.Count("successful"));
    }

    [Fact]
    public async Task A_win_sends_stars_and_missions_won_and_the_page_shows_the_player_ranked_in_its_league()
    {
        await using var server = await RealServer.StartAsync();
        using var rig = new OnlineRig(server.BaseUrl);
        LeaderboardLayout.RegisterTemplate();
        Assert.Equal("\"logged_in\":false,\"rank\":0", OnlineReport.JsonMembers());
        Center.Ensure();

        // The score is submitted before a single frame has been stepped since Center.Ensure, so it
        // must survive until the login is done and then go out with it.
        ScoreSender.Submit(7, 3);
        Assert.True(await rig.Settled());
        Assert.True(OnlineReport.Settled);
        Assert.Equal("\"logged_in\":true,\"rank\":1", OnlineReport.JsonMembers());

        Assert.True(UnsentScores.IsEmpty);
        Assert.Equal(1, ScoreSender.dataLeader?.userRank);
        Assert.Equal(7, ScoreSender.dataLeader!.league![0].score_1);

        var page = LeaderBord.Instance!;
        page.Show();
        // The reply can only be taken in while frames are stepped, so the loading panel is still
        // up right after Show and Until has to drive it away.
        Assert.True(page.loading_Panel!.activeSelf);
        Assert.True(await rig.Until(() => !page.loading_Panel.activeSelf));
        Assert.Equal("bronze", page.leage?.name);
        var rows = page.poolShower.Where(r => r.gameObject.activeSelf).ToList();
        Assert.Single(rows);
        Assert.Equal(("1", "7"), (rows[0].rank_txt!.text, rows[0].score_txt!.text));
        Assert.Equal(("ME", "7", "1"), (page.userShower!.name_txt!.text, page.userShower.score_txt!.text, page.userShower.rank_txt!.text));
    }

    [Fact]
    public async Task Scores_won_while_the_server_is_down_wait_in_the_store_and_go_at_the_next_start()
    {
        string closed;
        using (var nobody = new StandInServer(_ => StandInAnswer.Ok("")))
            closed = nobody.BaseUrl; // nothing listens there any more
        await using var server = await RealServer.StartAsync();

        using (var offline = new OnlineRig(closed))
        {
            Center.Ensure();
            ScoreSender.Submit(4, 2);
            Assert.True(await offline.Settled());
            Assert.False(Center.IsRegister);
            Assert.Equal((4, 2), (UnsentScores.Pending.score_1, UnsentScores.Pending.score_2));
        }

        // Keeping the store is the point here: the pending 4 and 2 from the offline start must
        // still be there to send, and they leave the queue only once this server has taken them.
        using var online = new OnlineRig(server.BaseUrl, freshStore: false);
        Center.Ensure();
        Assert.True(await online.Settled());
        Assert.True(Center.IsRegister);
        Assert.True(UnsentScores.IsEmpty);
        Assert.Equal(1, ScoreSender.dataLeader?.userRank);
        Assert.Equal(4, ScoreSender.bestScore);
    }
}

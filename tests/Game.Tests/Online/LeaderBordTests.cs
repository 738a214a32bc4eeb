/*
 * Checks the leaderboard page: which league a score falls in, how the request query is built and
 * how a reply fills the rows. Page registers the layout template and fetches the page, replacing
 * its leagues when a test passes bands. Most tests hand reply text straight to Present or call the
 * lookup methods, so no server is needed. The last test runs a server to show that no board
 * request is sent.
 */
using System.Threading.Tasks;
using Orvane.Server;
using Skyguard.Engine;
using System.Linq;
using Xunit;

namespace Skyguard.Game.Tests.Online;

/// <summary>Leagues by score, the query the board is fetched with and what the panel shows of a reply.</summary>
public sealed class LeaderBordTests
{
    static LeaderBord Page(OnlineRig rig, params (string name, int x, int y)[] bands)
    {
        // The rig is not used here, but asking for it makes each caller start one before the page
        // is created.
        _ = rig;
        LeaderboardLayout.RegisterTemplate();
        var page = LeaderBord.Instance!;
        // Without bands the page keeps the leagues that came with its template.
        if (bands.Length > 0)
            page.leages = System.Array.ConvertAll(bands, b => new Leage { name = b.name, title = b.name, score = new ScoreBand { x = b.x, y = b.y } });
        return page;
    }

    // Bands [0, 100) and [100, 1000); overlapping bands: the later league wins.
    [Theory]
    [InlineData(0, "low")]
    [InlineData(99, "low")]
    [InlineData(100, "high")]
    [InlineData(999, "high")]
    [InlineData(1000, null)]
    [InlineData(-1, null)]
    public void The_league_is_the_band_holding_the_score(int score, string? league)
    {
        using var rig = new OnlineRig("");
        var page = Page(rig, ("low", 0, 100), ("high", 100, 1000));
        // The lower bound belongs to the band and the upper one does not: 99 is "low", 100 is
        // "high" and 1000 is in no league.
        Assert.Equal(league, page.FindLeage(score)?.name);
    }

    [Fact]
    public void Overlapping_bands_give_the_later_league_and_the_next_league_follows_the_first_of_a_name()
    {
        using var rig = new OnlineRig("");
        // A score of 20 lies in both [0, 50) and [10, 60), and the later band "b" wins. The name
        // "a" occurs twice, and the search stops at the first, so the next league is "b" and not
        // "c".
        var page = Page(rig, ("a", 0, 50), ("b", 10, 60), ("a", 100, 200), ("c", 200, 300));
        Assert.Equal("b", page.FindLeage(20)?.name);
        Assert.Equal("b", page.FindNextLeage(new Leage { name = "a" })?.name);
        // Null is returned both for the last league and for a name that is not in the list.
        Assert.Null(page.FindNextLeage(new Leage { name = "c" }));
        Assert.Null(page.FindNextLeage(new Leage { name = "nowhere" }));
    }

    /// <summary>
    /// In the last row &amp;, =, space and # become %26, %3D, %20 and %23. Unescaped, the league
    /// name would add a second count parameter and cut the query at the #.
    /// </summary>
    [Theory]
    [InlineData("bronze", ScoreType.score_1, "games/leader-boards?game_id=2&count=10&order_by_key=score_1&league=bronze")]
    [InlineData("bronze", ScoreType.score_3, "games/leader-boards?game_id=2&count=10&order_by_key=score_3&league=bronze")]
    [InlineData("a&count=100 #x", ScoreType.score_1, "games/leader-boards?game_id=2&count=10&order_by_key=score_1&league=a%26count%3D100%20%23x")]
    public void The_query_carries_its_values_escaped(string league, ScoreType type, string query)
    {
        using var rig = new OnlineRig("");
        var page = Page(rig, (league, 0, 100));
        // A score of 5 lies in the only band, so the league under test becomes the current one
        // that Query reads.
        page.leage = page.FindLeage(5);
        Assert.Equal(query, page.Query(type));
    }

    [Fact]
    public void A_reply_with_no_players_shows_only_the_players_own_row_and_rows_are_reused()
    {
        using var rig = new OnlineRig("");
        var page = Page(rig);
        // This reply fills a row first, so the empty one that follows has something to hide.
        Assert.True(page.Present(3, "{\"status\":\"successful\",\"data\":{\"league\":[{\"user\":{\"id\":1,\"username\":\"x\",\"data\":\"\"},\"score_1\":9}],\"userRank\":2}}"));
        Assert.True(page.poolShower[0].gameObject.activeSelf);

        Assert.True(page.Present(3, "{\"status\":\"successful\",\"data\":{\"league\":[],\"userRank\":4}}"));

        Assert.DoesNotContain(page.poolShower, row => row.gameObject.activeSelf);
        // The player's own score is the 3 passed to Present, while the rank 4 comes from userRank
        // in the reply.
        Assert.Equal(("ME", "3", "4"), (page.userShower!.name_txt!.text, page.userShower.score_txt!.text, page.userShower.rank_txt!.text));
    }

    [Fact]
    public void More_players_than_the_panel_holds_show_its_ten_rows()
    {
        using var rig = new OnlineRig("");
        var page = Page(rig);
        // Builds forty players with scores falling from 99 to 60, so player k stands at rank k.
        var rows = string.Join(",", System.Linq.Enumerable.Range(1, 40).Select(k => "{\"user\":{\"id\":" + k + ",\"username\":\"p" + k + "\",\"data\":\"\"},\"score_1\":" + (100 - k) + "}"));
        Assert.True(page.Present(3, "{\"status\":\"successful\",\"data\":{\"league\":[" + rows + "],\"userRank\":41}}"));
        Assert.Equal(10, page.poolShower.Count);
        // Index 9 is the tenth and last row, so it shows p10; players 11 to 40 get no row.
        Assert.Equal(("10", "p10"), (page.poolShower[9].rank_txt!.text, page.poolShower[9].name_txt!.text));
    }

    [Fact]
    public async Task A_score_of_no_league_asks_nothing_and_says_so()
    {
        using var server = new StandInServer(_ => StandInAnswer.Ok(""));
        using var rig = new OnlineRig(server.BaseUrl);
        // A stored token rules out a missing login as the reason why no board request is made.
        StoredSettings.SetString(Orvane.Server.GameCenter.TokenKey, "t");
        var page = Page(rig, ("low", 0, 100));
        // 500 lies outside the only band [0, 100), so there is no league to ask for. The loading
        // panel must still be hidden and the note set.
        page.ShowLeaderBord(500, ScoreType.score_1);
        Assert.True(await rig.Until(() => !page.loading_Panel!.activeSelf));
        Assert.Equal(LeaderBord.NoLeague, page.note_txt!.text);
        Assert.Equal(0, server.Count("games/leader-boards"));
    }
}

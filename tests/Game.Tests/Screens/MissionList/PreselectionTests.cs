/*
 * Checks which mission the list offers each time it shows. Tests set progress through a mission's
 * index or GrantWin, show the list with Open or Show, then read the choice from
 * GameManager.levelData, the panel and the highlight. The offer is the last mission in list order
 * that is open and has fewer than three stars; a mission is open when it has no link or the one it
 * links to has a win. When none is left, the earlier choice stays and the panel shows its all-done
 * title.
 */
using System.Linq;
using MissionFiles = Skyguard.Game.Tests.Missions.Catalogue.Missions;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>Each time the list shows, it reads the progress afresh and offers the last open mission.</summary>
public sealed class PreselectionTests
{
    [Fact]
    public void A_fresh_profile_offers_the_first_mission_and_locks_the_rest_without_their_numbers()
    {
        using var run = new MissionListRun();

        var panel = run.Open();

        Assert.Same(run["A"], GameManager.levelData);
        Assert.Same(run.Entry(0), panel.sellected);
        Assert.Equal([run.Entry(0)], run.Highlighted());
        // Labels count from 1 while entries count from 0, so entry 0 reads "1".
        Assert.Equal("1", run.Entry(0).level_txt!.text);
        Assert.True(run.Entry(0).level_txt!.gameObject.activeSelf);
        Assert.False(run.Entry(0).lockObj!.activeSelf);
        for (var i = 1; i < 4; i++)
        {
            Assert.True(run.Entry(i).lockObj!.activeSelf);
            Assert.False(run.Entry(i).level_txt!.gameObject.activeSelf);
            Assert.False(run.Entry(i).completedObj!.activeSelf);
        }
    }

    [Fact]
    public void A_first_star_opens_the_next_mission_and_the_next_showing_offers_it()
    {
        using var run = new MissionListRun();
        var panel = run.Open();

        // The win comes after the first showing, so the second one passes only if it reads the
        // progress again.
        run["A"].GrantWin(false);
        panel.Show();

        Assert.Same(run["B"], GameManager.levelData);
        Assert.Equal(1, panel.index);
        Assert.Equal([run.Entry(1)], run.Highlighted());
        Assert.False(run.Entry(1).lockObj!.activeSelf);
        Assert.Equal("2", run.Entry(1).level_txt!.text);
        Assert.True(run.Entry(1).level_txt!.gameObject.activeSelf);
        Assert.True(run.Entry(0).star_01!.gameObject.activeSelf);
        Assert.False(run.Entry(0).star_02!.gameObject.activeSelf);
        Assert.True(run.Entry(2).lockObj!.activeSelf);
    }

    [Fact]
    public void Showing_again_reuses_the_entries()
    {
        using var run = new MissionListRun();
        var panel = run.Open();
        // Items and extraItem together are the entries made so far, so the sum would grow if a
        // showing built new ones.
        var made = panel.levelPool.Items.Length + panel.levelPool.extraItem.Count;

        for (var k = 0; k < 3; k++) panel.Show();

        Assert.Equal(made, panel.levelPool.Items.Length + panel.levelPool.extraItem.Count);
        Assert.Equal(4, panel.levelPool.Items.Count(e => e.GetState()));
    }

    [Fact]
    public void Opening_follows_the_link_so_the_last_open_mission_in_list_order_is_offered()
    {
        // D follows A and B follows D: A's first win opens D, listed last, while B and C, listed before it, stay closed.
        using var run = new MissionListRun(MissionFiles.Chain(("A", null), ("B", "D"), ("C", "B"), ("D", "A")));
        var panel = run.Open();
        Assert.Same(run["A"], GameManager.levelData);

        // A's win opens D alone, since B waits for D and C for B. D stands at position 3 behind
        // two closed missions, so a search that stopped at the first closed one would miss it.
        run["A"].index = 1;
        panel.Show();

        Assert.Same(run["D"], GameManager.levelData);
        Assert.True(run.Entry(1).lockObj!.activeSelf);
        Assert.True(run.Entry(2).lockObj!.activeSelf);
    }

    [Fact]
    public void A_last_open_mission_at_three_stars_gives_way_to_the_last_one_with_stars_to_earn()
    {
        using var run = new MissionListRun(MissionFiles.Chain(("A", null), ("B", "A")));
        // A's star opens B, but B has nothing left to earn, so the offer falls back to A with its
        // one star.
        run["A"].index = 1;
        run["B"].index = 3;

        var panel = run.Open();

        Assert.Same(run["A"], GameManager.levelData);
        Assert.Equal([run.Entry(0)], run.Highlighted());
        Assert.NotEqual(SellectMissionPanel.AllDoneTitle, panel.name_txt!.text);
    }

    [Fact]
    public void With_every_open_mission_at_three_stars_nothing_is_chosen_and_the_earlier_choice_stays()
    {
        using var run = new MissionListRun(MissionFiles.Chain(("A", null), ("B", "A")));
        run["A"].index = 3;
        // Four wins exceed the three stars, so this also checks that finished means three or more
        // and not exactly three.
        run["B"].index = 4;
        // This mission is not in the catalogue, so it cannot be mistaken for a choice made by the
        // list.
        var earlier = new LevelData { name = "Earlier" };
        GameManager.levelData = earlier;

        var panel = run.Open();

        Assert.Same(earlier, GameManager.levelData);
        // GameManager.levelData still holds a mission at this point, so it alone does not tell
        // whether the list offers one; the null entry does.
        Assert.Null(panel.sellected);
        Assert.Empty(run.Highlighted());
        Assert.Contains(Assert.Single(run.Bubbles()), LevelShowerUi.FinishedTexts);
        Assert.False(panel.infoObj!.activeSelf);
        Assert.Equal(SellectMissionPanel.AllDoneTitle, panel.name_txt!.text);
    }
}

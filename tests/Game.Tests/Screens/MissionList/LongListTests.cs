/*
 * Opens a chain of twelve missions and compares the offered entry's screen rectangle with that of
 * the scroll view.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;
using MissionFiles = Skyguard.Game.Tests.Missions.Catalogue.Missions;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>A list longer than the screen scrolls so that the offered mission is in view.</summary>
public sealed class LongListTests
{
    /// <summary>
    /// Links each mission to the one before it: a count of 3 gives M0 without a link, M1 after M0
    /// and M2 after M1.
    /// </summary>
    static MissionCatalogue Chain(int count) =>
        MissionFiles.Chain(Enumerable.Range(0, count).Select(i => ("M" + i, i == 0 ? null : "M" + (i - 1))).ToArray());

    static bool InView(MissionListRun run, int i)
    {
        var view = GameObject.Find("Viewport")!.GetComponent<RectTransform>()!.GetScreenRect();
        var entry = run.Entry(i).GetComponent<RectTransform>()!.GetScreenRect();
        return entry.xMin >= view.xMin && entry.xMax <= view.xMax;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(11)]
    public void The_offered_mission_is_scrolled_into_view(int wins)
    {
        using var run = new MissionListRun(Chain(12));
        // One win each opens the next mission: 6 wins go to M0 to M5, and M6 is offered.
        for (var i = 0; i < wins; i++) run["M" + i].index = 1;

        run.Open();
        run.host.Step(1);

        Assert.Same(run["M" + wins], GameManager.levelData);
        Assert.True(InView(run, wins));
        // After 6 or 11 wins M0 must be out of view, which proves that the row really scrolled.
        Assert.Equal(wins == 0, InView(run, 0));
    }
}

/*
 * Checks what a click on a mission entry does in its three cases: open, finished and closed. Each
 * test sets progress first, opens the list, then presses an entry's button directly, without
 * stepping the host, so the outcome is read at once. An accepted click moves
 * GameManager.levelData, the panel's index and the highlight together; a refused one leaves them
 * and shows one bubble.
 */
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>A click on an entry chooses an open mission; a finished or a closed one is refused by the guide's bubble alone.</summary>
public sealed class EntryClickTests
{
    [Fact]
    public void An_open_mission_clicked_becomes_the_chosen_one_and_the_only_highlight()
    {
        using var run = new MissionListRun();
        // Two stars leave A open with one to earn, and B's win opens C. The list therefore offers
        // C, and the click on A really has to move the choice.
        run["A"].index = 2;
        run["B"].index = 1;
        var panel = run.Open();
        Assert.Same(run["C"], GameManager.levelData);

        run.Entry(0).sellect_btn!.Press();

        Assert.Same(run["A"], GameManager.levelData);
        Assert.Equal(0, panel.index);
        Assert.Equal([run.Entry(0)], run.Highlighted());
        Assert.Equal(run["A"].title, panel.name_txt!.text);
        Assert.Empty(run.Bubbles());
    }

    [Fact]
    public void A_three_star_mission_shows_done_and_its_click_is_refused_with_a_finished_text()
    {
        using var run = new MissionListRun();
        // A is finished, B has stars to earn and C is open through B's win, so the offer falls on
        // C, the last of them. The refused click must leave it there.
        run["A"].index = 3;
        run["B"].index = 1;
        var panel = run.Open();
        var done = run.Entry(0);
        Assert.True(done.completedObj!.activeSelf);
        Assert.False(done.lockObj!.activeSelf);
        Assert.True(done.star_01!.gameObject.activeSelf && done.star_02!.gameObject.activeSelf && done.star_03!.gameObject.activeSelf);

        done.sellect_btn!.Press();

        Assert.Same(run["C"], GameManager.levelData);
        Assert.Equal([run.Entry(2)], run.Highlighted());
        Assert.True(done.completedObj.activeSelf);
        Assert.Contains(Assert.Single(run.Bubbles()), LevelShowerUi.FinishedTexts);
        Assert.Same(panel.sellected, run.Entry(2));
    }

    [Fact]
    public void A_closed_mission_clicked_keeps_the_choice_and_its_highlight_and_says_why()
    {
        using var run = new MissionListRun();
        var panel = run.Open();

        run.Entry(3).sellect_btn!.Press();

        Assert.Same(run["A"], GameManager.levelData);
        Assert.Equal(0, panel.index);
        Assert.Equal([run.Entry(0)], run.Highlighted());
        Assert.Contains(Assert.Single(run.Bubbles()), LevelShowerUi.LockedTexts);
    }

    [Fact]
    public void The_refusals_use_every_one_of_their_texts()
    {
        using var run = new MissionListRun();
        // D counts as finished through its own three stars, though C before it has no win. C stays
        // closed because B has none, so entry 3 yields the finished texts and entry 2 the locked
        // ones.
        run["D"].index = 3;
        run.Open();

        // A new bubble replaces the one it would cover, so the texts are gathered press by press.
        var said = new List<string>();
        // Twenty presses of each kind leave room for each text to come up. Repeats in the list do
        // no harm, as the checks below only look for presence.
        for (var k = 0; k < 20; k++)
        {
            run.Entry(3).sellect_btn!.Press();
            said.AddRange(run.Bubbles());
            run.Entry(2).sellect_btn!.Press();
            said.AddRange(run.Bubbles());
        }

        Assert.All(LevelShowerUi.FinishedTexts, text => Assert.Contains(text, said));
        Assert.All(LevelShowerUi.LockedTexts, text => Assert.Contains(text, said));
    }
}

/*
 * Drives the TutorialManager directly, without a mission, and checks the rules for moving from
 * step to step. TutorialRun stores a starting number and registers the templates, and its Manager
 * property fetches the manager that reads that number. A test then calls Next or End and compares
 * four results: the current step, the stored number, what listeners heard and which design events
 * analytics received. The steps are numbered 0 to 6 in enum order, with End as 6.
 */
using System.Linq;
using Orvane;
using Xunit;
using Step = Orvane.SpecialData.Tutorial;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>A step is passed only when the step reported is the current one; each pass is stored and reported to analytics.</summary>
public sealed class TutorialOrderTests
{
    /// <summary>
    /// The event names the step that was passed, while the state, the store and the listeners get
    /// the step entered. With 4 stored, reporting Destory_01 logs 4_Destory_01 and leaves 5.
    /// </summary>
    [Theory]
    [InlineData(0, Step.RotateZ, Step.RotateX, "design Tutorial:0_RotateZ")]
    [InlineData(1, Step.RotateX, Step.GoTarget_01, "design Tutorial:1_RotateX")]
    [InlineData(3, Step.GoTarget_02, Step.Destory_01, "design Tutorial:3_GoTarget_02")]
    [InlineData(4, Step.Destory_01, Step.Destory_02, "design Tutorial:4_Destory_01")]
    [InlineData(5, Step.Destory_02, Step.End, "design Tutorial:5_Destory_02")]
    public void The_current_step_reported_moves_to_the_next_stores_it_and_tells_analytics(int stored, Step reported, Step after, string analytics)
    {
        using var run = new TutorialRun(stored);
        // Listen clears the entry made when the listener is added, so only later announcements are
        // compared.
        var heard = run.Listen();

        run.Manager.Next(reported);

        Assert.Equal(after, run.Manager.state);
        Assert.Equal((int)after, run.Stored);
        Assert.Equal(new[] { after.ToString() }, heard.entries);
        Assert.Equal(new[] { analytics }, run.Designs);
    }

    /// <summary>
    /// The rows cover a step one ahead, one far ahead, one already passed, and a report after the
    /// tutorial has ended.
    /// </summary>
    [Theory]
    [InlineData(0, Step.RotateX)]
    [InlineData(0, Step.Destory_02)]
    [InlineData(2, Step.RotateZ)]
    [InlineData(4, Step.Destory_02)]
    [InlineData(6, Step.Destory_02)]
    public void Any_other_step_reported_changes_nothing(int stored, Step reported)
    {
        using var run = new TutorialRun(stored);
        var heard = run.Listen();

        run.Manager.Next(reported);

        Assert.Equal((Step)stored, run.Manager.state);
        Assert.Equal(stored, run.Stored);
        Assert.Empty(heard.entries);
        Assert.Empty(run.Designs);
    }

    [Fact]
    public void Reporting_every_step_in_order_walks_the_whole_tutorial_once()
    {
        using var run = new TutorialRun();
        var heard = run.Listen();

        // Each step reported twice: a second report of a passed step is stale and ignored.
        foreach (var step in new[] { Step.RotateZ, Step.RotateX, Step.GoTarget_01, Step.GoTarget_02, Step.Destory_01, Step.Destory_02 })
        {
            run.Manager.Next(step);
            run.Manager.Next(step);
        }

        // Listeners hear the step entered, so the list starts at RotateX and closes with End.
        // Twelve reports give six passes and six events.
        Assert.Equal("RotateX, GoTarget_01, GoTarget_02, Destory_01, Destory_02, End", heard.ToString());
        Assert.Equal(6, run.Stored);
        Assert.Equal(6, run.Designs.Count);
    }

    [Fact]
    public void A_second_red_death_in_the_same_mission_is_ignored()
    {
        using var run = new TutorialRun(stored: 4);

        // The first report moves 4 to 5. The second still names step 4, which is no longer
        // current, so it is dropped.
        run.Manager.Next(Step.Destory_01);
        run.Manager.Next(Step.Destory_01);

        Assert.Equal(Step.Destory_02, run.Manager.state);
        Assert.Equal(5, run.Stored);
        Assert.Equal(new[] { "design Tutorial:4_Destory_01" }, run.Designs);
    }

    [Fact]
    public void Reporting_the_last_step_logs_the_end_and_stays_there()
    {
        using var run = new TutorialRun(stored: 6);
        var heard = run.Listen();

        // End does match the current step, so the report is accepted and sends its event, but
        // there is no step to move to and listeners hear nothing.
        run.Manager.Next(Step.End);

        Assert.Equal(Step.End, run.Manager.state);
        Assert.Equal(6, run.Stored);
        Assert.Empty(heard.entries);
        // The text must match the logged line letter for letter, spelling included.
        Assert.Equal(1, run.log.Count("Edn Tutorial"));
        Assert.Equal(new[] { "design Tutorial:6_End" }, run.Designs);
    }

    [Fact]
    public void With_fewer_authored_steps_the_last_one_is_never_passed()
    {
        using var run = new TutorialRun(stored: 2);
        // Three entries have indexes 0 to 2, which makes GoTarget_01 (2) the last authored step.
        // Reporting it logs the end instead of moving to 3.
        run.Manager.tutorials = new TutorialManager.Item[3];

        run.Manager.Next(Step.GoTarget_01);

        Assert.Equal(Step.GoTarget_01, run.Manager.state);
        Assert.Equal(2, run.Stored);
        Assert.Equal(1, run.log.Count("Edn Tutorial"));
    }

    [Fact]
    public void With_more_authored_steps_the_tutorial_still_ends_at_End()
    {
        using var run = new TutorialRun(stored: 6);
        // Nine entries would leave room for an index 7, so this shows that End limits the walk as
        // well as the array length.
        run.Manager.tutorials = new TutorialManager.Item[9];

        run.Manager.Next(Step.End);

        Assert.Equal(Step.End, run.Manager.state);
        Assert.Equal(6, run.Stored);
    }

    /// <summary>
    /// The name must match exactly, including case. "GoTarget_02" is a real step but not the
    /// current one, and "gotarget_01" and the empty name match none. A null in the last column
    /// means that no event is expected.
    /// </summary>
    [Theory]
    [InlineData(2, "GoTarget_01", Step.GoTarget_02, "design Tutorial:2_GoTarget_01")]
    [InlineData(2, "GoTarget_02", Step.GoTarget_01, null)]
    [InlineData(2, "gotarget_01", Step.GoTarget_01, null)]
    [InlineData(2, "", Step.GoTarget_01, null)]
    public void A_step_named_by_a_scene_event_must_be_the_current_one(int stored, string name, Step after, string? analytics)
    {
        using var run = new TutorialRun(stored);

        run.Manager.Next(name);

        Assert.Equal(after, run.Manager.state);
        Assert.Equal((int)after, run.Stored);
        Assert.Equal(analytics is null ? System.Array.Empty<string>() : new[] { analytics }, run.Designs);
    }

    [Fact]
    public void End_jumps_to_the_end_stores_it_and_tells_every_listener()
    {
        using var run = new TutorialRun(stored: 1);
        var first = run.Listen();
        var second = run.Listen();

        // The jump from 1 to 6 announces End alone, not the steps skipped, and sends no design
        // event because no step was passed by a report.
        run.Manager.End();

        Assert.Equal(Step.End, run.Manager.state);
        Assert.Equal(6, run.Stored);
        Assert.Equal(new[] { "End" }, first.entries);
        Assert.Equal(new[] { "End" }, second.entries);
        Assert.Empty(run.Designs);
    }

    [Fact]
    public void A_listener_added_hears_the_current_step_at_once_and_none_after_it_is_removed()
    {
        using var run = new TutorialRun(stored: 3);
        var heard = new Journal();
        // A named function gives RemoveAction a delegate equal to the one added. Two separately
        // written lambdas would not compare equal, and the listener would stay.
        void Listener(SpecialData.Tutorial step) => heard.Add(step.ToString());

        run.Manager.AddAction(Listener);
        run.Manager.Next(Step.GoTarget_02);
        run.Manager.RemoveAction(Listener);
        run.Manager.Next(Step.Destory_01);

        // The first entry comes from adding the listener and the second from passing step 3. The
        // move to Destory_02 happens after removal and is not heard.
        Assert.Equal("GoTarget_02, Destory_01", heard.ToString());
        Assert.Equal(Step.Destory_02, run.Manager.state);
    }

    [Fact]
    public void The_template_authors_one_entry_per_step_and_survives_scene_loads()
    {
        using var run = new TutorialRun();

        // GetNames returns the names in value order, so this also fixes that the entry at index n
        // belongs to the step numbered n.
        Assert.Equal(System.Enum.GetNames<Step>(), run.Manager.tutorials.Select(t => t.name));
        Assert.True(run.Manager.dontDestory);
    }
}

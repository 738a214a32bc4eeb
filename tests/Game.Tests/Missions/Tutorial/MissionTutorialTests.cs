/*
 * Plays shipped missions frame by frame from a stored tutorial step and checks which steps the
 * flight passes, what is stored and which hints are told. MissionTutorialRun stores the step
 * before it loads the scene, so the tutorial starts from it. Play then presses through the
 * briefing and pre-mission pages, after which a test damages targets, sets tilt readings or moves
 * the helicopter. Frames must be stepped after each action, because the mission reacts, and the
 * run collects hint texts, only as frames pass.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;
using Step = Orvane.SpecialData.Tutorial;
using TypeMove = HelicopterController.TypeMove;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>
/// The tutorial in the shipped missions: what the player does in flight passes the current step and
/// stores it, and the guide tells the player what the step asks.
/// </summary>
public sealed class MissionTutorialTests
{
    [Fact]
    public void A_red_death_in_Mission02_passes_the_kill_step_once()
    {
        using var run = new MissionTutorialRun("Mission02", Step.Destory_01);
        run.Play();
        var red = run.Level.targets;

        MissionWorldKill(red[0]);
        run.Step();
        Assert.Equal(Step.Destory_02, run.Current);
        Assert.Equal(5, run.Stored);
        MissionWorldKill(red[1]);
        run.Step();

        // Stored numbers are the enum values. The first death moves 4 to 5, and the second finds
        // Destory_01 already passed, so 5 stays and one design event is logged.
        Assert.Equal(5, run.Stored);
        Assert.Single(run.Events, e => e.StartsWith("design Tutorial:", StringComparison.Ordinal));
        Assert.Contains("design Tutorial:4_Destory_01", run.Events);
    }

    [Fact]
    public void Tilting_both_ways_on_each_axis_passes_the_two_tilt_steps_with_their_hints()
    {
        using var run = new MissionTutorialRun("Mission01", Step.RotateZ, TypeMove.Sensor);
        run.Play();
        BriefingWorld.Hud.SkipSensor();
        run.Seconds(1.5f);
        Assert.Contains(TutorialTexts.TiltSideways, run.told);

        // Each pair of readings changes sign on one axis only, X for RotateZ and then Z for
        // RotateX. The stored step is read after both directions, going from 0 to 1 and then to 2.
        Tilt(run, new Vector3(0.4f, 0f, -1f));
        Tilt(run, new Vector3(-0.4f, 0f, -1f));
        Assert.Equal(1, run.Stored);
        run.Seconds(1.5f);
        Assert.Contains(TutorialTexts.TiltForward, run.told);
        Tilt(run, new Vector3(0f, 0f, 0.4f));
        Tilt(run, new Vector3(0f, 0f, -0.4f));

        Assert.Equal(Step.GoTarget_01, run.Current);
        Assert.Equal(2, run.Stored);
        Assert.DoesNotContain(TutorialTexts.StickForward, run.told);
    }

    [Fact]
    public void Flying_over_the_two_marks_in_turn_passes_the_flying_steps()
    {
        using var run = new MissionTutorialRun("Mission01", Step.GoTarget_01);
        run.Play();
        var first = run.Mark(Step.GoTarget_01);
        var second = run.Mark(Step.GoTarget_02);
        Assert.True(first.look!.activeSelf);
        Assert.False(second.look!.activeSelf);

        // The second mark is visited out of turn while GoTarget_01 is current, so the stored step
        // must stay at 2.
        run.FlyTo(second.transform.position);
        run.Step(3);
        Assert.Equal(2, run.Stored);
        run.Seconds(1f);
        Assert.Contains(TutorialTexts.FirstMark, run.told);
        run.FlyTo(first.transform.position);
        run.Step(3);
        Assert.Equal(3, run.Stored);
        Assert.False(first.look.activeSelf);
        Assert.True(second.look.activeSelf);
        run.Seconds(1f);
        Assert.Contains(TutorialTexts.SecondMark, run.told);
        run.FlyTo(second.transform.position);
        run.Step(3);

        Assert.Equal(4, run.Stored);
        Assert.False(second.look.activeSelf);
        run.Seconds(1f);
        Assert.Contains(TutorialTexts.DestroyOne, run.told);
    }

    [Fact]
    public void A_first_kill_that_wins_Mission01_passes_both_the_kill_and_the_win_step()
    {
        using var run = new MissionTutorialRun("Mission01", Step.Destory_01);
        run.Play();

        MissionWorldKill(run.Level.targets[0]);
        run.Step();

        // One death is enough for two steps here: the kill moves 4 to 5, and the win it brings
        // moves 5 to 6.
        Assert.True(run.Level.isWin);
        Assert.Equal(Step.End, run.Current);
        Assert.Equal(6, run.Stored);
    }

    [Fact]
    public void The_briefing_of_a_new_player_points_at_its_start_button_and_the_hint_leaves_with_the_page()
    {
        using var run = new MissionTutorialRun("Mission01", Step.RotateZ);
        run.Seconds(1f);
        Assert.Equal([TutorialTexts.Start], run.told);

        run.Play();

        // Showing reads the bubbles on screen now. The told list would still hold the start hint,
        // since it keeps past texts.
        Assert.DoesNotContain(TutorialTexts.Start, run.Showing());
    }

    [Fact]
    public void Once_the_tutorial_has_ended_no_hint_or_mark_shows()
    {
        using var run = new MissionTutorialRun("Mission01", Step.End);
        run.Seconds(1f);
        run.Play();
        run.Seconds(20f);

        // Twenty seconds are 1200 stepped frames, and no bubble may have shown in any of them.
        // Mark also searches inactive objects, so a hidden mark is found rather than throwing.
        Assert.Empty(run.told);
        Assert.False(run.Mark(Step.GoTarget_01).look!.activeSelf);
        Assert.False(run.Mark(Step.GoTarget_02).look!.activeSelf);
    }

    [Fact]
    public void The_hint_rests_after_a_few_showings_and_stops_while_the_game_is_paused()
    {
        using var run = new MissionTutorialRun("Mission01", Step.Destory_01);
        run.Play();
        run.Seconds(8f);
        // A bubble that hides and shows the same text again is counted again, so this is the
        // number of showings in 8 seconds, not of different texts.
        var burst = run.told.Count;
        Assert.InRange(burst, 1, 3);

        BriefingWorld.Hud.ShowPause();
        run.Seconds(30f);
        Assert.Equal(burst, run.told.Count);
    }

    /// <summary>
    /// Damage equal to the unit's present nowHp makes one call enough, whatever it started with.
    /// </summary>
    static void MissionWorldKill(Hp unit) => unit.Damage(unit.nowHp, false);

    static void Tilt(MissionTutorialRun run, Vector3 reading)
    {
        Input.SetAcceleration(reading);
        run.Step(2);
    }
}

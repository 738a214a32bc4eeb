/*
 * Checks when the radio briefing begins in each control mode and that it is not repeated. Load
 * puts a small mission on the host with the HUD templates registered and the control mode chosen,
 * and Panel then reaches the briefing dialog through the mission's HUD. In tilt mode the tests
 * press the calibration panel's skip button to let play begin, and move the host on in steps to
 * see the dialog advance.
 */
using System;
using Skyguard.Engine;
using Xunit;
using TypeWin = LevelManager.TypeWin;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>
/// The mission's radio briefing starts when play begins: at once with the stick, after the calibration
/// panel in tilt mode, and only once however often the panel comes back after a pause.
/// </summary>
public sealed class BriefingStartTests
{
    /// <summary>
    /// The templates and control mode are set while the scene is being built, so the mission finds
    /// them when it starts. The extra action comes last and can override what was authored before
    /// it.
    /// </summary>
    static MissionWorld Load(HeadlessHost host, HelicopterController.TypeMove control, Action<MissionWorld>? more = null) =>
        MissionWorld.Load(host, TypeWin.None, setUp: w =>
        {
            HudTemplates.RegisterAll();
            HelicopterController.typeControllerAndroid = control;
            more?.Invoke(w);
        });

    /// <summary>
    /// Looked up afresh on each use; it fails the test if the mission's HUD is of another type, and
    /// needs a mission to be loaded first.
    /// </summary>
    static ShowStoryPanel Panel => Assert.IsType<HUD>(LevelManager.hud).dialog!;

    [Fact]
    public void With_the_stick_the_record_lines_play_from_the_start_of_play()
    {
        using var host = new HeadlessHost();
        var world = Load(host, HelicopterController.TypeMove.JoyStick);
        var record = world.level.data!.dialogs;

        Assert.True(Panel.isPlaying);
        Assert.Equal(record.Length, Panel.dialogs.Length);
        // Compares line by line, so the order must match the record as well as the content.
        for (var i = 0; i < record.Length; i++)
        {
            Assert.Equal(record[i].title, Panel.dialogs[i].title);
            Assert.Equal(record[i].dialog, Panel.dialogs[i].dialog);
            Assert.Same(record[i].icon, Panel.dialogs[i].icon);
        }
        // The text appears over time, so the root and title are checked after half a second of
        // play.
        host.StepSeconds(0.5f);
        Assert.True(Panel.root!.activeSelf);
        Assert.Equal(record[0].title, Panel.txt!.text);
    }

    [Fact]
    public void In_tilt_mode_the_briefing_waits_behind_the_calibration_panel()
    {
        using var host = new HeadlessHost();
        Load(host, HelicopterController.TypeMove.Sensor);
        var hud = Assert.IsType<HUD>(LevelManager.hud);

        // Time is stopped behind the panel, and the briefing must not have started under it.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(hud.delay_Panel!.activeSelf);
        Assert.False(Panel.isPlaying);

        hud.skipDelay_btn!.Press();
        host.StepSeconds(0.5f);

        Assert.True(Panel.isPlaying);
        Assert.True(Panel.root!.activeSelf);
    }

    [Fact]
    public void The_calibration_panel_after_a_pause_does_not_replay_the_briefing()
    {
        using var host = new HeadlessHost();
        Load(host, HelicopterController.TypeMove.Sensor);
        var hud = Assert.IsType<HUD>(LevelManager.hud);
        hud.skipDelay_btn!.Press();
        // Waits, within a limit of 600, until the dialog has moved past its first line; only then
        // can a replay be told from normal progress.
        Assert.True(host.StepUntil(() => Panel.index >= 1, 600));

        LevelManager.instance!.ShowSensorPage();
        hud.skipDelay_btn.Press();
        host.Step(2);

        // A restarted briefing would be back at index 0, showing the first title.
        Assert.True(Panel.index >= 1);
        Assert.Equal(Panel.dialogs[Panel.index].title, Panel.txt!.text);
    }

    [Fact]
    public void A_mission_without_a_record_plays_no_briefing()
    {
        using var host = new HeadlessHost();
        // Runs after the world has assigned its default mission data, so the null stands when play
        // starts.
        Load(host, HelicopterController.TypeMove.JoyStick, w => w.level.data = null);
        host.StepSeconds(1);

        Assert.False(Panel.isPlaying);
        Assert.False(Panel.root!.activeSelf);
    }
}

/*
 * Checks the tutorial steps that a helicopter rig reports through CombatLinks.tutorialNext as the
 * player steers by tilt, keys or joystick. Listen hooks that static callback to a journal before
 * the rig is built, then the test feeds input, steps frames and reads the entries. The control
 * type is static too, so it outlives a single test and the settings are reloaded after each one.
 */
using System;
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;
using static HelicopterController;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class TutorialReportTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance per test case and disposes it afterwards, so this runs even when
    /// an assertion failed.
    /// </summary>
    public void Dispose() => AppSettings.Reload();

    static Journal Listen()
    {
        var journal = new Journal();
        // An entry is the frame number, a space and the step, so a test can check the exact frame
        // or, with EndsWith, the step alone.
        CombatLinks.tutorialNext = step => journal.Add(Time.frameCount + " " + step);
        return journal;
    }

    [Fact]
    public void Tilting_to_positive_x_passes_the_turn_step_one_frame_later()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        typeControllerAndroid = TypeMove.Sensor;
        var journal = Listen();
        FlightWorld.Rig(new Vector3(0f, 10f, 0f));
        host.Step(3);
        Assert.Empty(journal.entries);

        Input.SetAcceleration(new Vector3(0.4f, 0f, -1f));
        host.Step();
        // Read after the step that first sees the tilt. If it is 7, the first entry must begin
        // with 8.
        var tilted = Time.frameCount;
        host.Step();

        Assert.Equal((tilted + 1) + " " + SpecialData.Tutorial.RotateZ, journal.entries[0]);
    }

    [Fact]
    public void Tilting_reports_nothing_while_time_is_stopped()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        typeControllerAndroid = TypeMove.Sensor;
        var journal = Listen();
        FlightWorld.Rig(new Vector3(0f, 10f, 0f));
        host.Step();
        // Frames still run at time scale zero, so the five steps below do process the tilt but
        // must report nothing.
        Time.timeScale = 0f;

        Input.SetAcceleration(new Vector3(0.4f, 0f, -1f));
        host.Step(5);

        Assert.Empty(journal.entries);
    }

    [Fact]
    public void In_the_editor_right_then_left_passes_the_turn_and_forward_then_back_the_pitch()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start(editor: true);
        var journal = Listen();
        var rig = FlightWorld.Rig(new Vector3(0f, 10f, 0f));

        // The last step runs with the key up, so the next Hold counts as a separate press.
        void Hold(KeyCode key)
        {
            Input.SetKey(key, true);
            host.Step(2);
            Input.SetKey(key, false);
            host.Step();
        }

        // Left before right does not count toward the turn, and forward is only the first half of
        // the pitch, so nothing is reported yet.
        Hold(KeyCode.A);
        Hold(KeyCode.W);
        Assert.Empty(journal.entries);
        Hold(KeyCode.D);
        Hold(KeyCode.A);
        Assert.Single(journal.entries);
        Assert.EndsWith(SpecialData.Tutorial.RotateZ.ToString(), journal.entries[0], StringComparison.Ordinal);
        // Forward was already pressed once above; pressing it again before back must neither
        // report early nor spoil the pair.
        Hold(KeyCode.W);
        Hold(KeyCode.S);

        Assert.Equal(2, journal.entries.Count);
        Assert.EndsWith(SpecialData.Tutorial.RotateX.ToString(), journal.entries[1], StringComparison.Ordinal);
        Assert.Equal((2, 2), (rig.indexRotateZ, rig.indexRotateX));
    }

    /// <summary>
    /// The stick's x gives RotateX and its y gives RotateZ. Unlike the key pairs, a held stick
    /// reports on all four frames, the first included.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, SpecialData.Tutorial.RotateX)]
    [InlineData(0f, 1f, SpecialData.Tutorial.RotateZ)]
    public void The_joystick_reports_a_step_every_frame_it_is_pushed(float x, float y, SpecialData.Tutorial step)
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var journal = Listen();
        CombatLinks.hud = new FakeHud { stick = new Vector3(x, y, 0f) };
        FlightWorld.Rig(new Vector3(0f, 10f, 0f));

        host.Step(4);

        Assert.Equal(4, journal.entries.Count);
        Assert.All(journal.entries, e => Assert.EndsWith(step.ToString(), e, StringComparison.Ordinal));
    }
}

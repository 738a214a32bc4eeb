/*
 * Checks how the rig and its model move under the stick, the editor keys and the tilt sensor. Fly
 * sets a fake HUD and builds a rig at height 10 with a given yaw; a test then writes hud.stick,
 * keys or the acceleration, steps the host, and compares positions, angles or the axes rotateX and
 * rotateY. Several tests run a few frames before they take a starting value, so that starting up
 * and the change of input are left out of the measurement. Time.timeScale and the control mode are
 * static, and AppSettings are reloaded after each case.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;
using static HelicopterController;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class RigMotionTests : IDisposable
{
    public void Dispose() => AppSettings.Reload();

    static (HelicopterController rig, FakeHud hud) Fly(float yaw = 0f)
    {
        var hud = new FakeHud();
        CombatLinks.hud = hud;
        return (FlightWorld.Rig(new Vector3(0f, 10f, 0f), yaw), hud);
    }

    [Fact]
    public void A_full_forward_stick_moves_the_rig_one_and_a_half_units_a_frame_along_its_negative_forward()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud) = Fly(yaw: 30f);
        host.Step(5);
        hud.stick = new Vector3(0f, 1f, 0f);
        // Two frames let the new stick value reach the rig before its position is noted.
        host.Step(2);
        var from = rig.transform.position;

        host.Step(10);

        var heading = Rotation.Euler(0f, 30f, 0f);
        // 10 frames at 1.5 units make 15, along negative z turned by the rig's yaw of 30 degrees.
        var expected = Vector3.Transform(-Vector3.UnitZ, heading) * 15f;
        var moved = rig.transform.position - from;
        Assert.Equal(expected.X, moved.X, 3);
        Assert.Equal(expected.Z, moved.Z, 3);
    }

    [Fact]
    public void A_full_sideways_stick_turns_a_degree_and_a_half_a_frame()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud) = Fly();
        host.Step(5);
        hud.stick = new Vector3(1f, 0f, 0f);
        host.Step(2);
        var yaw = rig.cashAngle.Y;

        host.Step(10);

        // 10 frames at 1.5 degrees make 15.
        Assert.Equal(yaw + 15f, rig.cashAngle.Y, 3);
        Assert.True(rig.transform.position.X < 0f, "a push to the right slides the rig along its negative right");
    }

    // The stick's turn and travel are tuned per frame at 60 frames a second; at any other frame rate a
    // second of full stick must turn the rig and carry it as far (90 units, 90 degrees).
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    [InlineData(0.1f)]
    public void A_second_of_full_stick_goes_as_far_at_any_frame_rate(float frame)
    {
        using var host = new HeadlessHost(frame);
        FlightWorld.Start();
        var (rig, hud) = Fly();
        host.StepSeconds(0.2f);
        hud.stick = new Vector3(0f, 1f, 0f);
        host.Step(2);
        var from = rig.transform.position;
        host.StepSeconds(1f);
        var moved = rig.transform.position - from;
        // 1.5 units a frame at 60 frames a second is 90 a second. A frame of 0.1 s must therefore
        // cover 9 units, and one of 1/30 s must cover 3. Height is left out, and the result is
        // compared in whole units.
        Assert.Equal(90f, new Vector2(moved.X, moved.Z).Length(), 0);

        hud.stick = new Vector3(1f, 0f, 0f);
        host.Step(2);
        var yaw = rig.cashAngle.Y;
        host.StepSeconds(1f);
        Assert.Equal(yaw + 90f, rig.cashAngle.Y, 0);
    }

    [Fact]
    public void With_time_stopped_neither_rig_nor_model_moves()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud) = Fly();
        host.Step(30);
        hud.stick = new Vector3(0.7f, 1f, 0f);
        Time.timeScale = 0f;
        // Noted after time is stopped, so the comparison can be exact: nothing may move from here
        // on.
        var rigAt = rig.transform.position;
        var modelAt = rig.helicopter!.transform.position;
        var yaw = rig.transform.eulerAngles.Y;

        host.Step(60);

        Assert.Equal(rigAt, rig.transform.position);
        Assert.Equal(modelAt, rig.helicopter.transform.position);
        Assert.Equal(yaw, rig.transform.eulerAngles.Y);
        // Puts the static time scale back for whatever runs next.
        Time.timeScale = 1f;
    }

    [Fact]
    public void The_model_glides_after_the_follow_point_and_pitches_with_the_stick()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud) = Fly();
        hud.stick = new Vector3(0f, 0.5f, 0f);

        host.Step(60);

        Assert.True(Vector3.Distance(rig.posHelicopter!.position, rig.helicopter!.transform.position) < 0.01f);
        // A stick of 0.5 becomes 0.75 on the axis, and 30 degrees per unit make a pitch of 22.5.
        Assert.Equal(0.75f * 30f, rig.cashRotaiotn.X, 3);
    }

    /// <summary>
    /// W is taken before S, and D before A, so holding both keys of a pair gives Up.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.W, KeyCode.S }, StateMove.Up, StateMove.Idle)]
    [InlineData(new[] { KeyCode.S }, StateMove.Down, StateMove.Idle)]
    [InlineData(new[] { KeyCode.A, KeyCode.D }, StateMove.Idle, StateMove.Up)]
    [InlineData(new[] { KeyCode.A }, StateMove.Idle, StateMove.Down)]
    public void In_the_editor_the_first_held_key_of_a_pair_wins(KeyCode[] keys, StateMove pitch, StateMove turn)
    {
        using var host = new HeadlessHost();
        FlightWorld.Start(editor: true);
        var (rig, _) = Fly();
        foreach (var key in keys) Input.SetKey(key, true);

        host.Step(2);

        Assert.Equal(pitch, rig.rotateX.State);
        Assert.Equal(turn, rig.rotateY.State);
    }

    [Fact]
    public void On_a_device_the_stick_writes_the_axes_directly()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud) = Fly();
        hud.stick = new Vector3(-0.4f, 0.6f, 0f);

        host.Step(3);

        // In the Off state an axis does not drift back to rest by itself, so the value the stick
        // wrote stays as it is.
        Assert.Equal(StateMove.Off, rig.rotateX.State);
        Assert.Equal(StateMove.Off, rig.rotateY.State);
        // The stick is multiplied by 1.5: 0.6 gives 0.9 and -0.4 gives -0.6.
        Assert.Equal(0.9f, rig.rotateX.now, 4);
        Assert.Equal(-0.6f, rig.rotateY.now, 4);
    }

    [Fact]
    public void Calibrating_a_still_device_zeroes_both_axes_and_the_heading()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        typeControllerAndroid = TypeMove.Sensor;
        // The device lies flat while the rig starts; the tilt set after the first frame is then a
        // departure from that and moves the axes.
        Input.SetAcceleration(new Vector3(0f, 0f, -1f));
        var (rig, hud) = Fly(yaw: 70f);
        host.Step();
        Input.SetAcceleration(new Vector3(0.3f, -0.2f, -0.9f));
        host.Step(20);
        Assert.NotEqual(0f, rig.rotateY.now);

        // The tilt held at this moment becomes the new rest position. It does not change
        // afterwards, so both axes must read zero, and the yaw of 70 is dropped as well.
        rig.FixedSensor();
        host.Step(20);

        Assert.Equal(0f, rig.rotateX.now, 5);
        Assert.Equal(0f, rig.rotateY.now, 5);
        // A heading just under 360 is as good as zero, and the signed form makes it compare that
        // way.
        Assert.Equal(0f, HelicopterController.ToSignedAngle(rig.transform.eulerAngles.Y), 3);
        // In play the raw readout is not written.
        Assert.DoesNotContain(hud.journal.entries, e => e.StartsWith("sensor ", StringComparison.Ordinal));
    }

    [Fact]
    public void While_time_stands_for_calibration_the_tilt_readout_shows_and_play_clears_it()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        typeControllerAndroid = TypeMove.Sensor;
        Input.SetAcceleration(new Vector3(0f, 0f, -1f));
        var (_, hud) = Fly(yaw: 0f);
        // Stopped time is what marks calibration: the readout is written only while the scale is
        // 0.
        Time.timeScale = 0f;
        host.Step(3);
        Assert.Contains(hud.journal.entries, e => e.StartsWith("sensor ", StringComparison.Ordinal) && e.Contains(" \n\r ", StringComparison.Ordinal));

        Time.timeScale = 1f;
        host.Step(3);
        // The last entry is the bare prefix, so the readout was emptied once time ran again.
        Assert.Equal("sensor ", hud.journal.entries[^1]);
    }

    [Fact]
    public void A_won_mission_stops_the_input_and_the_rig_glides_on()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var mission = new FakeMission();
        CombatLinks.mission = mission;
        var (rig, hud) = Fly();
        hud.stick = new Vector3(0f, 0.4f, 0f);
        host.Step(5);

        mission.won = true;
        hud.stick = Vector3.Zero;
        var from = rig.transform.position;
        host.Step(10);

        // The axis keeps 0.4 * 1.5 = 0.6 although the stick is now at zero, because a won mission
        // no longer reads it. At 0.6 units a frame, 10 frames carry the rig about 6 units, hence
        // the bound of 5.
        Assert.Equal(0.6f, rig.rotateX.now, 4);
        Assert.True(Vector3.Distance(from, rig.transform.position) > 5f);
    }
}

/*
 * Checks the rig camera's field of view against the forward axis, and where the camera sits and
 * looks. Each test starts a FlightWorld on a headless host, builds a rig, feeds it a held key or a
 * fake HUD stick, steps some frames and reads rig.cameraMain. Dispose reloads AppSettings after
 * each case, so one case's settings do not reach the next.
 */
using System;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class FieldOfViewTests : IDisposable
{
    public void Dispose() => AppSettings.Reload();

    [Theory]
    [InlineData(null, 55f)]
    [InlineData(KeyCode.UpArrow, 60f)]
    [InlineData(KeyCode.DownArrow, 50f)]
    public void The_view_is_55_at_rest_60_at_full_forward_and_50_at_full_backward(KeyCode? key, float expected)
    {
        using var host = new HeadlessHost();
        FlightWorld.Start(editor: true);
        var rig = FlightWorld.Rig(new Vector3(0f, 10f, 0f));
        if (key is { } held) Input.SetKey(held, true);

        // 90 frames are 1.5 seconds, time enough for a held key to bring the axis to its limit.
        host.Step(90);

        Assert.NotNull(rig.cameraMain);
        Assert.Equal(expected, rig.cameraMain!.fieldOfView, 3);
    }

    [Fact]
    public void A_full_joystick_widens_the_view_past_full_forward()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        CombatLinks.hud = new FakeHud { stick = new Vector3(0f, 1f, 0f) };
        var rig = FlightWorld.Rig(new Vector3(0f, 10f, 0f));

        host.Step(10);

        // 1.5 from the stick, less one frame of return to rest, before the view is set.
        var n = 1.5f - 2f / 60f;
        // The view is 50 + (n + 1) * 5, so n = 0 gives 55 and n = 1 gives 60. Here n is about
        // 1.467, which gives about 62.33.
        Assert.Equal(50f + (n + 1f) * 5f, rig.cameraMain!.fieldOfView, 2);
    }

    [Fact]
    public void The_camera_is_the_rigs_own_and_looks_over_the_helicopter()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var rig = FlightWorld.Rig(new Vector3(0f, 10f, 0f));
        host.Step();

        var camera = rig.cameraMain!;
        Assert.True(camera.transform.IsChildOf(rig.transform));
        var toModel = Vector3.Normalize(rig.helicopter!.transform.position - camera.transform.position);
        // A dot product above 0.9 means within about 26 degrees; the 0.99 below means within about
        // 8.
        Assert.True(Vector3.Dot(camera.transform.forward, toModel) > 0.9f);
        // The stick's forward carries the rig along its negative forward: away from the camera.
        Assert.True(Vector3.Dot(camera.transform.forward, -rig.transform.forward) > 0.9f);
        Assert.True(Vector3.Dot(rig.helicopter.transform.forward, -rig.transform.forward) > 0.99f);
    }
}

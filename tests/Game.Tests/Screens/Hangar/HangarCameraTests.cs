/*
 * Steps the hangar camera rig frame by frame and compares its angles, position and field of view
 * with figures worked out from its speeds. Rig builds the stand in a known pose, Line makes a
 * pointer path and Drag feeds that path to the rig through Input. Most timed tests use frames of
 * 0.1 seconds, so that frame counts turn into round distances. Rig changes the static screen size,
 * so each test that calls it resets Screen in a finally block.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>The hangar's showroom camera stepped headless: the drag and its pitch limits, the idle spin, the glide and the zoom.</summary>
public sealed class HangarCameraTests
{
    /// <summary>
    /// Returns a rig at pitch 10 and yaw 30, with pitch limited to -4 to 40. The reset angles are
    /// set before ResetCamera, which reads them, and one frame passes before the test begins. The
    /// expected angles in the tests count from this pose.
    /// </summary>
    static HangerCameraController Rig(HeadlessHost host)
    {
        Fresh.Run();
        Screen.SetResolution(1280, 720);
        var rig = HangarStand.Build(new GameObject("Stand").transform).camera;
        rig.limitX = new Vector2(-4f, 40f);
        rig.resetDegreeCamera = new Vector3(10f, 30f, 0f);
        rig.ResetCamera();
        host.Step(1);
        return rig;
    }

    // A finger pressed at the first point, then dragged through the others, one point a frame.
    static void Drag(HeadlessHost host, params Vector2[] points)
    {
        var frame = 0;
        // Runs as each frame begins and moves the pointer one point on. Once the points are used
        // up it lets the button go.
        void Finger()
        {
            if (frame < points.Length)
            {
                Input.SetMousePosition(points[frame]);
                Input.SetKey(KeyCode.Mouse0, true);
            }
            else Input.SetKey(KeyCode.Mouse0, false);
            frame++;
        }
        Input.frameBegun += Finger;
        // The extra frame is the one that releases the button. The handler is removed even on
        // failure, because the event is static and would go on feeding later tests.
        try { host.Step(points.Length + 1); }
        finally { Input.frameBegun -= Finger; }
    }

    /// <summary>
    /// Includes both ends, so 30 steps give 31 points. The cast to float keeps k / steps from being
    /// whole-number division, which would give 0 until the last point.
    /// </summary>
    static Vector2[] Line(Vector2 from, Vector2 to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var k = 0; k <= steps; k++) points[k] = Vector2.Lerp(from, to, k / (float)steps);
        return points;
    }

    /// <summary>
    /// Euler angles may be read back as 356 for a pitch of -4. Clamping to -180 to 180 folds them
    /// to the signed value the limits use.
    /// </summary>
    static float Pitch(HangerCameraController rig) => HangerCameraController.Clamp(rig.transform.localEulerAngles.X, -180f, 180f);

    [Theory]
    [InlineData(100f, 700f, -4f)] // the pointer going up lowers the view to its lowest pitch
    [InlineData(700f, 100f, 40f)] // and going down raises it to its highest
    public void A_long_drag_keeps_the_pitch_at_its_limit(float fromY, float toY, float limit)
    {
        using var host = new HeadlessHost();
        Screen.SetResolution(1280, 720);
        try
        {
            var rig = Rig(host);
            Drag(host, Line(new Vector2(640, fromY), new Vector2(640, toY), 30));

            Assert.Equal(limit, Pitch(rig), 3);
            // The rig's stored angle must stop at the limit too, not only the transform, so the
            // two stay in step.
            Assert.Equal(limit, rig.eluarAngle.X, 3);
            Assert.Equal(30f, rig.transform.localEulerAngles.Y, 3); // a vertical drag does not turn it
        }
        finally { Screen.Reset(); }
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void A_sideways_drag_turns_the_rig_by_the_pointer_travel_times_the_rate_whatever_the_frame_rate(float frameSeconds)
    {
        using var host = new HeadlessHost(frameSeconds: frameSeconds);
        try
        {
            var rig = Rig(host);
            rig.speedRotate = 2f;
            // 0.25 of the screen's width: 0.25 × 36 × 2 = 18 degrees, in however many frames the drag takes.
            Drag(host, Line(new Vector2(320, 360), new Vector2(640, 360), 10));

            // The start yaw of 30 plus 18 degrees gives 48 at each frame rate; turning by frame
            // time would give different results here.
            Assert.Equal(48f, rig.transform.localEulerAngles.Y, 2);
            Assert.Equal(10f, Pitch(rig), 3);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void A_zoom_goal_20_degrees_away_at_5_degrees_a_second_is_reached_after_4_seconds_and_not_before()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        try
        {
            var rig = Rig(host);
            rig.speedZoomCamera = 5f;
            host.StepSeconds(20f); // settle on the resting goal
            // The exact value matters, as the steps below are counted down from 45.
            Assert.Equal(45f, rig.main!.fieldOfView);

            rig.SetZoom(25f);
            // 39 frames of 0.1 seconds at 5 degrees a second cover 19.5 degrees, from 45 to 25.5.
            // The fortieth covers the last half degree.
            host.Step(39);
            Assert.Equal(25.5f, rig.main.fieldOfView, 3);
            host.Step(1);
            Assert.Equal(25f, rig.main.fieldOfView);
            // Further frames must not carry the zoom past its goal.
            host.Step(10);
            Assert.Equal(25f, rig.main.fieldOfView);

            // The way back is also 20 degrees, so it takes the same 4 seconds.
            rig.SetZoomDefault();
            host.StepSeconds(4f);
            Assert.Equal(45f, rig.main.fieldOfView);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void The_camera_glides_straight_to_its_goal_at_its_speed_and_stops_there()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        try
        {
            var rig = Rig(host);
            var start = rig.main!.transform.localPosition;
            rig.targetCamera.posCamera = start + new Vector3(3f, 0f, 4f); // 5 units away at 5 a second

            // Half a second at 5 units a second covers 2.5 of the 5 units.
            host.Step(5);
            Assert.Equal(2.5f, Vector3.Distance(start, rig.main.transform.localPosition), 3);
            // Eleven frames in all, one more than the trip needs, so the camera must land on the
            // goal exactly and stay.
            host.Step(6);
            Assert.Equal(rig.targetCamera.posCamera, rig.main.transform.localPosition);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void Untouched_the_rig_spins_at_its_idle_rate_and_reset_puts_its_angles_back()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        try
        {
            var rig = Rig(host);
            rig.defaultSpeedCameraRotate = new Vector3(0f, 4f, 0f);

            // 5 seconds at 4 degrees a second add 20 to the starting yaw of 30.
            host.StepSeconds(5f);
            Assert.Equal(50f, rig.transform.localEulerAngles.Y, 2);

            rig.ResetCamera();
            // Read without stepping a frame, so the reset has to write the transform at once.
            Assert.Equal(30f, rig.transform.localEulerAngles.Y, 3);
            Assert.Equal(rig.resetDegreeCamera, rig.eluarAngle);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void A_new_target_plays_the_panels_transition_and_the_camera_looks_at_it()
    {
        using var host = new HeadlessHost();
        try
        {
            var rig = Rig(host);
            var point = new GameObject("Point").transform;
            point.position = new Vector3(-2f, 1f, 3f);

            rig.SetTarget(point);
            host.Step(1);

            Assert.Equal("Show", rig.ani!.GetCurrentStateName());
            var camera = rig.main!.transform;
            var toward = Vector3.Normalize(point.position - camera.position);
            // A dot product of two unit vectors above 0.9999 means they are less than about 0.82
            // degrees apart.
            Assert.True(Vector3.Dot(camera.forward, toward) > 0.9999f);
            host.StepSeconds(1f);
            Assert.Equal("Idle", rig.ani.GetCurrentStateName());
        }
        finally { Screen.Reset(); }
    }

    /// <summary>
    /// 350 is read as -10 and 190 as -170, so both stop at -4. 170 is not above 180, stays positive
    /// and stops at 40, while 20 is within the limits and passes through.
    /// </summary>
    [Theory]
    [InlineData(350f, -4f, 40f, -4f)]
    [InlineData(190f, -4f, 40f, -4f)]
    [InlineData(170f, -4f, 40f, 40f)]
    [InlineData(20f, -4f, 40f, 20f)]
    public void Clamp_reads_an_angle_above_180_as_negative_before_limiting_it(float now, float min, float max, float expected) =>
        Assert.Equal(expected, HangerCameraController.Clamp(now, min, max), 4);

}

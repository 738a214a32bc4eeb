/*
 * Drives the menu camera controller frame by frame on a headless host and reads back the rig's
 * angles and the camera's field of view. Each test makes the host first, then calls Rig for a
 * wired-up controller, and steps time or feeds pointer input. Screen size and input are static, so
 * finally blocks reset them for the next test.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Cameras;

/// <summary>The showroom camera: the idle spin, the drag with its pitch limit, the glide to a new zoom, time running again.</summary>
public sealed class MainMenuCameraTests
{
    static MainMenuCameraController Rig()
    {
        Fresh.Run();
        Screen.SetResolution(1280, 720);
        var rig = new GameObject("Rig");
        // The rig stays inactive until main, target and deafult are filled, so the controller
        // first becomes active with its references in place.
        rig.SetActive(false);
        var camera = new GameObject("Camera", rig.transform).AddComponent<Camera>();
        camera.transform.localPosition = new Vector3(0f, 3f, -12f);
        var controller = rig.AddComponent<MainMenuCameraController>();
        controller.main = camera;
        controller.target = new GameObject("Target").transform;
        controller.deafult = new MainMenuCameraController.ConfigCamera { posCamera = camera.transform.localPosition, zoom = 45f };
        camera.fieldOfView = 45f;
        rig.SetActive(true);
        return controller;
    }

    [Fact]
    public void With_the_pointer_released_the_rig_spins_4_degrees_a_second_about_the_vertical()
    {
        using var host = new HeadlessHost();
        try
        {
            var rig = Rig();
            host.Step();
            var start = rig.transform.eulerAngles;

            host.StepSeconds(5f);

            var turned = rig.transform.eulerAngles;
            // 5 seconds at 4 degrees a second make 20; the tolerance of 0.3 allows for about 0.075
            // seconds of frame rounding.
            Assert.Equal(20f, turned.Y - start.Y, 0.3f);
            Assert.Equal(start.X, turned.X, 0.01f);
            Assert.Equal(start.Z, turned.Z, 0.01f);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void A_drag_turns_the_rig_and_an_upward_pitch_stops_at_the_limit()
    {
        using var host = new HeadlessHost();
        try
        {
            var rig = Rig();
            host.Step();
            var yaw = rig.transform.eulerAngles.Y;

            // The button goes down and one frame passes at the starting point, so the drag is
            // measured from there.
            Input.SetMousePosition(new Vector2(640, 600));
            Input.SetKey(KeyCode.Mouse0, true);
            host.Step();
            // A quarter of the screen to the right, and far down (which tilts the view to look down on the stand).
            Input.SetMousePosition(new Vector2(960, 0));
            host.Step();
            Input.SetKey(KeyCode.Mouse0, false);

            // From 640 to 960 is 320 pixels, a quarter of the 1280 set in Rig.
            var quarter = MainMenuCameraController.DegreesPerScreen * rig.speedRotate / 4f;
            Assert.Equal(yaw + quarter, rig.transform.eulerAngles.Y, 0.5f);
            Assert.Equal(rig.limitX.Y, MainMenuCameraController.Clamp(rig.transform.eulerAngles.X, -180f, 180f), 0.01f);
        }
        finally
        {
            // Released again here in case a failure came between press and release.
            Input.SetKey(KeyCode.Mouse0, false);
            Screen.Reset();
        }
    }

    [Fact]
    public void A_zoom_goal_20_degrees_away_is_reached_after_4_seconds()
    {
        using var host = new HeadlessHost();
        try
        {
            var rig = Rig();
            host.Step();

            rig.SetZoom(25f);
            host.StepSeconds(2f);
            // 45 to 25 at 5 degrees a second: 35 is the halfway value after 2 seconds. The later
            // checks have no tolerance, so the zoom must land on its goal without overshooting.
            Assert.Equal(35f, rig.main!.fieldOfView, 0.2f);
            host.StepSeconds(2.1f);
            Assert.Equal(25f, rig.main.fieldOfView);

            rig.SetZoomDefault();
            host.StepSeconds(4.1f);
            Assert.Equal(45f, rig.main.fieldOfView);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void Making_the_camera_lets_stopped_time_run_again()
    {
        using var host = new HeadlessHost();
        try
        {
            Time.timeScale = 0f;
            Rig();
            // No frame has been stepped yet, so time must run as soon as the rig is made.
            Assert.Equal(1f, Time.timeScale);
        }
        finally { Screen.Reset(); }
    }
}

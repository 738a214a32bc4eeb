/*
 * Checks how a camera maps between world, viewport and screen coordinates, against positions
 * worked out by hand from its transform, field of view or size. Viewport coordinates run from (0,
 * 0) at the bottom left to (1, 1) at the top right, screen coordinates are pixels, and z carries
 * the distance along the camera's forward axis in both. Tests open a host first and then call
 * MakeCamera, which also fixes the resolution. The later tests chain conversions, so an error in
 * one direction shows up as a failed round trip.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class CameraProjectionTests
{
    /// <summary>
    /// Sets the resolution before creating the camera because it is static state that another test
    /// may have changed, and the expected pixels and aspect ratios here rest on 1280 by 720.
    /// </summary>
    static Camera MakeCamera(Vector3 position, Vector3 euler)
    {
        Screen.SetResolution(1280, 720);
        var go = new GameObject("cam");
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// Half of 1280 by 720 is (640, 360), and z must come back as the 25 units travelled along
    /// forward, whatever the position or roll of the camera.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(5f, 2f, -3f, 0f, 90f, 0f)]
    [InlineData(-10f, 40f, 7f, 30f, 200f, 15f)]
    public void Point_straight_ahead_maps_to_screen_centre_at_its_distance(float px, float py, float pz, float ex, float ey, float ez)
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(new Vector3(px, py, pz), new Vector3(ex, ey, ez));
        var ahead = cam.transform.position + cam.transform.forward * 25f;
        VectorAssert.Near(new Vector3(640f, 360f, 25f), cam.WorldToScreenPoint(ahead));
    }

    /// <summary>
    /// The field of view is the vertical angle; the width follows from the aspect ratio. At 90
    /// degrees and distance 12 the half height is tan(45) * 12 = 12 and the half width 12 * 1280 /
    /// 720 = 21.33.
    /// </summary>
    [Theory]
    [InlineData(60f)]
    [InlineData(90f)]
    [InlineData(30f)]
    public void Points_on_the_field_of_view_edges_map_to_the_viewport_edges(float fov)
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(new Vector3(1f, 2f, 3f), new Vector3(10f, 45f, 0f));
        cam.fieldOfView = fov;
        var t = cam.transform;
        var distance = 12f;
        var halfHeight = MathF.Tan(fov * 0.5f * MathX.Deg2Rad) * distance;
        var halfWidth = halfHeight * 1280f / 720f;
        var centre = t.position + t.forward * distance;
        VectorAssert.Near(new Vector3(0.5f, 1f, distance), cam.WorldToViewportPoint(centre + t.up * halfHeight));
        VectorAssert.Near(new Vector3(0.5f, 0f, distance), cam.WorldToViewportPoint(centre - t.up * halfHeight));
        VectorAssert.Near(new Vector3(1f, 0.5f, distance), cam.WorldToViewportPoint(centre + t.right * halfWidth));
        // A corner tests both axes together, so an error that mixes them cannot hide behind a
        // centred coordinate.
        VectorAssert.Near(new Vector3(0f, 0f, distance), cam.WorldToViewportPoint(centre - t.right * halfWidth - t.up * halfHeight));
    }

    /// <summary>
    /// The size is half the view's height, so 5 gives a view 10 units high and 10 * aspect wide. A
    /// point at -2.5 * aspect is a quarter of the width left of centre, which gives 0.5 - 0.25 =
    /// 0.25.
    /// </summary>
    [Fact]
    public void Orthographic_view_ignores_distance_and_spans_twice_the_size()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        var aspect = 1280f / 720f;
        VectorAssert.Near(new Vector3(1f, 1f, 3f), cam.WorldToViewportPoint(new Vector3(5f * aspect, 5f, 3f)));
        VectorAssert.Near(new Vector3(1f, 1f, 300f), cam.WorldToViewportPoint(new Vector3(5f * aspect, 5f, 300f)));
        VectorAssert.Near(new Vector3(0.25f, 0.5f, 8f), cam.WorldToViewportPoint(new Vector3(-2.5f * aspect, 0f, 8f)));
        // Orthographic rays are parallel to forward, so the corner shows in the origin, which lies
        // on the near plane, and not in the direction.
        var ray = cam.ViewportPointToRay(new Vector3(1f, 1f, 0f));
        VectorAssert.Near(Vector3.UnitZ, ray.direction);
        VectorAssert.Near(new Vector3(5f * aspect, 5f, cam.nearClipPlane), ray.origin);
    }

    /// <summary>
    /// The rect is in fractions of the screen: 0.25 * 1280 by 0.5 * 720 is a view of 320 by 360
    /// pixels starting at (960, 360). Its centre is therefore at 0.75 + 0.125 = 0.875 of the width
    /// and 0.5 + 0.25 = 0.75 of the height.
    /// </summary>
    [Fact]
    public void Viewport_rect_places_the_view_in_a_screen_corner_with_its_own_aspect()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        cam.rect = new Rect(0.75f, 0.5f, 0.25f, 0.5f);
        Assert.Equal(320f / 360f, cam.aspect, 4);
        var centre = cam.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        VectorAssert.Near(new Vector3(1280f * 0.875f, 720f * 0.75f, 10f), centre);
        // The corner view's own bottom-left corner.
        var corner = cam.ViewportToScreenPoint(Vector3.Zero);
        VectorAssert.Near(new Vector3(960f, 360f, 0f), corner);
        // Viewport coordinates are relative to the camera's own rect, so the centre reads 0.5 even
        // though it is not the centre of the screen.
        VectorAssert.Near(new Vector3(0.5f, 0.5f, 10f), cam.ScreenToViewportPoint(centre));
    }

    /// <summary>
    /// A value set by hand survives a change of resolution, so 2 remains at 1000 by 250; after the
    /// reset the ratio comes from the screen again, 1000 / 250 = 4.
    /// </summary>
    [Fact]
    public void Aspect_follows_the_screen_until_set()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        Screen.SetResolution(800, 800);
        Assert.Equal(1f, cam.aspect, 5);
        cam.aspect = 2f;
        Screen.SetResolution(1000, 250);
        Assert.Equal(2f, cam.aspect, 5);
        cam.ResetAspect();
        Assert.Equal(4f, cam.aspect, 5);
        // The resolution is static, so it is put back for tests that rely on the usual size.
        Screen.SetResolution(1280, 720);
    }

    /// <summary>
    /// Includes a viewport point outside 0 to 1, which must convert without clamping, and an
    /// off-centre rect, so leaving out its offset or scale in one direction breaks the round trip.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 0.9f, 3f)]
    [InlineData(false, 0.5f, 0.5f, 100f)]
    [InlineData(false, 1.2f, -0.3f, 0.5f)]
    [InlineData(true, 0.1f, 0.9f, 3f)]
    [InlineData(true, 0.7f, 0.2f, 50f)]
    public void Screen_and_viewport_conversions_round_trip(bool orthographic, float vx, float vy, float distance)
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(new Vector3(3f, 20f, -8f), new Vector3(25f, 130f, 5f));
        cam.orthographic = orthographic;
        cam.rect = new Rect(0.1f, 0.2f, 0.5f, 0.6f);
        var viewport = new Vector3(vx, vy, distance);
        var world = cam.ViewportToWorldPoint(viewport);
        VectorAssert.Near(viewport, cam.WorldToViewportPoint(world));
        var screen = cam.WorldToScreenPoint(world);
        // The pixel route multiplies by hundreds and divides again, so it is given a wider
        // tolerance.
        VectorAssert.Near(world, cam.ScreenToWorldPoint(screen), 1e-2f);
        // Distance is measured along forward, not as the straight line from the camera to the
        // point; off centre the two differ.
        VectorAssert.Near(distance, Vector3.Dot(world - cam.transform.position, cam.transform.forward));
    }

    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(8f, -3f, 40f)]
    [InlineData(-20f, 12f, 25f)]
    public void Ray_through_a_points_pixel_passes_through_the_point(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(new Vector3(0f, 5f, -10f), new Vector3(10f, 0f, 0f));
        var target = new Vector3(x, y, z);
        var screen = cam.WorldToScreenPoint(target);
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.Equal(1f, ray.direction.Length(), 4);
        // Since the direction has length 1, this dot product is the distance along the ray to the
        // spot closest to the target. If that spot equals the target, the ray passes through it.
        var along = Vector3.Dot(target - ray.origin, ray.direction);
        VectorAssert.Near(target, ray.GetPoint(along), 1e-2f);
        VectorAssert.Near(cam.nearClipPlane, Vector3.Dot(ray.origin - cam.transform.position, cam.transform.forward));
    }

    /// <summary>
    /// Ties the matrix to the viewport methods: dividing by W gives -1 to 1, and halving and adding
    /// 0.5 turns that into 0 to 1. Depth must be -1 on the near plane at 0.5 and 1 on the far plane
    /// at 200.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Projection_matrix_agrees_with_the_viewport_mapping(bool orthographic)
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(new Vector3(2f, 3f, 4f), new Vector3(20f, 60f, 10f));
        cam.orthographic = orthographic;
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 200f;
        var t = cam.transform;
        foreach (var world in new[] { t.position + t.forward * 10f + t.right * 2f, t.position + t.forward * 60f - t.up * 9f })
        {
            var clip = Vector4.Transform(new Vector4(world, 1f), cam.worldToClipMatrix);
            var viewport = cam.WorldToViewportPoint(world);
            VectorAssert.Near(viewport.X, clip.X / clip.W * 0.5f + 0.5f);
            VectorAssert.Near(viewport.Y, clip.Y / clip.W * 0.5f + 0.5f);
        }
        VectorAssert.Near(-1f, DepthOf(cam, t.position + t.forward * 0.5f));
        VectorAssert.Near(1f, DepthOf(cam, t.position + t.forward * 200f));
    }

    /// <summary>
    /// Depth after the division by W, which is needed in perspective, where W varies with distance.
    /// </summary>
    static float DepthOf(Camera cam, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), cam.worldToClipMatrix);
        return clip.Z / clip.W;
    }

    [Fact]
    public void World_to_camera_puts_view_distance_in_z()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(new Vector3(0f, 10f, 0f), new Vector3(0f, 90f, 0f));
        // Looking along +x: a point 7 units east and 2 up is at camera (0, 2, 7); "right" is then -z.
        VectorAssert.Near(new Vector3(0f, 2f, 7f), Vector3.Transform(new Vector3(7f, 12f, 0f), cam.worldToCameraMatrix));
        // Level with the camera and 3 units to its right, so both height and depth are zero.
        VectorAssert.Near(new Vector3(3f, 0f, 0f), Vector3.Transform(new Vector3(0f, 10f, -3f), cam.worldToCameraMatrix));
    }

    /// <summary>
    /// The sign of z is what tells a caller that a point is behind, since its x and y can still
    /// look like valid pixels.
    /// </summary>
    [Fact]
    public void Points_behind_the_camera_have_negative_depth()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0f, 0f, -5f)).Z < 0f);
    }
}

/*
 * Checks which cameras the static Camera.main and Camera.allCameras report as cameras are added,
 * disabled and destroyed. Both belong to the current world, so a host is opened before any camera
 * is made.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class CameraRegistryTests
{
    [Fact]
    public void Main_is_the_enabled_camera_tagged_main_camera_else_the_first()
    {
        using var host = new HeadlessHost();
        Assert.Null(Camera.main);
        var first = new GameObject("first").AddComponent<Camera>();
        var tagged = new GameObject("tagged") { tag = "MainCamera" };
        var taggedCamera = tagged.AddComponent<Camera>();
        Assert.Same(taggedCamera, Camera.main);
        tagged.SetActive(false);
        Assert.Same(first, Camera.main);
        first.enabled = false;
        Assert.Null(Camera.main);
    }

    /// <summary>
    /// Depths are changed after enabling, so the list must re-sort. Once b is destroyed, a and d
    /// tie at 5 and a comes first because it was enabled earlier.
    /// </summary>
    [Fact]
    public void All_cameras_lists_enabled_ones_by_depth_then_enable_order()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<Camera>();
        var b = new GameObject("b").AddComponent<Camera>();
        var c = new GameObject("c").AddComponent<Camera>();
        a.depth = 5f;
        c.depth = -1f;
        Assert.Equal(new[] { c, b, a }, Camera.allCameras);
        EngineObject.DestroyImmediate(b.gameObject);
        var d = new GameObject("d").AddComponent<Camera>();
        d.depth = 5f;
        Assert.Equal(new[] { c, a, d }, Camera.allCameras);
    }

    [Fact]
    public void A_new_world_starts_with_no_cameras()
    {
        // The old camera is not destroyed by hand; ending its host and starting another must be
        // enough.
        using (new HeadlessHost()) new GameObject("old").AddComponent<Camera>();
        using var host = new HeadlessHost();
        Assert.Empty(Camera.allCameras);
    }
}

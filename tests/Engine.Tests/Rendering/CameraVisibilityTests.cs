/*
 * Checks what a camera regards as drawable: whether a bounding box touches its view volume, and
 * whether its culling mask includes a layer.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class CameraVisibilityTests
{
    /// <summary>
    /// The last case is centred behind the camera, but a 3-unit box at z = -1 reaches z = 0.5, so
    /// part of it is in view.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 50f, 1f, true)]
    [InlineData(0f, 0f, -50f, 1f, false)]
    [InlineData(200f, 0f, 50f, 1f, false)]
    [InlineData(0f, 0f, 2000f, 1f, false)]
    [InlineData(0f, 31f, 50f, 4f, true)]
    [InlineData(0f, 40f, 50f, 4f, false)]
    [InlineData(0f, 0f, -1f, 3f, true)]
    public void Box_is_visible_when_any_part_is_inside_the_view(float x, float y, float z, float size, bool visible)
    {
        using var host = new HeadlessHost();
        Screen.SetResolution(1280, 720);
        var cam = new GameObject("cam").AddComponent<Camera>();
        // At 50 units the 60 degree view reaches tan(30) * 50 = 28.9 up; a 4-unit box at 31 pokes in, one at 40 does not.
        Assert.Equal(visible, cam.IsVisible(new Bounds(new Vector3(x, y, z), new Vector3(size))));
    }

    [Fact]
    public void Culling_mask_selects_layers()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        Assert.True(cam.Sees(0) && cam.Sees(31));
        cam.cullingMask = (1 << 5) | (1 << 8);
        Assert.True(cam.Sees(5));
        Assert.True(cam.Sees(8));
        Assert.False(cam.Sees(0));
        // In C# 1 << 40 equals 1 << 8, a bit that is set here, so layers above 31 need a range
        // check.
        Assert.False(cam.Sees(40));
    }
}

using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>
/// The sky is painted only above the height the ground is sure to cover: every pixel below it looks down onto
/// the ground's square within the far plane, in any view, and the band is not cut shorter than it needs to be.
/// </summary>
public sealed class SkyCutTests
{
    static readonly Vector3 Min = new(-1000f, -20f, -1000f);
    static readonly Vector3 Max = new(1000f, 150f, 1000f);
    const float Far = 1500f;
    const float Aspect = 16f / 9f;
    static readonly float TanHalf = MathF.Tan(30f * MathF.PI / 180f);

    // A view from its eye, its heading and pitch (degrees, down positive) and its roll.
    static (Vector3 eye, Vector3 forward, Vector3 up) View(Vector3 eye, float heading, float pitch, float roll)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(heading * MathF.PI / 180f, pitch * MathF.PI / 180f, roll * MathF.PI / 180f);
        return (eye, Vector3.Transform(Vector3.UnitZ, turn), Vector3.Transform(Vector3.UnitY, turn));
    }

    // Worked out apart from the code under test: where the pixel's ray falls to the lowest ground height.
    static bool LooksAtGround(Vector3 eye, Vector3 forward, Vector3 up, float x, float y)
    {
        var right = Vector3.Cross(up, forward);
        var ray = Vector3.Normalize(forward + right * (x * TanHalf * Aspect) + up * (y * TanHalf));
        if (ray.Y >= 0f) return false;
        var t = (eye.Y - Min.Y) / -ray.Y;
        var p = eye + ray * t;
        return t <= Far && p.X > Min.X && p.X < Max.X && p.Z > Min.Z && p.Z < Max.Z;
    }

    public static TheoryData<float, float, float, float, float, float> Views() => new()
    {
        // eye x, y, z, heading, pitch, roll
        { 0f, 60f, 0f, 0f, 10f, 0f },
        { 0f, 60f, 0f, 30f, 25f, 0f },
        { 100f, 80f, -200f, 75f, 15f, 35f },
        { 0f, 60f, 0f, 0f, 10f, -20f },
        { 0f, 400f, 0f, 120f, 40f, 10f },
        { 0f, 60f, 940f, 180f, 15f, 0f },
        { 900f, 40f, 900f, 225f, 5f, 0f },
        { -950f, 100f, 0f, 80f, 20f, 15f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_pixel_below_the_cut_looks_at_the_ground_and_the_cut_is_as_high_as_it_can_be(float x, float y, float z, float heading, float pitch, float roll)
    {
        var (eye, forward, up) = View(new Vector3(x, y, z), heading, pitch, roll);
        var cut = SkyCut.Lowest(eye, forward, up, TanHalf, Aspect, Far, Min, Max);
        // Each of these views looks down enough for the ground to take some of the screen.
        Assert.InRange(cut, -0.999f, 1f);
        for (var sy = -1f; sy < cut; sy += 0.02f)
            for (var sx = -1f; sx <= 1f; sx += 0.02f)
                Assert.True(LooksAtGround(eye, forward, up, sx, sy), $"the sky is left out at ({sx}, {sy}), which does not look at the ground (cut {cut})");
        if (cut < 1f && cut > -1f)
        {
            // A little higher, one of the band's corners would see past the ground.
            var above = cut + 0.01f;
            Assert.False(LooksAtGround(eye, forward, up, -1f, above) && LooksAtGround(eye, forward, up, 1f, above), "the cut " + cut + " could have been higher");
        }
    }

    [Fact]
    public void A_view_looking_down_at_the_ground_paints_no_sky_and_a_level_one_leaves_the_top_to_it()
    {
        var down = View(new Vector3(0f, 100f, 0f), 0f, 90f, 0f);
        Assert.Equal(1f, SkyCut.Lowest(down.eye, down.forward, down.up, TanHalf, Aspect, Far, Min, Max));
        var level = View(new Vector3(0f, 60f, 0f), 0f, 0f, 0f);
        Assert.InRange(SkyCut.Lowest(level.eye, level.forward, level.up, TanHalf, Aspect, Far, Min, Max), -0.9f, -0.05f);
    }

    [Theory]
    // Above the sky, outside the ground's square, under its lowest point, on the edge looking out, and rolled till a bottom corner meets the horizon.
    [InlineData(0f, 60f, 0f, 0f, -40f)]
    [InlineData(1200f, 60f, 0f, 0f, 20f)]
    [InlineData(0f, -30f, 0f, 0f, 20f)]
    [InlineData(0f, 60f, 990f, 0f, 5f)]
    [InlineData(0f, 60f, 0f, 0f, 10f, -50f)]
    public void A_view_the_ground_cannot_be_sure_to_fill_paints_the_whole_sky(float x, float y, float z, float heading, float pitch, float roll = 0f)
    {
        var (eye, forward, up) = View(new Vector3(x, y, z), heading, pitch, roll);
        Assert.Equal(-1f, SkyCut.Lowest(eye, forward, up, TanHalf, Aspect, Far, Min, Max));
    }
}

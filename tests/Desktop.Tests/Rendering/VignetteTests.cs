/*
 * Samples the edge glow's strength as a function of position, with the middle at (0, 0) and the
 * edges at 1 or -1. Fixed points pin both ends, and a walk outwards checks the slope between them.
 */
using Skyguard.Desktop.Rendering;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>The screen-edge glow: clear in the middle, full at the edges, with no hard step anywhere between.</summary>
public sealed class VignetteTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.3f, -0.2f, 0f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0f, -1f, 1f)]
    [InlineData(1f, 1f, 1f)]
    public void Clear_inside_and_full_at_the_edges(float u, float v, float expected) =>
        Assert.Equal(expected, ShapeTextures.Vignette(u, v), 3);

    [Fact]
    public void It_rises_smoothly_from_the_middle_to_every_edge()
    {
        const int Steps = 128;
        foreach (var (du, dv) in new[] { (1f, 0f), (0f, 1f), (-1f, 0f), (0.7071f, 0.7071f) })
        {
            var before = 0f;
            for (var i = 1; i <= Steps; i++)
            {
                var s = (float)i / Steps;
                var now = ShapeTextures.Vignette(du * s, dv * s);
                Assert.True(now >= before - 1e-5f, "falls back at " + s);
                // A rise under 0.05 per step means going from 0 to 1 takes at least 21 of the 128
                // steps, about a sixth of the way out.
                Assert.True(now - before < 0.05f, "a hard step at " + s);
                before = now;
            }
        }
    }
}

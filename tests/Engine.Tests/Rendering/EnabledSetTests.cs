using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>The enabled renderers stay in the order they were enabled however many are switched off and on, in any order.</summary>
public class EnabledSetTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 300)]
    public void Switching_renderers_off_and_on_at_random_keeps_the_rest_in_enabling_order(int seed, int count)
    {
        using var host = new HeadlessHost();
        var random = new Random(seed);
        var renderers = Enumerable.Range(0, count).Select(i => new GameObject("r" + i).AddComponent<MeshRenderer>()).ToList();
        var expected = new List<MeshRenderer>(renderers);

        for (var step = 0; step < 2000; step++)
        {
            var r = renderers[random.Next(count)];
            if (r.gameObject.activeSelf)
            {
                r.gameObject.SetActive(false);
                expected.Remove(r);
            }
            else
            {
                r.gameObject.SetActive(true);
                expected.Add(r);
            }
            // Read now and then, as the host does once a frame; several changes may come between reads.
            if (random.Next(4) == 0) Assert.Equal(expected, MeshRenderer.all);
        }
        Assert.Equal(expected, MeshRenderer.all);
        Assert.DoesNotContain(null, MeshRenderer.all);
    }

    [Fact]
    public void Cameras_reordered_by_depth_still_come_off_the_list_when_disabled()
    {
        using var host = new HeadlessHost();
        var back = new GameObject("back").AddComponent<Camera>();
        var front = new GameObject("front").AddComponent<Camera>();
        front.depth = -1f;
        Assert.Equal(new[] { front, back }, Camera.allCameras);

        back.enabled = false;

        Assert.Equal(new[] { front }, Camera.allCameras);
    }
}

/*
 * Checks the fog curve and how the sun light is chosen. RenderSettings is static, so both tests
 * call Reset first and last to keep their values from leaking into other tests.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class RenderSettingsTests
{
    /// <summary>
    /// 150 lies a quarter of the way from 100 to 300: (150 - 100) / 200 = 0.25. Nearer than the
    /// start clamps to 0, beyond the end to 1.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f)]
    [InlineData(100f, 0f)]
    [InlineData(150f, 0.25f)]
    [InlineData(300f, 1f)]
    [InlineData(900f, 1f)]
    public void Fog_grows_linearly_between_start_and_end(float distance, float expected)
    {
        RenderSettings.Reset();
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 100f;
        RenderSettings.fogEndDistance = 300f;
        Assert.Equal(expected, RenderSettings.FogAmount(distance), 4);
        RenderSettings.fog = false;
        Assert.Equal(0f, RenderSettings.FogAmount(distance));
        RenderSettings.Reset();
    }

    [Fact]
    public void Sun_is_the_chosen_light_else_the_first_directional_one()
    {
        using var host = new HeadlessHost();
        RenderSettings.Reset();
        var point = new GameObject("lamp").AddComponent<Light>();
        point.type = LightType.Point;
        Assert.Null(RenderSettings.sun);
        // Neither light sets a type, so this relies on new lights being directional.
        var sun = new GameObject("sun").AddComponent<Light>();
        var moon = new GameObject("moon").AddComponent<Light>();
        Assert.Same(sun, RenderSettings.sun);
        RenderSettings.sun = moon;
        Assert.Same(moon, RenderSettings.sun);
        // A disabled choice is passed over, and the first directional light counts again.
        moon.enabled = false;
        Assert.Same(sun, RenderSettings.sun);
        RenderSettings.Reset();
    }
}

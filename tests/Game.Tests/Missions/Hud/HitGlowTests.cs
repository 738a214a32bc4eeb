/*
 * Checks the picture behind the hit flash and its fade. At rest it must be a single vignette image
 * that spans the screen with its group's alpha at zero; a hit lifts the alpha and a second later
 * it is back to zero.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>A hit shows as one soft glow over the whole view, fading in from the edges, not a hard frame of strips.</summary>
public sealed class HitGlowTests
{
    [Fact]
    public void A_hit_lights_one_soft_edged_glow_over_the_whole_screen_that_fades_away()
    {
        using var world = new HudWorld();
        world.host.Step(1);
        var flash = world.hud.hitAnimator!.gameObject;
        var images = flash.GetComponentsInChildren<Image>();
        var glow = Assert.Single(images);
        Assert.Equal(SpriteShape.Vignette, glow.source?.shape);
        var r = glow.rectTransform.GetScreenRect();
        Assert.Equal(0f, r.xMin, 0.5f);
        Assert.Equal(0f, r.yMin, 0.5f);
        Assert.Equal(Screen.width, r.xMax, 0.5f);
        Assert.Equal(Screen.height, r.yMax, 0.5f);
        var group = flash.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.alpha);

        world.hud.SetProgesBar(0.6f, true);
        world.host.Step(1);
        // One step has passed since the hit, so the fade may have begun; between 80 percent of the
        // peak and the peak is accepted.
        Assert.InRange(group.alpha, HudLayout.HitGlowPeak * 0.8f, HudLayout.HitGlowPeak + 0.001f);

        world.host.StepSeconds(1f);
        Assert.Equal(0f, group.alpha);
    }
}

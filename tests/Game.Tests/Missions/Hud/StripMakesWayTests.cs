using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>The radio strip fades while the lock ring stands under it, so a high locked target stays in sight.</summary>
public sealed class StripMakesWayTests
{
    [Fact]
    public void The_strip_fades_over_the_lock_ring_and_comes_back_when_it_moves_away()
    {
        using var world = new HudWorld();
        world.host.Step(1);
        var strip = world.hud.dialog!.root!;
        strip.SetActive(true);
        var ring = world.hud.targetShower!;
        ring.ShowTarget(new GameObject("Target").transform);
        ring.anchor!.enabled = false; // placed by hand below
        var ringRect = ring.GetComponent<RectTransform>()!;
        var group = strip.GetComponent<CanvasGroup>()!;

        ringRect.SetScreenPosition(strip.GetComponent<RectTransform>()!.GetScreenRect().center);
        world.host.Step(60);
        Assert.Equal(StripMakesWay.Faded, group.alpha, 0.01f);

        ringRect.SetScreenPosition(new Vector2(Screen.width / 2f, Screen.height / 2f));
        world.host.Step(60);
        Assert.Equal(1f, group.alpha, 0.01f);
    }
}

/*
 * Shows a floating health bar for a unit, then casts a tap at the centre of the bar's own screen
 * rectangle. The bar must not be what the cast returns.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>A unit's floating health bar shows over the screen but never takes a tap.</summary>
public sealed class FloatingBarTapTests
{
    [Fact]
    public void A_tap_on_a_floating_health_bar_goes_to_what_lies_under_it()
    {
        using var world = new HudWorld();
        world.host.Step(1);
        var bar = (HpUiController)world.hud.GetHpShower()!;
        var unit = new GameObject("Unit").AddComponent<Hp>();
        bar.Show(unit, true, 1f);
        world.host.Step(2);

        Assert.True(bar.progesBar!.rectTransform.TryGetScreenCorners(out var corners));
        var point = new System.Numerics.Vector2(corners.center.X, corners.center.Y);
        var hit = EventSystem.Raycast(point);

        // Hitting nothing is fine too; the test fails when the hit is the bar or one of its
        // children.
        Assert.True(hit is null || !hit.transform.IsChildOf(bar.transform), "the bar took the tap: " + hit?.name);
    }
}

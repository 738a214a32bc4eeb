/*
 * Puts the lock marker on a target and takes it away in two ways: by asking the HUD to hide it,
 * and by destroying the target while the marker still points at it.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class LockMarkerTests
{
    [Fact]
    public void Shows_over_the_target_and_hides()
    {
        using var world = new HudWorld();
        var target = new GameObject("Target").transform;
        world.hud.ShowTarget(target);
        var marker = world.hud.targetShower!;
        Assert.True(marker.gameObject.activeSelf);
        Assert.Same(target, marker.anchor!.target);
        world.host.Step(1);
        Assert.True(marker.gameObject.activeSelf);

        world.hud.HideTarget();
        Assert.False(marker.gameObject.activeSelf);
    }

    [Fact]
    public void A_destroyed_target_takes_the_marker_away()
    {
        using var world = new HudWorld();
        var target = new GameObject("Target");
        world.hud.ShowTarget(target.transform);
        world.host.Step(1);
        EngineObject.Destroy(target);
        // Two steps leave room for the destruction to take effect and for the marker to notice it.
        world.host.Step(2);
        Assert.False(world.hud.targetShower!.gameObject.activeSelf);
    }
}

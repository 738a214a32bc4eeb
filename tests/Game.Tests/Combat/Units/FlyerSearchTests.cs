using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>A flyer looks round for its target once a second: a nearer enemy that turns up between two looks is taken at the next one.</summary>
public sealed class FlyerSearchTests
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.55f)]
    [InlineData(0.97f)]
    public void A_nearer_enemy_that_appeared_between_two_looks_is_taken_at_the_next_and_not_before(float appearsAfter)
    {
        using var host = new HeadlessHost(0.02f);
        var mission = Battle.Start();
        var far = Battle.Unit(true, 100f, new Vector3(0f, 30f, 900f));
        var fly = Flyers.Make(false, Vector3.Zero, type: Fly.TypeMove.Near, speed: 0f);
        while (fly.target is null) host.Step();
        Assert.Same(far, fly.target);
        var looked = fly.timeCashTarget;

        host.StepSeconds(appearsAfter);
        var near = Battle.Unit(true, 100f, new Vector3(0f, 30f, 40f));
        while (fly.target != near)
        {
            host.Step();
            Assert.True(Time.time < looked + 1.1f, "the flyer missed its next look");
        }

        // The first step more than a second after the last look: never sooner, never a step later.
        Assert.InRange(Time.fixedTime - looked, 1f, 1f + 0.02f + 1e-4f);
    }
}

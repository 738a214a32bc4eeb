/*
 * Tests the rule for crowded effects twice: directly on RecentEffects with given positions and
 * times, and through EffectManager in a running world, where the effects showing are counted. The
 * first needs no host; the second needs one before FlightWorld.Start.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Effects;

/// <summary>An effect shown on top of one of its kind that has only just started is left out; anywhere else, or a moment later, it plays.</summary>
public sealed class CrowdedEffectTests
{
    const SpecialData.Particle Hit = SpecialData.Particle.Small_Hit;
    const SpecialData.Particle Blast = SpecialData.Particle.Normal_Explotion;

    /// <summary>
    /// The rows close in on the limits of each kind: a second hit is dropped at 1.5 apart but plays
    /// at 2.5, and a second blast is dropped after 0.35 seconds but plays after 0.45.
    /// </summary>
    [Theory]
    [InlineData(Hit, Hit, 0f, 0f, false)]
    [InlineData(Hit, Hit, 1.5f, 0f, false)]
    [InlineData(Hit, Hit, 2.5f, 0f, true)]
    [InlineData(Hit, Hit, 0f, 0.2f, true)]
    [InlineData(Hit, SpecialData.Particle.Normal_Hit, 0f, 0f, true)]
    [InlineData(Blast, Blast, 4f, 0.35f, false)]
    [InlineData(Blast, Blast, 6f, 0f, true)]
    [InlineData(Blast, Blast, 0f, 0.45f, true)]
    [InlineData(Blast, Hit, 0f, 0f, true)]
    public void A_second_effect_plays_unless_one_of_its_kind_just_started_right_there(SpecialData.Particle first, SpecialData.Particle second, float apart, float later, bool plays)
    {
        var recent = new RecentEffects();
        // This call also records the first effect, which the next one is compared with.
        Assert.False(recent.Crowded(first, Vector3.Zero, 10f));
        Assert.Equal(!plays, recent.Crowded(second, new Vector3(apart, 0f, 0f), 10f + later));
    }

    [Fact]
    public void A_stream_of_hits_on_one_spot_keeps_one_going_at_a_time_and_hits_elsewhere_are_all_shown()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var manager = EffectManager.Instance!;

        for (var i = 0; i < 5; i++) manager.Show(Hit, new Vector3(0f, 0f, 0.1f * i));
        for (var i = 0; i < 5; i++) manager.Show(Hit, new Vector3(10f * (i + 1), 0f, 0f));

        // The first five lie within 0.4 of each other and leave one; the other five are 10 apart
        // and all show, making 6.
        Assert.Equal(6, Showing(manager).Count);
        host.StepSeconds(RecentEffects.HitSeconds + 0.05f);
        manager.Show(Hit, Vector3.Zero);
        // The count of 7 also shows that the earlier six outlast the crowding time.
        Assert.Equal(7, Showing(manager).Count);
    }

    static List<EffectController> Showing(EffectManager manager) =>
        manager.GetComponentsInChildren<EffectController>(includeInactive: true).Where(e => e.GetState()).ToList();
}

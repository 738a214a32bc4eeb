/*
 * Tests SpotBudget, which limits the cost of blended particles by drawing only a share of them,
 * each more opaque. Share turns the screens covered into that fraction, Kept picks the particles,
 * and Thicken raises the alpha of those left to make up for the rest.
 */
using System;
using System.Numerics;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests.Rendering;

/// <summary>Thinning smoke and fire when too many screens of it would be blended: the same ones kept, the cloud as strong.</summary>
public sealed class SpotBudgetTests
{
    /// <summary>
    /// At 1.25 times the budget the share is 1 / 1.25 = 0.8; a huge load stops at LeastShare.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(SpotBudget.Screens, 1f)]
    [InlineData(SpotBudget.Screens * 1.25f, 0.8f)]
    [InlineData(1000f, SpotBudget.LeastShare)]
    public void Spots_are_drawn_whole_up_to_the_budget_and_thinned_in_proportion_past_it(float screens, float share) =>
        Assert.Equal(share, SpotBudget.Share(screens), 4);

    [Theory]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.75f, 0.6f)]
    [InlineData(0.05f, 0.8f)]
    public void A_thinned_stack_of_smoke_lets_through_what_the_whole_stack_would(float alpha, float share)
    {
        // Each layer lets through 1 - alpha, and layers multiply. For alpha 0.3 and share 0.5,
        // five layers must pass 0.7^10, so each needs an alpha of 1 - 0.7^2 = 0.51.
        const int Layers = 10;
        var whole = MathF.Pow(1f - alpha, Layers);
        var thinned = MathF.Pow(1f - SpotBudget.Thicken(alpha, share, additive: false), Layers * share);
        Assert.Equal(whole, thinned, 4);
    }

    /// <summary>
    /// Added light only sums up, so alpha is divided by the share and capped at 1: 0.3 / 0.5 = 0.6,
    /// but 0.8 / 0.5 = 1.6 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, 0.6f)]
    [InlineData(0.8f, 0.5f, 1f)]
    [InlineData(0.4f, 1f, 0.4f)]
    public void Thinned_glow_adds_up_to_as_much_light_as_it_can(float alpha, float share, float expected) =>
        Assert.Equal(expected, SpotBudget.Thicken(alpha, share, additive: true), 4);

    [Fact]
    public void About_the_share_is_kept_and_each_particle_is_kept_or_left_all_its_life()
    {
        var random = new Random(5);
        const float Share = 0.6f;
        const int Count = 4000;
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            var p = new Particle { startLifetime = 1f + (float)random.NextDouble(), startSize = 2f + 3f * (float)random.NextDouble() };
            // The choice may rest only on what stays fixed from birth. The values changed below
            // must not sway it, or particles would flicker in and out.
            var now = SpotBudget.Kept(p, 17, Share);
            if (now) kept++;
            // Later in its life: moved, grown, faded.
            p.position = new Vector3(5f, 2f, 1f);
            p.size = p.startSize * 2f;
            p.remainingLifetime = 0.2f;
            p.color = new Color(1f, 1f, 1f, 0.3f);
            Assert.Equal(now, SpotBudget.Kept(p, 17, Share));
        }
        Assert.InRange(kept / (float)Count, Share - 0.04f, Share + 0.04f);
    }

    [Fact]
    public void Systems_born_alike_do_not_drop_the_same_particles()
    {
        // Only the system number varies here. If Kept ignored it, the count would be 0 or 200
        // instead of near 100.
        var p = new Particle { startLifetime = 0.08f, startSize = 1.3f };
        var kept = 0;
        for (var system = 0; system < 200; system++) if (SpotBudget.Kept(p, system, 0.5f)) kept++;
        Assert.InRange(kept, 60, 140);
    }
}

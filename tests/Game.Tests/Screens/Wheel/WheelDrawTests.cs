/*
 * Checks the wheel's draw on three levels: the bare weight walk in SpinDraw, the shares over
 * thousands of real spins, and the angle to which the drawn segment is sent. Build lays out a
 * wheel from a list of weights, naming the segments Seg0, Seg1 and so on, and the tests find their
 * results by those names. The longer tests do not wait for the turning: they clear `rolling` and
 * ready the wheel by hand between spins. Fixed seeds make the statistical checks repeat exactly.
 */
using System.Collections.Generic;
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Wheel;

/// <summary>
/// The weighted draw over the segments still in play, with its walk that gives the first segment one
/// winning value more than its weight and the last one fewer, and where the wheel is sent to stop.
/// </summary>
public sealed class WheelDrawTests
{
    [Theory]
    // Three segments of 10 (W = 30): the first wins r 0 to 10, the second 11 to 20, the third 21 to 29.
    [InlineData(new[] { 10, 10, 10 }, 0, 0)]
    [InlineData(new[] { 10, 10, 10 }, 10, 0)]
    [InlineData(new[] { 10, 10, 10 }, 11, 1)]
    [InlineData(new[] { 10, 10, 10 }, 20, 1)]
    [InlineData(new[] { 10, 10, 10 }, 21, 2)]
    [InlineData(new[] { 10, 10, 10 }, 29, 2)]
    // A single segment wins whatever is drawn.
    [InlineData(new[] { 7 }, 0, 0)]
    [InlineData(new[] { 7 }, 6, 0)]
    [InlineData(new[] { 1, 5, 1 }, 1, 0)]
    [InlineData(new[] { 1, 5, 1 }, 2, 1)]
    [InlineData(new[] { 1, 5, 1 }, 6, 1)]
    public void The_walk_stops_where_the_weights_reach_the_drawn_value(int[] chances, int r, int expected) =>
        Assert.Equal(expected, SpinDraw.Index(chances, chances.Length, r));

    [Fact]
    public void Over_every_drawn_value_each_segment_wins_its_weight_the_first_one_more_the_last_one_fewer()
    {
        int[] chances = [10, 10, 10];
        var wins = new int[3];
        // r runs over 0 to 29, one below the total weight, so the three counts must add up to 30.
        for (var r = 0; r < 30; r++) wins[SpinDraw.Index(chances, 3, r)]++;
        Assert.Equal([11, 10, 9], wins);
    }

    /// <summary>
    /// The second array holds winning values, not weights: 30, 10, 60 become 31, 10, 59 out of 100,
    /// so the first segment's expected share is 0.31.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10 }, new[] { 11.0, 10, 9 })]
    [InlineData(new[] { 30, 10, 60 }, new[] { 31.0, 10, 59 })]
    [InlineData(new[] { 5, 90, 5 }, new[] { 6.0, 90, 4 })]
    public void Many_spins_with_a_fixed_seed_land_on_each_segment_in_its_share(int[] chances, double[] sharesOf)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        RandomNumbers.Seed(20260510);
        var spiner = Build(chances);
        const int Spins = 6000;
        var wins = new Dictionary<string, int>();

        for (var k = 0; k < Spins; k++)
        {
            spiner.Spin();
            wins[spiner.reward!.gameObject.name] = wins.GetValueOrDefault(spiner.reward.gameObject.name) + 1;
            // Clearing `rolling` stands in for the turn, and Ready comes before the next draw, so
            // that the 6000 draws are made over the full set of weights.
            spiner.rolling = false;
            spiner.Ready();
        }

        var total = chances.Sum();
        for (var s = 0; s < chances.Length; s++)
        {
            var share = wins.GetValueOrDefault("Seg" + s) / (double)Spins;
            // The margin is 1.5 points either way, so with a total of 100 this test does not pin
            // the one-value shift; the exact count above does.
            Assert.InRange(share, sharesOf[s] / total - 0.015, sharesOf[s] / total + 0.015);
        }
    }

    [Fact]
    public void Won_segments_leave_the_draw_and_the_last_one_in_play_always_wins()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        // The middle segment has 1 of 101 parts of the weight, so a draw that still counted the
        // claimed ones would hardly pick it twenty times running.
        var spiner = Build([50, 1, 50]);
        spiner.showers[0].Claim();
        spiner.showers[2].Claim();

        for (var k = 0; k < 20; k++)
        {
            spiner.Spin();
            Assert.Same(spiner.showers[1], spiner.reward);
            spiner.rolling = false;
            // Only the middle segment is put back in play; the other two must stay claimed for the
            // next pass.
            spiner.showers[1].ResetData();
        }
    }

    [Fact]
    public void A_spin_ends_within_20_degrees_of_its_segment_after_seven_to_nine_turns_from_the_last_end()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        RandomNumbers.Seed(7);
        var spiner = Build([10, 10, 10, 10, 10, 10]);
        var offsets = new HashSet<int>();
        var turns = new HashSet<int>();
        var lastEnd = 0f;

        for (var k = 0; k < 400; k++)
        {
            spiner.Spin();
            // A new spin starts from where the last one ended, reduced to a single turn: an end at
            // 2500 degrees starts the next at 340.
            Assert.Equal(lastEnd % 360f, spiner.start, 3);
            var beyond = spiner.targetDegree - spiner.reward!.DefaultPos;
            // The way past the segment is whole turns plus an offset. For 2500 degrees the offset
            // is -20, and (2500 + 20) / 360 gives 7 turns.
            var whole = (int)System.MathF.Round((beyond - Offset(beyond)) / 360f);
            offsets.Add((int)System.MathF.Round(Offset(beyond)));
            turns.Add(whole);
            // The turning ends exactly on the target.
            spiner.nowDegree = spiner.targetDegree;
            lastEnd = spiner.targetDegree;
            spiner.rolling = false;
            spiner.Ready();
        }

        Assert.Equal([7, 8, 9], turns.Order());
        // Range takes a start and a count, so this is -20 to 19. The 400 spins must hit all 40
        // offsets, as well as the three turn counts.
        Assert.Equal(Enumerable.Range(-20, 40), offsets.Order());
    }

    [Fact]
    public void Each_segment_stands_under_the_pointer_at_its_own_angle()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var spiner = Build([1, 1, 1, 1]);
        Assert.Equal([0f, 90f, 180f, 270f], spiner.showers.Select(s => (float)System.Math.Round(s.DefaultPos, 3)));
    }

    // The offset is the part of the angle past the segment that whole turns do not explain (−20 to 19).
    static float Offset(float beyond)
    {
        var rest = beyond % 360f;
        // A remainder above half a turn is read as falling short of the next full one: 340 becomes
        // -20, while 15 stays 15.
        return rest > 180f ? rest - 360f : rest;
    }

    /// <summary>
    /// The wheel has its own name and timer name, and a fixed prize of 10 coins for each segment,
    /// so only the weights differ between tests.
    /// </summary>
    static Spiner Build(int[] chances)
    {
        var data = new WheelData
        {
            name = "TestWheel",
            timerName = "TestWheelTimer",
            segments = chances.Select((c, k) => new WheelSegmentData { name = "Seg" + k, Chance = c, reward = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, 10) }).ToArray(),
        };
        return WheelLayout.Build(data);
    }
}

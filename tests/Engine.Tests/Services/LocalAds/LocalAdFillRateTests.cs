using System.Collections.Generic;
using System.Globalization;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>The fill rate decides, through the seeded random numbers, which requests get an ad.</summary>
public sealed class LocalAdFillRateTests
{
    const int Requests = 400;

    static List<bool> Fills(LocalAdRun run, int count)
    {
        var filled = new List<bool>();
        for (var i = 0; i < count; i++) run.network.RequestRewarded("zone", _ => filled.Add(true), _ => filled.Add(false));
        run.host.Step(10);
        return filled;
    }

    [Theory]
    [InlineData(0.25f, 11)]
    [InlineData(0.5f, 12)]
    [InlineData(0.8f, 13)]
    public void About_the_fill_rate_of_the_requests_are_filled_and_the_rest_fail_with_no_fill(float rate, int seed)
    {
        using var run = new LocalAdRun(fillRate: rate);
        RandomNumbers.Seed(seed);

        var filled = Fills(run, Requests);

        Assert.Equal(Requests, filled.Count);
        var share = filled.FindAll(f => f).Count / (float)Requests;
        Assert.InRange(share, rate - 0.07f, rate + 0.07f);
    }

    [Fact]
    public void The_same_seed_fills_the_same_requests()
    {
        using var run = new LocalAdRun(fillRate: 0.5f);

        RandomNumbers.Seed(42);
        var first = Fills(run, 50);
        RandomNumbers.Seed(42);
        var second = Fills(run, 50);

        Assert.Equal(first, second);
        Assert.Contains(true, first);
        Assert.Contains(false, first);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void At_the_ends_every_request_has_the_same_answer_and_the_game_random_sequence_is_untouched(float rate, bool expected)
    {
        using var run = new LocalAdRun(fillRate: rate);
        RandomNumbers.Seed(5);
        var untouched = RandomNumbers.value;
        RandomNumbers.Seed(5);

        var filled = Fills(run, 20);

        Assert.All(filled, f => Assert.Equal(expected, f));
        Assert.Equal(untouched, RandomNumbers.value);
    }

    [Theory]
    [InlineData("0.3", 0.3f)]
    [InlineData("2", 1f)]
    [InlineData("-1", 0f)]
    [InlineData("often", 1f)]
    [InlineData("NaN", 1f)]
    public void A_fill_rate_setting_that_is_not_a_number_gives_the_default_and_one_out_of_range_is_held_to_it(string setting, float expected)
    {
        using var run = new LocalAdRun();
        AppSettings.Set(LocalAdSettings.FillRateKey, setting);

        Assert.Equal(expected, LocalAdSettings.fillRate, 5);
    }

    [Fact]
    public void The_bundled_settings_fill_every_request_after_half_a_second()
    {
        using var run = new LocalAdRun();
        AppSettings.Reload();

        Assert.Equal(1f, LocalAdSettings.fillRate);
        Assert.Equal(0.5f, LocalAdSettings.delaySeconds);
        Assert.Equal(0.5f, float.Parse(AppSettings.Get(LocalAdSettings.DelayKey, "missing"), CultureInfo.InvariantCulture));
    }
}

using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>Every request answers exactly once, on the main loop, after the delay measured in real time.</summary>
public sealed class LocalAdRequestTests
{
    static void Request(LocalAdRun run, string kind, string zone)
    {
        switch (kind)
        {
            case "rewarded": run.network.RequestRewarded(zone, run.Success, run.Failure); break;
            case "banner": run.network.RequestBanner(zone, BannerSize.Banner320x50, run.Success, run.Failure); break;
            case "native": run.network.RequestNative(zone, run.Success, run.Failure); break;
            default: run.network.RequestInterstitial(zone, run.Success, run.Failure); break;
        }
    }

    [Theory]
    [InlineData("rewarded")]
    [InlineData("banner")]
    [InlineData("native")]
    [InlineData("interstitial")]
    public void The_answer_comes_once_after_half_a_second_even_while_the_game_is_paused(string kind)
    {
        using var run = new LocalAdRun(delaySeconds: 0.5f);
        Time.timeScale = 0f;

        Request(run, kind, "zone");
        run.host.Step(4);
        Assert.Empty(run.heard);
        run.host.Step(3);
        run.host.Step(20);

        Assert.Equal("success local-" + kind + "-1", Assert.Single(run.heard));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_request_without_a_zone_id_fails_and_says_so(string zone)
    {
        using var run = new LocalAdRun();

        Request(run, "rewarded", zone);
        run.host.Step(10);

        Assert.Equal("failure " + LocalAdNetwork.NoZone, Assert.Single(run.heard));
    }

    [Fact]
    public void Without_a_delay_the_answer_comes_at_the_start_of_the_next_frame()
    {
        using var run = new LocalAdRun(delaySeconds: 0f);

        Request(run, "banner", "zone");
        Assert.Empty(run.heard);
        run.host.Step();

        Assert.Single(run.heard);
    }

    [Fact]
    public void Each_filled_request_gets_its_own_ad_id()
    {
        using var run = new LocalAdRun();

        Request(run, "rewarded", "zone");
        Request(run, "rewarded", "zone");
        Request(run, "native", "zone");
        run.host.Step(10);

        Assert.Equal(new[] { "success local-rewarded-1", "success local-rewarded-2", "success local-native-3" }, run.heard);
    }

    [Fact]
    public void A_new_world_gets_a_new_presenter_and_requests_still_answer()
    {
        var network = new LocalAdNetwork();
        var heard = 0;
        using (var first = new LocalAdRun())
        {
            network.RequestRewarded("zone", _ => heard++, _ => { });
            first.host.Step(10);
        }
        using var second = new LocalAdRun();

        network.RequestRewarded("zone", _ => heard++, _ => { });
        second.host.Step(10);

        Assert.Equal(2, heard);
    }
}

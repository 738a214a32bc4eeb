/*
 * Checks that a video's reward reaches the button that requested it, once, and only while that
 * button exists. ScriptedAdNetwork holds requests and shows until the test acts: fill answers a
 * request with an ad id, and onRewarded reports that ad as watched. This lets the tests put events
 * in orders that a timed network would rarely produce.
 */
using Orvane.system;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>A video's reward goes once to the button that asked for that video.</summary>
public sealed class AdsRewardRoutingTests
{
    [Fact]
    public void The_reward_goes_to_the_button_whose_video_was_watched_even_when_another_asked_meanwhile()
    {
        using var run = new AdsRun();
        var network = new ScriptedAdNetwork();
        Skyguard.Engine.Ads.Network = network;
        var win = run.Unit("WinVideo");
        var spin = run.Unit("SpinVideo");
        var heard = "";
        win.Init("X2", () => heard += "win ");
        spin.Init("", () => heard += "spin ");
        var ads = AdsController.Instance!;

        ads.ShowVideo(win);
        network.requests[0].fill("first");
        // The second request makes spin the controller's current unit before win's reward comes
        // in, so a reward sent to adsUnit would reach the wrong button.
        ads.ShowVideo(spin);
        network.shows["first"].onRewarded!();

        Assert.Equal("win ", heard);
        Assert.Same(spin, ads.adsUnit);
        Assert.Equal(1, win.CountShow);
        Assert.Equal(0, spin.CountShow);
    }

    [Fact]
    public void A_second_reward_report_for_the_same_video_rewards_once()
    {
        using var run = new AdsRun();
        var network = new ScriptedAdNetwork();
        Skyguard.Engine.Ads.Network = network;
        // Five views leave plenty after the first reward, so the limit cannot be what stops the
        // second.
        var unit = run.Unit(maxShow: 5);
        var earned = 0;
        unit.Init("X2", () => earned++);

        AdsController.Instance!.ShowVideo(unit);
        network.requests[0].fill("ad");
        network.shows["ad"].onRewarded!();
        network.shows["ad"].onRewarded!();

        Assert.Equal(1, earned);
        Assert.Equal(1, unit.CountShow);
        // Both reports are logged, although only the first one counts.
        Assert.Equal(2, run.log.Count("onRewardedAd rewarded"));
    }

    [Fact]
    public void A_reward_for_a_button_that_is_gone_is_dropped_without_harm()
    {
        using var run = new AdsRun();
        var network = new ScriptedAdNetwork();
        Skyguard.Engine.Ads.Network = network;
        var unit = run.Unit();
        var earned = 0;
        unit.Init("X2", () => earned++);

        AdsController.Instance!.ShowVideo(unit);
        network.requests[0].fill("ad");
        // Immediate destruction removes the button before the callback runs, without needing a
        // frame in between.
        Skyguard.Engine.EngineObject.DestroyImmediate(unit.gameObject);
        network.shows["ad"].onRewarded!();

        Assert.Equal(0, earned);
        Assert.Contains(run.log.All, l => l.Contains("reward dropped"));
    }
}

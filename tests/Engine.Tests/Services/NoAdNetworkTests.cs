/*
 * Checks the ad network used when no real one is set: requests and shows report failure, and the
 * report comes through the main-thread queue, not during the call. Tests call the network, see
 * that nothing was heard yet, then drain the queue by hand in place of a frame. The queue and
 * Ads.Network are static, so both are reset around each test.
 */
using System;
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class NoAdNetworkTests : IDisposable
{
    readonly NoAdNetwork network = new();
    readonly List<string> heard = new();

    public NoAdNetworkTests() => MainThread.Clear();

    public void Dispose()
    {
        Ads.Network = null!;
        MainThread.Clear();
    }

    [Theory]
    [InlineData("rewarded")]
    [InlineData("banner")]
    [InlineData("native")]
    [InlineData("interstitial")]
    public void Every_request_fails_once_on_a_later_frame_and_never_succeeds(string kind)
    {
        Action<string> success = id => heard.Add("success " + id);
        Action<string> failure = message => heard.Add("failure " + message);
        switch (kind)
        {
            case "rewarded": network.RequestRewarded("zone", success, failure); break;
            case "banner": network.RequestBanner("zone", BannerSize.Banner320x50, success, failure); break;
            case "native": network.RequestNative("zone", success, failure); break;
            default: network.RequestInterstitial("zone", success, failure); break;
        }
        // A callback run inside the request itself would already be in the list here; game code
        // can count on its call returning first.
        Assert.Empty(heard);

        MainThread.Drain();
        // The second drain would reveal a failure that was queued twice or that queued itself
        // again.
        MainThread.Drain();

        Assert.Equal("failure " + NoAdNetwork.Message, Assert.Single(heard));
    }

    [Theory]
    [InlineData("rewarded")]
    [InlineData("banner")]
    [InlineData("native")]
    public void Every_show_reports_a_failure_and_nothing_else(string kind)
    {
        var callbacks = new AdCallbacks
        {
            onImpression = () => heard.Add("impression"),
            onClick = () => heard.Add("click"),
            onClosed = state => heard.Add("closed"),
            onRewarded = () => heard.Add("rewarded"),
            onFailed = message => heard.Add("failed " + message),
        };
        switch (kind)
        {
            case "rewarded": network.ShowRewarded("ad", callbacks); break;
            case "banner": network.ShowBanner("ad", BannerPosition.Bottom, callbacks); break;
            // The native ad is shown with a null in place of its second argument, so the failure
            // must be reported without using it.
            default: network.ShowNative("ad", null!, callbacks); break;
        }
        Assert.Empty(heard);

        MainThread.Drain();

        Assert.Equal("failed " + NoAdNetwork.Message, Assert.Single(heard));
    }

    [Fact]
    public void Shows_without_callbacks_and_destroys_do_nothing_and_do_not_throw()
    {
        // No callback is set, so the failure path meets a null onFailed; the drain at the end is
        // needed to run whatever the shows queued.
        network.ShowRewarded("ad", new AdCallbacks());
        network.ShowInterstitial("ad");
        network.DestroyBanner("ad");
        network.DestroyNative("ad");
        MainThread.Drain();
    }

    [Fact]
    public void The_current_network_is_no_network_until_a_host_sets_one()
    {
        // Setting null does not leave null behind: the next read gives a NoAdNetwork, so callers
        // need no null check. Dispose relies on this to restore the default.
        Ads.Network = null!;
        Assert.IsType<NoAdNetwork>(Ads.Network);

        Ads.Network = network;
        Assert.Same(network, Ads.Network);
    }
}

/*
 * Requests an interstitial at a fill rate of 1 or 0, steps the host until the answer arrives, and
 * compares the complete log.
 */
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>An interstitial on request, with its log lines whether or not the network fills it.</summary>
public sealed class AdsInterstitialTests
{
    [Theory]
    [InlineData(1f, new[] { "------ Show", "Succes Interstitial banner", "local-interstitial-1", "Show Interstitial banner" })]
    [InlineData(0f, new[] { "------ Show", "Failed Interstitial banner" })]
    public void Show_asks_for_one_and_shows_it_when_filled(float fillRate, string[] lines)
    {
        using var run = new AdsRun(fillRate);
        var interstitial = new GameObject("Interstitial").AddComponent<AdsBannerInterstitial>();

        interstitial.Show();
        run.host.Step(10);

        Assert.Equal(lines, run.log.All);
        // The pattern is false when no full-screen ad exists, which matches fill rate 0, and it
        // also rejects a rewarded ad.
        Assert.Equal(fillRate > 0f, run.network.fullScreen is { isRewarded: false });
    }
}

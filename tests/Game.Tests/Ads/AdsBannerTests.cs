/*
 * Drives the bottom banner through AdsController against the local ad network that AdsRun sets up.
 * A request is answered only in later frames, so the tests step the host ten times to let the
 * answer come in, or act before stepping to catch a request still on its way. Results are read
 * from the controller's state, the network's count of banners on screen, and the log and analytics
 * lines.
 */
using Orvane.system;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>The bottom banner: one at a time, removed on request, never shown after it was hidden.</summary>
public sealed class AdsBannerTests
{
    [Fact]
    public void ShowBanner_puts_one_banner_on_screen_keeps_its_id_and_reports_the_show()
    {
        using var run = new AdsRun();
        var ads = AdsController.Instance!;

        ads.ShowBanner();
        run.host.Step(10);

        Assert.True(ads.showingBanner);
        Assert.True(run.network.IsBannerOnScreen(ads.adsBanner));
        Assert.Equal(new[] { "onBannerAd requestSuccess", "onBannerAd impression" }, run.AdLines("onBannerAd"));
        Assert.Equal(new[] { "ad Show Banner Tapsell " + AdZones.Banner }, run.analytics.events);
    }

    /// <summary>
    /// With false the second call comes while the first request is still open; with true the banner
    /// is already on screen. Both must end with one banner and one successful request.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_ShowBanner_shows_no_second_banner(bool afterTheAnswer)
    {
        using var run = new AdsRun();
        var ads = AdsController.Instance!;

        ads.ShowBanner();
        if (afterTheAnswer) run.host.Step(10);
        ads.ShowBanner();
        run.host.Step(10);

        Assert.Equal(1, run.network.bannersOnScreen);
        Assert.Single(run.AdLines("onBannerAd requestSuccess"));
    }

    [Fact]
    public void HideBanner_removes_it_and_a_later_ShowBanner_shows_a_new_one()
    {
        using var run = new AdsRun();
        var ads = AdsController.Instance!;
        ads.ShowBanner();
        run.host.Step(10);
        // The id is kept so that the later banner can be told apart from this one.
        var first = ads.adsBanner;

        ads.HideBanner();
        run.host.Step();
        Assert.False(ads.showingBanner);
        Assert.Equal(0, run.network.bannersOnScreen);
        ads.ShowBanner();
        run.host.Step(10);

        Assert.Contains("Hide Banner", run.log.All);
        Assert.NotEqual(first, ads.adsBanner);
        Assert.Equal(1, run.network.bannersOnScreen);
    }

    /// <summary>
    /// No frame passes between the two calls, so the hide comes before the answer. The controller
    /// has to remember it and keep the late banner off the screen.
    /// </summary>
    [Fact]
    public void A_banner_hidden_while_on_its_way_never_shows()
    {
        using var run = new AdsRun();
        var ads = AdsController.Instance!;

        ads.ShowBanner();
        ads.HideBanner();
        run.host.Step(10);

        Assert.False(ads.showingBanner);
        Assert.Equal(0, run.network.bannersOnScreen);
    }

    [Fact]
    public void A_failed_request_leaves_the_banner_hidden_and_a_later_one_may_succeed()
    {
        using var run = new AdsRun(fillRate: 0f);
        var ads = AdsController.Instance!;

        ads.ShowBanner();
        run.host.Step(10);
        Assert.False(ads.showingBanner);
        // The fill rate is changed while running, so the same controller meets a failure and then
        // a success; the failed request must not leave it thinking one is still open.
        Skyguard.Engine.AppSettings.Set(Skyguard.Engine.LocalAdSettings.FillRateKey, "1");
        ads.ShowBanner();
        run.host.Step(10);

        Assert.Equal(new[] { "onBannerAd requestFailed", "onBannerAd requestSuccess", "onBannerAd impression" }, run.AdLines("onBannerAd"));
        Assert.True(ads.showingBanner);
    }
}

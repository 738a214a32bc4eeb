using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A banner is 320×50 at the edge of the screen until destroyed; its id is spent then.</summary>
public sealed class LocalAdBannerTests
{
    static string Banner(LocalAdRun run) =>
        run.Filled((zone, ok, fail) => run.network.RequestBanner(zone, BannerSize.Banner320x50, ok, fail));

    [Theory]
    [InlineData(BannerPosition.Bottom, 0f)]
    [InlineData(BannerPosition.Top, 670f)]
    public void A_shown_banner_is_320_by_50_centred_at_the_edge_and_reports_its_impression(BannerPosition position, float bottom)
    {
        using var run = new LocalAdRun();
        var id = Banner(run);

        run.network.ShowBanner(id, position, run.Callbacks());
        run.host.Step();

        var rect = GameObject.Find("Banner")!.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(new Rect(480f, bottom, 320f, 50f), rect);
        Assert.True(run.network.IsBannerOnScreen(id));
        Assert.Equal(new[] { "impression" }, run.heard);
    }

    [Fact]
    public void A_touch_on_the_banner_reports_a_click()
    {
        using var run = new LocalAdRun();
        run.network.ShowBanner(Banner(run), BannerPosition.Bottom, run.Callbacks());

        Assert.True(GameObject.Find("Banner")!.GetComponent<Button>()!.Press());
        run.host.Step();

        Assert.Equal(new[] { "impression", "click" }, run.heard);
    }

    [Fact]
    public void A_destroyed_banner_leaves_the_screen_and_its_id_cannot_be_shown_again()
    {
        using var run = new LocalAdRun();
        var id = Banner(run);
        run.network.ShowBanner(id, BannerPosition.Bottom, new AdCallbacks());
        run.host.Step();

        run.network.DestroyBanner(id);
        run.host.Step();
        run.network.ShowBanner(id, BannerPosition.Bottom, run.Callbacks());
        run.host.Step();

        Assert.False(run.network.IsBannerOnScreen(id));
        Assert.Equal(0, run.network.bannersOnScreen);
        Assert.Null(GameObject.Find("Banner"));
        Assert.StartsWith("failed ", Assert.Single(run.heard));
    }

    [Fact]
    public void Two_banners_are_two_ads_and_destroying_one_keeps_the_other()
    {
        using var run = new LocalAdRun();
        var first = Banner(run);
        var second = Banner(run);
        run.network.ShowBanner(first, BannerPosition.Bottom, new AdCallbacks());
        run.network.ShowBanner(second, BannerPosition.Top, new AdCallbacks());

        run.network.DestroyBanner(first);
        run.host.Step();

        Assert.False(run.network.IsBannerOnScreen(first));
        Assert.True(run.network.IsBannerOnScreen(second));
    }
}

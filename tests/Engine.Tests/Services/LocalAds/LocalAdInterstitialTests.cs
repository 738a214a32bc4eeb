using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>An interstitial covers the screen, offers its close button after its countdown and reports nothing.</summary>
public sealed class LocalAdInterstitialTests
{
    static string Interstitial(LocalAdRun run) =>
        run.Filled((zone, ok, fail) => run.network.RequestInterstitial(zone, ok, fail));

    [Fact]
    public void It_can_be_closed_once_its_second_has_passed()
    {
        using var run = new LocalAdRun();
        run.network.ShowInterstitial(Interstitial(run));
        var shown = run.network.fullScreen!;
        Assert.False(shown.isRewarded);
        Assert.False(shown.closeButton.gameObject.activeSelf);

        run.host.Step(12);
        Assert.True(shown.closeButton.Press());
        run.host.Step();

        Assert.Null(run.network.fullScreen);
    }

    [Fact]
    public void A_second_one_while_the_first_is_on_screen_is_not_shown()
    {
        using var run = new LocalAdRun();
        run.network.ShowInterstitial(Interstitial(run));
        var first = run.network.fullScreen;
        var second = Interstitial(run);

        run.network.ShowInterstitial(second);

        Assert.Same(first, run.network.fullScreen);
        Assert.Single(EngineObject.FindObjectsOfType<LocalAdVideo>());
    }
}

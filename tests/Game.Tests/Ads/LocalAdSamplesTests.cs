using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>The local ad network the game makes shows its screens in the game's language, from the tables.</summary>
public class LocalAdSamplesTests
{
    [Fact]
    public void The_video_counts_down_closes_and_reports_the_reward_in_persian()
    {
        using var run = new AdsRun();
        var unit = run.Unit();
        unit.Init("X2", () => { });
        var video = run.Press(unit);

        Assert.Equal("پاداش تا 1 ثانیه دیگر", video.countdownText);
        Assert.Equal("بستن", video.closeButton.GetComponentInChildren<Text>(includeInactive: true)!.text);
        run.host.StepUntil(() => video.hasEnded, 50);
        Assert.Equal("پاداش شما آماده است", video.countdownText);
    }
}

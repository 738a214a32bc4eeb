/*
 * Plays rewarded videos on a simulated host and checks the exact list of reports a game receives,
 * in order. LocalAdRun supplies the world, the network and the list, and frames advance by hand at
 * 0.1 seconds each, so step counts stand for playing time. The usual path is to fill a request,
 * show the returned id with recording callbacks, step or press something, then compare the list
 * and the network's fullScreen.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A rewarded video earns its reward only when watched to the end; closing it early gives nothing.</summary>
public sealed class LocalAdVideoTests
{
    [Fact]
    public void A_watched_video_reports_impression_then_on_closing_rewarded_and_closed_completed_also_while_paused()
    {
        // With timeScale at zero, game time stands still, so the video can reach its end only on a
        // clock that ignores the scale. Five frames make 0.5 of its 2 seconds; sixteen more make
        // 2.1, just past the end. Reaching the end reports nothing by itself: the reward waits for
        // the press on the close button and comes before the closed report.
        using var run = new LocalAdRun(videoSeconds: 2f);
        var id = run.FilledRewarded();
        Time.timeScale = 0f;

        run.network.ShowRewarded(id, run.Callbacks());
        run.host.Step(5);
        var video = run.network.fullScreen!;
        Assert.False(video.closeButton.gameObject.activeSelf);
        Assert.Equal(new[] { "impression" }, run.heard);
        run.host.Step(16);
        Assert.True(video.hasEnded);
        Assert.Equal(new[] { "impression" }, run.heard);
        Assert.True(video.closeButton.gameObject.activeInHierarchy);
        Assert.True(video.closeButton.Press());
        run.host.Step(2);

        Assert.Equal(new[] { "impression", "rewarded", "closed " + LocalAdVideo.Completed }, run.heard);
        Assert.Null(run.network.fullScreen);
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close call")]
    public void A_video_closed_before_its_end_reports_skipped_and_never_the_reward(string how)
    {
        using var run = new LocalAdRun(videoSeconds: 2f);
        var id = run.FilledRewarded();
        run.network.ShowRewarded(id, run.Callbacks());
        // Eight frames are 0.8 of 2 seconds. The 40 frames after closing add 4 seconds, longer
        // than the whole video, so a reward still on its way would be recorded.
        run.host.Step(8);

        if (how == "back key") run.PressKey(KeyCode.Escape);
        else run.network.fullScreen!.Close();
        run.host.Step(40);

        Assert.Equal(new[] { "impression", "closed " + LocalAdVideo.Skipped }, run.heard);
        Assert.Null(run.network.fullScreen);
    }

    [Fact]
    public void The_countdown_reads_the_whole_seconds_left_in_latin_digits()
    {
        using var run = new LocalAdRun(videoSeconds: 3f);
        var id = run.FilledRewarded();
        run.network.ShowRewarded(id, run.Callbacks());
        var video = run.network.fullScreen!;

        // The seconds left are not cut down: 12 frames play 1.2 of 3 seconds, and the remaining
        // 1.8 reads as 2, not 1.
        Assert.Equal("پاداش تا 3 ثانیه دیگر", video.countdownText);
        run.host.Step(12);
        Assert.Equal("پاداش تا 2 ثانیه دیگر", video.countdownText);
    }

    [Fact]
    public void The_call_to_action_reports_a_click_and_the_video_plays_on()
    {
        using var run = new LocalAdRun();
        var id = run.FilledRewarded();
        run.network.ShowRewarded(id, run.Callbacks());

        Assert.True(run.network.fullScreen!.callToAction.Press());
        run.host.Step();

        Assert.Equal(new[] { "impression", "click" }, run.heard);
        Assert.NotNull(run.network.fullScreen);
    }

    [Fact]
    public void Touches_do_not_reach_the_game_under_the_video()
    {
        using var run = new LocalAdRun();
        var game = new GameObject("Game").AddComponent<Canvas>();
        // The button is stretched over its canvas, so without the video above it the touch would
        // land on it and raise the count.
        var under = RectTransform.Create("Under", game.transform).Stretch().AddComponent<Image>().AddComponent<Button>();
        var pressed = 0;
        under.onClick.AddListener(() => pressed++);
        var id = run.FilledRewarded();
        run.network.ShowRewarded(id, run.Callbacks());
        run.host.Step();

        Input.SetMousePosition(new Vector2(150, 360));
        // Press and release fall in separate frames, because input is read once a frame and a
        // click needs to see both.
        Input.SetKey(KeyCode.Mouse0, true);
        run.host.Step();
        Input.SetKey(KeyCode.Mouse0, false);
        run.host.Step();

        Assert.Equal(0, pressed);
    }

    [Theory]
    [InlineData("unknown id")]
    [InlineData("shown twice")]
    [InlineData("banner id")]
    [InlineData("another on screen")]
    public void A_show_that_cannot_happen_reports_failed_and_nothing_else(string why)
    {
        // Setup shows use empty callbacks, so the recorded list holds reports from the final show
        // alone. Its 40 frames last twice as long as a video, which leaves time for a wrong
        // impression or reward to appear.
        using var run = new LocalAdRun();
        var id = why switch
        {
            "unknown id" => "local-rewarded-99",
            "banner id" => run.Filled((zone, ok, fail) => run.network.RequestBanner(zone, BannerSize.Banner320x50, ok, fail)),
            _ => run.FilledRewarded(),
        };
        if (why == "shown twice")
        {
            run.network.ShowRewarded(id, new AdCallbacks());
            run.network.fullScreen!.Close();
            run.host.Step();
        }
        // The id under test was filled first and is still unused; what stops it is the second ad
        // already on screen.
        if (why == "another on screen") run.network.ShowRewarded(run.FilledRewarded(), new AdCallbacks());

        run.network.ShowRewarded(id, run.Callbacks());
        run.host.Step(40);

        Assert.StartsWith("failed ", Assert.Single(run.heard));
    }
}

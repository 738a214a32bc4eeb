/*
 * Plays the rewarded-video button against the local ad network, frame by frame and without a
 * window. Each test makes its own AdsRun, builds a unit on its canvas and starts a video through
 * Watch, Press or a direct call. The outcome is then read from the log lines, the recorded
 * analytics events, the reward counter and the button's texts. AdsRun has to come first, since its
 * constructor sets the network and the settings the test runs on.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>What a press of the video button leads to: a watched video, one closed early, no fill.</summary>
public sealed class AdsRewardTests
{
    [Fact]
    public void A_watched_video_logs_the_network_steps_in_order_rewards_once_and_reports_show_and_reward_while_paused()
    {
        using var run = new AdsRun();
        // Time stands still before the press, so the network's delay and the whole video have to
        // pass while paused; Press throws if no video comes within 50 frames.
        Time.timeScale = 0f;
        var unit = run.Unit("WinVideo");
        var earned = 0;
        unit.Init("X2", () => earned++);

        run.Watch(unit);

        Assert.Equal(1, earned);
        Assert.Equal(new[] { "onRewardedAd requestSuccess", "onRewardedAd impression", "onRewardedAd rewarded", "onRewardedAd close: COMPLETED" }, run.AdLines("onRewardedAd"));
        var zone = AdZones.ForUnit("WinVideo");
        Assert.Equal(new[] { "ad Show RewardedVideo Tapsell " + zone, "design Video:WinVideo", "ad RewardReceived RewardedVideo Tapsell " + zone }, run.analytics.events);
    }

    [Fact]
    public void A_reward_hides_the_button_until_the_next_Init_even_with_views_left()
    {
        using var run = new AdsRun();
        // Three views allowed and one watched leaves the 2/3 shown at the end, so the button is
        // not hidden for want of views.
        var unit = run.Unit(maxShow: 3);
        unit.Init("+100", () => { });

        run.Watch(unit);
        Assert.False(unit.button!.gameObject.activeSelf);
        run.host.Step(20);
        Assert.False(unit.button.gameObject.activeSelf);
        unit.Init("+100", () => { });

        Assert.True(unit.button.gameObject.activeSelf);
        Assert.Equal("+100", unit.Shower_txt!.text);
        Assert.Equal("2/3", unit.count_txt!.text);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_the_button_stays_ready()
    {
        using var run = new AdsRun();
        var unit = run.Unit();
        var earned = 0;
        unit.Init("X2", () => earned++);
        run.Press(unit);
        // Three frames are 0.3 s of a one-second video, so Escape arrives before its end.
        run.host.Step(3);

        Input.SetKey(KeyCode.Escape, true);
        run.host.Step();
        Input.SetKey(KeyCode.Escape, false);
        run.host.Step(20);

        Assert.Equal(0, earned);
        Assert.Equal(new[] { "onRewardedAd requestSuccess", "onRewardedAd impression", "onRewardedAd close: SKIPPED" }, run.AdLines("onRewardedAd"));
        Assert.True(unit.button!.gameObject.activeSelf);
        Assert.True(unit.button.btn!.IsInteractable());
        Assert.Equal(0, unit.CountShow);
    }

    [Fact]
    public void A_request_without_fill_is_logged_and_the_button_stays_as_it_was()
    {
        using var run = new AdsRun(fillRate: 0f);
        var unit = run.Unit();
        var earned = 0;
        unit.Init("X2", () => earned++);

        // Pressed directly because AdsRun.Press throws when no video comes, which is the expected
        // result here.
        unit.button!.btn!.Press();
        run.host.Step(20);

        Assert.Equal(new[] { "onRewardedAd requestFailed" }, run.AdLines("onRewardedAd"));
        Assert.Null(run.network.fullScreen);
        Assert.Equal(0, earned);
        Assert.True(unit.button.btn.IsInteractable());
        Assert.Equal("2/2", unit.count_txt!.text);
        Assert.Empty(run.analytics.events);
    }

    [Fact]
    public void An_auto_unit_arms_itself_and_its_gift_reaches_the_ledger()
    {
        using var run = new AdsRun();
        var ledger = EconomyRun.Start(withFlyIn: false);
        // The balance is read first so that the check is on the gain of 2, whatever the ledger
        // starts with.
        var before = ledger.GetCurrency(SpecialData.NameCurrency.Gem)!.nowCount;
        var unit = run.Unit("GiftVideo", autoInit: true, reward: new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Gem, 2));
        Assert.True(unit.button!.gameObject.activeSelf);
        Assert.Equal("2/2", unit.count_txt!.text);

        run.Watch(unit);

        Assert.Equal(before + 2, ledger.GetCurrency(SpecialData.NameCurrency.Gem)!.nowCount);
        // Unlike a unit armed by Init, this one stays visible after its reward, with one of two
        // views left.
        Assert.True(unit.button.gameObject.activeSelf);
        Assert.Equal("1/2", unit.count_txt.text);
    }

    [Fact]
    public void In_the_editor_the_reward_comes_at_once_without_asking_the_network()
    {
        using var run = new AdsRun();
        // Has to follow the AdsRun constructor, which sets this key to "false".
        AppSettings.Set("editor", "true");
        var unit = run.Unit();
        var earned = 0;
        unit.Init("X2", () => earned++);

        unit.ShowVideo();

        Assert.Equal(1, earned);
        Assert.Empty(run.AdLines("onRewardedAd"));
        Assert.Equal(0, run.network.answersPending);
    }

    [Fact]
    public void A_button_without_views_left_asks_for_no_video_even_when_called_directly()
    {
        using var run = new AdsRun();
        var unit = run.Unit(maxShow: 1);
        var earned = 0;
        unit.Init("", () => earned++);
        run.Watch(unit);

        // The only view is used up, so this call goes past the button to test the limit inside
        // ShowVideo itself.
        unit.ShowVideo();
        run.host.Step(20);

        Assert.Null(run.network.fullScreen);
        Assert.Equal(1, earned);
        Assert.Single(run.AdLines("onRewardedAd requestSuccess"));
    }
}

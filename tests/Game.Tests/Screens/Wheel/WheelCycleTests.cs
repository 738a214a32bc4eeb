/*
 * Plays the lucky wheel from its free spin through the video spins to the wait, and checks the
 * state in memory, the stored keys and the menu text against one another. WheelRun supplies the
 * wheel, the ledger and a local ad network; SpinFree opens the wheel, presses its button and
 * returns just after it stops, before the prize has landed. Tests about whole periods replace the
 * clock and then restart, so that the wheel is built under the controlled time. Tests about the
 * running timer step frames or shorten the countdown instead.
 */
using System;
using System.Linq;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Wheel;

/// <summary>The lucky wheel's cycle: a free spin, then spins for videos until every segment is won, then waiting; a period's end frees it again.</summary>
public sealed class WheelCycleTests
{
    static readonly DateTime Start = new(2026, 5, 10, 9, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Claims are counted on the live segments, where 1 means won; the stored copy under the
    /// segment's name is checked apart from this.
    /// </summary>
    static int Claimed(Spiner spiner) => spiner.showers.Count(s => s.claim == 1);

    [Fact]
    public void A_free_spin_claims_one_segment_pays_it_and_leads_to_video_spins()
    {
        using var run = new WheelRun();
        var now = Start;
        Clock.Set(() => now);
        // The wheel was built before the clock was replaced, so it is rebuilt here to take its
        // period's start from `now`.
        run.Restart();
        Assert.Equal(Spiner.State.Free, run.spiner.state);
        Assert.Equal("آماده", run.Menu);
        Assert.Equal("رایگان", run.spiner.spinBtn_txt!.text);
        var stampBefore = StoredSettings.GetString("OldTimeSpinerTimer", "");

        // Five minutes pass before the spin, so the record written by the spin (09:05) can be told
        // from the one written at the start (09:00).
        now = Start.AddMinutes(5);
        run.SpinFree();
        var won = run.spiner.reward!;
        // The balance can be read after the spin because the prize is still in flight; the seven
        // seconds below let it land.
        var before = run.ledger.GetCurrency(won.package.reward.type)!.nowCount;
        run.host.StepSeconds(7);

        Assert.Equal(before + won.package.reward.count, run.ledger.GetCurrency(won.package.reward.type)!.nowCount);
        Assert.Equal(Spiner.State.SeeAds, run.spiner.state);
        Assert.Equal(1, StoredSettings.GetInt("SpinStateSpiner", -1));
        Assert.Equal(1, StoredSettings.GetInt(won.gameObject.name, 0));
        Assert.Equal(1, Claimed(run.spiner));
        Assert.Equal("ویدیو", run.spiner.spinBtn_txt.text);
        Assert.True(run.spiner.videoObj!.activeSelf);
        Assert.False(run.spiner.freeObj!.activeSelf);
        // The free spin restarts the record of the period from now.
        Assert.NotEqual(stampBefore, StoredSettings.GetString("OldTimeSpinerTimer", ""));
        Assert.Contains("2026-05-10T09:05:00", StoredSettings.GetString("OldTimeSpinerTimer", ""));
        Assert.Contains("design Spiner:Spin:Free", run.ads.analytics.events);

        run.spiner.Hide();
        run.host.Step(2);
        Assert.Equal("ویدیو", run.Menu);
    }

    [Fact]
    public void Video_spins_win_every_segment_once_and_then_the_wheel_waits()
    {
        using var run = new WheelRun();
        run.SpinFree();
        var seen = new System.Collections.Generic.HashSet<string> { run.spiner.reward!.gameObject.name };
        var segments = run.spiner.showers.Length;
        // The free spin has won one segment already, so one video for each of the others is
        // enough: with 8 segments, 7 videos.
        AdsFor(run, segments - 1);

        for (var k = 1; k < segments; k++)
        {
            Assert.Equal(Spiner.State.SeeAds, run.spiner.state);
            Buttons.Press(run.host, run.spiner.spin_btn!);
            Assert.True(run.host.StepUntil(() => run.ads.network.fullScreen is not null, 50), "no video for spin " + k);
            var video = run.ads.network.fullScreen!;
            // The video must run to its end before it is closed, since an early close gives no
            // spin.
            run.host.StepUntil(() => video.hasEnded, 50);
            video.closeButton.Press();
            run.host.Step(2);
            Assert.True(run.spiner.rolling, "the video's reward is a spin");
            // Add returns false for a name already in the set, so a repeated segment fails here at
            // the spin that drew it.
            Assert.True(seen.Add(run.spiner.reward!.gameObject.name), "a won segment was drawn again");
            // The wheel has to stop before the next press; the extra 0.2 s covers the frame in
            // which it does.
            run.host.StepSeconds(run.spiner.time + 0.2f);
        }

        Assert.Equal(segments, Claimed(run.spiner));
        Assert.Equal(Spiner.State.Wait, run.spiner.state);
        Assert.False(run.spiner.spin_btn!.gameObject.activeSelf);
        Assert.Equal("تکمیل", run.spiner.spinBtn_txt!.text);
        Assert.Equal(segments - 1, run.ads.analytics.events.Count(e => e == "design Spiner:Spin:Video"));
        run.spiner.Hide();
        run.host.Step(2);
        Assert.Equal("تکمیله", run.Menu);
    }

    [Fact]
    public void A_video_not_watched_to_the_end_spends_nothing()
    {
        using var run = new WheelRun();
        run.SpinFree();
        run.host.StepSeconds(7);
        Buttons.Press(run.host, run.spiner.spin_btn!);
        Assert.True(run.host.StepUntil(() => run.ads.network.fullScreen is not null, 50));
        // The video is closed as soon as it appears. The six seconds after it leave time for a
        // late spin to show, and the claim count stays at the free spin's 1.
        run.ads.network.fullScreen!.closeButton.Press();
        run.host.StepSeconds(6);

        Assert.False(run.spiner.rolling);
        Assert.Equal(1, Claimed(run.spiner));
        Assert.Equal(Spiner.State.SeeAds, run.spiner.state);
    }

    [Theory]
    // Closed during the video spins; restarted before the period has run out, or after it.
    [InlineData(3 * 3600, Spiner.State.SeeAds, 1)]
    [InlineData(6 * 3600 + 1, Spiner.State.Free, 0)]
    [InlineData(30 * 24 * 3600, Spiner.State.Free, 0)]
    public void A_restart_after_the_period_frees_the_wheel_with_every_segment_in_play(int secondsLater, Spiner.State state, int claimed)
    {
        using var run = new WheelRun();
        var now = Start;
        Clock.Set(() => now);
        run.Restart();
        run.SpinFree();
        run.host.StepSeconds(7);
        Assert.Equal(Spiner.State.SeeAds, run.spiner.state);

        // Only this assignment moves the clock, so the steps above cost no period time. Three
        // hours later the period that began at the free spin still runs and keeps its one claim;
        // one second past six hours it is over and the claims are back to 0.
        now = now.AddSeconds(secondsLater);
        run.Restart();

        Assert.Equal(state, run.spiner.state);
        Assert.Equal(claimed, Claimed(run.spiner));
        // The state is stored as its enum number, and it must be rewritten on the restart as well
        // as changed in memory.
        Assert.Equal((int)state, StoredSettings.GetInt("SpinStateSpiner", -1));
        Assert.Equal(state == Spiner.State.Free, WheelMenu.FreeSpinReady);
    }

    [Fact]
    public void The_menu_badge_sees_a_free_spin_come_due_while_no_wheel_is_open()
    {
        using var run = new WheelRun();
        var now = Start;
        Clock.Set(() => now);
        run.Restart();
        Assert.True(WheelMenu.FreeSpinReady);
        run.SpinFree();
        Assert.False(WheelMenu.FreeSpinReady);

        // No frame is stepped from here on, so the answer comes from the stored record and the
        // clock, not from a running countdown. The limit is inclusive: one second short of the
        // period is not ready, the exact period is.
        now = now.AddSeconds(WheelData.Current.period - 1);
        Assert.False(WheelMenu.FreeSpinReady);
        now = now.AddSeconds(1);
        Assert.True(WheelMenu.FreeSpinReady);
    }

    [Fact]
    public void The_closed_wheels_timer_counts_real_time_once_and_frees_the_wheel_at_its_end()
    {
        using var run = new WheelRun();
        run.SpinFree();
        run.host.StepSeconds(7);
        run.spiner.Hide();
        var left = run.spiner.timer!.timeRemind;
        run.host.StepSeconds(10);
        // Ten seconds of frames must take ten seconds off, within 0.2 s. If the closed wheel and
        // the menu button both counted the timer down, about twenty would be gone.
        Assert.Equal(left - 10, run.spiner.timer.timeRemind, 0.2f);

        run.spiner.timer.timeRemind = 0.5f;
        run.host.StepSeconds(1);
        Assert.Equal(Spiner.State.Free, run.spiner.state);
        Assert.Equal(0, Claimed(run.spiner));
        Assert.Equal("آماده", run.Menu);
    }

    [Fact]
    public void The_wheel_stores_its_state_its_timer_and_its_segments_and_owes_nothing_once_paid()
    {
        using var run = new WheelRun();
        run.SpinFree();
        run.host.StepSeconds(7);

        // The key of an owed prize, SpinPrizeSpiner, is left out on purpose: seven seconds after
        // the stop it must be gone, and a leftover would fail the check below. The event's timer
        // key is allowed but not required.
        var allowed = new System.Collections.Generic.HashSet<string> { "SpinStateSpiner", "OldTimeSpinerTimer", "OldTimeEventTimer" };
        foreach (var segment in run.spiner.showers) allowed.Add(segment.gameObject.name);
        var wheelKeys = StoredSettings.Keys.Where(k => !k.StartsWith("currency", StringComparison.Ordinal)).ToList();
        Assert.All(wheelKeys, k => Assert.Contains(k, allowed));
        Assert.Contains("SpinStateSpiner", wheelKeys);
        Assert.Contains("OldTimeSpinerTimer", wheelKeys);
        Assert.Contains(run.spiner.reward!.gameObject.name, wheelKeys);
    }

    static void AdsFor(WheelRun run, int views)
    {
        // The shipped cap is a few views a day; this run wants one per remaining segment.
        run.spiner.video!.maxShow = views;
        // Spin is passed as the video's reward, so a view watched to its end starts a spin without
        // another press.
        run.spiner.video.Init("", run.spiner.Spin);
    }
}

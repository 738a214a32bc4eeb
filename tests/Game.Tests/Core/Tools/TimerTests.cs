/*
 * Checks Timer, which counts down a period (60 s unless changed) and passes the number of finished
 * periods to a callback. Init compares the moment stored under "OldTime" plus the object's name
 * with Clock, reports the periods missed and starts the countdown, which then runs by frames. The
 * tests move the two kinds of time separately: the clock through a captured variable, and the
 * frames through the host. A restart is played by destroying the timer's object and making another
 * with the same name, while the store stays open.
 */
using System;
using System.Collections.Generic;
using System.Text.RegularExpressions;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Tools;

/// <summary>A timer remembers when its last period ended, so periods that ran out while the game was closed are reported at the next start.</summary>
public sealed class TimerTests
{
    static readonly DateTime Start = new(2025, 3, 20, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The name picks the stored record, so two timers made with the same name share it. Init may
    /// already add to the list before this returns.
    /// </summary>
    static Timer NewTimer(List<int> reports, string name = "SpinTimer")
    {
        var timer = new GameObject(name).AddComponent<Timer>();
        timer.Init(reports.Add);
        return timer;
    }

    /// <summary>
    /// A quarter of a second is exact in binary, so sums of frames come out exact and the checks
    /// close to a period's end are reliable.
    /// </summary>
    static HeadlessHost QuarterSecondFrames() => new(frameSeconds: 0.25f);

    [Fact]
    public void The_first_start_stores_now_reports_nothing_and_waits_a_full_period()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        Clock.Set(() => Start);
        var reports = new List<int>();

        var timer = NewTimer(reports);

        Assert.Empty(reports);
        Assert.Equal(60, timer.timeRemind);
        var stored = StoredSettings.GetString("OldTimeSpinTimer", "");
        Assert.Matches(new Regex("^\"2025-03-20T10:00:00(\\.\\d+)?[+-]\\d\\d:\\d\\d\"$"), stored);
    }

    [Fact]
    public void A_restart_150_s_later_reports_two_periods_and_the_next_30_s_after()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        var now = Start;
        Clock.Set(() => now);
        NewTimer(new List<int>());
        EngineObject.DestroyImmediate(GameObject.Find("SpinTimer"));

        // 150 s is two periods of 60 s and 30 s of a third, which leaves 60 - 30 = 30 s to wait.
        // The record moves to the moment of the restart, 10:02:30.
        now = Start.AddSeconds(150);
        var reports = new List<int>();
        var timer = NewTimer(reports);

        Assert.Equal([2], reports);
        Assert.Equal(30, timer.timeRemind);
        Assert.Contains("2025-03-20T10:02:30", StoredSettings.GetString("OldTimeSpinTimer", ""));

        // The clock variable stays put from here on, so it is the frames that use up the 30 s:
        // 0.25 s is left after this call, and the next one goes past the end.
        host.StepSeconds(29.75f);
        Assert.Equal([2], reports);
        host.StepSeconds(0.5f);
        Assert.Equal([2, 1], reports);
        // The tolerance covers the frame or so that has already been counted from the new period.
        Assert.Equal(60, timer.timeRemind, 0.3f);
    }

    [Fact]
    public void A_restart_10_s_later_reports_nothing_and_keeps_the_stored_moment()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        var now = Start;
        Clock.Set(() => now);
        NewTimer(new List<int>());
        var stored = StoredSettings.GetString("OldTimeSpinTimer", "");
        EngineObject.DestroyImmediate(GameObject.Find("SpinTimer"));

        // Less than one period has passed, so the record must not move. Rewriting it here would
        // lose the 10 s already waited, and frequent restarts would keep the period from ever
        // ending.
        now = Start.AddSeconds(10);
        var reports = new List<int>();
        var timer = NewTimer(reports);

        Assert.Empty(reports);
        Assert.Equal(50, timer.timeRemind);
        Assert.Equal(stored, StoredSettings.GetString("OldTimeSpinTimer", ""));
    }

    [Fact]
    public void A_clock_set_back_reports_nothing_and_waits_longer()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        var now = Start.AddSeconds(100);
        Clock.Set(() => now);
        NewTimer(new List<int>());
        EngineObject.DestroyImmediate(GameObject.Find("SpinTimer"));

        // The record is now 100 s ahead of the clock. No period is reported, and the wait is 100 s
        // instead of the usual 60.
        now = Start;
        var reports = new List<int>();
        var timer = NewTimer(reports);

        Assert.Empty(reports);
        Assert.Equal(100, timer.timeRemind);
    }

    [Fact]
    public void Counting_goes_on_while_the_game_is_paused_and_each_direct_call_counts_too()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        Clock.Set(() => Start);
        var reports = new List<int>();
        var timer = NewTimer(reports);
        // Init has already begun a 60 s countdown, so ResetTime is needed to start again with the
        // new period of 10 s.
        timer.SetInformation(10);
        timer.ResetTime();
        Time.timeScale = 0;

        host.Step(20); // 5 s by frames
        for (var i = 0; i < 20; i++) timer.CountDown(); // 5 s more by a menu's own calls (one frame's length each)
        Assert.Empty(reports);
        // The frames and the direct calls add up to exactly 10 s without a report, so the timer
        // fires only in the frames after that.
        host.Step(2);

        Assert.Equal([1], reports);
    }

    [Fact]
    public void Difference_counts_an_absent_record_as_now_without_writing_it()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        Clock.Set(() => Start);
        // Init is not called, so this shows Difference alone: it works out the remaining time but
        // neither starts the timer nor stores anything.
        var timer = new GameObject("Wheel").AddComponent<Timer>();

        timer.Difference();

        Assert.Equal(60, timer.timeRemind);
        Assert.False(timer.active);
        Assert.False(StoredSettings.HasKey("OldTimeWheel"));
    }

    [Fact]
    public void An_unreadable_record_is_replaced_by_now()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        Clock.Set(() => Start);
        // This text is not a date, so the timer behaves as on its first start: no report, a full
        // period to wait, and the current moment stored over it.
        StoredSettings.SetString("OldTimeSpinTimer", "yesterday");
        var reports = new List<int>();

        var timer = NewTimer(reports);

        Assert.Empty(reports);
        Assert.Equal(60, timer.timeRemind);
        Assert.Contains("2025-03-20T10:00:00", StoredSettings.GetString("OldTimeSpinTimer", ""));
    }

    [Theory]
    [InlineData(true, "15:01")]
    [InlineData(false, "01:15")]
    public void The_remaining_time_text_follows_the_direction(bool rtl, string expected)
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        Clock.Set(() => Start);
        var timer = new GameObject("t").AddComponent<Timer>();
        timer.ForceRtl = rtl;
        timer.timeRemind = 75;

        Assert.Equal(expected, timer.TimeRemindStr);
        // The reverse value is the period less the remaining time: 60 - 75 = -15.
        Assert.Equal(-15, timer.timeRemindReverce);
    }

    [Fact]
    public void A_timer_without_a_period_stays_still_instead_of_firing_every_frame()
    {
        using var host = QuarterSecondFrames();
        Fresh.Run();
        using var log = new LogLines();
        var reports = new List<int>();
        var timer = new GameObject("Broken").AddComponent<Timer>();
        // With a period of 0 the countdown would be over in each frame. Init logs the problem
        // instead and leaves the timer inactive.
        timer.SetInformation(0);

        timer.Init(reports.Add);
        host.Step(10);

        Assert.Empty(reports);
        Assert.False(timer.active);
        Assert.Contains(log.All, l => l.Contains("period of 0", StringComparison.Ordinal));
    }
}

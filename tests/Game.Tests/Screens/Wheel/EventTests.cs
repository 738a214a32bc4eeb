/*
 * Runs the timed event in a headless menu against a clock the tests set by hand, then reads back
 * its state, stored keys, texts and the coin ledger. EventRun builds the world once; its Open
 * method puts a new menu and event over the same stored settings, so a restart differs from a
 * first start only by what was saved. Time moves in two ways: assigning `now` shifts the clock,
 * while stepping the host advances the frames that the countdown and the flying coins need. Set
 * `now` before Restart, because the catch-up is worked out as the event opens.
 */
using System;
using System.Numerics;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Wheel;

/// <summary>The timed event: free once per period of its timer, its win reward once, and a cycle that playing does not move.</summary>
public sealed class EventTests
{
    static readonly DateTime Start = new(2026, 5, 10, 9, 0, 0, DateTimeKind.Local);

    sealed class EventRun : IDisposable
    {
        public readonly HeadlessHost host = new(frameSeconds: 0.1f);
        public readonly CurrencyManager ledger;
        public CustomEvent customEvent = null!;
        public EventBtnShower menuButton = null!;
        public DateTime now = Start;
        Transform menu = null!;

        public EventRun()
        {
            Fresh.Run();
            // The lambda reads the field at each call, so a later assignment to `now` moves the
            // clock without another Set.
            Clock.Set(() => now);
            ledger = EconomyRun.Start();
            new GameObject("GameManager").AddComponent<GameManager>();
            var bar = UiFactory.Canvas("Bar").transform;
            CurrencyCounterView.Build("Coins", bar, Orvane.SpecialData.NameCurrency.Coin, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(240, 72), CurrencyCounterView.Glass);
            Open();
        }

        /// <summary>
        /// Two steps give the new components their first frames before a test reads them or presses
        /// a button.
        /// </summary>
        public void Open()
        {
            menu = UiFactory.Canvas("Menu").transform;
            customEvent = WheelMenu.AddEvent(menu, new Vector2(0.5f), Vector2.Zero);
            menuButton = menu.gameObject.GetComponentInChildren<EventBtnShower>()!;
            host.Step(2);
        }

        /// <summary>
        /// Both objects are gone before Open runs, so the old and the new event never count side by
        /// side. The ledger, the clock and the stored settings are kept, which is what lets the new
        /// event catch up.
        /// </summary>
        public void Restart()
        {
            EngineObject.DestroyImmediate(customEvent.gameObject);
            EngineObject.DestroyImmediate(menu.gameObject);
            Open();
        }

        public LargeNumber Coins => ledger.CountCurrency(0);

        /// <summary>
        /// The clock override is static and would outlive this run, so it is cleared here before
        /// the next test reads the time.
        /// </summary>
        public void Dispose()
        {
            Clock.Set(null);
            host.Dispose();
        }
    }

    [Fact]
    public void The_free_event_pays_its_win_reward_once_then_waits_for_its_period()
    {
        using var run = new EventRun();
        var e = run.customEvent;
        Assert.Equal(CustomEvent.State.Free, e.state);
        Assert.Equal("آماده", run.menuButton.timer_txt!.text);
        Buttons.Press(run.host, run.menuButton.spiner_btn!);
        Assert.True(e.root!.activeSelf);
        Assert.Equal(EventData.Current.winReward.count.FormatCash(), e.rewardShower!.count_Txt!.text);
        Assert.Equal("رایگان", e.spinBtn_txt!.text);
        var before = run.Coins;
        var stamp = StoredSettings.GetString("OldTimeEventTimer", "");

        run.now = Start.AddMinutes(30);
        Buttons.Press(run.host, e.play_btn!);

        Assert.Equal(before + EventData.Current.winReward.count, run.Coins);
        Assert.Equal(CustomEvent.State.Wait, e.state);
        // Wait is stored as 2; the -1 default makes a missing key fail instead of passing for a
        // state.
        Assert.Equal(2, StoredSettings.GetInt("SpinStateCustomEvent", -1));
        Assert.False(e.play_btn!.gameObject.activeSelf);
        Assert.Equal("تکمیل", e.spinBtn_txt.text);
        // Playing does not move the cycle: the record still holds the period's start.
        Assert.Equal(stamp, StoredSettings.GetString("OldTimeEventTimer", ""));
        run.host.Step(2);
        // Three and a half hours left, less the two frames, written seconds first.
        Assert.Equal("59:29:03", run.menuButton.timer_txt.text);

        // A second grant in the same period gives nothing.
        e.GiveReward();
        e.PlayEvent();
        Assert.Equal(before + EventData.Current.winReward.count, run.Coins);
    }

    [Theory]
    // Played 30 minutes into a 4-hour period, then restarted later.
    [InlineData(3 * 3600, CustomEvent.State.Wait)]
    [InlineData(4 * 3600 - 60, CustomEvent.State.Wait)]
    [InlineData(4 * 3600, CustomEvent.State.Free)]
    [InlineData(9 * 3600, CustomEvent.State.Free)]
    public void Its_cycle_is_fixed_from_its_first_start_and_a_restart_catches_up(int secondsAfterStart, CustomEvent.State expected)
    {
        using var run = new EventRun();
        run.now = Start.AddMinutes(30);
        run.customEvent.GiveReward();

        run.now = Start.AddSeconds(secondsAfterStart);
        run.Restart();

        Assert.Equal(expected, run.customEvent.state);
        Assert.Equal(expected == CustomEvent.State.Free, run.customEvent.play_btn!.gameObject.activeSelf);
    }

    [Fact]
    public void The_end_of_a_period_frees_a_waiting_event_while_the_game_runs()
    {
        using var run = new EventRun();
        run.customEvent.GiveReward();
        // Shortening the countdown avoids stepping through hours: 0.3 s runs out within the 0.6 s
        // stepped below, and no restart is involved.
        run.customEvent.timer!.timeRemind = 0.3f;
        run.host.StepSeconds(0.6f);
        Assert.Equal(CustomEvent.State.Free, run.customEvent.state);
        Assert.Equal("آماده", run.menuButton.timer_txt!.text);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_win_and_lose_rewards_fly_in_once_doubled_on_request(bool doubled, int times)
    {
        using var run = new EventRun();
        var e = run.customEvent;
        e.Show();
        var before = run.Coins;
        e.AddReward(doubled);
        Assert.False(e.root!.activeSelf);
        // The coins reach the ledger only as the icons land, so the balance is compared after
        // seven seconds of frames.
        run.host.StepSeconds(7);
        Assert.Equal(before + e.winReward.count * times, run.Coins);

        // Claiming the win closed the window, so it is opened again for the lose reward. The last
        // check is cumulative: doubled, it expects twice the sum of both rewards over the first
        // balance.
        e.Show();
        e.AddLoseReward(doubled);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
        run.host.StepSeconds(7);
        Assert.Equal(before + (e.winReward.count + e.loseReward.count) * times, run.Coins);
    }

    [Fact]
    public void The_menu_state_closes_the_event_and_its_play()
    {
        using var run = new EventRun();
        run.customEvent.Show();
        // The play is switched on by hand, so that the check below proves the state change turned
        // it off.
        run.customEvent.gamePlay!.SetActive(true);
        GameManager.SetState(GameManager.State.MainMenu);
        Assert.False(run.customEvent.root!.activeSelf);
        Assert.False(run.customEvent.gamePlay.activeSelf);
    }
}

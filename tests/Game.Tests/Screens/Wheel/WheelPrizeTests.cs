using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Wheel;

/// <summary>
/// A spin's prize reaches the ledger exactly once: by its fly-in, or at once when the game is put away
/// or closed before the icons land (the segment is already claimed, so nothing may be lost), and never again.
/// </summary>
public sealed class WheelPrizeTests
{
    public enum Away { FocusLost, Pause, Quit, FocusLostThenQuit, PauseThenQuit }

    static void PutAway(Away away)
    {
        switch (away)
        {
            case Away.FocusLost: Application.NotifyFocus(false); break;
            case Away.Pause: Application.NotifyPause(true); break;
            case Away.Quit: Application.NotifyQuit(); break;
            case Away.FocusLostThenQuit: Application.NotifyFocus(false); Application.NotifyQuit(); break;
            case Away.PauseThenQuit: Application.NotifyPause(true); Application.NotifyFocus(false); Application.NotifyQuit(); break;
        }
    }

    static LargeNumber Amount(WheelRun run, ItemSpiner won) => run.ledger.GetCurrency(won.package.reward.type)!.nowCount;

    [Theory]
    [InlineData(Away.FocusLost, 1.0f)]
    [InlineData(Away.Pause, 1.0f)]
    [InlineData(Away.Quit, 1.0f)]
    [InlineData(Away.FocusLostThenQuit, 1.0f)]
    [InlineData(Away.PauseThenQuit, 1.0f)]
    // While the wheel still turns, and with the first icons already landed.
    [InlineData(Away.FocusLostThenQuit, -2.0f)]
    [InlineData(Away.FocusLost, 6.1f)]
    public void Put_away_mid_flight_the_prize_is_paid_once_and_the_icons_still_flying_pay_nothing(Away away, float secondsAfterStop)
    {
        using var run = new WheelRun();
        run.spiner.Show();
        Buttons.Press(run.host, run.spiner.spin_btn!);
        var won = run.spiner.reward!;
        var before = Amount(run, won);
        run.host.StepSeconds(run.spiner.time + secondsAfterStop);

        PutAway(away);
        Assert.Equal(before + won.package.reward.count, Amount(run, won));
        Assert.False(run.spiner.Prize.Owed);

        // The game goes on (focus back, or the close did not happen): the wheel and its icons finish.
        run.host.StepSeconds(run.spiner.time + 8);
        Assert.Equal(before + won.package.reward.count, Amount(run, won));
        run.Restart();
        run.host.Step(3);
        Assert.Equal(before + won.package.reward.count, Amount(run, won));
    }

    [Fact]
    public void Left_alone_the_fly_in_pays_the_prize_in_parts_and_owes_nothing_after()
    {
        using var run = new WheelRun();
        run.spiner.Show();
        Buttons.Press(run.host, run.spiner.spin_btn!);
        var won = run.spiner.reward!;
        var before = Amount(run, won);
        run.host.StepSeconds(run.spiner.time + 0.2f);
        Assert.True(run.spiner.Prize.Owed);
        Assert.Equal(before, Amount(run, won));

        run.host.StepSeconds(7);
        Assert.Equal(before + won.package.reward.count, Amount(run, won));
        Assert.False(run.spiner.Prize.Owed);
        Assert.Equal("", StoredSettings.GetString("SpinPrizeSpiner", ""));
        PutAway(Away.FocusLostThenQuit);
        Assert.Equal(before + won.package.reward.count, Amount(run, won));
    }

    [Fact]
    public void A_game_killed_mid_spin_pays_the_claimed_prize_at_the_next_start_once()
    {
        using var run = new WheelRun();
        run.spiner.Show();
        Buttons.Press(run.host, run.spiner.spin_btn!);
        var won = run.spiner.reward!.gameObject.name;
        var type = run.spiner.reward.package.reward.type;
        var count = run.spiner.reward.package.reward.count;
        var before = run.ledger.GetCurrency(type)!.nowCount;
        run.host.StepSeconds(1);
        Assert.NotEqual("", StoredSettings.GetString("SpinPrizeSpiner", ""));

        var kept = StoredSettings.GetString("SpinPrizeSpiner", "");
        run.Restart(); // closing the wheel pays what it drew
        Assert.Equal(before + count, run.ledger.GetCurrency(type)!.nowCount);

        // What a killed game leaves on disk instead: the record of the prize, and the ledger without it.
        var currency = run.ledger.GetCurrency(type)!;
        currency.nowCount = before;
        currency.Save();
        StoredSettings.SetString("SpinPrizeSpiner", kept);
        run.Restart();

        Assert.Equal(before + count, run.ledger.GetCurrency(type)!.nowCount);
        // The spin counts as done: its segment stays won and the next spin is not free again.
        Assert.Equal(1, StoredSettings.GetInt(won, 0));
        Assert.Equal(Spiner.State.SeeAds, run.spiner.state);
        run.Restart();
        Assert.Equal(before + count, run.ledger.GetCurrency(type)!.nowCount);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("0 NaN 0")]
    [InlineData("0 1")]
    public void An_unreadable_owed_record_is_dropped_with_a_warning(string record)
    {
        using var run = new WheelRun();
        var before = run.Coins;
        StoredSettings.SetString("SpinPrizeSpiner", record);
        run.Restart();

        Assert.Equal(before, run.Coins);
        Assert.Equal("", StoredSettings.GetString("SpinPrizeSpiner", ""));
        Assert.Contains(run.ads.log.All, l => l.Contains("SpinPrizeSpiner", System.StringComparison.Ordinal) && l.Contains("unreadable", System.StringComparison.Ordinal));
    }
}

/*
 * Exercises the counter that shows a balance on screen, against a ledger run by a headless host.
 * The tests go through the same opening: create the host, call Fresh.Run, start the ledger with
 * EconomyRun.Start, and only then build a counter, which takes its first amount from the ledger as
 * it is enabled. They then change the balance, let the host advance time where counting is
 * expected, and compare the label, nowCount and the set flag. The ledger starts with 500 coins and
 * 10 gems, and the expected numbers build on that.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Rewards;

/// <summary>A currency counter counts to a new amount over about two seconds; small amounts show at once.</summary>
public sealed class CurrencyCounterTests
{
    static CurrencyShowerController Counter(Kind type)
    {
        var go = new GameObject("counter");
        // The object stays inactive while it is put together, so the counter is enabled only at
        // the last SetActive, when its currency, label and icon are already filled in.
        go.SetActive(false);
        var counter = go.AddComponent<CurrencyShowerController>();
        counter.currency = new CurrencyManager.CurrencyName(type);
        counter.shower_Txt = UiFactory.Label("amount", go.transform, "", 20, Color.white);
        counter.icon = go.AddComponent<Image>();
        go.SetActive(true);
        return counter;
    }

    [Fact]
    public void It_shows_the_amount_and_icon_when_enabled_and_becomes_the_fly_in_target()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();

        var counter = Counter(Kind.Gem);

        Assert.Equal("10", counter.shower_Txt!.text);
        Assert.Equal(SpriteShape.Gem, counter.icon!.source!.shape);
        Assert.Same(counter.transform, ledger.GetCurrency(Kind.Gem)!.LastShower);
    }

    [Fact]
    public void A_change_to_2000_counts_up_over_about_two_seconds()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        ledger.AddCurrency(0, 500);
        var counter = Counter(Kind.Coin);
        Assert.Equal("1000", counter.shower_Txt!.text);
        host.Step();

        // From 1000 to 2000 in about two seconds puts the count near 1500 after one second, hence
        // the range 1400 to 1600. The further 1.1 seconds pass the end, where the count must be
        // exactly 2000 and set must be cleared.
        ledger.AddCurrency(0, 1000);
        host.StepSeconds(1f);
        Assert.True(counter.set);
        Assert.InRange(counter.nowCount.ToDouble(), 1400, 1600);
        host.StepSeconds(1.1f);

        Assert.False(counter.set);
        Assert.Equal((LargeNumber)2000, counter.nowCount);
        Assert.Equal("2000", counter.shower_Txt.text);
    }

    [Fact]
    public void Counting_down_ends_on_the_amount_too()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var counter = Counter(Kind.Coin);
        host.Step();

        ledger.UseCurrency(0, 250);
        host.StepSeconds(2.2f);

        Assert.Equal((LargeNumber)250, counter.nowCount);
        Assert.Equal("250", counter.shower_Txt!.text);
    }

    [Fact]
    public void A_change_to_a_small_amount_snaps_at_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var counter = Counter(Kind.Coin);

        // 500 - 497 leaves 3, and no frame is stepped before the checks, so the label must be
        // updated within the ledger call itself.
        ledger.UseCurrency(0, 497);

        Assert.False(counter.set);
        Assert.Equal("3", counter.shower_Txt!.text);
    }

    [Fact]
    public void A_disabled_counter_stops_following()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var counter = Counter(Kind.Coin);

        // Disabling must take the counter out of the currency's showers. The ledger then drops to
        // 3 while the label keeps 500.
        counter.gameObject.SetActive(false);
        ledger.UseCurrency(0, 497);

        Assert.Equal("500", counter.shower_Txt!.text);
        Assert.Empty(ledger.GetCurrency(Kind.Coin)!.showers);
    }
}

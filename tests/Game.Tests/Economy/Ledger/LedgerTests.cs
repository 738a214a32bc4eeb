/*
 * Covers the currency ledger: starting amounts, adding and using by index, name or type,
 * listeners, and what is written to the settings. Amounts are stored as two texts per currency, a
 * mantissa and a power of ten, so 500 is "5" and "2". The ledger itself lets an amount go below
 * zero; the check for enough lies in CurrencyNeeded.Use. Tests that plant stored values do so
 * before EconomyRun.Start, because the ledger loads them there.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Coin = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Ledger;

public sealed class LedgerTests
{
    [Fact]
    public void A_fresh_installation_starts_at_the_authored_amounts_and_stores_them_at_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();

        var ledger = EconomyRun.Start();

        Assert.Equal(6, ledger.length);
        Assert.Equal((LargeNumber)500, ledger.CountCurrency(0));
        Assert.Equal((LargeNumber)10, ledger.CountCurrency("Gem"));
        Assert.Equal((LargeNumber)5, ledger.CountCurrency(5));
        // Nothing has been added or used yet, so these texts come from the first load alone.
        Assert.Equal("5", StoredSettings.GetString("currencyMantissa_Coin", ""));
        Assert.Equal("2", StoredSettings.GetString("currencyExponen_Coin", ""));
        Assert.Equal("5", StoredSettings.GetString("currencyMantissa_Energy", ""));
        Assert.Equal("0", StoredSettings.GetString("currencyExponen_Energy", ""));
    }

    [Fact]
    public void Using_more_than_there_is_leaves_a_negative_amount_written_like_any_other()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();

        // UseCurrency makes no check of the balance: 500 - 800 leaves -300. Callers that must not
        // overspend go through the price's own Use instead.
        ledger.UseCurrency(new CurrencyManager.CurrencyNeeded(Coin.Coin, 800), "Level", "");

        Assert.Equal((LargeNumber)(-300), ledger.CountCurrency(0));
        Assert.Equal("-3", StoredSettings.GetString("currencyMantissa_Coin", ""));
        Assert.Equal("2", StoredSettings.GetString("currencyExponen_Coin", ""));
    }

    [Fact]
    public void A_price_is_spent_only_when_the_player_has_it()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var price = new CurrencyManager.CurrencyNeeded(Coin.Gem, 7);

        Assert.True(price.Available);
        Assert.True(price.Use());
        Assert.Equal((LargeNumber)3, price.nowValue);
        // 10 - 7 left 3, which is less than the price of 7, so this second call returns false and
        // takes nothing.
        Assert.False(price.Use());
        Assert.Equal((LargeNumber)3, ledger.CountCurrency(price));

        price.Add(3);
        Assert.Equal((LargeNumber)6, price.nowValue);
    }

    [Fact]
    public void Names_are_matched_exactly_and_a_missing_one_changes_nothing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        var ledger = EconomyRun.Start();

        ledger.AddCurrency("Gem", 5);
        // Differs from "Gem" only in case and must not match; the total below is 10 + 5, not 20.
        ledger.AddCurrency("gem", 5);
        ledger.UseCurrency("Nothing", 5);

        Assert.Equal((LargeNumber)15, ledger.CountCurrency("Gem"));
        // Counted after the two failed changes and before the lookups below, so it says nothing
        // about what those log.
        Assert.Equal(1, log.Count("error: not Found"));
        // Even a need of 0 is not met by a currency that does not exist.
        Assert.False(ledger.ChekCount("Nothing", 0));
        Assert.True(ledger.CountCurrency("Nothing").IsZero);
        Assert.Null(ledger.GetCurrency("Nothing"));
    }

    [Fact]
    public void A_type_the_data_lacks_is_absent_rather_than_a_crash()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        // C# allows casting any number to an enum. The data has indexes 0 to 5, so 9 lies past the
        // end, and the -1 used below lies before the start.
        var unknown = new CurrencyManager.CurrencyNeeded((Coin)9, 1);

        Assert.False(ledger.ChekCount(unknown));
        Assert.False(unknown.Use());
        Assert.True(ledger.CountCurrency(unknown).IsZero);
        ledger.AddCurrency(9, 5);
        ledger.AddCurrency(unknown);
        ledger.UseCurrency(-1, 5);
        Assert.Null(ledger.GetCurrency(9));
        Assert.Null(unknown.GetSprite);
    }

    [Fact]
    public void Listeners_hear_each_new_amount_in_order_and_the_last_display_is_the_target()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var journal = new Journal();
        var first = EconomyRun.Follow(ledger, Coin.Coin, journal, "first");
        var second = EconomyRun.Follow(ledger, Coin.Coin, journal, "second");
        var coin = ledger.GetCurrency(Coin.Coin)!;

        ledger.AddCurrency(0, 25);
        // Listeners run in the order they were added, and they get the new total, 500 + 25, not
        // the change.
        Assert.Equal(["first:525", "second:525"], journal.entries);
        Assert.Same(second, coin.LastShower);

        coin.showers.Remove(second);
        Assert.Same(first, coin.LastShower);
        coin.showers.Remove(first);
        // With the list now empty, LastShower still returns the last anchor it had rather than
        // null, so code that asks for a target keeps getting one.
        Assert.Same(first, coin.LastShower);
    }

    [Fact]
    public void Removing_a_display_takes_out_its_anchor_and_its_listener()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var heard = 0;
        var anchor = new GameObject("display").transform;
        // Held in a variable so that adding and removing pass the same delegate; a second lambda
        // with the same body would not be equal to it and would stay subscribed.
        System.Action<LargeNumber> listener = _ => heard++;
        ledger.AddEvent(Coin.Gem, listener, anchor);

        ledger.RemoveEvent(Coin.Gem, listener, anchor);
        ledger.AddCurrency(1, 1);

        Assert.Equal(0, heard);
        Assert.Empty(ledger.GetCurrency(Coin.Gem)!.showers);
    }

    [Fact]
    public void An_unreadable_stored_amount_falls_back_to_the_start_and_is_left_for_inspection()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        using var log = new LogLines();
        StoredSettings.SetString("currencyMantissa_Coin", "lots");

        var ledger = EconomyRun.Start();

        // An unreadable mantissa leaves no amount to save, so the authored 500 is used, and "lots"
        // stays in the settings.
        Assert.Equal((LargeNumber)500, ledger.CountCurrency(0));
        Assert.Equal("lots", StoredSettings.GetString("currencyMantissa_Coin", ""));
        Assert.Contains(log.All, l => l.StartsWith("error: currency Coin", System.StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_that_is_not_a_number_is_refused()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();

        // NaN and infinity would spoil all later sums, so both the add and the use must leave the
        // 500 and its stored text untouched.
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Coin.Coin, double.NaN));
        ledger.UseCurrency(0, double.PositiveInfinity);

        Assert.Equal((LargeNumber)500, ledger.CountCurrency(0));
        Assert.Equal("5", StoredSettings.GetString("currencyMantissa_Coin", ""));
    }

    [Fact]
    public void A_new_ledger_reads_what_the_last_one_stored()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Coin.Coin, new LargeNumber(1.5, 20)));
        // 500 is some seventeen orders of magnitude below 1.5E+20, too little to show in the
        // total, which is why the amount expected after the restart is still 1.5E+20.
        ledger.UseCurrency(0, 500);
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Coin.Gem, new LargeNumber(2.5, 400)));

        EngineObject.DestroyImmediate(ledger.gameObject);
        // With the old ledger destroyed, reading Instance yields a new one, which can know these
        // amounts only from the settings.
        var next = CurrencyManager.Instance!;

        Assert.NotSame(ledger, next);
        Assert.Equal(new LargeNumber(1.5, 20), next.CountCurrency(0));
        Assert.Equal(new LargeNumber(2.5, 400), next.CountCurrency(1));
    }
}

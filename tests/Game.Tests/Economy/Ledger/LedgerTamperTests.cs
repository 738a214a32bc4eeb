/*
 * Feeds the ledger stored amounts that are negative, out of range or unreadable, and checks the
 * value it uses, the line it logs and the text it leaves in the settings. The bad text is stored
 * before EconomyRun.Start, since the ledger reads its amounts then. Writing back happens only once
 * an amount really changes.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Ledger;

/// <summary>Stored amounts edited by hand: what is out of range is clamped with one line, and the stored text is left alone until the amount changes.</summary>
public sealed class LedgerTamperTests
{
    [Theory]
    [InlineData("-5", "2", 0.0, 0L, "negative")]
    [InlineData("-1", "0", 0.0, 0L, "negative")]
    [InlineData("5", "9200000000000000000", 5.0, CurrencyDataMax, "out of range")]
    [InlineData("5", "-9200000000000000000", 5.0, -CurrencyDataMax, "out of range")]
    [InlineData("5", "lots", 5.0, 0L, "unreadable")]
    public void A_tampered_amount_is_clamped_logged_once_and_not_written_back(string mantissa, string exponent, double expectedMantissa, long expectedExponent, string problem)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        StoredSettings.SetString("currencyMantissa_Coin", mantissa);
        StoredSettings.SetString("currencyExponen_Coin", exponent);
        using var log = new LogLines();

        var ledger = EconomyRun.Start();
        // A change of nothing (energy's catch-up adds 0 units) is no reason to write the amount.
        ledger.AddCurrency(0, 0);
        // Ten more frames would expose a log line repeated per frame or a delayed write.
        host.Step(10);

        Assert.Equal(new LargeNumber(expectedMantissa, expectedExponent), ledger.CountCurrency(0));
        var line = Assert.Single(log.All, l => l.StartsWith("error: currency Coin", System.StringComparison.Ordinal));
        Assert.Contains(problem, line);
        Assert.Equal(mantissa, StoredSettings.GetString("currencyMantissa_Coin", ""));
        Assert.Equal(exponent, StoredSettings.GetString("currencyExponen_Coin", ""));
    }

    /// <summary>
    /// A constant, because attribute arguments must be known at compile time.
    /// </summary>
    const long CurrencyDataMax = Orvane.system.CurrencyData.Currency.MaxStoredExponent;

    [Fact]
    public void Once_the_amount_changes_the_new_amount_is_written()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        StoredSettings.SetString("currencyMantissa_Coin", "-5");
        StoredSettings.SetString("currencyExponen_Coin", "2");

        var ledger = EconomyRun.Start();
        ledger.AddCurrency(0, 30);

        // The stored -500 counts as 0, so adding 30 gives 30, written as 3 with exponent 1. Adding
        // to the raw value would have given -470.
        Assert.Equal("3", StoredSettings.GetString("currencyMantissa_Coin", ""));
        Assert.Equal("1", StoredSettings.GetString("currencyExponen_Coin", ""));
    }
}

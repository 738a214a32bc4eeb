using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

public sealed class EnergyTamperTests
{
    // Stored amount, seconds since the save → amount after the catch-up.
    [Theory]
    [InlineData(-4, 0, 0)]    // nothing refilled: the start is at 0, not below
    [InlineData(-4, 50, 3)]   // two whole intervals and one more, counted from 0
    [InlineData(-1000, 3600, 5)]
    public void Negative_stored_energy_counts_from_zero_with_one_line(int stored, double ago, int expected)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Clock.Set(() => EnergyRig.Start);
        EnergyRig.Stored(stored, ago, 5f);
        using var log = new LogLines();

        var energy = EnergyRig.System();
        host.Step(5);

        Assert.Equal(expected, energy.nowHp);
        Assert.Single(log.All, l => l.StartsWith("error: currency Energy", System.StringComparison.Ordinal));
        // Adding no unit is no change: the stored text stays as it was found.
        if (expected == 0) Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), StoredSettings.GetString("currencyMantissa_Energy", ""));
        else Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), StoredSettings.GetString("currencyMantissa_Energy", ""));
    }
}

namespace Orvane.system;

// A watched replay ran on a copy of the settings; what it paid lives on in the amounts held in memory.
public sealed partial class CurrencyManager
{
    /// <summary>Reads every amount again from the stored settings.</summary>
    public void ReloadAmounts()
    {
        if (data is null) return;
        for (var k = 0; k < data.currencies.Length; k++) data.currencies[k].Init();
    }
}

using System;

/// <summary>The kinds of non-player units, authored in data/units.json, loaded once per run.</summary>
public sealed partial class UnitCatalog : IValidated
{
    public const string File = "units.json";

    public UnitKind[] units = [];

    static UnitCatalog? shipped;

    static UnitCatalog() => RunStatics.OnReset(static () => shipped = null);

    /// <summary>The authored kinds, loaded on first use; on a data error the error is logged and there are none.</summary>
    public static UnitCatalog Shipped => shipped ??= Load();

    public UnitKind? Get(string kind)
    {
        foreach (var unit in units)
            if (unit is not null && string.Equals(unit.kind, kind, StringComparison.Ordinal)) return unit;
        return null;
    }

    public static UnitCatalog Load()
    {
        try { return GameData.Load<UnitCatalog>(File); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            return new UnitCatalog();
        }
    }
}

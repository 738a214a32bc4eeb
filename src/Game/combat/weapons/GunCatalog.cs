using System;

/// <summary>
/// The weapon types, authored in data/guns.json. One shared <see cref="GunData"/> per type for the
/// whole run: the hangar, the helicopters and the guns on the models all hold the same object, so a
/// track initialised for a helicopter is the track its guns read.
/// </summary>
public sealed partial class GunCatalog : IValidated
{
    public const string File = "guns.json";

    public GunData[] guns = [];

    static GunCatalog? shipped;

    static GunCatalog() => RunStatics.OnReset(static () => shipped = null);

    /// <summary>The authored weapon types, loaded on first use; on a data error the error is logged and there are none.</summary>
    public static GunCatalog Shipped => shipped ??= Load();

    /// <summary>The weapon type with this asset name, or none.</summary>
    public static GunData? Find(string name) => Shipped.Get(name);

    public GunData? Get(string name)
    {
        foreach (var gun in guns)
            if (string.Equals(gun.name, name, StringComparison.Ordinal)) return gun;
        return null;
    }

    public static GunCatalog Load()
    {
        try { return GameData.Load<GunCatalog>(File); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            return new GunCatalog();
        }
    }
}

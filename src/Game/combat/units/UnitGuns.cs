using Skyguard.Engine;

/// <summary>Mounts a kind's weapon on its model's pivots and muzzles, set up for a non-player unit of its side.</summary>
public static class UnitGuns
{
    public static void Mount(GameObject go, UnitModel model, UnitKind data, bool red)
    {
        // Filled in once the gun component is available.
    }
}

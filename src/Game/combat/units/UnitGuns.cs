/// <summary>Mounts a kind's weapon on its model's pivots and muzzles, set up for a non-player unit of its side.</summary>
public static class UnitGuns
{
    public static Gun? Mount(GameObject go, UnitModel model, UnitKind data, bool red)
    {
        if (string.IsNullOrEmpty(data.gun)) return null;
        var type = GunCatalog.Find(data.gun);
        if (type is null)
        {
            Log.Error("unit kind \"" + data.kind + "\": no weapon type \"" + data.gun + "\" in " + GunCatalog.File);
            return null;
        }
        // Added before the gun, so it marks the gun as a unit's before the gun arms itself.
        var setUp = go.AddComponent<GunNpc>();
        var mount = go.AddComponent<GunMount>();
        mount.yawPivot = model.yawPivot;
        mount.pitchPivot = model.pitchPivot;
        mount.muzzles = model.muzzles;
        var gun = GunFitter.Fit(mount, type, npc: true, red);
        gun.range = data.range;
        setUp.red = red;
        setUp.gun = gun;
        return gun;
    }
}

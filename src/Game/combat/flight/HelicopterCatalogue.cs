/// <summary>The hangar's helicopters in order, authored in data/helicopters.json.</summary>
public sealed class HelicopterCatalogue : IValidated
{
    public const string File = "helicopters.json";

    public HelicopterData[] helicopters = [];

    static HelicopterCatalogue? loaded;

    static HelicopterCatalogue() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored helicopters, read once per run; on a data error the error is logged and the list is empty.</summary>
    public static HelicopterCatalogue Load()
    {
        if (loaded is not null) return loaded;
        try { loaded = GameData.Load<HelicopterCatalogue>(File); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            loaded = new HelicopterCatalogue();
        }
        loaded.Link();
        return loaded;
    }

    /// <summary>Loads and checks the file and its guns against data/guns.json; a problem is thrown as a <see cref="DataError"/>.</summary>
    public static HelicopterCatalogue LoadChecked()
    {
        var catalogue = GameData.Load<HelicopterCatalogue>(File);
        GunCatalog guns;
        try { guns = GameData.Load<GunCatalog>(GunCatalog.File); }
        catch (DataError) { return catalogue; } // reported on its own line
        var check = new DataCheck(File);
        catalogue.CheckGuns(check, guns);
        check.ThrowIfFailed();
        return catalogue;
    }

    // A gun name guns.json lacks leaves that slot of the helicopter without a weapon.
    void CheckGuns(DataCheck check, GunCatalog guns)
    {
        for (var k = 0; k < helicopters.Length; k++)
        {
            if (helicopters[k] is not { } h) continue;
            var field = "helicopters[" + k + "]";
            CheckGun(check, guns, h.gun_01, field + ".gun_01");
            CheckGun(check, guns, h.gun_02, field + ".gun_02");
            CheckGun(check, guns, h.gun_03, field + ".gun_03");
        }
    }

    static void CheckGun(DataCheck check, GunCatalog guns, string name, string field)
    {
        if (!string.IsNullOrEmpty(name) && guns.Get(name) is null)
            check.Fail(field, "\"" + name + "\" is not a weapon type of " + GunCatalog.File);
    }

    /// <summary>The first helicopter: the one a rig flies when none was chosen.</summary>
    public HelicopterData? Starter => helicopters.Length > 0 ? helicopters[0] : null;

    public HelicopterData? Find(string name)
    {
        foreach (var helicopter in helicopters)
            if (helicopter.name == name) return helicopter;
        return null;
    }

    void Link()
    {
        foreach (var helicopter in helicopters)
            helicopter.previusHelicopter = string.IsNullOrEmpty(helicopter.previusName) ? null : Find(helicopter.previusName);
    }

    public void Validate(DataCheck check)
    {
        check.Require(helicopters.Length > 0, "helicopters", "needs at least one helicopter");
        var anyFree = false;
        foreach (var h in helicopters) anyFree |= h is not null && h.IsFree;
        // Reported first: without a free helicopter nothing else in the list can be flown.
        check.Require(helicopters.Length == 0 || anyFree, "helicopters", "needs one helicopter with price 0, or no one can fly");
        var names = new HashSet<string>();
        for (var k = 0; k < helicopters.Length; k++)
        {
            var field = "helicopters[" + k + "]";
            var h = helicopters[k];
            if (h is null) { check.Fail(field, "must not be null"); continue; }
            // The one before must come earlier in the list, so the check runs before this name is counted.
            if (!string.IsNullOrEmpty(h.previusName) && !names.Contains(h.previusName))
                check.Fail(field + ".previusHelicopter", "\"" + h.previusName + "\" is not a helicopter listed before this one");
            check.NotEmpty(h.name, field + ".name");
            if (!string.IsNullOrEmpty(h.name) && !names.Add(h.name))
                check.Fail(field + ".name", "\"" + h.name + "\" is used twice; each helicopter needs its own stored keys");
            check.NotEmpty(h.persianName, field + ".persianName");
            check.Require(HelicopterModels.Has(h.model), field + ".model", "\"" + h.model + "\" is not a model (known: " + string.Join(", ", HelicopterModels.Ids) + ")");
            if (h.price is null) check.Fail(field + ".price", "is missing");
            else
            {
                check.Require(!h.price.count.IsNaN && h.price.count >= 0, field + ".price.count", "must be 0 or more");
                // A locked one is bought only once the one before it is owned, so it needs one.
                check.Require(h.IsFreeByPrice || !string.IsNullOrEmpty(h.previusName), field + ".previusHelicopter", "a helicopter with a price needs the helicopter before it");
            }
            check.Require(h.speed > 0 && float.IsFinite(h.speed), field + ".speed", "must be greater than 0");
            check.Require(h.turn > 0 && float.IsFinite(h.turn), field + ".turn", "must be greater than 0");
            check.Require(!h.hp.IsNaN && h.hp > 0, field + ".hp", "must be greater than 0");
            check.NotEmpty(h.gun_01, field + ".gun_01");
            check.NotEmpty(h.gun_02, field + ".gun_02");
            check.NotEmpty(h.gun_03, field + ".gun_03");
        }
    }
}

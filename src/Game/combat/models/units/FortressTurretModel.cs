/// <summary>A heavy fortress turret: an armoured drum with a long twin cannon that turns and lifts.</summary>
public static class FortressTurretModel
{
    public const string Name = "FortressTurret";

    /// <summary>
    /// The parts form a chain: the drum turns, the cradle hangs from the drum and the muzzles hang
    /// from the cradle. Aiming the two pivots therefore carries the muzzles along.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 1.6f, 0f), boxSize = new Vector3(4.6f, 3.2f, 4.6f) };
        var drum = model.Pivot("Drum", Vector3.Zero);
        model.Piece("Drum Shell", ModelCache.Get(Name + paint.side, () => Drum(paint)), Vector3.Zero, drum);
        // Same point as the centre of the patch-coloured block in Drum, so the cannons tilt from
        // inside that block.
        var cradle = model.Pivot("Cradle", new Vector3(0f, 1.8f, 1.4f), drum);
        model.Piece("Cannons", ModelCache.Get(Name + "Cannons", Cannons), Vector3.Zero, cradle);
        // The x offsets repeat those in Cannons, and 4.2 is where the main barrels end (centre 2.1
        // plus half of 4.2). Nothing links the numbers, so change them together.
        model.Muzzle(new Vector3(-0.5f, 0f, 4.2f), cradle);
        model.Muzzle(new Vector3(0.5f, 0f, 4.2f), cradle);
        model.yawPivot = drum;
        model.pitchPivot = cradle;
        return model;
    }

    static Mesh Drum(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Cylinder(new Vector3(0f, 1.2f, 0f), 2.2f, 2.4f, Vector3.Zero, paint.hull);
        kit.Cylinder(new Vector3(0f, 2.5f, 0f), 1.8f, 0.3f, Vector3.Zero, paint.dark);
        kit.Box(new Vector3(0f, 1.8f, 1.4f), new Vector3(2.0f, 1.2f, 1.2f), paint.patch);
        kit.Box(new Vector3(0f, 1.2f, -2.2f), new Vector3(1.4f, 0.4f, 0.05f), paint.accent);
        return kit.Build("Fortress Turret Drum");
    }

    /// <summary>
    /// Each barrel starts at z 0, the cradle's own origin, so its rear end stays in place as the
    /// gun lifts.
    /// </summary>
    static Mesh Cannons()
    {
        var kit = new UnitKit();
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            kit.Barrel(new Vector3(x, 0f, 2.1f), 0.18f, 4.2f, UnitPalette.Metal);
            kit.Barrel(new Vector3(x, 0f, 4.1f), 0.25f, 0.4f, UnitPalette.Rubber);
        }
        return kit.Build("Fortress Turret Cannons");
    }
}

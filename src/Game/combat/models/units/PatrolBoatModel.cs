/// <summary>A patrol boat: a pointed hull sitting in the water, a bridge with a mast, and a deck gun on the bow.</summary>
public static class PatrolBoatModel
{
    public const string Name = "PatrolBoat";

    /// <summary>
    /// Two separate motions hang from the root: the gun's mount and cradle, left to whatever aims
    /// the unit, and the radar, which Spin keeps turning by itself.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 1.6f, 0f), boxSize = new Vector3(4.4f, 4.2f, 14f) };
        model.Piece("Hull", ModelCache.Get(Name + "Hull" + paint.side, () => Hull(paint)), Vector3.Zero);
        var mount = model.Pivot("Deck Gun", new Vector3(0f, 2.0f, 3.6f));
        // The shield has side colours and so needs the side in its key; the barrel and the radar
        // bar are plain metal, and one mesh of each serves both sides.
        model.Piece("Deck Gun Shield", ModelCache.Get(Name + "Gun" + paint.side, () => Gun(paint)), Vector3.Zero, mount);
        var cradle = model.Pivot("Cradle", new Vector3(0f, 0.45f, 0.3f), mount);
        model.Piece("Deck Gun Barrel", ModelCache.Get(Name + "Barrel", Barrel), Vector3.Zero, cradle);
        // Equals the barrel's far end: centre 1.1 plus half its length of 2.2. Lengthen the barrel
        // and this must follow.
        model.Muzzle(new Vector3(0f, 0f, 2.2f), cradle);
        model.yawPivot = mount;
        model.pitchPivot = cradle;
        // The mast in Hull is centred at y 4.3 and 2.6 high, so its top is exactly 5.6, at the
        // same z.
        var radar = model.Pivot("Radar", new Vector3(0f, 5.6f, -1.4f));
        model.Piece("Radar Bar", ModelCache.Get(Name + "Radar", RadarBar), Vector3.Zero, radar);
        // Half a turn a second makes a two-second loop.
        model.Spin(radar, 0.5f, Vector3.UnitY);
        return model;
    }

    /// <summary>
    /// The hull boxes reach down to y -0.3, below the model's origin, so the boat looks sunk into
    /// water lying at height 0.
    /// </summary>
    static Mesh Hull(UnitPalette paint)
    {
        var kit = new UnitKit();
        // Just above the waterline the hull is wide; the bow narrows to a point.
        kit.Box(new Vector3(0f, 0.6f, -1.0f), new Vector3(3.8f, 1.8f, 10f), paint.patch);
        // A square turned by 45 degrees makes the bow. Half its diagonal is about 1.91, so it is
        // as wide as the 3.8 hull and comes to a point near z 6.5.
        kit.Box(new Vector3(0f, 0.6f, 4.6f), new Vector3(2.7f, 1.8f, 2.7f), new Vector3(0f, 45f, 0f), paint.patch);
        kit.Box(new Vector3(0f, 1.55f, 0.2f), new Vector3(3.9f, 0.12f, 12.4f), paint.dark);
        // Wider than the hull by 0.05 on each side, so the stripe shows along the flanks.
        kit.Box(new Vector3(0f, 0.2f, 0.2f), new Vector3(3.9f, 0.3f, 11.8f), paint.accent);
        kit.Box(new Vector3(0f, 2.6f, -1.4f), new Vector3(2.6f, 2.0f, 3.4f), paint.hull);
        kit.Box(new Vector3(0f, 3.2f, 0.32f), new Vector3(2.3f, 0.5f, 0.05f), UnitPalette.Glass);
        kit.Box(new Vector3(0f, 4.3f, -1.4f), new Vector3(0.18f, 2.6f, 0.18f), UnitPalette.Metal);
        kit.Box(new Vector3(0f, 2.3f, -4.6f), new Vector3(2.2f, 1.4f, 1.6f), paint.hull);
        kit.Box(new Vector3(0f, 1.9f, -5.9f), new Vector3(1.2f, 0.5f, 0.8f), UnitPalette.Metal);
        return kit.Build("Patrol Boat Hull");
    }

    static Mesh Gun(UnitPalette paint)
    {
        var kit = new UnitKit();
        kit.Cylinder(new Vector3(0f, 0.15f, 0f), 0.8f, 0.3f, Vector3.Zero, paint.dark);
        kit.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.3f, 0.8f, 1.2f), paint.hull);
        return kit.Build("Patrol Boat Gun");
    }

    /// <summary>
    /// The barrel runs from z 0 to 2.2, so its rear end stays on the cradle's axis when it lifts.
    /// </summary>
    static Mesh Barrel()
    {
        var kit = new UnitKit();
        kit.Barrel(new Vector3(0f, 0f, 1.1f), 0.12f, 2.2f, UnitPalette.Metal);
        return kit.Build("Patrol Boat Barrel");
    }

    static Mesh RadarBar()
    {
        var kit = new UnitKit();
        kit.Box(Vector3.Zero, new Vector3(1.6f, 0.15f, 0.25f), UnitPalette.Metal);
        return kit.Build("Patrol Boat Radar");
    }
}

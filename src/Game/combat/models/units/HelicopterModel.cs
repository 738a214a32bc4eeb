/// <summary>An attack helicopter: tandem cockpit, stub wings with rocket pods, a chin gun, spinning main and tail rotors.</summary>
public static class HelicopterModel
{
    /// <summary>
    /// Names the root object, and Painted and Plain put that name at the front of each ModelCache
    /// key. Two models sharing both this and a piece name would share a mesh.
    /// </summary>
    public const string Name = "Helicopter";

    /// <summary>
    /// A piece is one mesh and can't move within itself, so the rotors and the chin gun are objects
    /// apart from the body.
    /// </summary>
    public static UnitModel Build(UnitPalette paint)
    {
        var model = new UnitModel(Name) { boxCenter = new Vector3(0f, 2.0f, -1.5f), boxSize = new Vector3(4.6f, 3.6f, 11.5f) };
        model.Painted("Body", paint, Body, Vector3.Zero);
        // Placed at the top of the mast, which Body ends at y 4.1, so the hub encloses the mast's
        // tip.
        var rotor = model.Plain("Main Rotor", MainRotor, new Vector3(0f, 4.05f, 0.2f));
        // Spin turns the rate into a looping animation: 3 turns a second gives one full circle
        // every third of a second.
        model.Spin(rotor.transform, 3f, Vector3.UnitY);
        var tail = model.Plain("Tail Rotor", TailRotor, new Vector3(0.32f, 3.1f, -8.3f));
        // This rotor turns about x, its axle, so TailRotor keeps its blades thin along x.
        model.Spin(tail.transform, 5f, Vector3.UnitX);
        var chin = model.Pivot("Chin Turret", new Vector3(0f, 0.95f, 2.9f));
        // A child of the chin pivot, so the gun's pitch is applied within its yaw.
        var cradle = model.Pivot("Chin Cradle", new Vector3(0f, -0.2f, 0.1f), chin);
        model.Plain("Chin Gun", Gun, Vector3.Zero, cradle);
        // The barrel in Gun ends at z 1.55 (0.8 plus half of 1.5), so shots leave just in front of
        // it.
        model.Muzzle(new Vector3(0f, 0f, 1.6f), cradle);
        model.yawPivot = chin;
        model.pitchPivot = cradle;
        return model;
    }

    static void Body(UnitKit kit, UnitPalette paint)
    {
        // Sphere sizes are full widths, not radii: a height of 2.3 centred at 1.9 spans y 0.75 to
        // 3.05.
        kit.Sphere(new Vector3(0f, 1.9f, 0.4f), new Vector3(2.0f, 2.3f, 6.4f), paint.hull);
        kit.Sphere(new Vector3(0f, 2.55f, 1.7f), new Vector3(1.15f, 1.3f, 3.0f), UnitPalette.Glass);
        kit.Box(new Vector3(0f, 3.1f, -0.2f), new Vector3(1.5f, 0.8f, 2.6f), paint.hull);
        kit.Cylinder(new Vector3(0f, 3.75f, 0.2f), 0.16f, 0.7f, Vector3.Zero, UnitPalette.Metal);
        // Turned to lie along z, the boom runs from -8.3 to -1.7. The hull ellipsoid ends at -2.8,
        // so the two overlap and no gap shows.
        kit.Cylinder(new Vector3(0f, 2.25f, -5.0f), 0.36f, 6.6f, new Vector3(90f, 0f, 0f), paint.hull);
        kit.Box(new Vector3(0f, 2.9f, -8.1f), new Vector3(0.16f, 1.9f, 1.1f), new Vector3(-15f, 0f, 0f), paint.accent);
        kit.Box(new Vector3(0f, 2.25f, -7.2f), new Vector3(2.2f, 0.1f, 0.7f), paint.dark);
        kit.Cylinder(new Vector3(0f, 2.25f, -3.4f), 0.38f, 0.5f, new Vector3(90f, 0f, 0f), paint.accent);
        // Stub wings and their rocket pods.
        kit.Box(new Vector3(0f, 1.7f, 0.1f), new Vector3(4.4f, 0.14f, 1.1f), paint.dark);
        // The rocket pods hang at the full x; half of it, 0.975, places the skids and their
        // struts, so moving the pods moves the skids too.
        foreach (var x in new[] { -1.95f, 1.95f })
        {
            kit.Barrel(new Vector3(x, 1.4f, 0.2f), 0.26f, 1.7f, UnitPalette.Metal);
            kit.Cylinder(new Vector3(x * 0.5f, 0.45f, 0.4f), 0.06f, 0.9f, Vector3.Zero, UnitPalette.Metal);
            kit.Barrel(new Vector3(x * 0.5f, 0.05f, 0.4f), 0.08f, 4.4f, UnitPalette.Metal);
        }
        // Camouflage blotches on the flanks.
        kit.Sphere(new Vector3(0.3f, 2.2f, -0.9f), new Vector3(1.85f, 1.2f, 1.8f), paint.patch);
        kit.Sphere(new Vector3(-0.3f, 1.5f, 1.2f), new Vector3(1.8f, 0.9f, 1.6f), paint.patch);
    }

    /// <summary>
    /// Two crossed bars through the origin make four blades. They must stay centred there, since
    /// Spin turns the object about its origin.
    /// </summary>
    static void MainRotor(UnitKit kit)
    {
        kit.Cylinder(Vector3.Zero, 0.35f, 0.25f, Vector3.Zero, UnitPalette.Metal);
        kit.Box(Vector3.Zero, new Vector3(0.45f, 0.06f, 12.5f), UnitPalette.Rubber);
        kit.Box(Vector3.Zero, new Vector3(12.5f, 0.06f, 0.45f), UnitPalette.Rubber);
    }

    static void TailRotor(UnitKit kit)
    {
        kit.Cylinder(Vector3.Zero, 0.15f, 0.2f, new Vector3(0f, 0f, 90f), UnitPalette.Metal);
        kit.Box(Vector3.Zero, new Vector3(0.05f, 2.3f, 0.22f), UnitPalette.Rubber);
        kit.Box(Vector3.Zero, new Vector3(0.05f, 0.22f, 2.3f), UnitPalette.Rubber);
    }

    /// <summary>
    /// The ball sits on the cradle's origin, so it looks like the joint the barrel swings on.
    /// </summary>
    static void Gun(UnitKit kit)
    {
        kit.Sphere(Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f), UnitPalette.Metal);
        kit.Barrel(new Vector3(0f, 0f, 0.8f), 0.07f, 1.5f, UnitPalette.Rubber);
    }
}

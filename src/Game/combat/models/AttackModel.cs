/*
 * Assembles the attack helicopter from scaled primitives. Build collects the fixed parts in the
 * frame's hull and glass builders, gives the chin gun a mesh of its own under a pivot, and adds
 * gun mounts and rotors as children of the body. Finish has to come last: it merges the hull and
 * glass and fits the guns from the mount slots, so a part or mount added after it would be left
 * out.
 */
using static ModelKit;

/// <summary>
/// An attack helicopter: a narrow body with tandem canopies, engine nacelles, stub wings with rocket pods
/// and missiles, a chin gun that turns, wheels, and a four-blade rotor.
/// </summary>
internal static class AttackModel
{
    static readonly Color Olive = Color.FromHex("#55643A");
    static readonly Color OliveDark = Color.FromHex("#3A4428");
    static readonly Color Belly = Color.FromHex("#7D876A");
    static readonly Color Dark = Color.FromHex("#25282A");
    static readonly Color Steel = Color.FromHex("#5A5F63");
    static readonly Color Warhead = Color.FromHex("#C9C2A8");

    public static GameObject Build(HelicopterData data)
    {
        var frame = new ModelFrame(data);
        var b = frame.hull;
        // The primitives are one unit across, so the scale vector is the part's size: this
        // ellipsoid is 1.2 wide, 1.6 high and 5.6 long.
        b.Add(Ball, new Vector3(0f, 0f, 0.3f), new Vector3(1.2f, 1.6f, 5.6f), Olive);
        b.Add(Ball, new Vector3(0f, -0.5f, 0.3f), new Vector3(1.1f, 0.9f, 5f), Belly);
        b.Add(Ball, new Vector3(0f, 0.7f, -0.6f), new Vector3(1f, 0.8f, 3.2f), OliveDark);
        b.Add(Ball, new Vector3(0f, -0.15f, 2.85f), new Vector3(0.8f, 0.8f, 1f), Dark);
        // White vertex colour leaves the glass material's own tint unchanged.
        frame.glass.Add(Ball, new Vector3(0f, 0.55f, 1.7f), new Vector3(0.85f, 0.8f, 1.3f), Color.white);
        frame.glass.Add(Ball, new Vector3(0f, 0.78f, 0.65f), new Vector3(0.9f, 0.9f, 1.4f), Color.white);

        // Engines either side of the deck, the mast and its sight above the rotor.
        for (var side = -1; side <= 1; side += 2)
        {
            b.Add(Ball, new Vector3(0.7f * side, 0.55f, -0.6f), new Vector3(0.7f, 0.7f, 2f), OliveDark);
            b.Add(Tube, new Vector3(0.7f * side, 0.6f, -1.65f), AlongZ, new Vector3(0.42f, 0.3f, 0.42f), Dark);
        }
        b.Add(Tube, new Vector3(0f, 1.25f, -0.1f), new Vector3(0.25f, 0.6f, 0.25f), Dark);
        b.Add(Ball, new Vector3(0f, 1.85f, -0.1f), new Vector3(0.55f, 0.4f, 0.55f), OliveDark);

        // Boom, fin, stabiliser.
        b.Add(Ball, new Vector3(0f, 0.3f, -2f), new Vector3(0.7f, 0.7f, 2f), Olive);
        // AlongZ lays the tube down, so its y scale becomes its length: 4.4 centred on -4 runs
        // from z -1.8 to -6.2.
        b.Add(Tube, new Vector3(0f, 0.35f, -4f), AlongZ, new Vector3(0.5f, 4.4f, 0.5f), Olive);
        b.Add(Block, new Vector3(0f, 1.05f, -6.05f), new Vector3(-18f, 0f, 0f), new Vector3(0.12f, 1.7f, 1f), Olive);
        b.Add(Block, new Vector3(0f, 0.3f, -5.8f), new Vector3(2f, 0.07f, 0.5f), OliveDark);

        // Stub wings with a rocket pod and a missile on each side.
        b.Add(Block, new Vector3(0f, -0.05f, -0.1f), new Vector3(0f, 0f, 0f), new Vector3(3.8f, 0.12f, 0.8f), OliveDark);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Add(Block, new Vector3(1.25f * side, -0.2f, -0.1f), new Vector3(0.1f, 0.25f, 0.4f), Dark);
            b.Add(Tube, new Vector3(1.25f * side, -0.45f, -0.1f), AlongZ, new Vector3(0.5f, 1.3f, 0.5f), OliveDark);
            b.Add(Tube, new Vector3(1.25f * side, -0.45f, 0.56f), AlongZ, new Vector3(0.52f, 0.06f, 0.52f), Dark);
            b.Add(Tube, new Vector3(1.85f * side, -0.25f, -0.1f), AlongZ, new Vector3(0.15f, 1.4f, 0.15f), Steel);
            b.Add(Tip, new Vector3(1.85f * side, -0.25f, 0.75f), AlongZ, new Vector3(0.15f, 0.3f, 0.15f), Warhead);
            // Wheels on short struts, and the tail wheel.
            Rod(b, new Vector3(0.4f * side, -0.6f, 1.2f), new Vector3(0.75f * side, -1.1f, 1.2f), 0.06f, Dark);
            b.Add(Tube, new Vector3(0.78f * side, -1.2f, 1.2f), AlongX, new Vector3(0.55f, 0.18f, 0.55f), Dark);
        }
        Rod(b, new Vector3(0f, 0f, -5.9f), new Vector3(0f, -0.45f, -5.9f), 0.05f, Dark);
        b.Add(Tube, new Vector3(0f, -0.55f, -5.9f), AlongX, new Vector3(0.3f, 0.1f, 0.3f), Dark);

        var chin = frame.Mount(1, data.gun_01, new Vector3(0f, -0.85f, 2.2f), new Vector3(0f, -0.05f, 1.35f));
        // The gun needs its own mesh because hull parts merge into the body and can't turn. It
        // hangs from the pitch pivot, itself inside the yaw pivot, so it follows both.
        var turret = new MeshBuilder();
        turret.Add(Ball, Vector3.Zero, new Vector3(0.55f), Dark);
        turret.Add(Tube, new Vector3(0f, -0.05f, 0.65f), AlongZ, new Vector3(0.09f, 1.3f, 0.09f), Dark);
        Piece("Turret", chin.pitchPivot!, turret.Build("ChinGun"), frame.paint, Vector3.Zero);
        // Muzzles are offsets from the mount: x ±1.25 at z 0.6 puts one just ahead of each pod's
        // cap, which ends at 0.59. Move a pod and these numbers must follow.
        frame.Mount(2, data.gun_02, new Vector3(0f, -0.45f, 0.6f), new Vector3(1.25f, 0f, 0f), new Vector3(-1.25f, 0f, 0f));
        frame.Mount(3, data.gun_03, new Vector3(0f, -0.25f, 0.9f), new Vector3(1.85f, 0f, 0f), new Vector3(-1.85f, 0f, 0f));

        // Sits on the mast's top, at 1.25 + 0.3 = 1.55.
        frame.MainRotor(new Vector3(0f, 1.55f, -0.1f), 4, 5.4f, 0.36f, Dark, Steel, 0.25f);
        // The x offset of -0.2 keeps the rotor beside the fin instead of inside it.
        frame.TailRotor(new Vector3(-0.2f, 1.5f, -6.3f), left: true, 4, 0.9f, Dark, Steel, 0.1f);
        return frame.Finish();
    }
}

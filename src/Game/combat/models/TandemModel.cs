/*
 * Assembles the tandem gunship and returns its finished root object. Fixed parts are merged
 * through the frame's hull and glass builders, while the nose cannon gets a separate mesh under
 * its mount so that it can turn. The second lifting rotor goes through RearRotor, which fills the
 * same helicopter fields as TailRotor, so a model can use one or the other but not both. Finish
 * reads the builders and mount slots once, after everything is in place.
 */
using static ModelKit;

/// <summary>
/// A heavy tandem-rotor gunship: a long box body with a rounded nose, two three-blade rotors on pylons at
/// either end (the rear one higher), fuel sponsons carrying rocket pods, missile rails along the roof and
/// a nose cannon that turns; no tail rotor.
/// </summary>
internal static class TandemModel
{
    static readonly Color Slate = Color.FromHex("#4C5B6E");
    static readonly Color SlateDark = Color.FromHex("#34404F");
    static readonly Color Belly = Color.FromHex("#8A97A6");
    static readonly Color Dark = Color.FromHex("#23272C");
    static readonly Color Steel = Color.FromHex("#5E646A");
    static readonly Color Stripe = Color.FromHex("#D9A53A");
    static readonly Color Warhead = Color.FromHex("#D6D0BC");

    public static GameObject Build(HelicopterData data)
    {
        var frame = new ModelFrame(data);
        var b = frame.hull;
        // Body: a long box with a rounded nose and belly, the ramp sloping up at the back.
        b.Add(Block, new Vector3(0f, 0f, -0.4f), new Vector3(2.2f, 2f, 8.4f), Slate);
        b.Add(Block, new Vector3(0f, -0.9f, -0.4f), new Vector3(2.1f, 0.4f, 8.2f), Belly);
        b.Add(Ball, new Vector3(0f, -0.1f, 3.8f), new Vector3(2.2f, 1.9f, 2.2f), Slate);
        b.Add(Block, new Vector3(0f, -0.45f, -5f), new Vector3(-24f, 0f, 0f), new Vector3(2f, 0.25f, 1.8f), SlateDark);
        b.Add(Block, new Vector3(0f, 0.2f, -4.75f), new Vector3(2.1f, 1.6f, 1.2f), Slate);
        // The body is 2.2 wide, so its sides are at x ±1.1; a stripe 0.02 thick centred on 1.11
        // rests on the surface instead of sinking into it.
        for (var side = -1; side <= 1; side += 2)
            b.Add(Block, new Vector3(1.11f * side, 0.35f, -0.4f), new Vector3(0.02f, 0.18f, 8.2f), Stripe);
        frame.glass.Add(Ball, new Vector3(0f, 0.35f, 4.2f), new Vector3(1.8f, 0.95f, 1.3f), Color.white);
        // Four windows a side, at z 2, 0.5, -1 and -2.5. Being 0.04 thick, they reach x 1.13, just
        // beyond the stripe.
        for (var k = 0; k < 4; k++)
            for (var side = -1; side <= 1; side += 2)
                frame.glass.Add(Block, new Vector3(1.11f * side, 0.05f, 2f - k * 1.5f), new Vector3(0.04f, 0.5f, 0.6f), Color.white);

        // Pylons and engines: the front pylon low over the cockpit, the rear one tall over the ramp.
        b.Add(Block, new Vector3(0f, 1.25f, 3f), new Vector3(1f, 0.6f, 1.6f), SlateDark);
        // Its top, at 1.6 + 0.7 = 2.3, is where the rear mast starts.
        b.Add(Block, new Vector3(0f, 1.6f, -3.9f), new Vector3(1.3f, 1.4f, 2.4f), SlateDark);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Add(Tube, new Vector3(0.95f * side, 1.7f, -3.6f), AlongZ, new Vector3(0.6f, 2.2f, 0.6f), Steel);
            b.Add(Tube, new Vector3(0.95f * side, 1.7f, -4.75f), AlongZ, new Vector3(0.45f, 0.1f, 0.45f), Dark);
        }
        b.Add(Tube, new Vector3(0f, 1.75f, 3f), new Vector3(0.3f, 0.5f, 0.3f), Dark);
        b.Add(Tube, new Vector3(0f, 2.5f, -3.9f), new Vector3(0.3f, 0.4f, 0.3f), Dark);

        // Sponsons with rocket pods, roof rails with missiles, four wheels.
        for (var side = -1; side <= 1; side += 2)
        {
            b.Add(Ball, new Vector3(1.3f * side, -0.75f, 0.2f), new Vector3(0.7f, 0.6f, 3f), SlateDark);
            // The arm runs from x 1.4, within the sponson's width, to 2.1, over the pod's centre
            // at 2.05, so it joins the two.
            b.Add(Block, new Vector3(1.75f * side, -0.45f, 0.4f), new Vector3(0.7f, 0.1f, 0.5f), Dark);
            b.Add(Tube, new Vector3(2.05f * side, -0.7f, 0.4f), AlongZ, new Vector3(0.55f, 1.5f, 0.55f), SlateDark);
            b.Add(Tube, new Vector3(2.05f * side, -0.7f, 1.16f), AlongZ, new Vector3(0.57f, 0.05f, 0.57f), Dark);
            b.Add(Block, new Vector3(0.75f * side, 1.08f, -0.6f), new Vector3(0.12f, 0.12f, 2.6f), Dark);
            b.Add(Tube, new Vector3(0.75f * side, 1.25f, -0.6f), AlongZ, new Vector3(0.18f, 2f, 0.18f), Warhead);
            b.Add(Tip, new Vector3(0.75f * side, 1.25f, 0.55f), AlongZ, new Vector3(0.18f, 0.3f, 0.18f), Stripe);
            for (var z = -1; z <= 1; z += 2)
            {
                // The loop's z only picks the axle: -1 gives the rear pair at -3.2, 1 the front
                // pair at 2.4.
                var at = z < 0 ? -3.2f : 2.4f;
                Rod(b, new Vector3(0.8f * side, -1f, at), new Vector3(1f * side, -1.4f, at), 0.07f, Dark);
                b.Add(Tube, new Vector3(1.05f * side, -1.5f, at), AlongX, new Vector3(0.6f, 0.22f, 0.6f), Dark);
            }
        }

        var nose = frame.Mount(1, data.gun_01, new Vector3(0f, -1.05f, 4.1f), new Vector3(0f, -0.05f, 1.5f));
        var turret = new MeshBuilder();
        turret.Add(Ball, Vector3.Zero, new Vector3(0.7f), Dark);
        // The barrel is 1.5 long and centred on 0.75, so it starts at the pivot and ends at the
        // muzzle's z of 1.5.
        turret.Add(Tube, new Vector3(0f, -0.05f, 0.75f), AlongZ, new Vector3(0.14f, 1.5f, 0.14f), Dark);
        turret.Add(Tube, new Vector3(0f, -0.05f, 1.45f), AlongZ, new Vector3(0.22f, 0.2f, 0.22f), Steel);
        // Mount assigns pitchPivot before it returns, so it is not null here.
        Piece("Cannon", nose.pitchPivot!, turret.Build("NoseCannon"), frame.paint, Vector3.Zero);
        // Each pod's cap ends at z 1.185, so muzzles at 1.2 start just in front of it.
        frame.Mount(2, data.gun_02, new Vector3(0f, -0.7f, 1.2f), new Vector3(2.05f, 0f, 0f), new Vector3(-2.05f, 0f, 0f));
        frame.Mount(3, data.gun_03, new Vector3(0f, 1.25f, 0.7f), new Vector3(0.75f, 0f, 0f), new Vector3(-0.75f, 0f, 0f));

        frame.MainRotor(new Vector3(0f, 2.05f, 3f), 3, 5.2f, 0.42f, Dark, Steel, 0.3f);
        // The hubs are 6.9 apart and the radii add up to 10.4, so the two discs overlap seen from
        // above. The 0.7 difference in height keeps the blades apart. The front blades sweep back
        // to z -2.2, short of the rear pylon's face at -2.7.
        frame.RearRotor(new Vector3(0f, 2.75f, -3.9f), 3, 5.2f, 0.42f, Dark, Steel, 0.3f);
        return frame.Finish();
    }
}

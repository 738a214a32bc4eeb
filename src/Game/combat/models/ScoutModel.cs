/*
 * Builds the light scout from primitives and returns its root object. Cabin, boom, skids and
 * weapon pods go into the frame's hull builder and the canopy into its glass builder, and Finish
 * turns each into one mesh. The mounts add only pivots and muzzles, with positions written to
 * match pods drawn in the hull, so a pod and its mount have to be moved together.
 */
using static ModelKit;

/// <summary>A light scout: an egg-shaped cabin under a big bubble canopy, a slim boom, skids, and small pods on one stub pylon.</summary>
internal static class ScoutModel
{
    static readonly Color Sand = Color.FromHex("#C9A66B");
    static readonly Color SandDark = Color.FromHex("#9C7E4E");
    static readonly Color Steel = Color.FromHex("#5C6166");
    static readonly Color Dark = Color.FromHex("#2C2F33");
    static readonly Color Red = Color.FromHex("#B8322A");
    static readonly Color White = Color.FromHex("#E8E6DF");

    public static GameObject Build(HelicopterData data)
    {
        var frame = new ModelFrame(data);
        var b = frame.hull;
        // Cabin, belly and engine cowl.
        b.Add(Ball, new Vector3(0f, 0f, 0.2f), new Vector3(1.7f, 1.7f, 3.3f), Sand);
        b.Add(Ball, new Vector3(0f, -0.45f, 0f), new Vector3(1.5f, 0.9f, 2.8f), SandDark);
        b.Add(Ball, new Vector3(0f, 0.8f, -0.5f), new Vector3(1f, 0.7f, 2f), Steel);
        b.Add(Tube, new Vector3(0f, 0.85f, -1.5f), AlongZ, new Vector3(0.3f, 0.4f, 0.3f), Dark);
        b.Add(Tube, new Vector3(0f, 1.2f, 0f), new Vector3(0.2f, 0.5f, 0.2f), Dark);
        frame.glass.Add(Ball, new Vector3(0f, 0.2f, 1.15f), new Vector3(1.55f, 1.35f, 1.7f), Color.white);

        // Boom, fins and stabiliser.
        b.Add(Tube, new Vector3(0f, 0.35f, -3.3f), AlongZ, new Vector3(0.38f, 4.2f, 0.38f), Sand);
        b.Add(Block, new Vector3(0f, 0.85f, -5.2f), new Vector3(-15f, 0f, 0f), new Vector3(0.08f, 1.2f, 0.7f), Sand);
        // Shares the fin's -15° tilt to lie along it, and is 0.09 thick against the fin's 0.08 so
        // that its red sides stand proud instead of coinciding with the fin's.
        b.Add(Block, new Vector3(0f, 1.4f, -5.35f), new Vector3(-15f, 0f, 0f), new Vector3(0.09f, 0.3f, 0.6f), Red);
        b.Add(Block, new Vector3(0f, -0.05f, -5.2f), new Vector3(15f, 0f, 0f), new Vector3(0.08f, 0.5f, 0.4f), SandDark);
        b.Add(Block, new Vector3(0f, 0.35f, -4.5f), new Vector3(1.7f, 0.06f, 0.45f), Sand);
        for (var side = -1; side <= 1; side += 2)
            b.Add(Block, new Vector3(0.85f * side, 0.35f, -4.5f), new Vector3(0.06f, 0.4f, 0.35f), Red);

        // Skids on four struts.
        for (var side = -1; side <= 1; side += 2)
        {
            var x = 0.8f * side;
            Rod(b, new Vector3(x, -1.15f, 1.3f), new Vector3(x, -1.15f, -1.2f), 0.06f, Dark);
            // Starts at the skid's front end and rises 0.25 over 0.35, which gives the upturned
            // toe.
            Rod(b, new Vector3(x, -1.15f, 1.3f), new Vector3(x, -0.9f, 1.65f), 0.06f, Dark);
            Rod(b, new Vector3(0.45f * side, -0.65f, 0.8f), new Vector3(x, -1.15f, 0.8f), 0.05f, Dark);
            Rod(b, new Vector3(0.45f * side, -0.65f, -0.6f), new Vector3(x, -1.15f, -0.6f), 0.05f, Dark);
        }

        // One stub pylon: a gun pod on the right, a rocket pod on the left, a missile under each side.
        b.Add(Block, new Vector3(0f, -0.35f, -0.2f), new Vector3(2.2f, 0.08f, 0.35f), Steel);
        b.Add(Tube, new Vector3(1.05f, -0.5f, 0f), AlongZ, new Vector3(0.22f, 0.9f, 0.22f), Dark);
        // The barrel spans z 0.4 to 0.9 and the pod ends at 0.45, so the overlap closes the joint.
        b.Add(Tube, new Vector3(1.05f, -0.5f, 0.65f), AlongZ, new Vector3(0.06f, 0.5f, 0.06f), Dark);
        b.Add(Tube, new Vector3(-1.05f, -0.55f, -0.1f), AlongZ, new Vector3(0.42f, 1f, 0.42f), Steel);
        b.Add(Tube, new Vector3(-1.05f, -0.55f, 0.4f), AlongZ, new Vector3(0.44f, 0.05f, 0.44f), Dark);
        for (var side = -1; side <= 1; side += 2)
        {
            b.Add(Tube, new Vector3(0.62f * side, -0.55f, -0.2f), AlongZ, new Vector3(0.1f, 0.9f, 0.1f), White);
            b.Add(Tip, new Vector3(0.62f * side, -0.55f, 0.35f), AlongZ, new Vector3(0.1f, 0.2f, 0.1f), Red);
        }

        // The pod belongs to the hull, so turning this mount's pivots moves the muzzle but not the
        // visible gun. The muzzle lies at z 0.9 + 0.1 = 1.0, just past the barrel's end.
        frame.Mount(1, data.gun_01, new Vector3(1.05f, -0.5f, 0.9f), new Vector3(0f, 0f, 0.1f));
        // Both muzzles lie in the single left pod, at x -0.95 and -1.15, inside its radius of
        // 0.21.
        frame.Mount(2, data.gun_02, new Vector3(-1.05f, -0.55f, 0.45f), new Vector3(0.1f, 0f, 0f), new Vector3(-0.1f, 0f, 0f));
        frame.Mount(3, data.gun_03, new Vector3(0f, -0.55f, 0.45f), new Vector3(0.62f, 0f, 0f), new Vector3(-0.62f, 0f, 0f));

        // The hub is 0.18 thick, so its bottom at 1.41 overlaps the mast, which ends at 1.45.
        frame.MainRotor(new Vector3(0f, 1.5f, 0f), 3, 4.2f, 0.28f, Dark, Steel, 0.22f);
        // The blades reach forward to z -4.6, clear of the main rotor's rear edge at -4.2.
        frame.TailRotor(new Vector3(0.22f, 0.75f, -5.3f), left: false, 2, 0.7f, Dark, Steel, 0.09f);
        return frame.Finish();
    }
}

/// <summary>A red target of the flight test: a squat vehicle that sparks when hit and blows up into a wreck.</summary>
public sealed class FlightTestDummy : Hp
{
    /// <summary>
    /// The materials and the mesh are shared by all dummies, so changing one of them would change
    /// every target's look.
    /// </summary>
    static readonly Material Paint = new("DummyPaint", Color.FromHex("#7A3B2E"));
    static readonly Material Wreck = new("DummyWreck", Color.FromHex("#7A3B2E"), ShaderKind.Wreck);
    static readonly Mesh Shape = BuildShape();

    MeshRenderer? look;

    public static FlightTestDummy Build(string name, TerrainCollider ground, Vector3 at)
    {
        var go = new GameObject(name) { tag = "Enemy" };
        // Only X and Z of the given point are used; the height comes from the ground, plus 0.6.
        go.transform.position = new Vector3(at.X, ground.HeightAt(at) + 0.6f, at.Z);
        // The heading follows from X, so the targets face different ways but the same way on every
        // run: X of 14 gives 98 degrees.
        go.transform.eulerAngles = new Vector3(0f, at.X * 7f, 0f);
        go.AddComponent<SphereCollider>().radius = 3f;
        var dummy = go.AddComponent<FlightTestDummy>();
        dummy.look = go.AddComponent<MeshRenderer>();
        dummy.look.mesh = Shape;
        dummy.look.sharedMaterial = Paint;
        dummy.red = true;
        dummy.hp = 300;
        dummy.ResetHp();
        return dummy;
    }

    public override void Hit() => EffectManager.Instance?.Show(SpecialData.Particle.Normal_Hit, transform.position + new Vector3(0f, 1.5f, 0f));

    public override void Dead()
    {
        base.Dead();
        EffectManager.Instance?.Show(SpecialData.Particle.Big_Explotion, transform.position + new Vector3(0f, 1f, 0f));
        // Swaps this renderer's material instead of altering Paint, so the other targets keep
        // their colour.
        if (look is not null) look.sharedMaterial = Wreck;
    }

    static Mesh BuildShape()
    {
        var b = new MeshBuilder();
        b.Add(Primitives.Box(Vector3.One), new Vector3(0f, 0.6f, 0f), new Vector3(3.2f, 1.2f, 5f), Color.white);
        // Spans 1.15 to 1.95 in height, sinking 0.05 into the hull, whose top is at 1.2, so no gap
        // shows.
        b.Add(Primitives.Box(Vector3.One), new Vector3(0f, 1.55f, -0.3f), new Vector3(2f, 0.8f, 2.4f), new Color(0.85f, 0.85f, 0.85f));
        // Turned 90 degrees about X to lie along Z; 2.6 long around 1.8, it ends at 3.1, past the
        // hull's front at 2.5.
        b.Add(Primitives.Cylinder(0.5f, 1f, 10), new Vector3(0f, 1.6f, 1.8f), new Vector3(90f, 0f, 0f), new Vector3(0.25f, 2.6f, 0.25f), new Color(0.5f, 0.5f, 0.5f));
        return b.Build("Dummy");
    }
}

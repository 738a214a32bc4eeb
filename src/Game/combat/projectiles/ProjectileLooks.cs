/// <summary>
/// The projectiles' bodies, built from primitives: a glowing tracer with a short streak, a rocket
/// with a smoke trail, a missile with a flame. Bodies lie along +z, the way projectiles fly.
/// Meshes and materials are shared by every copy; nothing here is changed in flight.
/// </summary>
public static class ProjectileLooks
{
    static readonly Quaternion AlongZ = Rotation.Euler(90f, 0f, 0f);

    static readonly Mesh Slug = Primitives.Box(new Vector3(0.07f, 0.07f, 0.9f));
    static readonly Mesh Tube = Primitives.Cylinder(0.5f, 1f, 10);
    static readonly Mesh Nose = Primitives.Cone(0.5f, 1f, 10);
    static readonly Mesh Fin = Primitives.Box(new Vector3(0.02f, 0.3f, 0.25f));

    static readonly Material Glow = new("Tracer", Color.FromHex("#FFE9A0"), ShaderKind.Unlit) { emissionColor = Color.FromHex("#FFC040") };
    static readonly Material RocketBody = new("Rocket", Color.FromHex("#6E7468"));
    static readonly Material MissileBody = new("Missile", Color.FromHex("#E4E6E8"));
    static readonly Material Warhead = new("Warhead", Color.FromHex("#B8322A"));
    /// <summary>White, so a merged body shows the colours painted into its vertices.</summary>
    static readonly Material Painted = new("Projectile paint", Color.white);

    public static void Tracer(GameObject root)
    {
        Part(root, "Slug", Slug, Glow, Vector3.Zero, Quaternion.Identity, Vector3.One);
        var trail = root.AddComponent<TrailRenderer>();
        trail.time = 0.06f;
        trail.startWidth = 0.08f;
        trail.endWidth = 0f;
        trail.minVertexDistance = 0.5f;
        trail.startColor = Color.FromHex("#FFD060");
        trail.endColor = Color.FromHex("#FF8020").WithAlpha(0f);
        trail.material = new Material("Tracer streak", Color.white, ShaderKind.Additive);
    }

    public static TrailRenderer Rocket(GameObject root)
    {
        Body(root, RocketBody, radius: 0.11f, length: 1.1f);
        var smoke = root.AddComponent<TrailRenderer>();
        smoke.time = 0.9f;
        smoke.startWidth = 0.3f;
        smoke.endWidth = 1.4f;
        smoke.minVertexDistance = 0.6f;
        smoke.startColor = Color.FromHex("#D8D8D0").WithAlpha(0.7f);
        smoke.endColor = Color.FromHex("#9A9A94").WithAlpha(0f);
        smoke.material = new Material("Rocket smoke", Color.white, ShaderKind.Transparent);
        return smoke;
    }

    public static TrailRenderer Missile(GameObject root)
    {
        Body(root, MissileBody, radius: 0.13f, length: 1.6f);
        var flame = new GameObject("Flame", root.transform);
        flame.transform.localPosition = new Vector3(0f, 0f, -0.85f);
        flame.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var fire = flame.AddComponent<ParticleSystem>();
        fire.main.startLifetime = new FloatRange(0.12f, 0.22f);
        fire.main.startSpeed = new FloatRange(3f, 5f);
        fire.main.startSize = new FloatRange(0.35f, 0.55f);
        fire.main.startColor = new ColorRange(Color.FromHex("#FFE070"), Color.FromHex("#FF7A20"));
        fire.main.simulationSpace = ParticleSimulationSpace.World;
        fire.main.maxParticles = 48;
        fire.emission.rateOverTime = 120f;
        // Made with its pool, so a missile's first flight allocates nothing.
        fire.Reserve();
        fire.shape.angle = 8f;
        fire.shape.radius = 0.06f;
        fire.sizeOverLifetime.enabled = true;
        fire.sizeOverLifetime.Set(1f, 0.2f);
        fire.colorOverLifetime.enabled = true;
        fire.colorOverLifetime.Set(Color.FromHex("#FFB040"), Color.FromHex("#FF3010").WithAlpha(0f));
        var trail = root.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.startWidth = 0.2f;
        trail.endWidth = 0.8f;
        trail.minVertexDistance = 0.5f;
        trail.startColor = Color.FromHex("#E8E4DC").WithAlpha(0.55f);
        trail.endColor = Color.FromHex("#B0ACA4").WithAlpha(0f);
        trail.material = new Material("Missile smoke", Color.white, ShaderKind.Transparent);
        return trail;
    }

    static Mesh? rocketBody, missileBody;

    // A tube with a red nose and four fins at the tail, in one mesh: a battle has dozens in flight, and
    // each piece drawn on its own would cost a draw of its own.
    static void Body(GameObject root, Material paint, float radius, float length)
    {
        ref var cached = ref paint == RocketBody ? ref rocketBody : ref missileBody;
        cached ??= BodyMesh(paint.color, radius, length);
        Part(root, "Body", cached, Painted, Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    static Mesh BodyMesh(Color paint, float radius, float length)
    {
        var diameter = radius * 2f;
        var b = new MeshBuilder();
        b.Add(Tube, Vector3.Zero, AlongZ, new Vector3(diameter, length, diameter), paint);
        b.Add(Nose, new Vector3(0f, 0f, length * 0.5f + radius * 1.25f), AlongZ, new Vector3(diameter, radius * 2.5f, diameter), Warhead.color);
        for (var k = 0; k < 4; k++)
        {
            var turn = Rotation.Euler(0f, 0f, 45f + 90f * k);
            var offset = Vector3.Transform(new Vector3(0f, radius + 0.12f, -length * 0.4f), turn);
            b.Add(Fin, offset, turn, Vector3.One, paint);
        }
        return b.Build(paint == RocketBody.color ? "Rocket" : "Missile");
    }

    static void Part(GameObject root, string name, Mesh mesh, Material material, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var part = new GameObject(name, root.transform);
        part.transform.localPosition = position;
        part.transform.localRotation = rotation;
        part.transform.localScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
        renderer.castShadows = false;
    }
}

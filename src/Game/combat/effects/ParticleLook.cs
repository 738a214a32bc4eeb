/// <summary>One burst of particles for a pooled effect: played by the effect, never on its own, born where the effect stands and left behind in the world.</summary>
internal static class ParticleLook
{
    public static readonly Material Glow = new("EffectGlow", Color.white, ShaderKind.Additive);
    public static readonly Material Smoke = new("EffectSmoke", Color.white, ShaderKind.Transparent);

    public static ParticleSystem Burst(GameObject go, int count, Material material, FloatRange lifetime, FloatRange speed, FloatRange size)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = false;
        ps.main.looping = false;
        ps.main.duration = 0.5f;
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = speed;
        ps.main.startSize = size;
        ps.main.maxParticles = count;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleBurst(0f, count));
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.material = material;
        // Built while the mission loads, so the first burst mid-fight makes nothing.
        ps.Reserve();
        return ps;
    }

    /// <summary>A child object carrying another burst of the same effect.</summary>
    public static ParticleSystem Child(GameObject parent, string name, int count, Material material, FloatRange lifetime, FloatRange speed, FloatRange size) =>
        Burst(new GameObject(name, parent.transform), count, material, lifetime, speed, size);

    public static Gradient Fade(params (float time, Color color)[] keys)
    {
        var gradientKeys = new GradientKey[keys.Length];
        for (var i = 0; i < keys.Length; i++) gradientKeys[i] = new GradientKey(keys[i].time, keys[i].color);
        return new Gradient(gradientKeys);
    }
}

namespace Skyguard.Engine;

public enum ParticleSimulationSpace
{
    /// <summary>Particles move with the system's object; the host draws them through its transform.</summary>
    Local,
    /// <summary>Particles stay where they were born in the world (smoke left behind a moving craft).</summary>
    World,
}

/// <summary>The main settings of a particle system: its cycle, and what each particle starts with.</summary>
public sealed class ParticleMain
{
    float durationValue = 5f;
    int maxParticlesValue = 1000;

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration
    {
        get => durationValue;
        set => durationValue = value > 0.01f ? value : 0.01f;
    }

    public bool looping { get; set; } = true;
    public FloatRange startLifetime { get; set; } = 5f;
    public FloatRange startSpeed { get; set; } = 5f;
    public FloatRange startSize { get; set; } = 1f;
    public ColorRange startColor { get; set; } = Color.white;
    /// <summary>Degrees.</summary>
    public FloatRange startRotation { get; set; } = 0f;
    /// <summary>Degrees per second.</summary>
    public FloatRange angularVelocity { get; set; } = 0f;
    /// <summary>Multiplies standard gravity (9.81 down).</summary>
    public float gravityModifier { get; set; }
    /// <summary>The fraction of speed lost per second, as drag: velocity falls by e^(-damping * seconds).</summary>
    public float damping { get; set; }
    public ParticleSimulationSpace simulationSpace { get; set; } = ParticleSimulationSpace.Local;
    public float simulationSpeed { get; set; } = 1f;
    /// <summary>Simulate in real time, so the effect runs while the game is paused (menus).</summary>
    public bool useUnscaledTime { get; set; }
    public bool playOnAwake { get; set; } = true;

    /// <summary>The fixed capacity of the particle buffer; emission past it is dropped.</summary>
    public int maxParticles
    {
        get => maxParticlesValue;
        set => maxParticlesValue = value < 0 ? 0 : value > 100_000 ? 100_000 : value;
    }
}

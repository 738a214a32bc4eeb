namespace Skyguard.Engine;

/// <summary>Multiplies each particle's start colour by a gradient over its life (fade out by ending at alpha 0).</summary>
public sealed class ParticleColorOverLifetime
{
    public bool enabled { get; set; }

    public Gradient gradient { get; set; } = Gradient.FromTo(Color.white, Color.white.WithAlpha(0f));

    /// <summary>Enables the module with a straight blend between two colours.</summary>
    public void Set(Color start, Color end)
    {
        gradient = Gradient.FromTo(start, end);
        enabled = true;
    }

    internal Color Evaluate(float age) => enabled ? gradient.Evaluate(age) : Color.white;
}

/// <summary>Multiplies each particle's start size over its life: by a curve over 0..1 if set, else from start to end.</summary>
public sealed class ParticleSizeOverLifetime
{
    public bool enabled { get; set; }

    public AnimationCurve? curve { get; set; }

    public float startMultiplier { get; set; } = 1f;

    public float endMultiplier { get; set; }

    public void Set(float start, float end)
    {
        startMultiplier = start;
        endMultiplier = end;
        curve = null;
        enabled = true;
    }

    internal float Evaluate(float age)
    {
        if (!enabled) return 1f;
        return curve?.Evaluate(age) ?? startMultiplier + (endMultiplier - startMultiplier) * age;
    }
}

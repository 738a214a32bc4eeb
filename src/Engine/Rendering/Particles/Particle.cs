using System.Numerics;

namespace Skyguard.Engine;

/// <summary>One live particle as the host draws it. Position and velocity are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    /// <summary>Current size in world units (start size times the size-over-lifetime factor).</summary>
    public float size;
    public float startSize;
    /// <summary>Current colour (start colour times the colour-over-lifetime gradient).</summary>
    public Color color;
    public Color startColor;
    public float remainingLifetime;
    public float startLifetime;
    /// <summary>Degrees about the view axis, for billboards.</summary>
    public float rotation;
    public float angularVelocity;

    /// <summary>0 when born, 1 when about to die.</summary>
    public readonly float normalizedAge => startLifetime > 0f ? 1f - remainingLifetime / startLifetime : 1f;
}

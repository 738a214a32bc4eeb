using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>A number of particles emitted at once at a time within the cycle.</summary>
public readonly record struct ParticleBurst(float time, int count);

/// <summary>How many particles are born: a steady rate, a rate per unit moved, and bursts.</summary>
public sealed class ParticleEmission
{
    ParticleBurst[] bursts = Array.Empty<ParticleBurst>();

    public bool enabled { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float rateOverTime { get; set; } = 10f;

    /// <summary>Particles per world unit the system's object moves.</summary>
    public float rateOverDistance { get; set; }

    public int burstCount => bursts.Length;

    public ParticleBurst GetBurst(int index) => bursts[index];

    public void SetBursts(params ParticleBurst[] value) => bursts = (ParticleBurst[])(value ?? Array.Empty<ParticleBurst>()).Clone();

    public void AddBurst(float time, int count)
    {
        var list = new List<ParticleBurst>(bursts) { new(time, count) };
        bursts = list.ToArray();
    }

    internal ReadOnlySpan<ParticleBurst> Bursts => bursts;
}

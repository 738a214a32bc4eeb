using System;
using System.Numerics;

namespace Skyguard.Engine;

public enum ParticleShapeType
{
    /// <summary>Born inside a sphere, flying outwards.</summary>
    Sphere,
    /// <summary>Born on a disc facing +z, flying out within the cone's angle.</summary>
    Cone,
    /// <summary>Born inside a box, flying along +z.</summary>
    Box,
}

/// <summary>Where particles are born and which way they fly, in the system's local space.</summary>
public sealed class ParticleShape
{
    public bool enabled { get; set; } = true;
    public ParticleShapeType shapeType { get; set; } = ParticleShapeType.Cone;
    public float radius { get; set; } = 1f;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float angle { get; set; } = 25f;
    /// <summary>How deep into the shape particles may be born: 1 anywhere inside, 0 only on the surface or rim.</summary>
    public float radiusThickness { get; set; } = 1f;
    public Vector3 boxSize { get; set; } = Vector3.One;
    /// <summary>Offset of the shape from the object's origin.</summary>
    public Vector3 position { get; set; }

    internal void Sample(Random random, out Vector3 point, out Vector3 direction)
    {
        if (!enabled)
        {
            point = position;
            direction = Vector3.UnitZ;
            return;
        }
        var thickness = MathX.Clamp01(radiusThickness);
        switch (shapeType)
        {
            case ParticleShapeType.Sphere:
            {
                direction = RandomDirection(random);
                var inner = 1f - thickness;
                var inner3 = inner * inner * inner;
                point = position + direction * radius * MathF.Cbrt(inner3 + random.NextSingle() * (1f - inner3));
                return;
            }
            case ParticleShapeType.Box:
            {
                var u = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
                point = position + u * boxSize;
                direction = Vector3.UnitZ;
                return;
            }
            default:
            {
                var azimuth = random.NextSingle() * MathF.Tau;
                var inner = 1f - thickness;
                var fraction = MathF.Sqrt(inner * inner + random.NextSingle() * (1f - inner * inner));
                // Particles near the rim lean out the full angle, those at the centre go straight.
                var tilt = angle * MathX.Deg2Rad * (radius > 1e-4f ? fraction : MathF.Sqrt(random.NextSingle()));
                var (sin, cos) = MathF.SinCos(azimuth);
                point = position + new Vector3(cos, sin, 0f) * (radius * fraction);
                direction = new Vector3(MathF.Sin(tilt) * cos, MathF.Sin(tilt) * sin, MathF.Cos(tilt));
                return;
            }
        }
    }

    static Vector3 RandomDirection(Random random)
    {
        var z = random.NextSingle() * 2f - 1f;
        var phi = random.NextSingle() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }
}

using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

public enum LightType { Directional, Point }

/// <summary>A light; the sun is a directional light shining along its object's forward.</summary>
public sealed class Light : Component
{
    static readonly EnabledSet<Light> Enabled = new();

    public static IReadOnlyList<Light> all => Enabled.Items;

    public LightType type { get; set; } = LightType.Directional;

    public Color color { get; set; } = new(1f, 0.96f, 0.88f);

    public float intensity { get; set; } = 1f;

    /// <summary>How far a point light reaches, in world units.</summary>
    public float range { get; set; } = 10f;

    /// <summary>The way the light travels (a directional light's rays).</summary>
    public Vector3 direction => transform.forward;

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}

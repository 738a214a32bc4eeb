using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>How the host shades a surface.</summary>
public enum ShaderKind
{
    /// <summary>Lit by the sun and the ambient light.</summary>
    Lit,
    /// <summary>The colour as is, no lighting.</summary>
    Unlit,
    /// <summary>Lit, darkened and desaturated: a burned-out wreck.</summary>
    Wreck,
    /// <summary>Alpha blended, drawn after the opaque surfaces.</summary>
    Transparent,
    /// <summary>Added onto what is behind it: fire, flashes, glows.</summary>
    Additive,
}

/// <summary>
/// The look of a surface: a colour, a shader kind, an emission colour, and named float and vector
/// parameters a shader or game code may read. "_Color" and "_EmissionColor" name the two colours.
/// </summary>
public sealed class Material
{
    const string ColorName = "_Color";

    /// <summary>A float: how strongly the host grains the surface finer than its vertices (0 for none); ground only.</summary>
    public const string DetailName = "_Detail";

    /// <summary>A float: the grain's spots per metre.</summary>
    public const string DetailScaleName = "_DetailScale";
    const string EmissionName = "_EmissionColor";

    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Vector4> vectors = new();

    public Material(string name = "Material", Color? color = null, ShaderKind shader = ShaderKind.Lit)
    {
        this.name = name;
        this.color = color ?? Color.white;
        this.shader = shader;
    }

    /// <summary>A copy, for tinting one object without changing every object that shares the original.</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        shader = source.shader;
        emissionColor = source.emissionColor;
        foreach (var pair in source.floats) floats[pair.Key] = pair.Value;
        foreach (var pair in source.vectors) vectors[pair.Key] = pair.Value;
    }

    public string name { get; set; }

    public Color color { get; set; }

    public ShaderKind shader { get; set; }

    /// <summary>Light the surface gives off regardless of lighting; black is none.</summary>
    public Color emissionColor { get; set; } = Color.black;

    /// <summary>True for the kinds drawn blended after the opaque ones.</summary>
    public bool isTransparent => shader is ShaderKind.Transparent or ShaderKind.Additive;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The named float, or 0 when it was never set.</summary>
    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    public void SetVector(string name, Vector4 value)
    {
        if (name == ColorName) color = ToColor(value);
        else if (name == EmissionName) emissionColor = ToColor(value);
        else vectors[name] = value;
    }

    /// <summary>The named vector, or zero when it was never set.</summary>
    public Vector4 GetVector(string name)
    {
        if (name == ColorName) return ToVector(color);
        if (name == EmissionName) return ToVector(emissionColor);
        return vectors.TryGetValue(name, out var value) ? value : Vector4.Zero;
    }

    public void SetColor(string name, Color value) => SetVector(name, ToVector(value));

    public Color GetColor(string name) => ToColor(GetVector(name));

    public bool HasProperty(string name) => name is ColorName or EmissionName || floats.ContainsKey(name) || vectors.ContainsKey(name);

    static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);

    static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public override string ToString() => name + " (" + shader + ")";
}

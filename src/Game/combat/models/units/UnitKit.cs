using System;

/// <summary>
/// Gathers primitive shapes, placed and tinted, into one vertex-coloured mesh: a model piece is one draw call
/// however many boxes and tubes it is made of. Tubes and cones stand on y unless turned.
/// </summary>
public sealed class UnitKit
{
    static readonly Mesh Cube = Primitives.Cube(1f);
    static readonly Mesh Tube = Primitives.Cylinder(0.5f, 1f, 14);
    static readonly Mesh Ball = Primitives.Sphere(12, 0.5f);
    static readonly Mesh Spike = Primitives.Cone(0.5f, 1f, 14);

    readonly MeshBuilder builder = new();

    public UnitKit Box(Vector3 at, Vector3 size, Color color) => Add(Cube, at, Vector3.Zero, size, color);

    public UnitKit Box(Vector3 at, Vector3 size, Vector3 euler, Color color) => Add(Cube, at, euler, size, color);

    /// <summary>A cylinder of the given radius and length; its axis is y turned by <paramref name="euler"/>.</summary>
    public UnitKit Cylinder(Vector3 at, float radius, float length, Vector3 euler, Color color) =>
        Add(Tube, at, euler, new Vector3(radius * 2f, length, radius * 2f), color);

    /// <summary>A cylinder lying along z, the way barrels and fuselages point.</summary>
    public UnitKit Barrel(Vector3 at, float radius, float length, Color color) =>
        Cylinder(at, radius, length, new Vector3(90f, 0f, 0f), color);

    public UnitKit Sphere(Vector3 at, Vector3 size, Color color) => Add(Ball, at, Vector3.Zero, size, color);

    public UnitKit Cone(Vector3 at, float radius, float length, Vector3 euler, Color color) =>
        Add(Spike, at, euler, new Vector3(radius * 2f, length, radius * 2f), color);

    /// <summary>One mesh made of the shapes <paramref name="shape"/> lays down.</summary>
    public static Mesh Make(string name, Action<UnitKit> shape)
    {
        var kit = new UnitKit();
        shape(kit);
        return kit.Build(name);
    }

    public Mesh Build(string name)
    {
        var mesh = builder.Build(name);
        builder.Clear();
        return mesh;
    }

    UnitKit Add(Mesh mesh, Vector3 at, Vector3 euler, Vector3 size, Color color)
    {
        builder.Add(mesh, at, euler, size, color);
        return this;
    }
}

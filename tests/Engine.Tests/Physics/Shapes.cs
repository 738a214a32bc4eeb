/*
 * Shared builders that the physics tests import statically to make a named object with one
 * collider and get that collider back. The object is positioned before its collider is added,
 * while size, trigger flag or height field are set afterwards. In the tests a HeadlessHost is
 * opened before any of them is called.
 */
using System.Numerics;

namespace Skyguard.Engine.Tests;

/// <summary>Makes scene objects with one collider each, placed before the collider is added.</summary>
public static class Shapes
{
    /// <summary>
    /// Size is the full edge length, so a box of size 2 at z = 10 has its near face at 9.
    /// </summary>
    public static BoxCollider Box(Vector3 position, Vector3 size, Vector3 euler = default, string name = "box", int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(Vector3 position, float radius, string name = "sphere", int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = trigger;
        return sphere;
    }

    /// <summary>
    /// Corner is where the field's x = 0, z = 0 lies, not its middle: a 64 m field needs a corner
    /// of (−32, 0, −32) to be centred on the origin. The caller keeps the field and can change its
    /// heights later.
    /// </summary>
    public static TerrainCollider Ground(HeightField field, Vector3 corner, string name = "ground")
    {
        var go = new GameObject(name);
        go.transform.position = corner;
        var ground = go.AddComponent<TerrainCollider>();
        ground.heightField = field;
        return ground;
    }

    /// <summary>A flat field of <paramref name="size"/> metres at height <paramref name="height"/> above its object.</summary>
    public static HeightField Flat(float size, float height) =>
        HeightField.FromFunction(9, 9, size, size, (_, _) => height);

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
}

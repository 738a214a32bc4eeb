using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Stored templates by name: code that builds a scene object. A copy is built whole before
/// any of its creation hooks run, as a loaded template would be.
/// </summary>
public static class Templates
{
    public static void Register(string name, Func<GameObject> build) => World.Current.templates.Register(name, build);

    /// <summary>A template of one component on an object named after its type, set up by <paramref name="setUp"/> once added.</summary>
    public static void Register<T>(Action<T> setUp) where T : Component, new() =>
        Register(typeof(T).Name, () =>
        {
            var go = new GameObject(typeof(T).Name);
            setUp(go.AddComponent<T>());
            return go;
        });

    public static bool Contains(string name) => World.Current.templates.Contains(name);

    /// <summary>A new copy of the named template, or null (with a log line) when there is none.</summary>
    public static GameObject? Instantiate(string name, Transform? parent = null) =>
        Find(name) is { } build ? Build(build, parent) : null;

    public static GameObject? Instantiate(string name, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Find(name) is { } build ? Build(build, parent, position, rotation) : null;

    static Func<GameObject>? Find(string name)
    {
        var build = World.Current.templates.Find(name);
        if (build is null) Log.Error("no template named \"" + name + "\"");
        return build;
    }

    /// <summary>Builds an object with the given code as one batch (hooks after the whole object exists).</summary>
    public static GameObject Build(Func<GameObject> build, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var world = World.Current;
        world.BeginBatch();
        try
        {
            var go = build();
            if (parent is not null) go.transform.SetParent(parent, false);
            if (position is { } p) go.transform.position = p;
            if (rotation is { } r) go.transform.rotation = r;
            return go;
        }
        finally
        {
            world.EndBatch();
        }
    }
}

using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>The base of scene objects and components: a name, a destroyed flag, and the static ways to find and destroy them.</summary>
public abstract class EngineObject
{
    /// <summary>True once the end-of-frame destruction (or an immediate one) has run.</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string name { get; set; }

    /// <summary>True for a live object: not null and not destroyed. Game code tests references with this.</summary>
    public static bool Alive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Destroys a scene object (with its children) or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.QueueDestroy(obj);
    }

    /// <summary>Destroys now; for tests and for tearing down scenes.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.DestroyNow(obj);
    }

    /// <summary>Keeps a root scene object (the root of the given one) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        go.transform.root.gameObject.keptAcrossScenes = true;
    }

    /// <summary>Every component of type T, inactive objects included when asked.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        World.Current.CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Every component of type T into <paramref name="found"/>, emptied first: a caller that asks again and again keeps one list.</summary>
    public static void FindObjectsOfType<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        World.Current.CollectComponents(found, includeInactive);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FirstComponent<T>(includeInactive);

    public override string ToString() => name;
}

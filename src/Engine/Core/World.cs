using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// Everything alive in the running game: scene objects, the hook lists, routines, scenes, templates
/// and physics. There is one current world; a host (or a test) makes a fresh one with <see cref="Reset"/>.
/// </summary>
public sealed partial class World
{
    static World? current;

    internal readonly List<GameObject> objects = new();
    internal readonly List<GameObject> roots = new();
    internal readonly SlotList updates = new(SlotList.Kind.Update);
    internal readonly SlotList lateUpdates = new(SlotList.Kind.LateUpdate);
    internal readonly SlotList fixedUpdates = new(SlotList.Kind.FixedUpdate);
    internal readonly SlotList applicationListeners = new(SlotList.Kind.Application);
    internal readonly List<Component> pendingStarts = new();
    internal readonly List<Component> pendingAwakes = new();
    internal readonly List<EngineObject> destroyQueue = new();
    internal readonly RoutineScheduler routines = new();
    internal readonly SceneRegistry scenes = new();
    internal readonly TemplateRegistry templates = new();
    internal readonly PhysicsWorld physics = new();
    internal int batchDepth;
    double physicsAccumulator;

    public static World Current => current ??= new World();

    /// <summary>Drops the current world and its clocks, and starts an empty one.</summary>
    public static World Reset()
    {
        Time.Reset();
        Application.Reset();
        Input.Reset();
        MainThread.Clear();
        current = new World();
        return current;
    }

    /// <summary>Called once per drawn frame by the host, after the late hooks and before end-of-frame routines.</summary>
    public System.Action? drawFrame;

    internal void Register(GameObject go)
    {
        objects.Add(go);
        roots.Add(go);
    }

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal GameObject? FindByName(string name)
    {
        for (var i = 0; i < objects.Count; i++)
            if (!objects[i].IsDestroyed && objects[i].name == name) return objects[i];
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].activeInHierarchy && objects[i].tag == tag) return objects[i];
        return null;
    }

    internal void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            go.CollectOwn(into);
        }
    }

    internal T? FirstComponent<T>(bool includeInactive) where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            var found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Root objects in creation order; the interface draws canvases in this order.</summary>
    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>Every live object, for hosts and diagnostics.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    public int ObjectCount => objects.Count;

    /// <summary>Creation and enable hooks of objects made inside a batch wait until the batch ends, so a template or scene is whole before its first hook runs.</summary>
    internal void BeginBatch() => batchDepth++;

    internal void EndBatch()
    {
        if (--batchDepth > 0) return;
        // Awakes may create more objects; the list is walked by index so those run too.
        for (var i = 0; i < pendingAwakes.Count; i++)
        {
            var c = pendingAwakes[i];
            if (!c.IsDestroyed && c.gameObject.activeInHierarchy) Activate(c);
        }
        pendingAwakes.Clear();
    }
}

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

    readonly List<int> batchStarts = new();
    readonly List<List<Component>> wakeLists = new();
    int wakeDepth;

    /// <summary>
    /// Creation and enable hooks of objects made inside a batch wait until the batch ends, so a template or
    /// scene is whole before its first hook runs. A batch wakes only what was queued since it began: a template
    /// made from a creation hook while a scene is being woken wakes at once and alone, as a copy would.
    /// </summary>
    internal void BeginBatch()
    {
        batchStarts.Add(pendingAwakes.Count);
        batchDepth++;
    }

    internal void EndBatch()
    {
        var start = batchStarts[^1];
        batchStarts.RemoveAt(batchStarts.Count - 1);
        batchDepth--;
        // One scratch list per level of waking, since a creation hook may build and wake another template.
        if (wakeLists.Count <= wakeDepth) wakeLists.Add(new List<Component>());
        var wake = wakeLists[wakeDepth++];
        for (var i = start; i < pendingAwakes.Count; i++) wake.Add(pendingAwakes[i]);
        pendingAwakes.RemoveRange(start, pendingAwakes.Count - start);
        try
        {
            for (var i = 0; i < wake.Count; i++)
            {
                var c = wake[i];
                if (!c.IsDestroyed && c.gameObject.activeInHierarchyFlag) Activate(c);
            }
        }
        finally
        {
            wake.Clear();
            wakeDepth--;
        }
    }
}

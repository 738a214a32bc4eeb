using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// The enabled components of one kind, kept up to date from their OnEnable/OnDisable so the host can
/// walk them every frame without searching the scene. A new world starts with an empty set.
/// </summary>
internal sealed class EnabledSet<T> where T : Component
{
    readonly List<T> items = new();
    World? owner;
    int members;
    int holes;
    int firstHole = int.MaxValue;

    /// <summary>A component of this kind now exists (it may be switched off): keeps room for it, so enabling it later allocates nothing.</summary>
    public void Join()
    {
        Sync();
        members++;
        if (items.Capacity < members) items.Capacity = System.Math.Max(members, items.Capacity * 2);
    }

    /// <summary>A component of this kind is gone for good.</summary>
    public void Leave()
    {
        Sync();
        members--;
    }

    /// <summary>The enabled components in the order they were enabled, with no holes.</summary>
    public IReadOnlyList<T> Items
    {
        get { Sync(); Compact(); return items; }
    }

    internal List<T> List
    {
        get { Sync(); Compact(); return items; }
    }

    /// <summary>
    /// The enabled components with the holes left where some were switched off (null): for a walk every frame,
    /// which would otherwise close the holes, and so move every component after the first, each time.
    /// </summary>
    internal List<T?> WithHoles
    {
        get { Sync(); return items!; }
    }

    public void Add(T component)
    {
        Sync();
        // Full with holes: close them rather than grow, so enabling never allocates while room is kept.
        if (items.Count == items.Capacity && holes > 0) Compact();
        component.enabledSlot = items.Count;
        items.Add(component);
    }

    /// <summary>Leaves a hole where the component stood (closed on the next read), so taking one of thousands off costs nothing.</summary>
    public void Remove(T component)
    {
        Sync();
        var slot = component.enabledSlot;
        component.enabledSlot = -1;
        if (slot >= 0 && slot < items.Count && ReferenceEquals(items[slot], component))
        {
            items[slot] = null!;
            holes++;
            if (slot < firstHole) firstHole = slot;
        }
        // Its place was lost (the list was reordered, or it was enabled in an earlier world): look for it.
        else if (RecentFirst.Remove(items, component)) Renumber();
    }

    void Compact()
    {
        if (holes == 0) return;
        var write = firstHole;
        for (var read = firstHole; read < items.Count; read++)
        {
            var c = items[read];
            if (c is null) continue;
            c.enabledSlot = write;
            items[write++] = c;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
        firstHole = int.MaxValue;
    }

    void Renumber()
    {
        Compact();
        for (var i = 0; i < items.Count; i++) items[i].enabledSlot = i;
    }

    void Sync()
    {
        var world = World.Current;
        if (ReferenceEquals(world, owner)) return;
        items.Clear();
        holes = 0;
        firstHole = int.MaxValue;
        members = 0;
        owner = world;
    }
}

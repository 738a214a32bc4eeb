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

    public IReadOnlyList<T> Items
    {
        get { Sync(); return items; }
    }

    internal List<T> List
    {
        get { Sync(); return items; }
    }

    public void Add(T component)
    {
        Sync();
        items.Add(component);
    }

    public void Remove(T component)
    {
        Sync();
        RecentFirst.Remove(items, component);
    }

    void Sync()
    {
        var world = World.Current;
        if (ReferenceEquals(world, owner)) return;
        items.Clear();
        members = 0;
        owner = world;
    }
}

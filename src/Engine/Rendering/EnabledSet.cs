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
        items.Remove(component);
    }

    void Sync()
    {
        var world = World.Current;
        if (ReferenceEquals(world, owner)) return;
        items.Clear();
        owner = world;
    }
}

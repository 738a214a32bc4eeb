using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// A memo that never grows past twice its capacity: when the recent generation fills, it becomes
/// the old one and the oldest is dropped. Entries still in use move back into the recent generation
/// on their next lookup, so a label drawn every frame is never evicted.
/// </summary>
public sealed class BoundedCache<TKey, TValue> where TKey : notnull
{
    readonly int capacity;
    Dictionary<TKey, TValue> recent;
    Dictionary<TKey, TValue> old;

    public BoundedCache(int capacity)
    {
        if (capacity < 1) throw new System.ArgumentOutOfRangeException(nameof(capacity), "capacity must be at least 1");
        this.capacity = capacity;
        recent = new Dictionary<TKey, TValue>(capacity);
        old = new Dictionary<TKey, TValue>(capacity);
    }

    public int Count => recent.Count + old.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (recent.TryGetValue(key, out value!)) return true;
        if (!old.Remove(key, out value!)) return false;
        Add(key, value);
        return true;
    }

    public void Add(TKey key, TValue value)
    {
        if (recent.Count >= capacity)
        {
            (old, recent) = (recent, old);
            recent.Clear();
        }
        recent[key] = value;
    }
}

using System;

namespace Skyguard.Engine;

/// <summary>
/// An open-addressing map from a packed cell key to the first entry of that cell's chain. Clearing is a
/// generation bump, so rebuilding the grid every step costs nothing per cell and allocates nothing.
/// </summary>
internal sealed class CellTable
{
    long[] keys = new long[256];
    int[] heads = new int[256];
    int[] stamps = new int[256];
    int[] used = new int[128];
    int generation = 1;

    /// <summary>How many cells hold something.</summary>
    public int Count { get; private set; }

    public long KeyAt(int index) => keys[used[index]];

    public int HeadAt(int index) => heads[used[index]];

    public void Clear()
    {
        Count = 0;
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamps);
            generation = 1;
        }
    }

    /// <summary>The first entry of the cell, or -1 when it is empty.</summary>
    public int Find(long key)
    {
        var mask = keys.Length - 1;
        for (var i = Hash(key) & mask; stamps[i] == generation; i = (i + 1) & mask)
            if (keys[i] == key) return heads[i];
        return -1;
    }

    /// <summary>The cell's head slot, made (holding -1) when the cell was empty.</summary>
    public ref int Head(long key)
    {
        if ((Count + 1) * 2 > keys.Length) Grow();
        var mask = keys.Length - 1;
        var i = Hash(key) & mask;
        for (; stamps[i] == generation; i = (i + 1) & mask)
            if (keys[i] == key) return ref heads[i];
        stamps[i] = generation;
        keys[i] = key;
        heads[i] = -1;
        if (Count == used.Length) Array.Resize(ref used, used.Length * 2);
        used[Count++] = i;
        return ref heads[i];
    }

    void Grow()
    {
        var oldKeys = keys;
        var oldHeads = heads;
        var oldUsed = used;
        var count = Count;
        keys = new long[oldKeys.Length * 2];
        heads = new int[keys.Length];
        stamps = new int[keys.Length];
        used = new int[Math.Max(oldUsed.Length, keys.Length / 2)];
        generation = 1;
        Count = 0;
        var mask = keys.Length - 1;
        for (var n = 0; n < count; n++)
        {
            var old = oldUsed[n];
            var i = Hash(oldKeys[old]) & mask;
            while (stamps[i] == generation) i = (i + 1) & mask;
            stamps[i] = generation;
            keys[i] = oldKeys[old];
            heads[i] = oldHeads[old];
            used[Count++] = i;
        }
    }

    static int Hash(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 33);
}

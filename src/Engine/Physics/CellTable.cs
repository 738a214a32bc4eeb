using System;

namespace Skyguard.Engine;

/// <summary>
/// An open-addressing map from a packed cell key to the first entry of that cell's chain. Clearing is a
/// generation bump, so rebuilding the grid every step costs nothing per cell and allocates nothing.
/// </summary>
internal sealed class CellTable
{
    // Key, head and stamp side by side: one probe touches one cache line.
    struct Cell
    {
        public long key;
        public int head;
        public int stamp;
    }

    Cell[] cells = new Cell[256];
    int[] used = new int[128];
    int generation = 1;

    /// <summary>How many cells hold something.</summary>
    public int Count { get; private set; }

    public long KeyAt(int index) => cells[used[index]].key;

    public int HeadAt(int index) => cells[used[index]].head;

    public void Clear()
    {
        Count = 0;
        if (++generation == int.MaxValue)
        {
            Array.Clear(cells);
            generation = 1;
        }
    }

    /// <summary>The first entry of the cell, or -1 when it is empty.</summary>
    public int Find(long key)
    {
        var mask = cells.Length - 1;
        for (var i = Hash(key) & mask; cells[i].stamp == generation; i = (i + 1) & mask)
            if (cells[i].key == key) return cells[i].head;
        return -1;
    }

    /// <summary>The cell's head slot, made (holding -1) when the cell was empty.</summary>
    public ref int Head(long key)
    {
        if ((Count + 1) * 2 > cells.Length) Grow();
        var mask = cells.Length - 1;
        var i = Hash(key) & mask;
        for (; cells[i].stamp == generation; i = (i + 1) & mask)
            if (cells[i].key == key) return ref cells[i].head;
        ref var cell = ref cells[i];
        cell.stamp = generation;
        cell.key = key;
        cell.head = -1;
        if (Count == used.Length) Array.Resize(ref used, used.Length * 2);
        used[Count++] = i;
        return ref cell.head;
    }

    void Grow()
    {
        var old = cells;
        var oldUsed = used;
        var count = Count;
        cells = new Cell[old.Length * 2];
        used = new int[Math.Max(oldUsed.Length, cells.Length / 2)];
        generation = 1;
        Count = 0;
        var mask = cells.Length - 1;
        for (var n = 0; n < count; n++)
        {
            var moving = old[oldUsed[n]];
            moving.stamp = generation;
            var i = Hash(moving.key) & mask;
            while (cells[i].stamp == generation) i = (i + 1) & mask;
            cells[i] = moving;
            used[Count++] = i;
        }
    }

    static int Hash(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 33);
}

using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The broad phase: columns of a uniform grid over x and z (the world is wide and shallow), hashed so
/// only occupied columns cost anything. Rebuilt from scratch each step. A collider wider than
/// <see cref="MaxCellsPerCollider"/> columns (the ground, a mission area) is kept on the large list instead.
/// </summary>
internal sealed class SpatialGrid
{
    const int MaxCellsPerCollider = 256;
    const float CellLimit = 1e9f;

    readonly CellTable table = new();
    Vector3[] slotMin = new Vector3[64];
    Vector3[] slotMax = new Vector3[64];
    bool[] slotTrigger = new bool[64];
    bool[] slotLarge = new bool[64];
    int[] entrySlot = new int[512];
    int[] entryNext = new int[512];
    int entryCount;
    float inverseCell = 1f / 8f;

    public float cellSize { get; private set; } = 8f;

    /// <summary>Slots of the colliders too big for the columns.</summary>
    public readonly List<int> large = new();

    /// <summary>How many colliders the columns hold.</summary>
    public int griddedCount { get; private set; }

    /// <summary>The box around every collider in the columns.</summary>
    public Vector3 min { get; private set; }
    public Vector3 max { get; private set; }

    public int CellCount => table.Count;

    public long CellKey(int index) => table.KeyAt(index);

    public int CellHead(int index) => table.HeadAt(index);

    public int Next(int entry) => entryNext[entry];

    public int Slot(int entry) => entrySlot[entry];

    // Copies of each gridded collider's box and trigger flag, so the pair search reads arrays, not objects.
    public Vector3 Min(int slot) => slotMin[slot];
    public Vector3 Max(int slot) => slotMax[slot];
    public bool IsTrigger(int slot) => slotTrigger[slot];

    /// <summary>True for a slot on the large list at the last build.</summary>
    public bool IsLarge(int slot) => slot < stagedCount && slotLarge[slot];

    public int Find(int x, int z) => table.Find(Key(x, z));

    public int Cell(float v) => (int)MathF.Floor(MathX.Clamp(v * inverseCell, -CellLimit, CellLimit));

    public static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    int stagedCount;
    double widthSum;
    int widthCount;

    /// <summary>
    /// Makes room for <paramref name="slotCount"/> slots, each in a column or two, so the rebuilds to come grow nothing.
    /// The column table is left to grow with the columns in use: sized for every collider, most of it would sit empty
    /// and each lookup would land further from the last.
    /// </summary>
    public void Reserve(int slotCount)
    {
        Room(slotCount);
        if (entrySlot.Length < slotCount * 2)
        {
            Array.Resize(ref entrySlot, slotCount * 2);
            Array.Resize(ref entryNext, slotCount * 2);
        }
    }

    void Room(int slotCount)
    {
        if (slotMin.Length >= slotCount) return;
        var room = Math.Max(slotCount, slotMin.Length * 2);
        Array.Resize(ref slotMin, room);
        Array.Resize(ref slotMax, room);
        Array.Resize(ref slotTrigger, room);
        Array.Resize(ref slotLarge, room);
    }

    /// <summary>Starts a rebuild over slots 0..<paramref name="slotCount"/>; each is then staged once, in any order, before <see cref="Build"/>.</summary>
    public void Begin(int slotCount)
    {
        Room(slotCount);
        stagedCount = slotCount;
        widthSum = 0d;
        widthCount = 0;
    }

    /// <summary>Copies a collider's box (or marks the slot empty) for the rebuild.</summary>
    public void Stage(int slot, Collider? c)
    {
        if (c is null || c.IsEmpty)
        {
            slotMin[slot] = new Vector3(float.PositiveInfinity);
            slotMax[slot] = new Vector3(float.NegativeInfinity);
            slotTrigger[slot] = false;
            return;
        }
        slotMin[slot] = c.aabbMin;
        slotMax[slot] = c.aabbMax;
        slotTrigger[slot] = c.isTrigger;
        widthSum += MathF.Min(MathF.Max(c.aabbMax.X - c.aabbMin.X, c.aabbMax.Z - c.aabbMin.Z), 32f);
        widthCount++;
    }

    public void Build()
    {
        table.Clear();
        entryCount = 0;
        large.Clear();
        griddedCount = 0;
        // Columns about twice the typical footprint: few colliders per column, few columns per collider.
        cellSize = widthCount == 0 ? 8f : MathX.Clamp((float)(2d * widthSum / widthCount), 1f, 64f);
        inverseCell = 1f / cellSize;
        Vector3 low = new(float.PositiveInfinity), high = new(float.NegativeInfinity);
        for (var slot = 0; slot < stagedCount; slot++)
        {
            slotLarge[slot] = false;
            var min = slotMin[slot];
            var max = slotMax[slot];
            if (min.X > max.X) continue;
            int x0 = Cell(min.X), x1 = Cell(max.X), z0 = Cell(min.Z), z1 = Cell(max.Z);
            if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider)
            {
                slotLarge[slot] = true;
                large.Add(slot);
                continue;
            }
            griddedCount++;
            low = Vector3.Min(low, min);
            high = Vector3.Max(high, max);
            for (var x = x0; x <= x1; x++)
                for (var z = z0; z <= z1; z++)
                    Insert(Key(x, z), slot);
        }
        min = low;
        max = high;
    }

    void Insert(long key, int slot)
    {
        if (entryCount == entrySlot.Length)
        {
            Array.Resize(ref entrySlot, entryCount * 2);
            Array.Resize(ref entryNext, entryCount * 2);
        }
        ref var head = ref table.Head(key);
        entrySlot[entryCount] = slot;
        entryNext[entryCount] = head;
        head = entryCount++;
    }
}

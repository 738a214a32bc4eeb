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

    public int Find(int x, int z) => table.Find(Key(x, z));

    public int Cell(float v) => (int)MathF.Floor(MathX.Clamp(v * inverseCell, -CellLimit, CellLimit));

    public static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    public void Build(Collider?[] colliders, int slotCount)
    {
        table.Clear();
        entryCount = 0;
        large.Clear();
        griddedCount = 0;
        ChooseCellSize(colliders, slotCount);
        Vector3 low = new(float.PositiveInfinity), high = new(float.NegativeInfinity);
        for (var slot = 0; slot < slotCount; slot++)
        {
            var c = colliders[slot];
            if (c is null || c.IsEmpty) continue;
            int x0 = Cell(c.aabbMin.X), x1 = Cell(c.aabbMax.X), z0 = Cell(c.aabbMin.Z), z1 = Cell(c.aabbMax.Z);
            if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider)
            {
                c.large = true;
                large.Add(slot);
                continue;
            }
            c.large = false;
            griddedCount++;
            low = Vector3.Min(low, c.aabbMin);
            high = Vector3.Max(high, c.aabbMax);
            for (var x = x0; x <= x1; x++)
                for (var z = z0; z <= z1; z++)
                    Insert(Key(x, z), slot);
        }
        min = low;
        max = high;
    }

    /// <summary>Columns about twice the typical footprint: few colliders per column, few columns per collider.</summary>
    void ChooseCellSize(Collider?[] colliders, int slotCount)
    {
        double sum = 0d;
        var count = 0;
        for (var slot = 0; slot < slotCount; slot++)
        {
            var c = colliders[slot];
            if (c is null || c.IsEmpty) continue;
            var width = MathF.Max(c.aabbMax.X - c.aabbMin.X, c.aabbMax.Z - c.aabbMin.Z);
            sum += MathF.Min(width, 32f);
            count++;
        }
        cellSize = count == 0 ? 8f : MathX.Clamp((float)(2d * sum / count), 1f, 64f);
        inverseCell = 1f / cellSize;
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

using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The broad phase: columns of a uniform grid over x and z (the world is wide and shallow), hashed so
/// only occupied columns cost anything. The columns are rebuilt each step from the copied boxes. A collider wider than
/// <see cref="MaxCellsPerCollider"/> columns (the ground, a mission area) is kept on the large list instead.
/// </summary>
internal sealed class SpatialGrid
{
    const int MaxCellsPerCollider = 256;
    const float CellLimit = 1e9f;

    readonly CellTable table = new();
    SlotBox[] boxes = EmptyBoxes(64);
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

    // Copies of each gridded collider's box and trigger flag, side by side, so the pair search and the ray walk
    // read one array, not objects. A slot's copy stands until it is staged again.
    public Vector3 Min(int slot) => boxes[slot].min;
    public Vector3 Max(int slot) => boxes[slot].max;
    public bool IsTrigger(int slot) => boxes[slot].trigger;
    public ref readonly SlotBox Box(int slot) => ref boxes[slot];

    /// <summary>True for a slot on the large list at the last build.</summary>
    public bool IsLarge(int slot) => slot < stagedCount && slotLarge[slot];

    public int Find(int x, int z) => table.Find(Key(x, z));

    public int Cell(float v) => (int)MathF.Floor(MathX.Clamp(v * inverseCell, -CellLimit, CellLimit));

    public static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    int stagedCount;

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

    static SlotBox[] EmptyBoxes(int count)
    {
        var made = new SlotBox[count];
        Array.Fill(made, SlotBox.Empty);
        return made;
    }

    void Room(int slotCount)
    {
        if (boxes.Length >= slotCount) return;
        var room = Math.Max(slotCount, boxes.Length * 2);
        var first = boxes.Length;
        Array.Resize(ref boxes, room);
        Array.Resize(ref slotLarge, room);
        Array.Fill(boxes, SlotBox.Empty, first, room - first);
    }

    /// <summary>
    /// Starts a rebuild over slots 0..<paramref name="slotCount"/>; a slot whose collider changed is then staged,
    /// in any order, before <see cref="Build"/>, and one left alone keeps the copy it was last staged with.
    /// </summary>
    public void Begin(int slotCount)
    {
        Room(slotCount);
        stagedCount = slotCount;
    }

    /// <summary>Copies a collider's box (or marks the slot empty) for the rebuild.</summary>
    public void Stage(int slot, Collider? c)
    {
        boxes[slot] = c is null || c.IsEmpty ? SlotBox.Empty : new SlotBox { min = c.aabbMin, max = c.aabbMax, trigger = c.isTrigger };
    }

    public void Build()
    {
        table.Clear();
        entryCount = 0;
        large.Clear();
        griddedCount = 0;
        var widthSum = 0d;
        var widthCount = 0;
        for (var slot = 0; slot < stagedCount; slot++)
        {
            ref readonly var box = ref boxes[slot];
            if (box.min.X > box.max.X) continue;
            widthSum += MathF.Min(MathF.Max(box.max.X - box.min.X, box.max.Z - box.min.Z), 32f);
            widthCount++;
        }
        // Columns about twice the typical footprint: few colliders per column, few columns per collider.
        cellSize = widthCount == 0 ? 8f : MathX.Clamp((float)(2d * widthSum / widthCount), 1f, 64f);
        inverseCell = 1f / cellSize;
        Vector3 low = new(float.PositiveInfinity), high = new(float.NegativeInfinity);
        for (var slot = 0; slot < stagedCount; slot++)
        {
            slotLarge[slot] = false;
            var min = boxes[slot].min;
            var max = boxes[slot].max;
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

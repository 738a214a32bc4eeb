/*
 * Finds overlapping pairs that include a trigger and tells both sides when a pair was apart the
 * step before. It reads the grid and triggerSlots that Sync fills, so Step calls it after Sync.
 * Pairs from shared columns and pairs with large colliders both end in Consider, which runs the
 * exact shape test and records the pair in touching, queueing new ones in entered. Handlers run
 * only from Report, after the search, so they cannot change the slots while these loops read them.
 */
using System.Collections.Generic;

namespace Skyguard.Engine;

internal sealed partial class PhysicsWorld
{
    readonly List<int> triggerSlots = new();
    HashSet<long> touching = new();
    HashSet<long> touchingBefore = new();
    readonly List<(Collider self, Collider other)> entered = new();

    /// <summary>Finds the overlapping pairs with a trigger in them and reports those that were apart at the previous step.</summary>
    void UpdateTriggers()
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        // After the swap this is the set from two steps ago, emptied so its storage serves again.
        touching.Clear();
        if (triggerSlots.Count > 0)
        {
            PairsInCells();
            PairsWithLarge();
        }
        Report();
    }

    void PairsInCells()
    {
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            var head = grid.CellHead(cell);
            if (grid.Next(head) < 0) continue; // alone in its column
            var key = grid.CellKey(cell);
            for (var e = head; e >= 0; e = grid.Next(e))
            {
                var a = grid.Slot(e);
                var minA = grid.Min(a);
                var maxA = grid.Max(a);
                var triggerA = grid.IsTrigger(a);
                // Starting after e takes two entries of a column together once and never pairs an
                // entry with itself.
                for (var f = grid.Next(e); f >= 0; f = grid.Next(f))
                {
                    var b = grid.Slot(f);
                    if (!triggerA && !grid.IsTrigger(b)) continue;
                    var minB = grid.Min(b);
                    if (!Overlaps(minA, maxA, minB, grid.Max(b))) continue;
                    // A pair sharing several columns is taken only in the column holding the low corner of their overlap.
                    var x = grid.Cell(minA.X > minB.X ? minA.X : minB.X);
                    var z = grid.Cell(minA.Z > minB.Z ? minA.Z : minB.Z);
                    // With columns 10 wide, boxes spanning x 5 to 25 and 15 to 30 share columns 1
                    // and 2; the greater low edge, 15, lies in column 1, so only that column takes
                    // the pair.
                    if (SpatialGrid.Key(x, z) == key) Consider(slots[a]!, slots[b]!);
                }
            }
        }
    }

    void PairsWithLarge()
    {
        var large = grid.large;
        for (var i = 0; i < large.Count; i++)
        {
            var a = slots[large[i]]!;
            for (var j = i + 1; j < large.Count; j++)
            {
                var b = slots[large[j]]!;
                if ((a.isTrigger || b.isTrigger) && Overlaps(a.aabbMin, a.aabbMax, b.aabbMin, b.aabbMax)) Consider(a, b);
            }
            // Against the grid's copies of the boxes, so the thousands that miss are passed over without touching them.
            var low = grid.Min(large[i]);
            var high = grid.Max(large[i]);
            if (a.isTrigger)
            {
                for (var s = 0; s < slotCount; s++)
                    if (!grid.IsLarge(s) && Overlaps(low, high, grid.Min(s), grid.Max(s)) && slots[s] is { } b) Consider(a, b);
            }
            else
            {
                // This collider is no trigger, so its partner must be one and the trigger list is
                // enough. Large partners were paired in the loop above.
                for (var t = 0; t < triggerSlots.Count; t++)
                {
                    var s = triggerSlots[t];
                    if (!grid.IsLarge(s) && Overlaps(low, high, grid.Min(s), grid.Max(s)) && slots[s] is { } b) Consider(a, b);
                }
            }
        }
    }

    void Consider(Collider a, Collider b)
    {
        if (a.gameObject == b.gameObject) return;
        var bodyA = a.attachedRigidbody;
        if (bodyA is not null && bodyA == b.attachedRigidbody) return;
        if (!ShapeOverlap.Test(a, b)) return;
        // The smaller id goes in the high half, so ids 7 and 3 give the same key in either order.
        var key = a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;
        // Add answers false for a pair already met this step, so a pair is queued once at most.
        if (touching.Add(key) && !touchingBefore.Contains(key)) entered.Add((a, b));
    }

    void Report()
    {
        for (var i = 0; i < entered.Count; i++)
        {
            var (a, b) = entered[i];
            if (Live(a) && Live(b)) Deliver(a, b);
            // Checked again because the first delivery may have run a handler that switched either
            // collider off.
            if (Live(a) && Live(b)) Deliver(b, a);
        }
        entered.Clear();
    }

    /// <summary>
    /// Remove sets world to null, so a collider disabled by an earlier handler fails this test.
    /// </summary>
    bool Live(Collider c) => c.world == this;

    /// <summary>Tells the collider's object, and its body's object when that is another, that <paramref name="other"/> came in.</summary>
    static void Deliver(Collider self, Collider other)
    {
        var go = self.gameObject;
        DeliverTo(go, other);
        var body = self.attachedRigidbody;
        if (body is not null && body.gameObject != go) DeliverTo(body.gameObject, other);
    }

    static void DeliverTo(GameObject go, Collider other)
    {
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // The enabled state is read just before each call, so a component switched off by an
            // earlier handler is not told.
            if ((c.hooks & Hooks.TriggerEnter) != 0 && c.isActiveAndEnabled) c.RunTriggerEnter(other);
        }
    }
}

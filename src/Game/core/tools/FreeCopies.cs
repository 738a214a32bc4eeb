using System;

namespace Orvane.Tool;

/// <summary>
/// The copies of a pool that may be free, as their indexes, lowest first: a copy is queued when it is switched
/// off and taken off once it is found in use, so the first free copy is found without walking the busy ones.
/// Each index is queued at most once.
/// </summary>
internal sealed class FreeCopies
{
    int[] heap = new int[16];
    bool[] queued = new bool[16];
    int count;

    public int Count => count;

    /// <summary>The lowest queued index; only while <see cref="Count"/> &gt; 0.</summary>
    public int Lowest => heap[0];

    public void Queue(int index)
    {
        if (index >= queued.Length) Array.Resize(ref queued, Math.Max(index + 1, queued.Length * 2));
        if (queued[index]) return;
        queued[index] = true;
        if (count == heap.Length) Array.Resize(ref heap, heap.Length * 2);
        var at = count++;
        while (at > 0)
        {
            var up = (at - 1) / 2;
            if (heap[up] <= index) break;
            heap[at] = heap[up];
            at = up;
        }
        heap[at] = index;
    }

    /// <summary>Takes the lowest index off the queue.</summary>
    public void DropLowest()
    {
        queued[heap[0]] = false;
        var last = heap[--count];
        var at = 0;
        while (true)
        {
            var child = at * 2 + 1;
            if (child >= count) break;
            if (child + 1 < count && heap[child + 1] < heap[child]) child++;
            if (heap[child] >= last) break;
            heap[at] = heap[child];
            at = child;
        }
        if (count > 0) heap[at] = last;
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++) queued[heap[i]] = false;
        count = 0;
    }
}

using System;

namespace Skyguard.Desktop.Rendering;

/// <summary>One frame's items put in order of distance, nearest first; the arrays are kept from frame to frame.</summary>
sealed class NearestFirst<T>
{
    T[] items = new T[256];
    float[] distances = new float[256];

    public int Count { get; private set; }

    public T this[int index] => items[index];

    public void Clear()
    {
        // Let go of what the items hold, so a scene left behind is not kept alive by the last frame.
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    public void Add(in T item, float distance)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref distances, Count * 2);
        }
        items[Count] = item;
        distances[Count] = distance;
        Count++;
    }

    public void Sort() => Array.Sort(distances, items, 0, Count);
}

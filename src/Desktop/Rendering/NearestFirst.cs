using System;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// One frame's items put in order of distance, nearest first, those at the same distance in the order they
/// were added (so surfaces that touch do not trade places from frame to frame); the arrays are kept.
/// </summary>
sealed class NearestFirst<T>
{
    readonly record struct Order(float distance, int added) : IComparable<Order>
    {
        public int CompareTo(Order other)
        {
            var byDistance = distance.CompareTo(other.distance);
            return byDistance != 0 ? byDistance : added.CompareTo(other.added);
        }
    }

    T[] items = new T[256];
    Order[] orders = new Order[256];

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
            Array.Resize(ref orders, Count * 2);
        }
        items[Count] = item;
        orders[Count] = new Order(distance, Count);
        Count++;
    }

    public void Sort() => Array.Sort(orders, items, 0, Count);
}

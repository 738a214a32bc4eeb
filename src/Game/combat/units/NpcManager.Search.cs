using System.Collections.Generic;
using System.Numerics;

public partial class NpcManager
{
    readonly List<float> cashDistance = new();

    // Sized when units register, so searches and blasts during play never grow a list.
    void ReserveScratch(int count)
    {
        if (npcCash.Capacity < count) npcCash.Capacity = activedNpc.Capacity;
        if (cashDistance.Capacity < count) cashDistance.Capacity = activedNpc.Capacity;
        for (var i = 0; i < victimLists.Count; i++)
            if (victimLists[i].Capacity <= count) victimLists[i].Capacity = activedNpc.Capacity + 1;
    }

    /// <summary>
    /// A unit of the side for a chaser: the nearest registered unit, in range or not, so that a flyer
    /// always heads for the closest enemy; none when the side has no unit. <see cref="npcCash"/> holds
    /// the units in range, farthest first.
    /// </summary>
    public Hp? FindNear(Vector3 pos, float range)
    {
        npcCash.Clear();
        cashDistance.Clear();
        NpcController? nearest = null;
        var nearestSquared = float.PositiveInfinity;
        for (var i = 0; i < activedNpc.Count; i++)
        {
            var unit = activedNpc[i];
            var squared = Vector3.DistanceSquared(unit.transform.position, pos);
            if (squared < nearestSquared)
            {
                nearestSquared = squared;
                nearest = unit;
            }
            if (range > 0f && squared < range * range) InsertFarthestFirst(unit, squared);
        }
        return nearest;
    }

    void InsertFarthestFirst(NpcController unit, float squared)
    {
        var at = npcCash.Count;
        while (at > 0 && cashDistance[at - 1] < squared) at--;
        npcCash.Insert(at, unit);
        cashDistance.Insert(at, squared);
    }

    /// <summary>
    /// The registered unit within <paramref name="maxDistance"/> and within 45° of <paramref name="forward"/>
    /// whose direction is closest to it; the first in the list among equals; none when the cone is empty.
    /// </summary>
    public Hp? FindAll(Vector3 pos, Vector3 forward, float maxDistance)
    {
        dotThreshold = AlignedSearch.DotThreshold;
        Hp? result = null;
        var best = float.NegativeInfinity;
        for (var i = 0; i < activedNpc.Count; i++)
        {
            var unit = activedNpc[i];
            if (AlignedSearch.Alignment(pos, forward, unit.transform.position, maxDistance, out var a) && a > best)
            {
                best = a;
                result = unit;
            }
        }
        return result;
    }
}

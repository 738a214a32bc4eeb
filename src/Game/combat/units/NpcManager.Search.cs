public partial class NpcManager
{
    readonly List<NpcController> inRange = new();
    readonly List<float> cashDistance = new();
    Vector3 nearFrom;
    float nearRange;
    bool inRangeStale;

    // Sized when units register, so searches and blasts during play never grow a list.
    void ReserveScratch(int count)
    {
        if (inRange.Capacity < count) inRange.Capacity = activedNpc.Capacity;
        if (cashDistance.Capacity < count) cashDistance.Capacity = activedNpc.Capacity;
        if (nearby.Capacity < count) nearby.Capacity = activedNpc.Capacity;
        for (var i = 0; i < victimLists.Count; i++)
            if (victimLists[i].Capacity <= count) victimLists[i].Capacity = activedNpc.Capacity + 1;
    }

    /// <summary>
    /// The units the last <see cref="FindNear"/> had in range, farthest first. Listed when read, since the
    /// flyers only want the nearest and a long range holds nearly the whole side.
    /// </summary>
    public List<NpcController> npcCash
    {
        get
        {
            if (!inRangeStale) return inRange;
            inRangeStale = false;
            inRange.Clear();
            cashDistance.Clear();
            if (nearRange > 0f)
                for (var i = 0; i < activedNpc.Count; i++)
                {
                    var squared = Vector3.DistanceSquared(activedNpc[i].transform.position, nearFrom);
                    if (squared < nearRange * nearRange) InsertFarthestFirst(activedNpc[i], squared);
                }
            return inRange;
        }
    }

    /// <summary>
    /// A unit of the side for a chaser: the nearest registered unit, in range or not, so that a flyer
    /// always heads for the closest enemy; none when the side has no unit. <see cref="npcCash"/> holds
    /// the units in range, farthest first.
    /// </summary>
    public Hp? FindNear(Vector3 pos, float range)
    {
        nearFrom = pos;
        nearRange = range;
        inRangeStale = true;
        if (UseGrid())
        {
            var found = grid.Nearest(pos);
            return found < 0 ? null : activedNpc[found];
        }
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
        }
        return nearest;
    }

    void InsertFarthestFirst(NpcController unit, float squared)
    {
        var at = inRange.Count;
        while (at > 0 && cashDistance[at - 1] < squared) at--;
        inRange.Insert(at, unit);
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
        if (maxDistance > 0f && UseGrid())
        {
            // The lock asks every step: the grid hands over the units a hair beyond its reach, in list order,
            // and the lock's own test picks among them as it would among the whole side.
            grid.Within(pos, maxDistance * 1.001f + 0.01f, nearby);
            for (var k = 0; k < nearby.Count; k++)
            {
                var unit = activedNpc[nearby[k]];
                if (AlignedSearch.Alignment(pos, forward, unit.transform.position, maxDistance, out var a) && a > best)
                {
                    best = a;
                    result = unit;
                }
            }
            return result;
        }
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

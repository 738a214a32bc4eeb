/// <summary>
/// One side's registered living units. Guns, projectiles, flyers and the player's target lock ask it for
/// targets and hand it area damage; it tells the mission controller of every registered unit's death.
/// Searches scan the list, or over many units look only near the point through a grid; none allocates.
/// </summary>
public partial class NpcManager : Component, ITargetFinder
{
    /// <summary>Number of entries in <see cref="activedNpc"/>.</summary>
    public int countActive;

    /// <summary>Registered living units, in order of registration.</summary>
    public List<NpcController> activedNpc = new();

    /// <summary>The answer of the last <see cref="FindTarget"/>.</summary>
    public NpcController? finded;

    public float lastFinded = float.PositiveInfinity;

    readonly UnitGrid grid = new();
    readonly List<int> nearby = new();

    /// <summary>The alignment <see cref="FindAll"/> asks for (the cosine of 45°, set by every search).</summary>
    public float dotThreshold;

    /// <summary>Registers a unit; a unit already registered is not counted twice.</summary>
    public void AddAlive(NpcController enemy)
    {
        if (!Alive(enemy) || activedNpc.Contains(enemy)) return;
        activedNpc.Add(enemy);
        grid.Invalidate();
        countActive = activedNpc.Count;
        ReserveScratch(activedNpc.Count);
        var mission = UnitMission.current;
        if (mission is not null && mission.marksMainTargets) enemy.SetMainTarget(mission.IsTarget(enemy));
    }

    /// <summary>Takes a dead unit off the list and reports it to the mission; a unit not listed changes nothing.</summary>
    public void RemoveAlive(NpcController enemy)
    {
        if (!activedNpc.Remove(enemy)) return;
        grid.Invalidate();
        countActive = activedNpc.Count;
        UnitMission.current?.Deathenemy(enemy);
    }

    /// <summary>The registered unit nearest to <paramref name="pos"/> closer than <paramref name="area"/>; the earlier one on a tie.</summary>
    public NpcController? FindTarget(Vector3 pos, float area)
    {
        NpcController? best = null;
        var bestSquared = area > 0f ? area * area : 0f;
        for (var i = 0; i < activedNpc.Count; i++)
        {
            var squared = Vector3.DistanceSquared(activedNpc[i].transform.position, pos);
            if (squared < bestSquared)
            {
                bestSquared = squared;
                best = activedNpc[i];
            }
        }
        finded = best;
        return best;
    }

    /// <summary>The first registered unit, in list order, closer than <paramref name="range"/>.</summary>
    public Hp? Find(Vector3 pos, float range)
    {
        if (!(range > 0f)) return null;
        if (UseGrid())
        {
            var first = grid.First(pos, range);
            return first < 0 ? null : activedNpc[first];
        }
        for (var i = 0; i < activedNpc.Count; i++)
            if (Closer(activedNpc[i], pos, range)) return activedNpc[i];
        return null;
    }

    // A big side is searched through the grid, brought up to date first.
    bool UseGrid()
    {
        if (activedNpc.Count < UnitGrid.MinUnits) return false;
        grid.Refresh(activedNpc);
        return true;
    }

    static bool Closer(NpcController unit, Vector3 pos, float range) =>
        range > 0f && Vector3.DistanceSquared(unit.transform.position, pos) < range * range;
}

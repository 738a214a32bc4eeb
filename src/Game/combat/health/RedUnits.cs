/// <summary>The lock's search while no side manager is linked: every living red unit in the scene.</summary>
public sealed class RedUnits : ITargetFinder
{
    public static readonly RedUnits Instance = new();

    public Hp? FindAll(Vector3 pos, Vector3 forward, float maxDistance)
    {
        var units = HpRoster.All;
        Hp? result = null;
        var best = float.NegativeInfinity;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (!unit.red || unit.dead || !unit.isActiveAndEnabled) continue;
            if (AlignedSearch.Alignment(pos, forward, unit.transform.position, maxDistance, out var a) && a > best)
            {
                best = a;
                result = unit;
            }
        }
        return result;
    }
}

/// <summary>
/// The loading mission's head count, so the combat pools are built for its battle rather than only for the
/// typical one data/pools.json describes: the effect pools grow at load, the HUD sizes its health bars from it.
/// </summary>
public static class PoolCensus
{
    static int units;

    static PoolCensus() => RunStatics.OnReset(static () => units = 0);

    /// <summary>Units in the mission being played (0 before any).</summary>
    public static int Units => units;

    /// <summary>Floating health bars the HUD builds for this mission.</summary>
    public static int HealthBars => PoolData.Shipped.HealthBarsFor(units);

    /// <summary>Counts the mission's units and grows each effect pool to what a battle of that size takes.</summary>
    public static void Take(int unitCount)
    {
        units = unitCount;
        var sizes = PoolData.Shipped;
        if (unitCount <= sizes.sizedForUnits || EffectManager.Instance is not { } effects) return;
        for (var i = 0; i < effects.items.Length; i++)
            if (effects.items[i] is { } item) item.pool.Reserve(sizes.EffectsFor((SpecialData.Particle)i, unitCount));
    }
}

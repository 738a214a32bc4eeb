/// <summary>How many copies the combat pools build up front, authored in data/pools.json and loaded once per run.</summary>
public sealed class PoolData : IValidated
{
    public const string File = "pools.json";

    /// <summary>Copies per effect kind; a kind left out gets <see cref="DefaultEffects"/>.</summary>
    public Dictionary<SpecialData.Particle, int> effects = new();

    public int healthBars = 4;

    /// <summary>How many units the counts above were sized for; a bigger battle gets as many more in proportion.</summary>
    public int sizedForUnits = 350;

    public const int DefaultEffects = 4;

    static PoolData? shipped;

    static PoolData() => RunStatics.OnReset(static () => shipped = null);

    /// <summary>The authored sizes, loaded on first use; on a data error the error is logged and the defaults are used.</summary>
    public static PoolData Shipped
    {
        get => shipped ??= Load();
        set => shipped = value;
    }

    public int Effects(SpecialData.Particle kind) => effects.TryGetValue(kind, out var count) ? count : DefaultEffects;

    /// <summary>Copies of an effect for a battle of <paramref name="units"/> units: the authored count, more for a bigger battle.</summary>
    public int EffectsFor(SpecialData.Particle kind, int units) => Scaled(Effects(kind), units);

    /// <summary>Floating health bars for a battle of <paramref name="units"/> units.</summary>
    public int HealthBarsFor(int units) => Scaled(healthBars, units);

    int Scaled(int count, int units) =>
        sizedForUnits > 0 && units > sizedForUnits ? (int)System.Math.Ceiling((double)count * units / sizedForUnits) : count;

    public static PoolData Load()
    {
        try { return GameData.Load<PoolData>(File); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            return new PoolData();
        }
    }

    public void Validate(DataCheck check)
    {
        foreach (var (kind, count) in effects)
        {
            check.Require(kind != SpecialData.Particle.None, "effects." + kind, "None has no pool");
            check.NotNegative(count, "effects." + kind);
        }
        check.NotNegative(healthBars, "healthBars");
        check.NotNegative(sizedForUnits, "sizedForUnits");
    }
}

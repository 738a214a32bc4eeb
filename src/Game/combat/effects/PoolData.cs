using System.Collections.Generic;
using Orvane;
using Orvane.Tool;
using Skyguard.Engine;
using Skyguard.Game.Data;

/// <summary>How many copies the combat pools build up front, authored in data/pools.json and loaded once per run.</summary>
public sealed class PoolData : IValidated
{
    public const string File = "pools.json";

    /// <summary>Copies per effect kind; a kind left out gets <see cref="DefaultEffects"/>.</summary>
    public Dictionary<SpecialData.Particle, int> effects = new();

    public int healthBars = 4;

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
    }
}

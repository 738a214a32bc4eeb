using System.Text;
using Orvane.Tool;
using Skyguard.Engine;

namespace Skyguard.Bench.Combat;

/// <summary>How many copies each effect pool and the floating health-bar pool hold: their peak so far, since pools never shrink.</summary>
public static class PoolSizes
{
    public static string Describe()
    {
        var text = new StringBuilder();
        if (EffectManager.IsInitialized && EffectManager.Instance is { } effects)
            foreach (var item in effects.items)
                if (item is not null) text.Append(item.name).Append(' ').Append(Size(item.pool)).Append(", ");
        if (EngineObject.FindObjectOfType<HUD>(includeInactive: true) is { } hud) text.Append("health bars ").Append(Size(hud.poolProgesBar));
        return text.ToString();
    }

    static int Size<T>(ObjectPool<T> pool) where T : Component, ObjectPoolInterface => pool.Items.Length + pool.extraItem.Count;
}

using Orvane.Helper.Singleton;

/// <summary>The pools of short effects, one per <see cref="SpecialData.Particle"/> kind; projectiles show one at their impact, units at their death.</summary>
public sealed class EffectManager : SingletonResurces<EffectManager>
{
    /// <summary>One effect kind: an editor label and its pool.</summary>
    public sealed class Item
    {
        public string name = "";
        public ObjectPool<EffectController> pool = new();
    }

    /// <summary>Indexed by the value of <see cref="SpecialData.Particle"/>; None has no entry.</summary>
    public Item[] items = [];

    readonly RecentEffects recent = new();

    protected override void Awake()
    {
        base.Awake();
        foreach (var item in items)
        {
            if (item is null) continue;
            item.pool.Init();
            item.pool.HideAll();
        }
    }

    /// <summary>
    /// Shows an effect of <paramref name="type"/> at <paramref name="pos"/>; a free copy is taken, or the pool
    /// grows by one. One that has just started right there already stands for it: a burst of fire on one spot
    /// would otherwise stack dozens of clouds that look like one and cost like dozens.
    /// </summary>
    public void Show(SpecialData.Particle type, Vector3 pos)
    {
        if (recent.Crowded(type, pos, Time.time)) return;
        Take(type)?.Show(pos);
    }

    public void ShowAnimator(SpecialData.Particle type, Vector3 pos, string value, float scale = 1f) => Take(type)?.ShowAnimator(pos, value, scale);

    EffectController? Take(SpecialData.Particle type)
    {
        if (type == SpecialData.Particle.None) return null;
        var index = (int)type;
        if (index < 0 || index >= items.Length || items[index] is null) return null;
        return items[index].pool.EmptyObject;
    }
}

/// <summary>The template "EffectManager": six pools of effects, sized by data/pools.json, under one object that survives scene loads.</summary>
internal static class EffectTemplates
{
    const int Kinds = (int)SpecialData.Particle.None;

    public static GameObject Build()
    {
        var go = new GameObject(nameof(EffectManager));
        var manager = go.AddComponent<EffectManager>();
        manager.dontDestory = true;
        manager.items = new EffectManager.Item[Kinds];
        var sizes = PoolData.Shipped;
        for (var i = 0; i < Kinds; i++)
        {
            var kind = (SpecialData.Particle)i;
            manager.items[i] = new EffectManager.Item
            {
                name = kind.ToString(),
                pool = new ObjectPool<EffectController> { build = () => EffectLooks.Build(kind), parent = go.transform, lengthItems = sizes.Effects(kind) },
            };
        }
        return go;
    }
}

using Orvane;
using Orvane.Tool;
using Skyguard.Engine;

/// <summary>The template "EffectManager": six pools of effects under one object that survives scene loads.</summary>
internal static class EffectTemplates
{
    static readonly int[] PoolSizes = [4, 4, 3, 8, 8, 6];

    public static GameObject Build()
    {
        var go = new GameObject(nameof(EffectManager));
        var manager = go.AddComponent<EffectManager>();
        manager.dontDestory = true;
        manager.items = new EffectManager.Item[PoolSizes.Length];
        for (var i = 0; i < PoolSizes.Length; i++)
        {
            var kind = (SpecialData.Particle)i;
            manager.items[i] = new EffectManager.Item
            {
                name = kind.ToString(),
                pool = new ObjectPool<EffectController> { build = () => EffectLooks.Build(kind), parent = go.transform, lengthItems = PoolSizes[i] },
            };
        }
        return go;
    }
}

using Skyguard.Engine;

/// <summary>
/// The layers the battle relies on: the rig's height ray sees only the ground, and the mini-map leaves
/// out the effects (smoke and sparks seen from above are noise, and would be drawn a second time).
/// </summary>
public static class CombatLayers
{
    public const int Ground = 8;
    public const int Effects = 9;

    public const string GroundName = "Ground";
    public const string EffectsName = "Effects";

    public static int GroundMask => 1 << Ground;

    public static void Register()
    {
        LayerMask.SetName(Ground, GroundName);
        LayerMask.SetName(Effects, EffectsName);
    }

    /// <summary>Puts an object and everything under it on a layer.</summary>
    public static void SetLayer(GameObject root, int layer)
    {
        root.layer = layer;
        var t = root.transform;
        for (var i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i).gameObject, layer);
    }
}

/// <summary>
/// The layers the battle relies on: the rig's height ray sees only the ground, and the mini-map sees only
/// the ground, the landmarks (buildings, the destination) and its own marks; units are marks there, and
/// their models, shots and smoke would only be drawn a second time.
/// </summary>
public static class CombatLayers
{
    public const int Ground = 8;
    public const int Effects = 9;
    public const int Landmarks = 10;

    public const string GroundName = "Ground";
    public const string EffectsName = "Effects";
    public const string LandmarksName = "Landmarks";

    public static int GroundMask => 1 << Ground;

    /// <summary>What the mini-map draws besides its marks.</summary>
    public static int MapMask => (1 << Ground) | (1 << Landmarks);

    public static void Register()
    {
        LayerMask.SetName(Ground, GroundName);
        LayerMask.SetName(Effects, EffectsName);
        LayerMask.SetName(Landmarks, LandmarksName);
    }

    /// <summary>Puts an object and everything under it on a layer.</summary>
    public static void SetLayer(GameObject root, int layer)
    {
        root.layer = layer;
        var t = root.transform;
        for (var i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i).gameObject, layer);
    }
}

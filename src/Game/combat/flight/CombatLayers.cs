using Skyguard.Engine;

/// <summary>The layers the flight relies on: the rig's height ray sees only the ground.</summary>
public static class CombatLayers
{
    public const int Ground = 8;

    public const string GroundName = "Ground";

    public static int GroundMask => 1 << Ground;

    public static void Register() => LayerMask.SetName(Ground, GroundName);
}

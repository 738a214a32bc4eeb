using System;

/// <summary>
/// Where flight, health and effects reach the rest of a mission: the HUD, the mission controller,
/// the red side's search, the tutorial and the weapons. The mission controller fills these when a
/// mission scene starts; while one is empty, the flight simply goes without it.
/// </summary>
public static class CombatLinks
{
    /// <summary>The in-flight HUD: stick, health bar, lock marker, floating bars.</summary>
    public static ICombatHud? hud;

    /// <summary>The mission controller: whether the mission is won, and the player's death.</summary>
    public static ICombatMission? mission;

    /// <summary>The red side's aligned search; empty means every living red <see cref="Hp"/> in the scene.</summary>
    public static ITargetFinder? redTargets;

    /// <summary>The tutorial's step report (it advances only when the step is the current one).</summary>
    public static Action<SpecialData.Tutorial>? tutorialNext;

    /// <summary>Prepares a weapon type's upgrade tracks for one helicopter: (gun data id, helicopter name).</summary>
    public static Action<string, string>? initGunData;

    /// <summary>Puts a gun on a model's mount while the model is built; null leaves the mount empty.</summary>
    public static Func<GunMount, IMountedGun?>? fitGun;

    static CombatLinks() => RunStatics.OnReset(Clear);

    public static void Clear()
    {
        hud = null;
        mission = null;
        redTargets = null;
        tutorialNext = null;
        initGunData = null;
        fitGun = null;
    }

    /// <summary>The search the player's lock uses now.</summary>
    public static ITargetFinder Red => redTargets ?? RedUnits.Instance;
}

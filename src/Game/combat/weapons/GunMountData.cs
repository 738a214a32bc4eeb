/// <summary>
/// How a gun of one weapon type is mounted by default: the projectile it fires, its trigger, its
/// reload and its sound. A model may build its guns differently; these are the values the shipped
/// models use.
/// </summary>
public sealed class GunMountData
{
    public ProjectileKind projectile = ProjectileKind.Tracer;

    /// <summary>Automatic: keeps firing while the trigger is held.</summary>
    public bool rifle;

    /// <summary>Launches homing projectiles at the locked target; needs a lock.</summary>
    public bool followTarget;

    public float realodingTime = 5;

    /// <summary>Search distance of a non-player gun.</summary>
    public float range = 20;

    public int muzzles = 1;

    /// <summary>Distance between neighbouring muzzles, across the barrel.</summary>
    public float muzzleSpacing = 0.4f;

    /// <summary>Projectiles made when the gun is created; more are made only when all are in flight.</summary>
    public int poolSize = 8;

    public SpecialData.Sound.Sfx sound = SpecialData.Sound.Sfx.none;
    public SpecialData.Sound.Sfx afterSound = SpecialData.Sound.Sfx.none;

    /// <summary>The firing sound is a held loop (a machine gun) rather than one sound per shot.</summary>
    public bool loopSound;
}

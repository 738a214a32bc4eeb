/// <summary>The projectile templates guns fire; each is registered under <see cref="ProjectileKinds.TemplateName"/>.</summary>
public enum ProjectileKind
{
    /// <summary>A fast tracer round with a short streak.</summary>
    Tracer = 0,

    /// <summary>A straight rocket with a smoke trail.</summary>
    Rocket = 1,

    /// <summary>A homing missile with a flame.</summary>
    Missile = 2,

    /// <summary>A heavy homing missile of the ground launchers: slower and slow to turn, so a hard turn shakes it off.</summary>
    HeavyMissile = 3,
}

public static class ProjectileKinds
{
    static readonly string[] Names = ["Bullet_Tracer", "Bullet_Rocket", "Bullet_Missile", "Bullet_HeavyMissile"];

    public static string TemplateName(this ProjectileKind kind) => Names[(int)kind];

    /// <summary>Whether the kind steers after its target.</summary>
    public static bool Homing(this ProjectileKind kind) => kind is ProjectileKind.Missile or ProjectileKind.HeavyMissile;

    public static bool IsDefined(ProjectileKind kind) => (uint)kind < (uint)Names.Length;
}

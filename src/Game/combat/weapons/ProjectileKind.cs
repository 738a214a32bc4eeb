/// <summary>The projectile templates guns fire; each is registered under <see cref="ProjectileKinds.TemplateName"/>.</summary>
public enum ProjectileKind
{
    /// <summary>A fast tracer round with a short streak.</summary>
    Tracer = 0,

    /// <summary>A straight rocket with a smoke trail.</summary>
    Rocket = 1,

    /// <summary>A homing missile with a flame.</summary>
    Missile = 2,
}

public static class ProjectileKinds
{
    static readonly string[] Names = ["Bullet_Tracer", "Bullet_Rocket", "Bullet_Missile"];

    public static string TemplateName(this ProjectileKind kind) => Names[(int)kind];

    public static bool IsDefined(ProjectileKind kind) => (uint)kind < (uint)Names.Length;
}

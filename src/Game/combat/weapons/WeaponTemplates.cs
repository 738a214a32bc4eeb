/// <summary>
/// The projectile templates guns fill their pools from, one per <see cref="ProjectileKind"/>, and
/// the links through which the helicopters' models get their guns and their upgrade levels.
/// Damage and splash are left at the defaults: each gun sets its own on its copies.
/// </summary>
public static class WeaponTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(ProjectileKind.Tracer.TemplateName(), BuildTracer);
        Templates.Register(ProjectileKind.Rocket.TemplateName(), BuildRocket);
        Templates.Register(ProjectileKind.Missile.TemplateName(), BuildMissile);
        Templates.Register(ProjectileKind.HeavyMissile.TemplateName(), HeavyMissileTemplate.Build);
        CombatLinks.fitGun = GunFitter.Fit;
        CombatLinks.initGunData = InitGunData;
    }

    static void InitGunData(string gunDataId, string helicopterName) => GunCatalog.Find(gunDataId)?.Init(helicopterName);

    public static GameObject BuildTracer()
    {
        var go = Shell(ProjectileKind.Tracer, 0.2f);
        var round = go.AddComponent<DirectMissile>();
        round.speed = 260f;
        round.timeAlive = 1.6f;
        round.explo_Vfx = SpecialData.Particle.Small_Hit;
        round.impact_Sfx = SpecialData.Sound.Sfx.none;
        ProjectileLooks.Tracer(go);
        return go;
    }

    public static GameObject BuildRocket()
    {
        var go = Shell(ProjectileKind.Rocket, 0.3f);
        var rocket = go.AddComponent<DirectMissile>();
        rocket.speed = 110f;
        rocket.timeAlive = 3.5f;
        rocket.explo_Vfx = SpecialData.Particle.Normal_Explotion;
        rocket.impact_Sfx = SpecialData.Sound.Sfx.Explotion_Notmal;
        ProjectileLooks.Rocket(go);
        return go;
    }

    public static GameObject BuildMissile()
    {
        var go = Shell(ProjectileKind.Missile, 0.35f);
        var missile = go.AddComponent<HomingMissile>();
        missile.speed = 75f;
        missile.rotationSpeed = 140f;
        missile.timeAlive = 6f;
        missile.explo_Vfx = SpecialData.Particle.Big_Explotion;
        missile.impact_Sfx = SpecialData.Sound.Sfx.Explotion_Big;
        missile.trail = ProjectileLooks.Missile(go);
        return go;
    }

    // A projectile is a small trigger ball: it reports what it flies into and pushes nothing.
    static GameObject Shell(ProjectileKind kind, float radius)
    {
        var go = new GameObject(kind.TemplateName());
        var ball = go.AddComponent<SphereCollider>();
        ball.radius = radius;
        ball.isTrigger = true;
        return go;
    }
}

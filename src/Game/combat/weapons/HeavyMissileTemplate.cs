/// <summary>
/// The ground launchers' missile: it homes, but at two thirds of a helicopter missile's speed and with
/// a third of its turn, so a pilot who sees it coming can out-turn it; it burns out after eight seconds.
/// </summary>
public static class HeavyMissileTemplate
{
    public const float Speed = 55f;
    public const float TurnRate = 42f;
    public const float Lifetime = 8f;

    public static GameObject Build()
    {
        var go = new GameObject(ProjectileKind.HeavyMissile.TemplateName());
        var ball = go.AddComponent<SphereCollider>();
        ball.radius = 0.5f;
        ball.isTrigger = true;
        var missile = go.AddComponent<HomingMissile>();
        missile.speed = Speed;
        missile.rotationSpeed = TurnRate;
        missile.timeAlive = Lifetime;
        missile.explo_Vfx = SpecialData.Particle.Big_Explotion;
        missile.impact_Sfx = SpecialData.Sound.Sfx.Explotion_Big;
        missile.trail = ProjectileLooks.Missile(go);
        return go;
    }
}

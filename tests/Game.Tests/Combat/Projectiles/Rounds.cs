using System.Numerics;
using Orvane;

namespace Skyguard.Game.Tests.Combat.Projectiles;

/// <summary>Projectiles from the shipped templates, launched by hand.</summary>
internal static class Rounds
{
    /// <summary>A straight rocket launched from <paramref name="at"/> along +z with the given damage and splash.</summary>
    public static DirectMissile Rocket(Vector3 at, bool npc, bool red, float damage = 100, float areaDamage = 5)
    {
        var round = WeaponTemplates.BuildRocket().GetComponent<DirectMissile>()!;
        round.damage = damage;
        round.areaDamage = areaDamage;
        round.impact_Sfx = SpecialData.Sound.Sfx.Explotion_Notmal;
        round.Born(npc, red, at, Vector3.Zero, false);
        return round;
    }

    public static DirectMissile Tracer(Vector3 at, bool npc, bool red, float damage = 100)
    {
        var round = WeaponTemplates.BuildTracer().GetComponent<DirectMissile>()!;
        round.damage = damage;
        round.areaDamage = 0.5f;
        round.Born(npc, red, at, Vector3.Zero, false);
        return round;
    }

    public static HomingMissile Missile(Vector3 at, Vector3 euler, Skyguard.Engine.Transform? target, float rotationSpeed)
    {
        var missile = WeaponTemplates.BuildMissile().GetComponent<HomingMissile>()!;
        missile.rotationSpeed = rotationSpeed;
        missile.damage = 100;
        missile.areaDamage = 1;
        missile.Born(false, false, at, euler, target);
        return missile;
    }

    /// <summary>How many hits of <paramref name="damage"/> a unit of full health <paramref name="full"/> has taken.</summary>
    public static int Hits(Hp unit, float damage = 100, float full = 1000) =>
        (int)System.Math.Round((full - unit.nowHp.ToDouble()) / damage);
}

// The player's health, the power-ups, and the lock renewed every physics step.
public partial class HelicopterController
{
    public override void Damage(LargeNumber _value, bool _isEnemy)
    {
        base.Damage(_value, false);
        CombatLinks.hud?.SetProgesBar(nowValue, true);
        GameSounds.Play(SpecialData.Sound.Sfx.HitPlayer);
    }

    public override void ResetHp()
    {
        base.ResetHp();
        CombatLinks.hud?.SetProgesBar(nowValue, false);
    }

    public override void Dead()
    {
        base.Dead();
        CombatLinks.mission?.LoseByHp();
    }

    /// <summary>The repair power-up: full health.</summary>
    public void Repair() => ResetHp();

    /// <summary>The reload power-up: every gun refilled.</summary>
    public void Reload()
    {
        if (helicopter is null) return;
        foreach (var gun in helicopter.Guns) gun.ResetAmmo();
    }

    /// <summary>Locks the best-aligned red unit ahead of the model; the rig's own step replaces the floating-bar timer.</summary>
    protected override void FixedUpdate()
    {
        var hud = CombatLinks.hud;
        if (findedTarget || target is not null)
        {
            target = null;
            findedTarget = false;
            hud?.HideTarget();
        }
        var from = helicopter is not null && Alive(helicopter) ? helicopter.transform : transform;
        var found = CombatLinks.Red.FindAll(from.position, from.forward, range);
        if (found is null) return;
        target = found;
        findedTarget = true;
        hud?.ShowTarget(found.transform);
    }
}

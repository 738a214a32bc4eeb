using Orvane.Client.Sound;

public partial class Bullet
{
    /// <summary>The red unit struck by the current contact, reached by the blast wherever it is.</summary>
    public Hp? cashEnemy;

    /// <summary>The blue unit struck by the current contact.</summary>
    public Hp? cashFriend;

    static readonly RaycastHit[] Ahead = new RaycastHit[8];

    /// <summary>Explodes, hides, and deals direct and blast damage by the rules of the shooter's side.</summary>
    public void Contact(Collider other)
    {
        if (!InFlight || Ignores(other)) return;
        var pos = transform.position;
        Impact(pos);
        cashEnemy = null;
        cashFriend = null;
        var field = Battlefield.Current;
        var unit = UnitOf(field, other);
        LargeNumber amount = damage;
        if (npc && red)
        {
            // Struck or caught in the splash, the player takes the round once.
            var rig = field.player;
            if (rig is not null && (other.transform.IsChildOf(rig.transform) || Vector3.Distance(rig.transform.position, pos) < areaDamage))
                rig.Damage(amount, true);
            field.Damage(false, pos, areaDamage, damage);
            if (unit is not null && other.CompareTag(SceneBattlefield.FriendTag)) unit.Damage(amount, false);
        }
        else if (npc)
        {
            field.Damage(true, pos, areaDamage, damage);
            if (unit is not null && other.CompareTag(SceneBattlefield.EnemyTag)) unit.Damage(amount, false);
        }
        else
        {
            if (other.CompareTag(SceneBattlefield.EnemyTag))
            {
                cashEnemy = unit;
                if (unit is not null && field.IsInteractable(unit))
                {
                    unit.DamageByPlayer(pos, amount, false);
                    cashEnemy = null;
                }
            }
            else if (other.CompareTag(SceneBattlefield.FriendTag) && unit is not null && field.IsInteractable(unit))
            {
                cashFriend = unit;
                unit.Damage(amount, false);
            }
            field.DamageByPlayer(false, pos, areaDamage, damage, cashFriend);
            field.DamageByPlayer(true, pos, areaDamage, damage, cashEnemy);
        }
    }

    /// <summary>
    /// Casts along the stretch about to be flown; on a hit the projectile moves to the point it struck
    /// and makes contact there. Answers whether it struck.
    /// </summary>
    protected bool LookAhead(float distance)
    {
        var from = transform.position;
        var count = Physics.RaycastAll(from, transform.forward, Ahead, distance, targetLayers);
        var struck = false;
        for (var i = 0; i < count && !struck; i++)
        {
            var hit = Ahead[i];
            if (Ignores(hit.collider)) continue;
            transform.position = hit.point;
            Contact(hit.collider);
            struck = true;
        }
        System.Array.Clear(Ahead, 0, count);
        return struck;
    }

    void Impact(Vector3 pos)
    {
        if (explo_Vfx != SpecialData.Particle.None) EffectManager.Instance?.Show(explo_Vfx, pos);
        if (impact_Sfx != SpecialData.Sound.Sfx.none) SoundController.Instance?.Play(impact_Sfx, pos);
        Hide();
    }

    // The shooter's own body and other projectiles are flown through; so is the player's rig by every blue round.
    bool Ignores(Collider other)
    {
        var struck = other.transform;
        if (owner is not null && struck.IsChildOf(owner)) return true;
        if ((!npc || !red) && Battlefield.Current.player is { } rig && struck.IsChildOf(rig.transform)) return true;
        return other.GetComponent<Bullet>() is not null;
    }

    static Hp? UnitOf(IBattlefield field, Collider collider)
    {
        var unit = collider.GetComponentInParent<Hp>();
        return unit is null || unit == field.player ? null : unit;
    }
}

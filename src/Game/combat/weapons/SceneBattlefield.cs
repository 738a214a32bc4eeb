/// <summary>
/// The battlefield read straight from the scene: units are the <see cref="Hp"/> components behind
/// colliders tagged "Enemy" (red) or "Friend" (blue), found with sphere overlaps; the player is the
/// scene's <see cref="HelicopterController"/>. Nothing is allocated per query. A mission that knows
/// its interactable objects and its tier says so in a subclass.
/// </summary>
public class SceneBattlefield : IBattlefield
{
    public const string EnemyTag = "Enemy";
    public const string FriendTag = "Friend";

    readonly Collider[] touching = new Collider[128];
    readonly List<Hp> victims = new(32);
    HelicopterController? rig;
    int rigLookedUp = -1;

    public HelicopterController? player
    {
        get
        {
            if (!EngineObject.Alive(rig) && rigLookedUp != Time.frameCount)
            {
                rigLookedUp = Time.frameCount;
                rig = EngineObject.FindObjectOfType<HelicopterController>();
            }
            return EngineObject.Alive(rig) ? rig : null;
        }
    }

    public Hp? FindBlue(Vector3 pos, float range)
    {
        var blue = Nearest(false, pos, range);
        var rig = player;
        if (rig is null || !rig.gameObject.activeInHierarchy) return blue;
        var toPlayer = Vector3.Distance(rig.transform.position, pos);
        if (toPlayer >= range) return blue;
        return blue is not null && Vector3.Distance(blue.transform.position, pos) < toPlayer ? blue : rig;
    }

    public Hp? FindRed(Vector3 pos, float range) => Nearest(true, pos, range);

    public void Damage(bool red, Vector3 pos, float areaDamage, float damage)
    {
        Gather(red, pos, areaDamage, null);
        LargeNumber amount = damage;
        // Taken before the first blow: a unit that dies on the way leaves no one else out.
        for (var i = 0; i < victims.Count; i++) victims[i].Damage(amount, false);
        victims.Clear();
    }

    public void DamageByPlayer(bool red, Vector3 pos, float areaDamage, float damage, Hp? triggerTarget)
    {
        Gather(red, pos, areaDamage, triggerTarget);
        LargeNumber amount = damage;
        for (var i = 0; i < victims.Count; i++) victims[i].DamageByPlayer(pos, amount, false);
        victims.Clear();
    }

    public virtual bool IsInteractable(Hp unit) => false;

    public virtual float DamageFactor(bool red) => 1f;

    /// <summary>The unit behind a collider: the nearest <see cref="Hp"/> on it or above it that is not the player.</summary>
    public Hp? UnitOf(Collider collider)
    {
        var unit = collider.GetComponentInParent<Hp>();
        return unit is null || unit == player ? null : unit;
    }

    void Gather(bool red, Vector3 pos, float radius, Hp? extra)
    {
        victims.Clear();
        if (radius > 0f)
        {
            var count = Physics.OverlapSphere(pos, radius, touching);
            for (var i = 0; i < count; i++)
            {
                var unit = Fighter(touching[i], red);
                touching[i] = null!;
                if (unit is not null && Vector3.Distance(unit.transform.position, pos) < radius && !victims.Contains(unit)) victims.Add(unit);
            }
        }
        if (extra is not null && IsFighter(extra, red) && !victims.Contains(extra)) victims.Add(extra);
    }

    Hp? Nearest(bool red, Vector3 pos, float range)
    {
        Hp? best = null;
        var bestDistance = range;
        var count = range > 0f ? Physics.OverlapSphere(pos, range, touching) : 0;
        for (var i = 0; i < count; i++)
        {
            var unit = Fighter(touching[i], red);
            touching[i] = null!;
            if (unit is null) continue;
            var distance = Vector3.Distance(unit.transform.position, pos);
            if (distance < bestDistance)
            {
                best = unit;
                bestDistance = distance;
            }
        }
        return best;
    }

    Hp? Fighter(Collider collider, bool red)
    {
        if (!collider.CompareTag(red ? EnemyTag : FriendTag)) return null;
        var unit = UnitOf(collider);
        return unit is not null && IsFighter(unit, red) ? unit : null;
    }

    // A living unit of the side, in play, that blasts can reach.
    bool IsFighter(Hp unit, bool red) =>
        EngineObject.Alive(unit) && unit.red == red && !unit.dead && unit.gameObject.activeInHierarchy && unit != player && !IsInteractable(unit);
}

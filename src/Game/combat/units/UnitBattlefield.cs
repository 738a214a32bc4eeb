/// <summary>
/// The battlefield as a mission's side managers answer it: what unit guns aim at and whom blasts reach
/// are the registered units of each side, so props stay out of blasts and dead units out of sight.
/// The mission controller installs it with <c>Battlefield.Current = new UnitBattlefield(this)</c>.
/// </summary>
public sealed class UnitBattlefield : IBattlefield
{
    readonly IUnitMission mission;

    public UnitBattlefield(IUnitMission mission) => this.mission = mission;

    public HelicopterController? player => mission.player as HelicopterController is { } rig && EngineObject.Alive(rig) ? rig : null;

    /// <summary>
    /// What a red gun aims at: the player when in range, unless the first blue unit found in range is
    /// strictly nearer; a destroyed player is no target.
    /// </summary>
    public Hp? FindBlue(Vector3 pos, float range)
    {
        var blue = UnitMission.Manager(false)?.Find(pos, range);
        var rig = mission.player;
        if (!EngineObject.Alive(rig) || rig!.dead) return blue;
        var toPlayer = Vector3.Distance(rig.transform.position, pos);
        if (toPlayer >= range) return blue;
        return blue is not null && Vector3.Distance(blue.transform.position, pos) < toPlayer ? blue : rig;
    }

    /// <summary>What a blue gun aims at: the first red unit in range.</summary>
    public Hp? FindRed(Vector3 pos, float range) => UnitMission.Manager(true)?.Find(pos, range);

    public void Damage(bool red, Vector3 pos, float areaDamage, float damage) => UnitMission.Manager(red)?.Damage(pos, areaDamage, damage);

    public void DamageByPlayer(bool red, Vector3 pos, float areaDamage, float damage, Hp? triggerTarget) =>
        UnitMission.Manager(red)?.DamageByPlayer(pos, areaDamage, damage, triggerTarget);

    public bool IsInteractable(Hp unit) => unit is NpcController { intractbleItem: true };

    public float DamageFactor(bool red) => mission.DamageFactor(red);
}

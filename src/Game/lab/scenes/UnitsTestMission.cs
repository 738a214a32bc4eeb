/// <summary>
/// The mission of the units scene: two side managers and no player, nothing to win. It stands in for the
/// mission controller so the units there register, pick targets and report their deaths.
/// </summary>
public class UnitsTestMission : Component, IUnitMission
{
    public NpcManager? red;
    public NpcManager? blue;

    /// <summary>Deaths reported so far.</summary>
    public int deaths;

    /// <summary>Units blown up after <see cref="demolishAfter"/> seconds, to show what wrecks look like.</summary>
    public NpcController[] demolish = [];

    public float demolishAfter = 2f;

    public NpcManager? redManager => red;

    public NpcManager? blueManager => blue;

    public Hp? player => null;

    public bool marksMainTargets => false;

    protected override void Awake()
    {
        UnitMission.current = this;
        Battlefield.Current = new UnitBattlefield(this);
        CombatLinks.redTargets = red;
    }

    protected override void OnDestroy()
    {
        if (UnitMission.current != this) return;
        UnitMission.current = null;
        Battlefield.Current = null!;
        CombatLinks.redTargets = null;
    }

    protected override void FixedUpdate()
    {
        if (demolish.Length == 0 || Time.time < demolishAfter) return;
        foreach (var unit in demolish)
            if (Alive(unit)) unit.DamageByPlayer(unit.transform.position + new System.Numerics.Vector3(-3f, -1f, -3f), unit.hp, false);
        demolish = [];
    }

    public float HpFactor(bool red) => 1f;

    public float DamageFactor(bool red) => 1f;

    public bool IsTarget(Hp unit) => false;

    public void Deathenemy(Hp hp) => deaths++;

    public bool NearTheEndOfTheGame() => false;

    public Hp? LateEnemy() => null;
}

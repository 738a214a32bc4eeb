/// <summary>
/// A unit whose parts (its child units) must all fall before its core can be hurt: shots at the core
/// while a turret still stands do nothing. The parts still die with the core, as every child does.
/// </summary>
public class PartShieldedNpc : NpcController
{
    /// <summary>True while some part is still standing.</summary>
    public bool Shielded
    {
        get
        {
            foreach (var part in childs)
                if (part is not null && Alive(part) && !part.dead) return true;
            return false;
        }
    }

    // Its steps watch its parts, bar or no bar.
    protected override bool StepsOnlyForTheBar => false;

    // A fallen turret's wreck stays on the keep, between the keep and whoever shoots at it from that
    // side: its hit box goes, so the shots reach the keep.
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        foreach (var part in childs)
            if (part is not null && Alive(part) && part.dead && part.GetComponent<BoxCollider>() is { enabled: true } box) box.enabled = false;
    }

    public override void Damage(LargeNumber value, bool isEnemy)
    {
        if (Shielded) return;
        base.Damage(value, isEnemy);
    }
}

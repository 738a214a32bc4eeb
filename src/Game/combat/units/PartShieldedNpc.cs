using Orvane;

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

    public override void Damage(LargeNumber value, bool isEnemy)
    {
        if (Shielded) return;
        base.Damage(value, isEnemy);
    }
}

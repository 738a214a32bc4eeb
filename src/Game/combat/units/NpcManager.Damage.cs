public partial class NpcManager
{
    // Victims are taken before any damage is dealt, since deaths leave activedNpc while it would be
    // walked. One list per depth, in case a death sets off another blast on this side.
    readonly List<List<NpcController>> victimLists = new();
    int blastDepth;

    /// <summary>Area damage from a non-player projectile: each unit closer than <paramref name="areaDamage"/> is hit once.</summary>
    public void Damage(Vector3 pos, float areaDamage, float damage)
    {
        var victims = TakeVictims(pos, areaDamage, null);
        LargeNumber value = damage;
        try
        {
            for (var i = 0; i < victims.Count; i++) victims[i].Damage(value, false);
        }
        finally { ReleaseVictims(victims); }
    }

    /// <summary>
    /// Area damage from the player's projectile: the units in the blast and the unit it struck
    /// (<paramref name="triggerTarget"/>, when registered here, wherever it stands), each once, with the impact point.
    /// </summary>
    public void DamageByPlayer(Vector3 pos, float areaDamage, float damage, Hp? triggerTarget)
    {
        var victims = TakeVictims(pos, areaDamage, triggerTarget as NpcController);
        LargeNumber value = damage;
        try
        {
            for (var i = 0; i < victims.Count; i++) victims[i].DamageByPlayer(pos, value, false);
        }
        finally { ReleaseVictims(victims); }
    }

    /// <summary>True when the blast would kill a registered unit.</summary>
    public bool ChekKillByPlayer(Vector3 pos, float areaDamage, float damage) => FindKill(pos, areaDamage, damage, null);

    /// <summary>True when the blast would kill the mission's last remaining target.</summary>
    public bool ChekKillByPlayerEnd(Vector3 pos, float areaDamage, float damage)
    {
        var mission = UnitMission.current;
        if (mission is null || !mission.NearTheEndOfTheGame()) return false;
        var last = mission.LateEnemy();
        return last is not null && FindKill(pos, areaDamage, damage, last);
    }

    bool FindKill(Vector3 pos, float areaDamage, float damage, Hp? only)
    {
        LargeNumber value = damage;
        if (only is not null) return only is NpcController listed && activedNpc.Contains(listed) && Closer(listed, pos, areaDamage) && value >= listed.nowHp;
        if (!(areaDamage > 0f)) return false;
        if (UseGrid())
        {
            grid.Within(pos, areaDamage, nearby);
            for (var i = 0; i < nearby.Count; i++)
                if (value >= activedNpc[nearby[i]].nowHp) return true;
            return false;
        }
        for (var i = 0; i < activedNpc.Count; i++)
            if (Closer(activedNpc[i], pos, areaDamage) && value >= activedNpc[i].nowHp) return true;
        return false;
    }

    List<NpcController> TakeVictims(Vector3 pos, float areaDamage, NpcController? struck)
    {
        if (victimLists.Count == blastDepth) victimLists.Add(new List<NpcController>(activedNpc.Capacity + 1));
        var victims = victimLists[blastDepth++];
        victims.Clear();
        if (areaDamage > 0f && UseGrid())
        {
            grid.Within(pos, areaDamage, nearby);
            for (var i = 0; i < nearby.Count; i++) victims.Add(activedNpc[nearby[i]]);
        }
        else
            for (var i = 0; i < activedNpc.Count; i++)
                if (Closer(activedNpc[i], pos, areaDamage)) victims.Add(activedNpc[i]);
        if (struck is not null && !victims.Contains(struck) && activedNpc.Contains(struck)) victims.Add(struck);
        return victims;
    }

    void ReleaseVictims(List<NpcController> victims)
    {
        victims.Clear();
        blastDepth--;
    }
}

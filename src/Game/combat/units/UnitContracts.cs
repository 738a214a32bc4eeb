// What the units ask of the rest of the mission. The mission controller, the mini-map markers and
// the tutorial implement these and write themselves into UnitMission when they are created.

/// <summary>The mission controller as the units see it.</summary>
public interface IUnitMission
{
    /// <summary>The red side's manager; units of that side register with it.</summary>
    NpcManager? redManager { get; }

    NpcManager? blueManager { get; }

    /// <summary>The player's helicopter (null before it exists).</summary>
    Hp? player { get; }

    /// <summary>The factor on the full health of a side's units at the mission's current tier (hpEnemy, hpFriend).</summary>
    float HpFactor(bool red);

    /// <summary>The factor on the damage of a side's guns at the mission's current tier (damageEnemy, damageFriend).</summary>
    float DamageFactor(bool red);

    /// <summary>True when the mission is won by destroying marked targets: registering units show whether they are one.</summary>
    bool marksMainTargets { get; }

    /// <summary>Whether the unit is in the mission's list of targets still alive.</summary>
    bool IsTarget(Hp unit);

    /// <summary>A registered unit of either side has died.</summary>
    void Deathenemy(Hp hp);

    /// <summary>True when the win rule counts targets and exactly one is left.</summary>
    bool NearTheEndOfTheGame();

    /// <summary>The last target left; asked only after <see cref="NearTheEndOfTheGame"/> answered true.</summary>
    Hp? LateEnemy();
}

/// <summary>A unit's mark on the mini-map, made from a marker template when the unit is created.</summary>
public interface IUnitMarker
{
    /// <summary>From now on the marker stands over this unit.</summary>
    void Follow(Transform unit);

    /// <summary>Colours the marker for its side.</summary>
    void SetTeam(bool red);

    /// <summary>The main-target style when true, the ordinary style when false.</summary>
    void ShowMain(bool state);

    void Hide();
}

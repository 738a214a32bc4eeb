// Where the other parts find the sides, the player and the nearest unit of a side.
public partial class LevelManager
{
    // The units' own battlefield answers: one rule for what the guns aim at.
    public Hp? FindRed(Vector3 pos, float range) => battlefield.FindRed(pos, range);

    /// <summary>What a red gun aims at: the player in range, unless the first blue unit found is strictly nearer.</summary>
    public Hp? FindBlue(Vector3 pos, float range) => battlefield.FindBlue(pos, range);

    public Hp? FindNearBlue(Vector3 pos, float range) => FindBlue(pos, range);

    public Hp? FindNearBlueWithoutPlayer(Vector3 pos, float range) => blueManager?.FindNear(pos, range);

    public Hp? FindNearRedWithoutPlayer(Vector3 pos, float range) => redManager?.FindNear(pos, range);

    NpcManager? IUnitMission.redManager => redManager;

    NpcManager? IUnitMission.blueManager => blueManager;

    Hp? IUnitMission.player => player;

    bool ICombatMission.isWin => isWin;

    bool IUnitMission.marksMainTargets => win == TypeWin.DestoryMainTarget;

    bool IUnitMission.IsTarget(Hp unit) => targets.Contains(unit);

    float IUnitMission.HpFactor(bool red) => Tier is { } t ? (red ? t.hpEnemy : t.hpFriend) : 1f;

    float IUnitMission.DamageFactor(bool red) => Tier is { } t ? (red ? t.damageEnemy : t.damageFriend) : 1f;

    LevelData.LevelState? Tier => data?.nowState;
}

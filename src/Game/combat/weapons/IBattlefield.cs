/// <summary>
/// The mission as guns and projectiles see it: the player's rig, the searches non-player guns aim
/// with, the blasts that reach a side, and the tier's damage factor. The mission controller plugs in
/// its side managers; until then <see cref="SceneBattlefield"/> answers from the scene's colliders.
/// </summary>
public interface IBattlefield
{
    /// <summary>The player's rig: its lock is what player guns aim at, and red blasts that reach it hurt it.</summary>
    HelicopterController? player { get; }

    /// <summary>What a red gun aims at: the player in range, unless a blue unit in range is strictly nearer.</summary>
    Hp? FindBlue(Vector3 pos, float range);

    /// <summary>What a blue gun aims at: a living red unit in range.</summary>
    Hp? FindRed(Vector3 pos, float range);

    /// <summary>A unit's blast: every living unit of the side (red when <paramref name="red"/>) closer than <paramref name="areaDamage"/> takes <c>Damage</c> once.</summary>
    void Damage(bool red, Vector3 pos, float areaDamage, float damage);

    /// <summary>The player's blast: the same with <c>DamageByPlayer</c>, plus <paramref name="triggerTarget"/> wherever it is, when it is a unit of that side.</summary>
    void DamageByPlayer(bool red, Vector3 pos, float areaDamage, float damage, Hp? triggerTarget);

    /// <summary>A destructible object that is not a combatant: hurt only by direct hits, never by blasts.</summary>
    bool IsInteractable(Hp unit);

    /// <summary>The mission tier's factor on the damage of non-player guns of a side.</summary>
    float DamageFactor(bool red);
}

// What the bot spends its ammunition on: a long mission holds more than one load of it can destroy.
public sealed partial class MissionBot
{
    /// <summary>
    /// Whether the locked unit is worth shooting: one the mission counts towards its win, or one that shoots back.
    /// A truck or a depot the mission does not ask for takes ammunition that is missing later against the guns.
    /// </summary>
    static bool Worth(LevelManager level, Hp unit) => level.targets.Contains(unit) || unit.GetComponentInChildren<Gun>() is not null;
}

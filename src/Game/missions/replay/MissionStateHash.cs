using System;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// A hash of where a run ended: the frame, the mission's counters and outcome, every unit's place, health
/// and state, every gun's ammunition. Numbers are written rounded to a fixed precision first, so the text
/// hashed is the same wherever the same run ends the same.
/// </summary>
public static class MissionStateHash
{
    static string? atMissionEnd;

    /// <summary>Taken by the mission the moment it is won or lost, before its end page and the way back.</summary>
    public static void MissionEnded() => atMissionEnd = Compute();

    /// <summary>
    /// The state a run ended in: the mission's own while one is on; once it has ended and the game has gone
    /// back to the menus, the state it ended in, so the hash speaks of the fight and not of the hangar.
    /// </summary>
    public static string Final() =>
        LevelManager.instance is { } level && EngineObject.Alive(level) ? Compute() : atMissionEnd ?? Compute();

    /// <summary>A new run forgets the last one's end.</summary>
    public static void Forget() => atMissionEnd = null;

    public static string Compute()
    {
        var text = new StringBuilder(4096);
        text.Append(SceneManager.ActiveSceneName).Append('|').Append(Time.frameCount).Append('|');
        Number(text, Time.timeAsDouble);
        if (LevelManager.instance is { } level && EngineObject.Alive(level))
        {
            text.Append("|level:").Append(level.isWin).Append(',').Append(level.isLose).Append(',')
                .Append(level.countAliveEnemy).Append(',').Append(level.countAliveFriend).Append(',').Append(level.countTarget).Append(',');
            Number(text, level.nowTime);
        }
        if (LevelManager.player is { } player && EngineObject.Alive(player))
        {
            text.Append("|player:");
            Place(text, player.transform);
        }
        foreach (var unit in EngineObject.FindObjectsOfType<Hp>(includeInactive: true))
        {
            text.Append("|hp:").Append(unit.name).Append(',').Append(unit.gameObject.activeSelf).Append(',').Append(unit.dead).Append(',');
            Number(text, unit.nowHp.ToDouble());
            text.Append(',');
            Place(text, unit.transform);
        }
        foreach (var gun in EngineObject.FindObjectsOfType<Gun>(includeInactive: true))
            text.Append("|gun:").Append(gun.name).Append(',').Append(gun.ammo).Append(',').Append(gun.nowCount).Append(',').Append(gun.state);
        var bytes = SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString()));
        return Convert.ToHexStringLower(bytes.AsSpan(0, 16));
    }

    static void Place(StringBuilder text, Transform transform)
    {
        Vector(text, transform.position);
        text.Append(',');
        Vector(text, transform.eulerAngles);
    }

    static void Vector(StringBuilder text, Vector3 v)
    {
        Number(text, v.X);
        text.Append(',');
        Number(text, v.Y);
        text.Append(',');
        Number(text, v.Z);
    }

    // Three decimals, and no "-0.000": a value a hair either side of zero must not change the hash.
    static void Number(StringBuilder text, double value)
    {
        var rounded = Math.Round(value, 3, MidpointRounding.AwayFromZero);
        if (rounded == 0d) rounded = 0d;
        text.Append(rounded.ToString("F3", CultureInfo.InvariantCulture));
    }
}

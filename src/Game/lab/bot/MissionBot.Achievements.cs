using System.Globalization;

// A step the menu can give the bot: claim what the achievements have ready and read the global track.
public sealed partial class MissionBot
{
    /// <summary>Claims every ready achievement once; answers how many rewards were paid.</summary>
    public static int ClaimAchievements() => Achievement.Existing?.ClaimAll() ?? 0;

    /// <summary>The global track's level and earned points: the track's own while one is on screen, else the stored ones.</summary>
    public static (int level, int value) GlobalProgress()
    {
        var track = GlobalMission.Instance;
        if (Alive(track) && track!.isActiveAndEnabled) return (track.level, (int)track.targetXp);
        return (StoredSettings.GetInt(GlobalMission.LevelKey, 0), StoredSettings.GetInt(GlobalMission.ValueKey, 0) + GlobalMissionDrops.pending);
    }

    /// <summary>The fields for the bot's JSON line: ,"achievements_claimed":N,"global_level":L,"global_value":V.</summary>
    public static string ProgressFields(int _claimed)
    {
        var (level, value) = GlobalProgress();
        return string.Create(CultureInfo.InvariantCulture, $",\"achievements_claimed\":{_claimed},\"global_level\":{level},\"global_value\":{value}");
    }
}

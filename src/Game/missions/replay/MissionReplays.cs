using System.IO;

/// <summary>
/// The replay of each mission's best win, kept as replays/NAME.replay in the data folder: more stars win,
/// then fewer frames.
/// </summary>
public static class MissionReplays
{
    public const string Folder = "replays";

    public static string PathOf(string scene) => Path.Combine(DataFolder.Path, Folder, scene + ".replay");

    public static bool Exists(string scene) => File.Exists(PathOf(scene));

    /// <summary>The mission's kept replay, or why it cannot be played (missing, damaged, recorded on other data).</summary>
    public static (Recording? recording, string? error) Load(string scene)
    {
        var (recording, error) = RecordingFile.Read(PathOf(scene));
        if (recording is null) return (null, error);
        if (recording.scene != scene) return (null, "the replay " + PathOf(scene) + " is of another mission");
        if (recording.dataVersion != MissionDataVersion.Of(scene))
            return (null, "the mission " + scene + " has changed since this replay was made; it cannot be played");
        return (recording, null);
    }

    /// <summary>Keeps the win's replay when it beats the kept one; false when it does not, or could not be written.</summary>
    public static bool KeepIfBest(Recording win)
    {
        var (kept, _) = RecordingFile.Read(PathOf(win.scene));
        if (kept is not null && kept.dataVersion == win.dataVersion
            && (kept.stars > win.stars || (kept.stars == win.stars && kept.frames.Count <= win.frames.Count)))
            return false;
        try
        {
            RecordingFile.Write(PathOf(win.scene), win);
            return true;
        }
        catch (System.Exception e) when (e is IOException or System.UnauthorizedAccessException)
        {
            Log.Warning("the replay of " + win.scene + " was not kept: " + e.Message);
            return false;
        }
    }
}

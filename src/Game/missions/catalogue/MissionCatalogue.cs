/// <summary>
/// Every mission of the game, authored in data/missions/levels.json in the order of the mission list.
/// Each mission names the one before it; a mission opens by that link alone, never by its place here.
/// </summary>
public sealed partial class MissionCatalogue : IValidated
{
    public const string File = "missions/levels.json";

    public LevelData[] levels = [];

    static MissionCatalogue? shared;

    static MissionCatalogue() => RunStatics.OnReset(static () => shared = null);

    /// <summary>The shipped catalogue, loaded the first time it is asked for.</summary>
    public static MissionCatalogue Shared => shared ??= Load();

    /// <summary>The shipped catalogue; on a data error the error is logged and the catalogue is empty.</summary>
    public static MissionCatalogue Load()
    {
        try { return LoadChecked(); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            return new MissionCatalogue();
        }
    }

    /// <summary>Loads, checks and links the shipped file; a problem is thrown as a <see cref="DataError"/>.</summary>
    public static MissionCatalogue LoadChecked() => GameData.Load<MissionCatalogue>(File).Linked();

    public static MissionCatalogue Parse(string json, string fileName = File) => GameData.Parse<MissionCatalogue>(json, fileName).Linked();

    /// <summary>The mission with exactly this asset name, or null.</summary>
    public LevelData? Find(string? name)
    {
        if (name is null) return null;
        foreach (var level in levels)
            if (level.name == name) return level;
        return null;
    }

    public void Validate(DataCheck check)
    {
        if (levels is null || levels.Length == 0)
        {
            check.Fail("levels", "needs at least one mission");
            return;
        }
        var names = new HashSet<string>();
        for (var i = 0; i < levels.Length; i++)
        {
            var field = "levels[" + i + "]";
            var level = levels[i];
            if (level is null) { check.Fail(field, "must not be null"); continue; }
            level.Validate(check, field);
            if (!string.IsNullOrEmpty(level.name) && !names.Add(level.name))
                check.Fail(field + ".name", "\"" + level.name + "\" is used twice; the two missions would share one win counter");
        }
        for (var i = 0; i < levels.Length; i++)
            if (levels[i] is { } level) CheckPrevious(check, level, "levels[" + i + "].previusData");
    }

    void CheckPrevious(DataCheck check, LevelData level, string field)
    {
        if (level.previusName is null) return;
        if (Find(level.previusName) is null)
        {
            check.Fail(field, "names \"" + level.previusName + "\", which is not a mission of this file");
            return;
        }
        // Following the links from a mission must reach one that is open from the start.
        var at = level;
        for (var steps = 0; at?.previusName is not null; steps++)
        {
            if (steps >= levels.Length)
            {
                check.Fail(field, "the chain of previous missions from \"" + level.name + "\" comes back to itself, so it never opens");
                return;
            }
            at = Find(at.previusName);
        }
    }

    MissionCatalogue Linked()
    {
        foreach (var level in levels) level.previusData = Find(level.previusName);
        return this;
    }
}

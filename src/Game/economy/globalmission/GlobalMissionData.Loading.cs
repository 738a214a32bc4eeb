/*
 * Reads the global track's data from its file, keeps it for the run and checks that the rest of
 * the track can work with it. Current and Load share the static loaded field: the first successful
 * read fills it, the setter replaces it and a run reset clears it. Validate walks the pool, the
 * special missions, the items and the drops, and reports each problem with its field path to the
 * DataCheck it is given.
 */
namespace Orvane.system;

// Loading and checking the authored track.
public sealed partial class GlobalMissionData : IValidated
{
    static GlobalMissionData? loaded;

    static GlobalMissionData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The track in use: the authored one unless a test or a look-at scene sets another.</summary>
    public static GlobalMissionData? Current
    {
        get => Load();
        // Setting null makes the next read load the file again.
        set => loaded = value;
    }

    /// <summary>The authored track, read once per run; null (logged) when the file is missing or wrong.</summary>
    public static GlobalMissionData? Load()
    {
        if (loaded is not null) return loaded;
        if (!GameData.Exists(File))
        {
            Log.Error(File + ": missing; the global mission is off");
            return null;
        }
        // Only a successful read is kept: after a DataError loaded stays null, so the next call
        // tries again.
        try { loaded = GameData.Load<GlobalMissionData>(File); }
        catch (DataError e) { Log.Error(e.Message); }
        return loaded;
    }

    public void Validate(DataCheck check)
    {
        // A level with no special mission draws from the pool, so the pool can never be empty.
        check.Require(poolMission.Length > 0, "poolMission", "must not be empty");
        // GetItem draws an index below items.Length, so it needs at least one entry.
        check.Require(items.Length > 0, "items", "must not be empty");
        // GlobalMission.Update divides by this; at 0 it takes its progress as 2 and returns before
        // the bar moves, so no mission would complete.
        check.Require(float.IsFinite(timeFillXp) && timeFillXp > 0, "timeFillXp", "must be greater than 0 (is " + timeFillXp + ")");
        for (var i = 0; i < poolMission.Length; i++) ValidateMission(check, poolMission[i], "poolMission[" + i + "]");
        for (var i = 0; i < specailReward.Length; i++)
        {
            var field = "specailReward[" + i + "]";
            var entry = specailReward[i];
            if (entry is null) { check.Fail(field, "is missing"); continue; }
            check.Require(entry.lvls is { Length: > 0 }, field + ".lvls", "must not be empty");
            if (entry.lvls is not null)
                foreach (var level in entry.lvls) check.Require(level >= 0, field + ".lvls", "levels start at 0 (has " + level + ")");
            ValidateMission(check, entry.mission, field + ".mission");
        }
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i]?.icon is null) check.Fail("items[" + i + "].icon", "is missing");
            else items[i].icon.Validate(check, "items[" + i + "].icon");
        }
        ValidateDrops(check);
    }

    static void ValidateMission(DataCheck check, Mission? mission, string field)
    {
        if (mission is null) { check.Fail(field, "is missing"); return; }
        // A mission of no points would level up every frame, paying its reward each time.
        check.Require(mission.countItem >= 1, field + ".countItem", "must be at least 1 (is " + mission.countItem + ")");
        var reward = mission.reward;
        if (reward?.type is null) { check.Fail(field + ".reward", "needs a currency type and a value"); return; }
        check.Require(System.Enum.IsDefined(reward.type.type), field + ".reward.type", "\"" + reward.type.type + "\" is not a currency");
        // Currency.Change refuses NaN, and LevelUp has stored the next level before it pays, so
        // such a reward would be lost.
        check.Require(!reward.value.IsNaN && reward.value > 0, field + ".reward.value", "must be greater than 0");
    }

    void ValidateDrops(DataCheck check)
    {
        var kinds = new HashSet<string>();
        for (var i = 0; i < drops.Length; i++)
        {
            var field = "drops[" + i + "]";
            var drop = drops[i];
            if (drop is null) { check.Fail(field, "is missing"); continue; }
            check.NotEmpty(drop.kind, field + ".kind");
            if (string.IsNullOrEmpty(drop.kind)) continue;
            // ChanceOf returns the first match, so a second entry of the same kind would never be
            // read.
            check.Require(kinds.Add(drop.kind), field + ".kind", "\"" + drop.kind + "\" is listed twice");
            if (!UnitKinds.Has(drop.kind)) check.Fail(field + ".kind", "\"" + drop.kind + "\" is not a unit kind of " + UnitKinds.File);
            // GlobalMissionDrops.Hear compares a random number with this: 0 drops nothing, 1 drops
            // an item for each kill.
            check.Require(float.IsFinite(drop.chance) && drop.chance >= 0 && drop.chance <= 1, field + ".chance", "must be between 0 and 1 (is " + drop.chance + ")");
        }
    }
}

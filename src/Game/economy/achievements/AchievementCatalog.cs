/*
 * Reads the authored achievements and refuses the list as a whole when a check fails. LoadOrEmpty
 * goes through GameData.Load, which parses the JSON and then calls Validate on the result.
 * Validate walks the entries and their levels and gathers problems in the DataCheck without
 * stopping at the first, and GameData turns them into one DataError. OrLogged logs that error, so
 * a single bad entry leaves the game with no achievements.
 */
namespace Orvane.system;

/// <summary>The achievements as authored in data/achievements.json, in list order.</summary>
public sealed class AchievementCatalog : IValidated
{
    public const string File = "achievements.json";

    public AchivmentData[] achivments = [];

    /// <summary>The authored list; on a data error the error is logged and the list is empty.</summary>
    public static AchivmentData[] LoadOrEmpty()
    {
        // An absent file gives an empty list without a log entry; a file that exists but fails to
        // load is logged.
        if (!GameData.Exists(File)) return [];
        return GameData.OrLogged(static () => GameData.Load<AchievementCatalog>(File).achivments, static () => []);
    }

    public void Validate(DataCheck check)
    {
        check.Require(achivments.Length > 0, "achivments", "must not be empty");
        var names = new HashSet<string>();
        for (var i = 0; i < achivments.Length; i++)
        {
            var field = "achivments[" + i + "]";
            var entry = achivments[i];
            if (entry is null)
            {
                check.Fail(field, "is missing");
                continue;
            }
            check.NotEmpty(entry.name, field + ".name");
            // An empty name was reported just above, so it skips the set rather than being called
            // a duplicate too.
            check.Require(string.IsNullOrEmpty(entry.name) || names.Add(entry.name), field + ".name", "\"" + entry.name + "\" is used twice: both would share one stored record");
            check.NotEmpty(entry.title, field + ".title");
            check.NotEmpty(entry.description, field + ".description");
            Picture.Check(entry.icon, check, field + ".icon");
            // The JSON enum converter also accepts plain numbers, so a value outside the enum can
            // get this far.
            check.Require(System.Enum.IsDefined(entry.counts), field + ".counts", "\"" + entry.counts + "\" is not something play reports");
            ValidateLevels(check, entry, field);
            SubjectCheck.Validate(check, entry.counts, entry.subject, field + ".subject");
        }
    }

    static void ValidateLevels(DataCheck check, AchivmentData entry, string field)
    {
        if (entry.levels is null || entry.levels.Length == 0)
        {
            check.Fail(field + ".levels", "must not be empty");
            return;
        }
        var previous = 0;
        for (var k = 0; k < entry.levels.Length; k++)
        {
            var at = field + ".levels[" + k + "]";
            var level = entry.levels[k];
            if (level is null)
            {
                check.Fail(at, "is missing");
                continue;
            }
            // Each level is measured against the same running count, so a threshold at or below the one
            // before would be reached the moment the level opens.
            check.Require(level.value > previous, at + ".value", "must be greater than " + previous + " (is " + level.value + ")");
            // The highest threshold so far stays the bar: with 10, 5, 7 both 5 and 7 are reported,
            // each against 10.
            previous = System.Math.Max(previous, level.value);
            if (level.reward is null) check.Fail(at + ".reward", "is missing");
            else
            {
                check.Require(System.Enum.IsDefined(level.reward.type), at + ".reward.type", "\"" + level.reward.type + "\" is not a currency");
                check.Require(!level.reward.count.IsNaN && level.reward.count > 0, at + ".reward.count", "must be greater than 0");
            }
        }
    }
}

/*
 * Passes hand-written JSON to GameData.Parse and expects a DataError whose message opens with the
 * file name, a colon and the path of the faulty field, list positions counted from zero. The
 * refused texts are inline cases, and one accepted text, built by Entry, shows that a known
 * subject gets through. No host or settings store is started.
 */
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>A wrong achievements or global track file is refused with the field that is wrong.</summary>
public sealed class AchievementDataTests
{
    /// <summary>
    /// Has to stay a constant, because the attributes below build their arguments from it at
    /// compile time.
    /// </summary>
    const string Level = "{ \"value\": 5, \"reward\": { \"type\": \"Coin\", \"count\": 10 } }";

    /// <summary>
    /// The text in extra is pasted straight after the counts value, so it must bring its own
    /// leading comma or the JSON breaks.
    /// </summary>
    static string Entry(string levels, string extra = "") =>
        "{ \"achivments\": [ { \"name\": \"a\", \"title\": \"t\", \"description\": \"d\", \"counts\": \"EnemyDestroyed\"" + extra + ", \"levels\": [" + levels + "] } ] }";

    /// <summary>
    /// Two copies of Level give thresholds 5 and 5; the second does not rise above the first, so
    /// the fault is placed at levels[1].value.
    /// </summary>
    [Theory]
    [InlineData("{ \"achivments\": [] }", "achivments")]
    [InlineData("{ \"achivments\": [ { \"name\": \"a\", \"title\": \"t\", \"description\": \"d\", \"levels\": [] } ] }", "achivments[0].levels")]
    [InlineData("{ \"achivments\": [ { \"name\": \"a\", \"title\": \"t\", \"description\": \"d\", \"counts\": \"Flying\" } ] }", "achivments[0].counts")]
    [InlineData("{ \"achivments\": [ { \"name\": \"a\", \"title\": \"t\", \"description\": \"d\", \"levels\": [" + Level + ", " + Level + "] } ] }", "achivments[0].levels[1].value")]
    [InlineData("{ \"achivments\": [ { \"name\": \"a\", \"title\": \"t\", \"description\": \"d\", \"subject\": \"Submarine\", \"levels\": [" + Level + "] } ] }", "achivments[0].subject")]
    [InlineData("{ \"achivments\": [ { \"name\": \"\", \"title\": \"t\", \"description\": \"d\", \"levels\": [" + Level + "] } ] }", "achivments[0].name")]
    public void A_wrong_achievements_file_names_its_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<AchievementCatalog>(json, AchievementCatalog.File));

        Assert.StartsWith(AchievementCatalog.File + ": " + field, error.Message);
    }

    [Fact]
    public void A_unit_kind_of_units_json_is_accepted_as_a_kill_subject()
    {
        // Parse throws on a refused subject, as the Submarine case shows, so returning at all is
        // half of this check.
        var list = GameData.Parse<AchievementCatalog>(Entry(Level, ", \"subject\": \"Tank\""), AchievementCatalog.File).achivments;
        Assert.Equal("Tank", list[0].subject);
    }

    /// <summary>
    /// A chance of 2 is refused while 1 passes: the last case uses 1 and is refused for its kind
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("{ \"poolMission\": [], \"items\": [ {} ] }", "poolMission")]
    [InlineData("{ \"poolMission\": [ { \"countItem\": 0, \"reward\": { \"type\": { \"type\": \"Coin\" }, \"value\": 5 } } ], \"items\": [ {} ] }", "poolMission[0].countItem")]
    [InlineData("{ \"poolMission\": [ { \"countItem\": 3, \"reward\": { \"type\": { \"type\": \"Coin\" }, \"value\": 5 } } ], \"items\": [ {} ], \"drops\": [ { \"kind\": \"Tank\", \"chance\": 2 } ] }", "drops[0].chance")]
    [InlineData("{ \"poolMission\": [ { \"countItem\": 3, \"reward\": { \"type\": { \"type\": \"Coin\" }, \"value\": 5 } } ], \"items\": [ {} ], \"drops\": [ { \"kind\": \"Submarine\", \"chance\": 1 } ] }", "drops[0].kind")]
    public void A_wrong_global_track_file_names_its_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<GlobalMissionData>(json, GlobalMissionData.File));

        Assert.StartsWith(GlobalMissionData.File + ": " + field, error.Message);
    }
}

/*
 * Builds mission catalogue JSON by joining strings: Tier text goes into Mission, Mission text into
 * File, and Chain parses the whole into a MissionCatalogue.
 */
using System.Linq;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>Small mission files for the tests: each mission by name with the one it follows.</summary>
internal static class Missions
{
    /// <summary>
    /// The invariant culture keeps 1.5 from being written as "1,5", which would break the JSON. The
    /// losing reward is an integer tenth: 200 coins give 20.
    /// </summary>
    public static string Tier(float hpEnemy, int coins) =>
        "{ \"hpEnemy\": " + hpEnemy.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", \"rewardWin\": [ { \"type\": \"Coin\", \"count\": " + coins + " } ], \"rewardLose\": [ { \"type\": \"Coin\", \"count\": " + coins / 10 + " } ] }";

    /// <summary>
    /// Values go in unescaped, so a name must not contain quotes; extra is one or more whole
    /// members without a leading comma.
    /// </summary>
    public static string Mission(string name, string? previus, string? extra = null) =>
        "{ \"name\": \"" + name + "\", \"title\": \"عنوان\", \"target\": \"هدف\", \"sceneName\": \"" + name + "\", " +
        "\"previusData\": " + (previus is null ? "null" : "\"" + previus + "\"") + ", " +
        "\"star_01\": " + Tier(1, 100) + ", \"star_02\": " + Tier(1.5f, 200) + ", \"star_03\": " + Tier(2, 300) +
        (extra is null ? "" : ", " + extra) + " }";

    public static string File(params string[] missions) => "{ \"levels\": [ " + string.Join(", ", missions) + " ] }";

    public static MissionCatalogue Chain(params (string name, string? previus)[] missions) =>
        MissionCatalogue.Parse(File(missions.Select(m => Mission(m.name, m.previus)).ToArray()));
}

/*
 * Feeds small JSON texts to the game's data parser and looks for the expected words in the error
 * it raises. Wheel builds a wheel with a given number of segments and room for one more field, and
 * Problems turns the outcome into a string, empty when the data was accepted. The shipped files
 * are loaded as well, so an edit that breaks them fails here.
 */
using System.Linq;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Wheel;

/// <summary>The authored wheel and event are checked before the game starts: what would break the draw, the stop or the stored keys is refused by name.</summary>
public sealed class WheelDataTests
{
    /// <summary>
    /// The {0} is filled in by Replace, because string.Format would trip over the braces of the
    /// JSON itself.
    /// </summary>
    const string Segment = "{ \"name\": \"S{0}\", \"reward\": { \"type\": \"Coin\", \"count\": 10 }, \"Chance\": 10 }";

    /// <summary>
    /// `extra` goes in front of the segments, so it must be empty or end with a comma. Segments are
    /// named S0, S1 and so on, which is why a wheel named S1 clashes once there are three.
    /// </summary>
    static string Wheel(int segments, string extra = "") =>
        "{ " + extra + " \"segments\": [" + string.Join(",", Enumerable.Range(0, segments).Select(k => Segment.Replace("{0}", k.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal))) + "] }";

    /// <summary>
    /// Only DataError becomes text; another exception passes through and fails the test.
    /// </summary>
    static string Problems<T>(string json) where T : class
    {
        try
        {
            GameData.Parse<T>(json, "x.json");
            return "";
        }
        catch (DataError e) { return e.Message; }
    }

    [Fact]
    public void The_shipped_wheel_and_event_are_valid()
    {
        Assert.NotEmpty(GameData.Load<WheelData>(WheelData.File).segments);
        Assert.True(GameData.Load<EventData>(EventData.File).period > 0);
    }

    [Theory]
    [InlineData(8, "", "")]
    [InlineData(9, "", "at most 8 fit")]
    [InlineData(0, "", "at least one segment")]
    [InlineData(3, "\"period\": 0,", "period")]
    [InlineData(3, "\"time\": 0,", "time")]
    [InlineData(3, "\"name\": \"S1\",", "is used twice")]
    [InlineData(3, "\"timerName\": \"Spiner\",", "must differ")]
    [InlineData(3, "\"curve\": [ { \"t\": 0, \"p\": 0 }, { \"t\": 1, \"p\": 0.5 } ],", "stops on its segment")]
    [InlineData(3, "\"tickSound\": 77,", "tickSound")]
    public void A_wheel_that_cannot_spin_right_is_refused(int segments, string extra, string problem)
    {
        var found = Problems<WheelData>(Wheel(segments, extra));
        // The accepted case needs an exact comparison, since any message contains the empty
        // string.
        if (problem.Length == 0) Assert.Equal("", found);
        else Assert.Contains(problem, found, System.StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"Chance\": 0", "Chance")]
    [InlineData("\"reward\": { \"type\": \"Coin\", \"count\": 0 }", "reward.count")]
    [InlineData("\"color\": \"blue\"", "color")]
    public void A_segment_without_weight_reward_or_colour_is_refused(string field, string problem)
    {
        // The segment holds just its name and the field under test; a search for a part of the
        // message still passes if other problems are listed with it.
        var json = "{ \"segments\": [ { \"name\": \"A\", " + field + " } ] }";
        Assert.Contains(problem, Problems<WheelData>(json), System.StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"name\": \"Spiner\"", "also a name in wheel.json")]
    [InlineData("\"timerName\": \"SpinerTimer\"", "also a name in wheel.json")]
    [InlineData("\"period\": 0", "period")]
    [InlineData("\"winReward\": { \"type\": \"Coin\", \"count\": -5 }", "winReward.count")]
    public void An_event_that_would_share_the_wheels_keys_or_pay_nothing_sensible_is_refused(string field, string problem) =>
        Assert.Contains(problem, Problems<EventData>("{ " + field + " }"), System.StringComparison.Ordinal);
}

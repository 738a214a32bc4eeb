/*
 * Loads the button list through GameData and checks both the shipped content and the refusal of
 * bad entries. The first test reads the real file; the second parses small JSON texts, and expects
 * a DataError whose message gives the file name and the path of the faulty field.
 */
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>data/ads.json: the shipped buttons load, and a bad entry is named by its field.</summary>
public sealed class AdsDataTests
{
    [Fact]
    public void The_shipped_file_names_the_buttons_of_the_end_pages_and_the_wheel()
    {
        var data = GameData.Load<AdsData>(AdsData.FileName);

        foreach (var name in new[] { "WinVideo", "GameOverVideo", "SpinVideo" })
        {
            var unit = data.Find(name);
            Assert.NotNull(unit);
            Assert.True(unit!.maxShow > 0);
        }
        Assert.True(data.Find("WinVideo")!.reward!.count > 0);
    }

    /// <summary>
    /// The path points at the entry to correct: for a repeated name that is the second one,
    /// units[1]. Field names are case-sensitive, so "maxshow" is refused as unknown, and an
    /// unlisted reward type such as "Gold" is refused too.
    /// </summary>
    [Theory]
    [InlineData("""{ "units": [ { "name": "A" }, { "name": "A" } ] }""", "units[1].name")]
    [InlineData("""{ "units": [ { "name": "" } ] }""", "units[0].name")]
    [InlineData("""{ "units": [ { "name": "A", "maxShow": -1 } ] }""", "units[0].maxShow")]
    [InlineData("""{ "units": [ { "name": "A", "reward": { "type": "Coin", "count": -5 } } ] }""", "units[0].reward.count")]
    [InlineData("""{ "units": [ { "name": "A", "maxshow": 2 } ] }""", "units[0].maxshow")]
    [InlineData("""{ "units": [ { "name": "A", "reward": { "type": "Gold", "count": 5 } } ] }""", "units[0].reward.type")]
    public void A_bad_entry_is_refused_naming_its_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<AdsData>(json, AdsData.FileName));

        Assert.Contains(AdsData.FileName, error.Message);
        Assert.Contains(field, error.Message);
    }
}

/*
 * Tests the reading and validation of the shop's pack data at three levels. GameData.Load reads
 * the shipped file, whose content is checked as it stands; GameData.Parse takes JSON text and
 * throws a DataError naming the file and the path of the bad field; ShopData.Load turns such an
 * error into a log line and an empty shop. The last test redirects the static GameData.Root to a
 * temporary folder and must put it back.
 */
using System.Linq;
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Shop;

/// <summary>The packs are data: the shipped file holds several with one best-seller, and a bad pack is named by its field.</summary>
public sealed class ShopDataTests
{
    [Fact]
    public void The_shipped_packs_are_several_with_one_best_seller()
    {
        var data = GameData.Load<ShopData>(ShopData.File);

        Assert.True(data.items.Length >= 3);
        Assert.Single(data.items, p => p.Bestselling);
        Assert.All(data.items, p => Assert.NotEmpty(p.reward));
        Assert.Equal(data.items.Length, data.items.Select(p => p.name).Distinct().Count());
    }

    /// <summary>
    /// A complete, valid pack. Used twice in one list, it can fail only on the repeated name, which
    /// is reported at the second pack, items[1].name.
    /// </summary>
    const string Good = """{ "name": "a", "icon": { "shape": "Star", "color": "#FFFFFF" }, "price": 1000, "reward": [ { "type": "Coin", "count": 5 } ] }""";

    /// <summary>
    /// Nearly every case breaks one thing in an otherwise complete file, so the reported path can
    /// only be that one; indexes in it count from zero. The "cost" case also lacks an icon, a price
    /// and rewards, yet the unknown field is the one named.
    /// </summary>
    [Theory]
    [InlineData("""{ "items": [] }""", "items")]
    [InlineData("""{ "items": [ { "name": "", "icon": { "shape": "Star", "color": "#FFFFFF" }, "price": 1, "reward": [ { "type": "Coin", "count": 5 } ] } ] }""", "items[0].name")]
    [InlineData("""{ "items": [ { "name": "a", "icon": { "shape": "Star", "color": "#FFFFFF" }, "price": -1, "reward": [ { "type": "Coin", "count": 5 } ] } ] }""", "items[0].price")]
    [InlineData("""{ "items": [ { "name": "a", "icon": { "shape": "Star", "color": "#FFFFFF" }, "price": 1, "reward": [] } ] }""", "items[0].reward")]
    [InlineData("""{ "items": [ { "name": "a", "icon": { "shape": "Star", "color": "#FFFFFF" }, "price": 1, "reward": [ { "type": "Coin", "count": 0 } ] } ] }""", "items[0].reward[0].count")]
    [InlineData("""{ "items": [ { "name": "a", "icon": { "shape": "Star", "color": "#FFFFFF" }, "price": 1, "reward": [ { "type": 9, "count": 5 } ] } ] }""", "items[0].reward[0].type")]
    [InlineData("""{ "items": [ { "name": "a", "icon": { "shape": "Blob", "color": "#FFFFFF" }, "price": 1, "reward": [ { "type": "Coin", "count": 5 } ] } ] }""", "items[0].icon.shape")]
    [InlineData("{ \"items\": [ " + Good + ", " + Good + " ] }", "items[1].name")]
    [InlineData("""{ "items": [ { "name": "a", "cost": 1 } ] }""", "items[0].cost")]
    public void A_bad_pack_is_named_by_its_field(string json, string field)
    {
        var error = Assert.Throws<DataError>(() => GameData.Parse<ShopData>(json, "shop.json"));

        Assert.Equal("shop.json", error.File);
        Assert.Equal(field, error.Field);
    }

    [Fact]
    public void Unreadable_packs_leave_an_empty_shop_and_a_logged_reason()
    {
        var shipped = GameData.Root;
        var folder = new TempFolder();
        try
        {
            // The text is valid JSON, but items is a number where a list is expected, so the
            // failure comes from the data's shape.
            System.IO.File.WriteAllText(folder.File(ShopData.File), "{ \"items\": 3 }");
            GameData.Root = folder.Path;
            using var log = new LogLines();

            var data = ShopData.Load();

            Assert.Empty(data.items);
            Assert.Single(log.All, line => line.StartsWith("error: shop.json: items", System.StringComparison.Ordinal));
        }
        finally
        {
            // Root is shared by the whole process. Restoring it in the finally block keeps a
            // failed assertion from sending later tests to the deleted folder.
            GameData.Root = shipped;
            folder.Dispose();
        }
    }
}

/*
 * Guards the numeric values behind the SpecialData enums and the form of its ad settings. An
 * identifier packs its category in the thousands and its item in the remainder, and CategoryOf and
 * ItemOf take it apart again. The tables are checked as unbroken runs with fixed lengths, so
 * adding or renumbering an entry means changing these expectations too.
 */
using System;
using System.Text.Json;
using Orvane;
using Xunit;

namespace Skyguard.Game.Tests.Core.Identifiers;

public sealed class IdentifierTests
{
    /// <summary>
    /// For example, T02_S06_S3 is 2035, which gives category 2 and item 35; none in Sfx is 1000,
    /// which is item 0 of category 1.
    /// </summary>
    [Theory]
    [InlineData((int)SpecialData.Sound.Sfx.Click, 1, 1)]
    [InlineData((int)SpecialData.Sound.Music.Matn, 0, 1)]
    [InlineData((int)SpecialData.Sound.Dialog.StarterDialog, 2, 1)]
    [InlineData((int)SpecialData.Sound.Sfx.none, 1, 0)]
    [InlineData((int)SpecialData.Language.Soldiers.T02_S06_S3, 2, 35)]
    [InlineData((int)SpecialData.Language.StageName.T02_S06, 1, 11)]
    [InlineData((int)SpecialData.Language.Cards.Rapid_Bow, 3, 11)]
    public void Packed_identifiers_decode_to_category_and_item(int value, int category, int item)
    {
        Assert.Equal(category, SpecialData.CategoryOf(value));
        Assert.Equal(item, SpecialData.ItemOf(value));
    }

    [Fact]
    public void Every_language_table_starts_at_its_category_and_counts_up()
    {
        AssertConsecutive<SpecialData.Language.Default>(0, 43);
        AssertConsecutive<SpecialData.Language.StageName>(1000, 12);
        AssertConsecutive<SpecialData.Language.Soldiers>(2000, 39);
        AssertConsecutive<SpecialData.Language.Cards>(3000, 12);
        AssertConsecutive<SpecialData.Sound.Sfx>(1000, 19);
        // Single names are pinned as well, because two entries that swapped places would still
        // form an unbroken run.
        Assert.Equal(2036, (int)SpecialData.Language.Soldiers.S1);
        Assert.Equal(42, (int)SpecialData.Language.Default.Make);
        Assert.Equal(1000, (int)SpecialData.Language.StageName.T01_S01);
    }

    static void AssertConsecutive<T>(int first, int count) where T : struct, Enum
    {
        // GetValues sorts by value and repeats duplicates, so declaration order does not matter,
        // while a gap or a doubled number fails at its index.
        var values = Enum.GetValues<T>();
        Assert.Equal(count, values.Length);
        for (var i = 0; i < count; i++) Assert.Equal(first + i, Convert.ToInt32(values[i], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_ad_placements_read_as_json_once_bars_become_quotes()
    {
        using var doc = JsonDocument.Parse(SpecialData.ads.Replace('|', '"'));

        // Exactly one placement is expected, and its key is checked for shape only.
        var placement = Assert.Single(doc.RootElement.EnumerateArray());
        Assert.Equal("Main", placement.GetProperty("name").GetString());
        Assert.Matches("^[0-9a-f]{24}$", placement.GetProperty("key").GetString());
        Assert.Matches("^[a-z]{70}$", SpecialData.keyAds);
        Assert.Equal(2, SpecialData.GameID);
    }
}

/*
 * Checks how LanguageController turns an identifier into a text, using small made-up tables whose
 * contents are easy to predict. Tables.Make takes the number of languages and the words of the
 * first category, and a # in a word becomes the language number, so an answer shows which language
 * was read. LanguageWorld can be given the stored language number, which the controller picks up
 * when it is enabled.
 */
using Orvane;
using Xunit;

namespace Skyguard.Game.Tests.Language;

/// <summary>A text identifier reads category value/1000, entry value%1000 of the stored language.</summary>
public class LanguageLookupTests
{
    [Fact]
    public void Play_reads_the_first_entry_of_the_first_category()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, "play#", "battle#"));

        Assert.Equal("play0", controller.GetString(SpecialData.Language.Default.Play));
        // The controller keeps the last lookup in data: the raw identifier, then the category and
        // entry worked out from it.
        Assert.Equal((0, 0, 0), (controller.data.value, controller.data.indexCategory, controller.data.indexItem));
    }

    [Fact]
    public void The_thousands_choose_the_category()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, "play#"));

        Assert.Equal("stage0", controller.GetString(SpecialData.Language.StageName.T01_S01));
        // T01_S01 is 1000: 1000 / 1000 gives category 1, and 1000 % 1000 gives entry 0.
        Assert.Equal((1000, 1, 0), (controller.data.value, controller.data.indexCategory, controller.data.indexItem));
    }

    /// <summary>
    /// Leading and trailing underscores become spaces too and are not trimmed, and text without any
    /// is returned as stored.
    /// </summary>
    [Theory]
    [InlineData("Travel_To_Next", "Travel To Next")]
    [InlineData("_edge_", " edge ")]
    [InlineData("no underscore", "no underscore")]
    [InlineData("سفر_به_دوران", "سفر به دوران")]
    public void Underscores_are_shown_as_spaces(string stored, string shown)
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, stored));

        Assert.Equal(shown, controller.GetString(SpecialData.Language.Default.Play));
    }

    /// <summary>
    /// The setting is a float but languages are counted whole: 1.7 reads language 1 and 2.99 reads
    /// language 2, without rounding up. NaN ends at language 0.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "play0")]
    [InlineData(1f, "play1")]
    [InlineData(1.7f, "play1")]
    [InlineData(2.99f, "play2")]
    public void The_stored_language_number_is_truncated(float stored, string expected)
    {
        using var world = new LanguageWorld(stored);
        var controller = world.Controller(Tables.Make(3, "play#"));

        Assert.Equal(expected, controller.GetString(SpecialData.Language.Default.Play));
        // The last character of the expected text is the language number, so "play2" asks for
        // "font2".
        Assert.Equal("font" + expected[^1], controller.GetFont(SpecialData.Language.Default.Play));
    }

    [Fact]
    public void Materials_are_indexed_by_the_material_identifier()
    {
        // The stored 1 selects the second of two languages, hence the 1 at the end of both
        // material keys.
        using var world = new LanguageWorld(1f);
        var controller = world.Controller(Tables.Make(2, "play#"));

        Assert.Equal("plain1", controller.GetMaterial(SpecialData.MaterialLanguage.Normal));
        Assert.Equal("outlined1", controller.GetMaterial(SpecialData.MaterialLanguage.OutLineBlack_Shadow));
    }

    [Fact]
    public void SetString_changes_the_text_for_the_rest_of_the_run()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, "play#", "battle#"));

        // The new text is stored in raw form, so its underscore is replaced on reading like that
        // of a table entry.
        controller.SetString(SpecialData.Language.Default.Battle, "Fight_on");

        Assert.Equal("Fight on", controller.GetString(SpecialData.Language.Default.Battle));
        // The neighbouring word must keep its text, which shows that a single entry was replaced.
        Assert.Equal("play0", controller.GetString(SpecialData.Language.Default.Play));
    }

    [Fact]
    public void The_language_number_is_read_again_when_the_controller_is_enabled()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(2, "play#"));
        // Disabled before the setting changes, so that enabling it below is what triggers the new
        // read. The text then comes from language 1 and no longer from language 0.
        controller.enabled = false;
        Skyguard.Engine.StoredSettings.SetFloat("Language_Value", 1f);

        controller.enabled = true;

        Assert.Equal("play1", controller.GetString(SpecialData.Language.Default.Play));
    }
}

/*
 * Checks what the language controller answers when its tables lack a text, category, language,
 * material or font. A test opens a LanguageWorld, which resets the run's statics and collects the
 * log, then puts a controller in the scene with tables from Tables.Make or with empty ones. Both
 * the fallback and the log line are asserted, because a fallback without a log line would hide the
 * data fault.
 */
using Orvane;
using Xunit;

namespace Skyguard.Game.Tests.Language;

/// <summary>A text the tables lack is a data fault: logged, and the identifier's name is shown instead of failing.</summary>
public class MissingTextTests
{
    [Fact]
    public void An_entry_past_the_table_shows_the_identifiers_name_and_is_logged()
    {
        using var world = new LanguageWorld();
        // The Default category gets one text, so its last index is 0 and Defeat_Enemy, numbered 2,
        // lies past the end.
        var controller = world.Controller(Tables.Make(1, "play#"));

        Assert.Equal("Defeat Enemy", controller.GetString(SpecialData.Language.Default.Defeat_Enemy));
        Assert.True(world.Logged("no text for Default.Defeat_Enemy (2)"));
    }

    [Fact]
    public void A_category_the_language_lacks_shows_the_identifiers_name()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, "play#"));

        Assert.Equal("Hammer", controller.GetString(SpecialData.Language.Cards.Hammer));
        Assert.True(world.Logged("no text for Cards.Hammer (3006)"));
    }

    [Fact]
    public void SetString_on_a_missing_entry_changes_nothing()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, "play#"));

        controller.SetString(SpecialData.Language.Cards.Sword, "blade");

        // The unchanged counts show that the failed write added neither a word nor a category.
        Assert.Single(controller.data.datas[0].categories[0].words);
        Assert.Equal(2, controller.data.datas[0].categories.Count);
        Assert.True(world.Logged("no text for Cards.Sword"));
    }

    [Fact]
    public void A_stored_language_without_tables_falls_back_to_the_first()
    {
        // The number 5 is stored before the controller starts. Two languages give the numbers 0
        // and 1, so "play0" rather than "play1" proves the fall back to the first.
        using var world = new LanguageWorld(5f);
        var controller = world.Controller(Tables.Make(2, "play#"));

        Assert.Equal("play0", controller.GetString(SpecialData.Language.Default.Play));
        Assert.True(world.Logged("no language number 5"));
    }

    [Fact]
    public void A_material_the_language_lacks_gives_the_plain_look()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(Tables.Make(1, "play#"));

        // A made language has two materials, at 0 and 1, so number 2 finds none and null stands
        // for the plain look.
        Assert.Null(controller.GetMaterial(SpecialData.MaterialLanguage.Normal_black));
        Assert.True(world.Logged("no text material Normal_black (2)"));
    }

    [Fact]
    public void Empty_tables_show_names_and_have_no_font()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(new Orvane.system.LanguageMainData());

        Assert.Equal("Play", controller.GetString(SpecialData.Language.Default.Play));
        Assert.Null(controller.GetFont(SpecialData.Language.Default.Play));
        Assert.True(world.Logged("there is no language"));
    }
}

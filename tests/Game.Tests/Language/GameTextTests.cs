/*
 * Checks where a screen's text comes from: a LanguageController in the scene is asked first, the
 * shipped tables answer when there is none, and the identifier's own name is the last resort.
 * LanguageWorld supplies the surroundings and a log, which tells a normal fallback from a fault.
 * The label, button and message box helpers are then checked to apply text, font and material
 * together.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using HangarText = Orvane.SpecialData.Language.Hangar;
using MenuText = Orvane.SpecialData.Language.Menu;

namespace Skyguard.Game.Tests.Language;

/// <summary>Screens take their texts from the language controller, or from the shipped tables while a page is built on its own.</summary>
public class GameTextTests
{
    [Fact]
    public void Without_a_controller_the_shipped_persian_tables_answer()
    {
        using var world = new LanguageWorld();

        Assert.Equal("نا محدود", GameText.Get(HangarText.Unlimited));
        Assert.Equal("آخرشه", GameText.Get(HangarText.Last_One));
        Assert.Equal("persian", GameText.Tables.nowData!.font);
        // Running without a controller is a normal case for GameText, so nothing may be logged.
        Assert.Empty(world.log);
    }

    [Fact]
    public void The_controller_in_the_scene_answers_before_the_shipped_tables()
    {
        using var world = new LanguageWorld();
        var tables = LanguageMainData.Load();
        // Changes only this loaded copy. The first word of the Menu category is the one
        // MenuText.Title reads, and its underscore comes out as a space in the answer.
        tables.datas[0].categories[(int)SpecialData.Language.Category.Menu].words[0].value = "عنوان_دیگر";
        world.Controller(tables);

        Assert.Equal("عنوان دیگر", GameText.Get(MenuText.Title));
    }

    [Fact]
    public void A_label_and_a_button_take_text_font_and_material_from_the_tables()
    {
        using var world = new LanguageWorld();
        var canvas = UiFactory.Canvas("Canvas");

        var label = TextLabels.Label("Title", canvas.transform, MenuText.Title, 40, Color.white);
        var button = TextLabels.Button("Start", canvas.transform, new System.Numerics.Vector2(0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200, 60), MenuText.Start, Color.white);
        var caption = button.GetComponentInChildren<Text>()!;

        // Comparing tuples checks text, font and material at once and shows all three when one
        // differs.
        Assert.Equal(("اسکای‌گارد", "persian", "Normal"), (label.text, label.font, label.materialKey));
        Assert.Equal(("شروع", "persian", "Normal"), (caption.text, caption.font, caption.materialKey));
    }

    [Fact]
    public void The_message_box_is_captioned_from_the_tables_and_every_label_in_the_language_font()
    {
        using var world = new LanguageWorld();
        var canvas = UiFactory.Canvas("Canvas");

        var box = TextLabels.MessageBox(canvas.transform);
        var labels = box.GetComponentsInChildren<Text>(includeInactive: true);

        // The order is that of the labels in the box: the message itself, still without text, then
        // the confirm and close captions.
        Assert.Equal(["", "باشه", "بستن"], System.Array.ConvertAll(labels, l => l.text));
        Assert.All(labels, l => Assert.Equal(("persian", "Normal"), (l.font, l.materialKey)));
    }

    [Fact]
    public void An_identifier_without_a_text_shows_its_name_and_is_logged()
    {
        using var world = new LanguageWorld();
        // These small tables hold no word for Choose_Mission, yet a controller is present, so the
        // lookup reaches it and fails there.
        world.Controller(Tables.Make(1, "play#"));

        // The fallback name gets the same treatment as a stored text: its underscore is shown as a
        // space.
        Assert.Equal("Choose Mission", GameText.Get(MenuText.Choose_Mission));
        Assert.True(world.Logged("Menu.Choose_Mission"));
    }
}

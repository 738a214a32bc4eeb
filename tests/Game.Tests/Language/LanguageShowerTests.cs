/*
 * Checks when and how a LanguageShower writes to its two labels. Shower builds one with both
 * labels holding the text "typed", and nothing is written until the host steps a frame and the
 * component starts. A test can therefore add a controller or change the shower's fields before
 * that step, and the word "typed" afterwards shows that a label was left alone.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Language;

/// <summary>A shower fills its labels once, when it starts, with the current language's text, font and material.</summary>
public class LanguageShowerTests
{
    /// <summary>
    /// Returns the shower before its first frame. The second label sits on an object of its own, so
    /// it can be reached only through text2 and not by a component search on the shower's object.
    /// </summary>
    static (LanguageShower shower, Text screen, Text world) Shower(bool changeText)
    {
        var go = new GameObject("Label");
        var screen = go.AddComponent<Text>();
        var inScene = new GameObject("Label3D").AddComponent<Text>();
        screen.text = "typed";
        inScene.text = "typed";
        var shower = go.AddComponent<LanguageShower>();
        shower.changeText = changeText;
        shower.type = SpecialData.Language.Default.Battle;
        shower.material = SpecialData.MaterialLanguage.OutLineBlack_Shadow;
        shower.text = screen;
        shower.text2 = inScene;
        return (shower, screen, inScene);
    }

    [Fact]
    public void Both_labels_take_text_font_and_material_when_the_shower_starts()
    {
        using var world = new LanguageWorld(1f);
        // Battle is the second word of the first category. For language 1 the stored "Battle_#"
        // becomes "Battle_1", which is shown as "Battle 1".
        world.Controller(Tables.Make(2, "play#", "Battle_#"));
        var (_, screen, inScene) = Shower(changeText: true);
        // Adding and setting up the component must not fill the label yet; that is left to the
        // step below.
        Assert.Equal("typed", screen.text);

        world.host.Step();

        foreach (var label in new[] { screen, inScene })
        {
            Assert.Equal("Battle 1", label.text);
            Assert.Equal("font1", label.font);
            Assert.Equal("outlined1", label.materialKey);
        }
    }

    [Fact]
    public void Without_changeText_the_typed_text_stays_and_font_and_material_are_set()
    {
        using var world = new LanguageWorld();
        world.Controller(Tables.Make(1, "play#", "battle#"));
        // With changeText off the shower still sets font and material, so a label with fixed
        // wording follows the language's look.
        var (_, screen, _) = Shower(changeText: false);

        world.host.Step();

        Assert.Equal("typed", screen.text);
        Assert.Equal("font0", screen.font);
        Assert.Equal("outlined0", screen.materialKey);
    }

    [Fact]
    public void A_shower_with_one_label_fills_that_one()
    {
        using var world = new LanguageWorld();
        world.Controller(Tables.Make(1, "play#", "battle#"));
        var (shower, screen, _) = Shower(changeText: true);
        // Cleared before the first step, so the shower starts with a missing label and has to skip
        // it without failing.
        shower.text2 = null;

        world.host.Step();

        Assert.Equal("battle0", screen.text);
    }

    [Fact]
    public void Without_a_controller_the_labels_are_left_and_the_fault_is_logged()
    {
        using var world = new LanguageWorld();
        var (_, screen, _) = Shower(changeText: true);

        // No controller was made, so the start fails to find one. The step itself must not throw:
        // the labels keep what they had and the log names the cause.
        world.host.Step();

        Assert.Equal("typed", screen.text);
        Assert.True(world.Logged("there is no LanguageController"));
    }

    [Fact]
    public void PrintUniCode_logs_each_character_with_its_code()
    {
        using var world = new LanguageWorld();
        var (shower, screen, _) = Shower(changeText: false);
        // One Persian and one Latin letter: U+0633 and U+0061, the latter showing that short codes
        // are padded to four hex digits.
        screen.text = "سa";

        // Called directly, without a step or a controller, since it only reads the label's text.
        // Each log line holds the whole text, an underscore and the code of one character.
        shower.PrintUniCode();

        Assert.Contains("سa_\\u0633", world.log);
        Assert.Contains("سa_\\u0061", world.log);
    }
}

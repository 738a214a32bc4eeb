/*
 * Checks the authored language tables from both sides: the shipped file must be complete and
 * readable, and damaged versions must be refused with an exact location. Most faults are made by
 * editing the parsed JSON tree in memory and handing it back to GameData.Parse, so the file on
 * disk is untouched. The last test goes through GameData.Root and a temporary folder, because
 * there the template does the loading.
 */
using System;
using System.IO;
using System.Text.Json.Nodes;
using Orvane;
using Orvane.system;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Language;

/// <summary>The authored tables load, hold a text for every identifier, and a broken file names its field.</summary>
public class LanguageFileTests
{
    /// <summary>
    /// Read from disk at each use, so every fault starts from an undamaged text.
    /// </summary>
    static string Authored => File.ReadAllText(GameData.PathOf(LanguageMainData.FileName));

    [Fact]
    public void Every_identifier_has_a_persian_text_under_its_own_name()
    {
        using var world = new LanguageWorld();
        var data = LanguageMainData.Load();
        var language = data.datas[(int)data.index.defaultValue];

        // CategoryTypes must have one enum type per category; a category added without its type
        // would otherwise be skipped by the loop below.
        Assert.Equal(Enum.GetValues<SpecialData.Language.Category>().Length, LanguageMainData.CategoryTypes.Length);
        foreach (var type in LanguageMainData.CategoryTypes)
        {
            foreach (Enum id in Enum.GetValues(type))
            {
                var number = Convert.ToInt32(id);
                // An identifier packs both positions into one number: 9012 is word 12 of category
                // 9. The name check then catches a word inserted or moved in the file, which would
                // shift the texts after it.
                var entry = language.categories[number / 1000].words[number % 1000];
                Assert.Equal(id.ToString(), entry.name);
                // One character from the Arabic block U+0600 to U+06FF is enough, so mixed texts
                // pass while a value left in Latin letters does not.
                Assert.Contains(entry.value, c => c >= '\u0600' && c <= '\u06FF');
            }
        }
        Assert.False(string.IsNullOrEmpty(language.font));
        Assert.Equal(Enum.GetValues<SpecialData.MaterialLanguage>().Length, language.materials.Count);
    }

    [Fact]
    public void The_authored_tables_answer_through_the_controller()
    {
        using var world = new LanguageWorld();
        var controller = world.Controller(LanguageMainData.Load());

        Assert.Equal("بازی", controller.GetString(SpecialData.Language.Default.Play));
        Assert.Equal("منوی اصلی", controller.GetString(SpecialData.Language.Default.Mainmenu));
        Assert.Empty(world.log);
    }

    /// <summary>
    /// Each row pairs a fault from the switch below with the field path and a piece of the message
    /// it must produce.
    /// </summary>
    [Theory]
    [InlineData("remove-word", "datas[0].categories[0].words", "must hold 43 entries")]
    [InlineData("rename-word", "datas[0].categories[0].words[3].name", "must be named \"Spawn_First_Soldier\"")]
    [InlineData("empty-text", "datas[0].categories[1].words[0].value", "must not be empty")]
    [InlineData("drop-material", "datas[0].materials", "must hold 3 entries")]
    [InlineData("no-font", "datas[0].font", "must not be empty")]
    [InlineData("bad-default", "index.defaultValue", "from 0 to 0")]
    [InlineData("swap-categories", "categories[0].name", "must be named \"Default\"")]
    [InlineData("no-languages", "datas", "at least one language")]
    [InlineData("unknown-field", "datas[0].colour", "could not be mapped")]
    [InlineData("wrong-type", "datas[0].categories[0].words[0].value", "")]
    public void A_broken_file_names_the_file_the_field_and_the_problem(string fault, string field, string problem)
    {
        using var world = new LanguageWorld();
        var root = JsonNode.Parse(Authored)!;
        var language = root["datas"]![0]!;
        var words = language["categories"]![0]!["words"]!.AsArray();
        switch (fault)
        {
            // Index 42 is the last of 43 words, so the remaining names still line up and the count
            // is the only thing wrong.
            case "remove-word": words.RemoveAt(42); break;
            case "rename-word": words[3]!["name"] = "Spawn_Soldier"; break;
            // A single space, so text made of blanks has to count as empty.
            case "empty-text": language["categories"]![1]!["words"]![0]!["value"] = " "; break;
            case "drop-material": language["materials"]!.AsArray().RemoveAt(2); break;
            case "no-font": language["font"] = ""; break;
            // With one language the valid range is 0 to 0, which puts 3 outside it.
            case "bad-default": root["index"]!["defaultValue"] = 3; break;
            case "swap-categories":
                var names = root["categories"]!.AsArray();
                // A JsonNode can have only one parent, and assigning one that already sits in a
                // tree throws. Cloning both names gives free nodes to put in the swapped places.
                var first = names[0]!.DeepClone();
                names[0] = names[1]!.DeepClone();
                names[1] = first;
                break;
            case "no-languages": root["datas"] = new JsonArray(); break;
            // An extra field must be refused and not ignored, so that a misspelt name in the file
            // is noticed.
            case "unknown-field": language["colour"] = "red"; break;
            // A number where a string is expected fails during deserialising, and the error must
            // still carry the path of the field.
            case "wrong-type": words[0]!["value"] = 5; break;
        }

        // The file name is passed only for the error to quote; the content comes from the edited
        // tree.
        var error = Assert.Throws<DataError>(() => GameData.Parse<LanguageMainData>(root.ToJsonString(), "language.json"));

        Assert.Equal("language.json", error.File);
        Assert.Equal(field, error.Field);
        Assert.Contains(problem, error.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_template_with_broken_tables_still_makes_a_controller_and_reports_the_file()
    {
        using var world = new LanguageWorld();
        var folder = Directory.CreateTempSubdirectory();
        var root = GameData.Root;
        try
        {
            // The JSON breaks off in the middle of an array, so it cannot be parsed at all.
            File.WriteAllText(Path.Combine(folder.FullName, LanguageMainData.FileName), "{ \"datas\": [ ");
            GameData.Root = folder.FullName;
            // The root must already point to the broken file here, so that neither registering nor
            // instantiating can pick up the shipped tables.
            LanguageTemplates.RegisterTemplates();

            var made = Skyguard.Engine.Templates.Instantiate(nameof(LanguageController))!;

            // A bad file must not stop the scene: the controller still exists and the fault is
            // visible only in the log.
            Assert.NotNull(made.GetComponent<LanguageController>());
            Assert.True(world.Logged("language.json"));
        }
        finally
        {
            GameData.Root = root;
            folder.Delete(recursive: true);
        }
    }
}

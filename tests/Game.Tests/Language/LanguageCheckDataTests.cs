/*
 * Breaks one entry in a temporary copy of the shipped data and expects the full data check to
 * report just that entry. The whole folder is copied because CheckAll looks at more than the
 * language file, and GameData.Root is pointed at the copy for the duration of the check. The root
 * is shared static state, so it is put back whatever happens.
 */
using System;
using System.IO;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Language;

/// <summary>The start-up data check names a language entry that is missing, empty or a template that does not fit its values.</summary>
public class LanguageCheckDataTests
{
    /// <summary>
    /// The search strings must match language.json to the character, line breaks and indentation
    /// included. The rows remove a whole entry (18 left of 19), empty a value, drop {0} from a
    /// template, and add a {1} where the game supplies a single value.
    /// </summary>
    [Theory]
    [InlineData("{\n              \"name\": \"Last_One\",\n              \"value\": \"آخرشه\"\n            },\n", "",
        "language.json: datas[0].categories[5].words: must hold 19 entries, one per identifier (holds 18)")]
    [InlineData("\"value\": \"آخرشه\"", "\"value\": \"\"", "language.json: datas[0].categories[5].words[16].value: must not be empty")]
    [InlineData("\"value\": \"{0}تومن\"", "\"value\": \"تومن\"", "language.json: datas[0].categories[9].words[12].value: must use {0}")]
    [InlineData("\"value\": \"{0}تومن\"", "\"value\": \"{0}تومن {1}\"", "language.json: datas[0].categories[9].words[12].value: uses {1} but the game fills 1 value")]
    public void A_broken_entry_in_a_copy_of_the_data_is_named_by_the_check(string find, string replace, string problem)
    {
        var shipped = GameData.Root;
        var copy = Path.Combine(Path.GetTempPath(), "skyguard-language-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(copy);
            foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(copy, Path.GetRelativePath(shipped, file));
                // File.Copy does not create folders, so the subfolder must exist first.
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
            var path = Path.Combine(copy, "language.json");
            var text = File.ReadAllText(path);
            // Text holding the search string once splits into two pieces, and 2 - 1 = 1. Zero or
            // several matches stop the test here, before a wrong number of entries is changed.
            Assert.Equal(1, text.Split(find).Length - 1);
            File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
            GameData.Root = copy;

            var problems = DataCatalog.CheckAll();

            // One fault must give one problem; a follow-up report about the same entry would fail
            // here.
            var only = Assert.Single(problems);
            Assert.StartsWith(problem, only, StringComparison.Ordinal);
            Assert.DoesNotContain(problems, p => !p.StartsWith("language.json", StringComparison.Ordinal));
        }
        finally
        {
            // Restored before the copy is deleted, so the root does not point to a folder that is
            // gone.
            GameData.Root = shipped;
            Directory.Delete(copy, recursive: true);
        }
    }
}

/*
 * Tests the mission catalogue from both sides: the shipped file must form a sound chain, and
 * authored mistakes must be reported where they stand. For the mistakes, Patched changes one field
 * in a small valid mission, MissionCatalogue.Parse throws a DataError, and its file, field and
 * problem are compared. Parse throws, while Load logs the fault and gives an empty catalogue,
 * which the last test covers by pointing GameData.Root at a temporary folder.
 */
using System;
using System.Linq;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>The shipped missions, and authored mistakes reported by file, field and problem.</summary>
public sealed class CatalogueFileTests
{
    [Fact]
    public void The_shipped_missions_form_one_chain_from_an_open_first_mission()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var catalogue = MissionCatalogue.LoadChecked();

        Assert.True(catalogue.levels.Length >= 5);
        Assert.Null(catalogue.levels[0].previusData);
        // Compares by reference: the link must be the very level object before it in the array,
        // not an equal one.
        for (var i = 1; i < catalogue.levels.Length; i++) Assert.Same(catalogue.levels[i - 1], catalogue.levels[i].previusData);
        // Scene names must differ, since a mission's layout file is found by its scene name.
        Assert.Equal(catalogue.levels.Length, catalogue.levels.Select(l => l.sceneName).Distinct().Count());
        // The labels never fall along the chain, from Easy at the start to Expert at the end.
        var labels = catalogue.levels.Select(l => l.diffilulity).ToArray();
        Assert.Equal(LevelData.Diffilulity.Easy, labels[0]);
        Assert.Equal(LevelData.Diffilulity.Expert, labels[^1]);
        // Labels compare by their enum order, and neighbours may share a label.
        for (var i = 1; i < labels.Length; i++) Assert.True(labels[i] >= labels[i - 1], catalogue.levels[i].name + " is labelled easier than the mission before it");
        foreach (var level in catalogue.levels)
        {
            // One character from the Arabic block, which Persian uses, is enough to tell a
            // translated title from one left in Latin letters.
            Assert.Contains(level.title, c => c is >= '\u0600' and <= '\u06FF');
            Assert.Contains(level.target, c => c is >= '\u0600' and <= '\u06FF');
            // The second tier may equal the first in enemy health, but the third must be above the
            // second.
            Assert.True(level.star_03.hpEnemy > level.star_02.hpEnemy && level.star_02.hpEnemy >= level.star_01.hpEnemy);
            Assert.True(level.star_03.rewardWin[0].count > level.star_01.rewardWin[0].count);
        }
    }

    [Theory]
    [InlineData("\"previusData\": \"Nowhere\"", "levels[1].previusData", "Nowhere")]
    [InlineData("\"name\": \"A\"", "levels[1].name", "used twice")]
    [InlineData("\"star_02\": { \"hpEnemy\": 0 }", "levels[1].star_02.hpEnemy", "greater than 0")]
    [InlineData("\"star_01\": { \"rewardWin\": [ { \"type\": \"Coin\", \"count\": -5 } ] }", "levels[1].star_01.rewardWin[0].count", "negative")]
    [InlineData("\"star_01\": { \"rewardWin\": [ {}, {}, {}, {}, {} ] }", "levels[1].star_01.rewardWin", "at most 4")]
    [InlineData("\"sceneName\": \"\"", "levels[1].sceneName", "empty")]
    [InlineData("\"dialogs\": [ { \"title\": \"\" } ]", "levels[1].dialogs[0].title", "empty")]
    [InlineData("\"icon\": { \"shape\": \"Blob\" }", "levels[1].icon.shape", "Blob")]
    public void A_broken_mission_is_named_by_its_field(string change, string field, string problem)
    {
        // Mission A stays valid and B takes the change, so the expected paths begin with
        // levels[1]. Renaming B to A, for example, makes the second use of the name the one
        // reported.
        var json = Missions.File(Missions.Mission("A", null), Patched(Missions.Mission("B", "A"), change));

        var error = Assert.Throws<DataError>(() => MissionCatalogue.Parse(json));

        Assert.Equal(MissionCatalogue.File, error.File);
        Assert.Equal(field, error.Field);
        Assert.Contains(problem, error.Problem);
    }

    /// <summary>
    /// These files fail as a whole or in their first level: an empty list, a field that is not
    /// known and a label that is not in the enum.
    /// </summary>
    [Theory]
    [InlineData("{ \"levels\": [] }", "levels", "at least one")]
    [InlineData("{ \"levels\": [ { \"name\": \"A\", \"colour\": 1 } ] }", "levels[0].colour", "")]
    [InlineData("{ \"levels\": [ { \"diffilulity\": \"Insane\" } ] }", "levels[0].diffilulity", "")]
    public void A_broken_file_is_named_by_its_field(string json, string field, string problem)
    {
        var error = Assert.Throws<DataError>(() => MissionCatalogue.Parse(json));

        Assert.Equal(field, error.Field);
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void Missions_that_follow_each_other_round_in_a_loop_are_refused()
    {
        // A can be opened, but B waits for C and C for B, so neither is ever reached. The error
        // names the first of the two, at index 1.
        var json = Missions.File(Missions.Mission("A", null), Missions.Mission("B", "C"), Missions.Mission("C", "B"));

        var error = Assert.Throws<DataError>(() => MissionCatalogue.Parse(json));

        Assert.Equal("levels[1].previusData", error.Field);
        Assert.Contains("never opens", error.Problem);
    }

    [Fact]
    public void A_catalogue_that_cannot_be_loaded_is_logged_and_empty()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var shipped = GameData.Root;
        using var folder = new TempFolder();
        System.IO.Directory.CreateDirectory(folder.File("missions"));
        // The JSON breaks off inside the array, so it cannot be read at all. The missions folder
        // is made first because WriteAllText does not create folders.
        System.IO.File.WriteAllText(folder.File(MissionCatalogue.File), "{ \"levels\": [ ");
        using var log = new LogLines();
        try
        {
            GameData.Root = folder.Path;
            var catalogue = MissionCatalogue.Load();

            Assert.Empty(catalogue.levels);
            Assert.Contains(log.All, l => l.Contains(MissionCatalogue.File, StringComparison.Ordinal));
        }
        finally
        {
            // Root is static and shared with other tests, so it is restored whatever happens, and
            // before the temporary folder is disposed.
            GameData.Root = shipped;
        }
    }

    // Replaces (or adds) one field of a mission's JSON.
    static string Patched(string mission, string change)
    {
        // The key keeps its quotes and colon, as in "name":, so that the search matches a field
        // and not a value with the same text.
        var key = change[..(change.IndexOf(':') + 1)];
        var at = mission.IndexOf(key, StringComparison.Ordinal);
        // A field the mission lacks is added before its last brace.
        if (at < 0) return mission[..mission.LastIndexOf('}')] + ", " + change + " }";
        var end = ValueEnd(mission, at + key.Length);
        return mission[..at] + change + mission[end..];
    }

    /// <summary>
    /// Finds where the value starting at from ends, so that Patched can cut it out. For "B",
    /// followed by another field it returns the index of the comma, which stays in the text. For {
    /// "hpEnemy": 1 } it returns the index just after the closing brace.
    /// </summary>
    static int ValueEnd(string json, int from)
    {
        var depth = 0;
        var quoted = false;
        for (var i = from; i < json.Length; i++)
        {
            var c = json[i];
            if (c == '"') quoted = !quoted;
            // Commas and brackets inside a string are text and must not end the value or change
            // the depth.
            if (quoted) continue;
            if (c is '{' or '[') depth++;
            else if (c is '}' or ']') { if (depth == 0) return i; depth--; if (depth == 0) return i + 1; }
            else if (c == ',' && depth == 0) return i;
        }
        return json.Length;
    }
}

/*
 * Searches two sources of text for non-Latin digits: the labels of built screens and the JSON
 * files under the data folder. Both tests share one character check and first assert that they
 * found something to search, because an empty set would pass unnoticed. Failure messages name the
 * label or the file and line.
 */
using System;
using System.IO;
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Language;

/// <summary>The game writes every number in Latin digits, as its counters and prices do: no screen mixes in Persian ones.</summary>
public sealed class DigitsTests
{
    /// <summary>
    /// Covers two Unicode ranges, since "and" binds tighter than "or": the Persian digits from
    /// U+06F0 and the Arabic-Indic ones from U+0660, which look much alike. Persian letters lie
    /// outside both.
    /// </summary>
    static bool PersianDigit(char c) => c is >= '\u06F0' and <= '\u06F9' or >= '\u0660' and <= '\u0669';

    [Theory]
    [InlineData("Start")]
    [InlineData("Hanger")]
    [InlineData("Mission01")]
    [InlineData("ShopTest")]
    [InlineData("EnergyTest")]
    [InlineData("HudTest")]
    [InlineData("EndPagesTest")]
    [InlineData("EndPagesTest.Settings")]
    [InlineData("AdsTest")]
    [InlineData("StoryTest")]
    [InlineData("SettingsTest")]
    public void No_label_of_a_screen_shows_persian_digits(string scene)
    {
        using var world = GameWorld.StartLookAt(scene, frames: 10);

        // Inactive labels are included, so pages and panels that are still closed are searched as
        // well.
        var texts = EngineObject.FindObjectsOfType<Text>(includeInactive: true);
        Assert.NotEmpty(texts);
        // Collects all offenders before asserting, so that one run lists every label to correct.
        var persian = texts.Where(t => t.text.Any(PersianDigit)).Select(t => t.gameObject.name + ": " + t.text).ToArray();
        Assert.True(persian.Length == 0, string.Join(" | ", persian));
    }

    [Fact]
    public void No_authored_data_file_writes_persian_digits()
    {
        var root = FindData();
        var files = Directory.GetFiles(root, "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
                Assert.False(lines[i].Any(PersianDigit), Path.GetFileName(file) + ":" + (i + 1) + " " + lines[i].Trim());
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the folder that holds Skyguard.slnx and takes the data
    /// folder beside it, so the authored files are read. Past the drive root Parent is null, the
    /// loop ends and the exception names the starting point.
    /// </summary>
    static string FindData()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Skyguard.slnx"))) return Path.Combine(dir.FullName, "data");
        throw new DirectoryNotFoundException("no data folder above " + AppContext.BaseDirectory);
    }
}

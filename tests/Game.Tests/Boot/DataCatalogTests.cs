/*
 * Runs the data check over the shipped data and over damaged copies of it, expecting no problem
 * from the first and exactly one from each of the others. CheckBroken copies the shipped folder to
 * a temporary one, lets the caller damage the copy, points GameData.Root at it and returns what
 * DataCatalog.CheckAll reports. Root is static state shared with the rest of the game's tests, so
 * whatever moves it puts it back in a finally block.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Boot;

public class DataCatalogTests
{
    /// <summary>
    /// The broken-copy tests build on this result: a problem already present in the shipped data
    /// would come back there as a second entry and fail their Assert.Single.
    /// </summary>
    [Fact]
    public void Shipped_data_passes_every_check() => Assert.Empty(DataCatalog.CheckAll());

    [Fact]
    public void A_broken_file_is_named_with_its_problem_and_the_others_still_load()
    {
        // The replacement is well-formed JSON, so the problem has to come from its fields and not
        // from parsing.
        var problems = CheckBroken(copy => File.WriteAllText(Path.Combine(copy, "currencies.json"), "{ \"currencies\": [ { \"name\": \"Coin\", \"colour\": 3 } ] }"));
        // Other files refer to currencies, as energy.json does, yet one problem is all that may
        // come back: a broken file must not set off follow-on complaints about the files that use
        // it.
        var only = Assert.Single(problems);
        Assert.StartsWith("currencies.json", only);
        Assert.Contains("colour", only);
    }

    // Each case breaks one thing the game relies on in a copy of the shipped data: the file, the field and the problem are named.
    public static IEnumerable<object?[]> BrokenData() =>
    [
        ["helicopters.json", "\"gun_01\": \"MachineGun\"", "\"gun_01\": \"MachineGunX\"", "helicopters.json: helicopters[0].gun_01", "\"MachineGunX\" is not a weapon type of guns.json"],
        ["helicopters.json", "\"previusHelicopter\": \"Viper\"", "\"previusHelicopter\": \"\"", "helicopters.json: helicopters[2].previusHelicopter", "a helicopter with a price needs the helicopter before it"],
        ["helicopters.json", "\"previusHelicopter\": \"Sparrow\"", "\"previusHelicopter\": \"Rhino\"", "helicopters.json: helicopters[1].previusHelicopter", "\"Rhino\" is not a helicopter listed before this one"],
        ["helicopters.json", "\"count\": 60 }", "\"count\": -60 }", "helicopters.json: helicopters[2].price.count", "must be 0 or more"],
        ["helicopters.json", "\"turn\": 0.75", "\"turn\": 0", "helicopters.json: helicopters[2].turn", "must be greater than 0"],
        ["guns.json", "{ \"value\": 60, \"price\"", "{ \"value\": 45, \"price\"", "guns.json: guns[3].damage.values[1].value", "must be above the level before it (45)"],
        ["guns.json", "\"count\": 1600 }", "\"count\": 500 }", "guns.json: guns[3].damage.values[2].price.count", "must not be below the price of the level before it"],
        ["units.json", "\"gun\": \"EnemyGun\"", "\"gun\": \"Cannon9\"", "units.json: units[", "\"Cannon9\" is not a weapon type"],
        ["missions/scenes/Mission03.json", null, null, "missions/levels.json: levels[2].sceneName", "has no scene file missions/scenes/Mission03.json"],
        ["missions/scenes/Mission02.json", "\"mission\": \"Mission02\"", "\"mission\": \"Mission03\"", "missions/scenes/Mission02.json: mission", "plays in scene \"Mission03\""],
        ["currencies.json", "\"firstCount\": 500", "\"firstCount\": -500", "currencies.json: currencies[0].firstCount", "must not be negative"],
        ["app-settings.json", "\"editor\": \"false\",", "\"editor\": \"false\"", "app-settings.json", "is not valid JSON"],
        ["app-settings.json", "\"editor\": \"false\"", "\"editor\": { \"on\": false }", "app-settings.json: editor", "must be a string, a number or true/false"],
        ["app-settings.json", "\"editor\": \"false\"", "\"editor\": \"maybe\"", "app-settings.json: editor", "must be true or false"],
        ["app-settings.json", "\"ads.fillRate\": \"1.0\"", "\"ads.fillRate\": \"2.5\"", "app-settings.json: ads.fillRate", "must be from 0 to 1"],
        ["app-settings.json", "\"web.timeoutSeconds\": \"10\"", "\"web.timeoutSeconds\": \"soon\"", "app-settings.json: web.timeoutSeconds", "must be a number"],
        ["app-settings.json", "\"editor\": \"false\"", "\"editor\": \"false\", \"flightTest.helicopter\": \"Zeppelin\"", "app-settings.json: flightTest.helicopter", "\"Zeppelin\" is not a helicopter of helicopters.json"],
        ["app-settings.json", "\"links.telegram\": \"https://t.me/skyguard_game\"", "\"links.telegram\": \"tg://resolve?domain=skyguard_game\"", "app-settings.json: links.telegram", "must be an http or https link"],
        ["app-settings.json", "\"links.market\": \"https://cafebazaar.ir/app/ir.orvane.skyguard\"", "\"links.market\": \"bazaar://details\"", "app-settings.json: links.market", "must be an http or https link"],
        ["stories/sample.json", null, null, "stories/sample.json", "cannot be read"],
        ["missions/scenes/Mission11.json", "\"kind\": \"Tank\", \"red\": true, \"at\": [160, 0, 250]", "\"kind\": \"Tank\", \"red\": true, \"at\": [-600, 0, 250]", "missions/scenes/Mission11.json: units[6].at", "a Tank keeps to the ground, but this is under water"],
        ["missions/scenes/Mission11.json", "\"at\": [-260, 0, -150], \"yaw\": 0, \"path\": [[-260, 110]", "\"at\": [-260, 0, -150], \"yaw\": 0, \"path\": [[260, 110]", "missions/scenes/Mission11.json: units[0].path[0]", "a PatrolBoat must float, but this is dry land"],
        ["energy.json", "\"currency\": \"Energy\"", "\"currency\": \"Fuel\"", "energy.json: currency", "\"Fuel\" is not a currency of currencies.json"],
    ];

    /// <summary>
    /// A row holds the file, the text to find, its replacement, the start of the expected problem
    /// and a part of its wording. The fourth row, for example, turns a count of 60 into -60 in
    /// helicopters.json, and the one problem must start with "helicopters.json:
    /// helicopters[2].price.count" and contain "must be 0 or more".
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenData))]
    public void Every_reference_and_range_the_game_relies_on_is_checked(string file, string? find, string? replace, string named, string problem)
    {
        var problems = CheckBroken(copy =>
        {
            var path = Path.Combine(copy, file);
            // A null find means the file itself goes missing. The problem may then be named under
            // the file that refers to it: deleting Mission03.json is reported at
            // levels[2].sceneName of missions/levels.json.
            if (find is null)
            {
                File.Delete(path);
                return;
            }
            var text = File.ReadAllText(path);
            // The match is exact, spaces included. When the shipped data changes so that a row's
            // text is gone, the test stops here and points at the stale row, instead of failing
            // later because an unchanged copy has no problem.
            Assert.Contains(find, text);
            // Replace changes each occurrence, so the find text must be long enough to hit just
            // the intended place; a second hit could add a second problem.
            File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
        });
        var only = Assert.Single(problems);
        // Comparing the start alone lets a row leave the index open, as "units.json: units[" does.
        Assert.StartsWith(named, only);
        Assert.Contains(problem, only);
    }

    [Fact]
    public void Without_a_data_folder_the_check_says_the_data_is_missing()
    {
        var shipped = GameData.Root;
        try
        {
            // The new GUID gives a path that nothing has created, so the folder is sure to be
            // missing.
            GameData.Root = Path.Combine(Path.GetTempPath(), "skyguard-no-data-" + Guid.NewGuid().ToString("N"));
            var only = Assert.Single(DataCatalog.CheckAll());
            // Root still holds the missing path here; after the finally block it would name the
            // shipped folder again.
            Assert.Contains(GameData.Root, only);
            Assert.Contains("does not exist", only);
        }
        finally { GameData.Root = shipped; }
    }

    /// <summary>
    /// By the time the caller gets the list, Root is restored and the copy deleted, so the messages
    /// can be examined but the damaged files cannot. The finally block also runs when breakCopy
    /// throws, as it does when a row's text is not found.
    /// </summary>
    static List<string> CheckBroken(Action<string> breakCopy)
    {
        var shipped = GameData.Root;
        var copy = Path.Combine(Path.GetTempPath(), "skyguard-data-" + Guid.NewGuid().ToString("N"));
        try
        {
            CopyFolder(shipped, copy);
            breakCopy(copy);
            GameData.Root = copy;
            return DataCatalog.CheckAll();
        }
        finally
        {
            // Root goes back before the delete, so a delete that throws cannot leave later tests
            // reading the temporary folder.
            GameData.Root = shipped;
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Folders are made before files, because File.Copy does not create a missing target folder.
    /// Each target path is the source path with the from part swapped for to, which keeps the
    /// layout below it.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        // Covers a source without subfolders; CreateDirectory does nothing when the folder is
        // already there.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}

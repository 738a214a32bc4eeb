/*
 * Runs game code against a real settings store in a temporary folder, then reads the store's file
 * back through SettingsFile.Rows to compare keys, types and texts. OpenStore has to run before
 * anything that saves, and Dispose cleans up after each test, since xUnit makes a new instance of
 * the class for each one.
 */
using System;
using System.Linq;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core;

/// <summary>What the spine leaves in the settings database: exactly the keys the game names, with the values it describes.</summary>
public sealed class StoredKeysTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// The store is closed before its folder is deleted, because its file lives inside that folder.
    /// </summary>
    public void Dispose()
    {
        StoredSettings.Close();
        folder.Dispose();
    }

    void OpenStore()
    {
        // The reset comes first so that the log, analytics and store settings made after it hold
        // for the test.
        RunStatics.ResetAll();
        Log.ToConsole = false;
        Analytics.Service = new QuietAnalytics();
        StoredSettings.Open(folder.Path);
    }

    [Fact]
    public void The_economy_scene_stores_two_texts_per_currency_and_nothing_else()
    {
        using var host = new HeadlessHost();
        OpenStore();
        GameEntry.RegisterAll();
        LabScenes.RegisterAll();
        SceneManager.LoadScene(FirstScene.Name);
        host.Step();

        var grant = GameObject.Find("GrantCoins")!.GetComponent<Button>()!;
        grant.Press();
        host.StepSeconds(8);

        var rows = SettingsFile.Rows(StoredSettings.FilePath!);
        string[] names = ["Coin", "Gem", "EctraChance", "PU_Repeair", "PU_Realod", "Energy"];
        // Six names with two keys each make twelve expected rows. Both sides are sorted the same
        // way, so the order of rows in the file does not matter.
        var expected = names.SelectMany(n => new[] { "currencyMantissa_" + n, "currencyExponen_" + n }).OrderBy(k => k, StringComparer.Ordinal);
        Assert.Equal(expected, rows.Keys.OrderBy(k => k, StringComparer.Ordinal));
        Assert.All(rows.Values, r => Assert.Equal("string", r.type));
        Assert.Equal("6", rows["currencyMantissa_Coin"].value);
        Assert.Equal("2", rows["currencyExponen_Coin"].value);
        Assert.Equal("1", rows["currencyMantissa_Gem"].value);
        Assert.Equal("1", rows["currencyExponen_Gem"].value);
    }

    [Fact]
    public void A_timer_stores_a_quoted_local_time_and_a_saved_number_a_float()
    {
        using var host = new HeadlessHost();
        OpenStore();
        // The clock stands still at 250 ms past the second, which gives the ".250" matched below.
        // The offset is matched only by its shape because it depends on the machine's time zone.
        Clock.Set(() => new DateTime(2025, 3, 20, 10, 0, 0, 250, DateTimeKind.Local));
        try
        {
            new GameObject("SpinTimer").AddComponent<Timer>().Init(_ => { });
            var language = new Number.SaveNumber();
            language.Init("Language");
            language.value = 1;
        }
        finally { Clock.Set(null); }

        var rows = SettingsFile.Rows(StoredSettings.FilePath!);
        Assert.Equal(["Language_Value", "OldTimeSpinTimer"], rows.Keys.OrderBy(k => k, StringComparer.Ordinal));
        Assert.Equal("float", rows["Language_Value"].type);
        Assert.Equal("1.0", rows["Language_Value"].value);
        Assert.Equal("string", rows["OldTimeSpinTimer"].type);
        Assert.Matches("^\"2025-03-20T10:00:00\\.250[+-]\\d\\d:\\d\\d\"$", rows["OldTimeSpinTimer"].value);
    }
}

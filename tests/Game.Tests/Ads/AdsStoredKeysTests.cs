/*
 * Checks that a button's view count survives closing and reopening the settings file. The first
 * run watches one video and closes the store, the file's rows are then read directly, and a second
 * run opens the same folder on the same day.
 */
using System;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>A saveDay button's count and day are ints under "CountAd" + name and "Day" + name, and read back after a restart.</summary>
public sealed class AdsStoredKeysTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// The store is closed before the folder that holds its file is removed.
    /// </summary>
    public void Dispose()
    {
        StoredSettings.Close();
        folder.Dispose();
    }

    [Fact]
    public void The_count_and_the_day_are_stored_as_ints_and_a_rebuilt_button_reads_them_back()
    {
        string file;
        using (var run = new AdsRun())
        {
            StoredSettings.Open(folder.Path);
            file = StoredSettings.FilePath!;
            run.Today(2026, 3, 5);
            var unit = run.Unit("WinVideo");
            unit.Init("X2", () => { });
            run.Watch(unit);
            // Closed before the rows are read below, so the check sees the finished file.
            StoredSettings.Close();
        }

        var rows = SettingsFile.Rows(file);
        Assert.Equal(("int", "1"), rows["CountAdWinVideo"]);
        Assert.Equal(("int", "5"), rows["DayWinVideo"]);
        Assert.Equal(2, rows.Count);

        using var again = new AdsRun();
        StoredSettings.Open(folder.Path);
        // The same date as before, so the stored day 5 still matches and the one view used still
        // counts.
        again.Today(2026, 3, 5);
        var rebuilt = again.Unit("WinVideo");
        rebuilt.Init("X2", () => { });
        Assert.Equal(1, rebuilt.CountShow);
        Assert.Equal("1/2", rebuilt.count_txt!.text);
    }
}

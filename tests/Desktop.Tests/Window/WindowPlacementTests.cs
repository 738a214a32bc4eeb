using System;
using System.IO;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>The window opens where it was last time, but only on a monitor there is now, and wholly on it.</summary>
public sealed class WindowPlacementTests
{
    static readonly MonitorArea[] TwoMonitors = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    [Theory]
    // saved x, y, w, h  →  restored x, y, w, h (or none: -1)
    [InlineData(100, 80, 1280, 720, 100, 80, 1280, 720)]      // fits as it was
    [InlineData(1000, 600, 1280, 720, 640, 360, 1280, 720)]   // hanging over the bottom right: moved back on
    [InlineData(-200, -50, 800, 600, 0, 0, 800, 600)]         // over the top left edge
    [InlineData(2000, 100, 1600, 1200, 1920, 0, 1280, 1024)]  // on the second monitor, larger than it: shrunk to it
    [InlineData(1700, 100, 800, 600, 1920, 100, 800, 600)]    // straddling: kept on the monitor under its centre
    [InlineData(5000, 100, 800, 600, -1, -1, -1, -1)]         // that monitor is gone
    [InlineData(100, 80, 100, 100, -1, -1, -1, -1)]           // smaller than the window may be: nonsense
    [InlineData(int.MaxValue, 0, 1280, 720, -1, -1, -1, -1)]
    public void A_saved_placement_is_fitted_to_the_monitors(int x, int y, int w, int h, int rx, int ry, int rw, int rh)
    {
        var fitted = WindowPlacement.Fit(new WindowPlacement(x, y, w, h, false), TwoMonitors);

        if (rx == -1) Assert.Null(fitted);
        else Assert.Equal(new WindowPlacement(rx, ry, rw, rh, false), fitted);
    }

    [Fact]
    public void Full_screen_is_restored_with_the_place()
    {
        var fitted = WindowPlacement.Fit(new WindowPlacement(10, 10, 800, 600, true), TwoMonitors);

        Assert.True(fitted!.Value.FullScreen);
    }

    [Fact]
    public void With_no_monitor_nothing_is_restored() =>
        Assert.Null(WindowPlacement.Fit(new WindowPlacement(10, 10, 800, 600, false), []));

    [Fact]
    public void A_kept_placement_reads_back()
    {
        var folder = NewFolder();
        try
        {
            var placement = new WindowPlacement(-1200, 40, 1024, 768, true);
            Assert.True(WindowPlacementFile.Save(folder, placement));

            Assert.Equal(placement, WindowPlacementFile.Load(folder));
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"x\": 1, \"y\": 2}")]
    [InlineData("{\"x\": \"left\", \"y\": 2, \"width\": 800, \"height\": 600}")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"x\": 1e40, \"y\": 2, \"width\": 800, \"height\": 600}")]
    public void A_broken_file_opens_the_window_at_its_usual_place(string text)
    {
        var folder = NewFolder();
        try
        {
            File.WriteAllText(Path.Combine(folder, WindowPlacementFile.FileName), text);

            Assert.Null(WindowPlacementFile.Load(folder));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void No_file_is_a_first_run()
    {
        var folder = NewFolder();
        try { Assert.Null(WindowPlacementFile.Load(folder)); }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_reports_failure()
    {
        var folder = NewFolder();
        try
        {
            // A folder where the file should be: the write fails and says so.
            Directory.CreateDirectory(Path.Combine(folder, WindowPlacementFile.FileName));

            Assert.False(WindowPlacementFile.Save(folder, new WindowPlacement(0, 0, 800, 600, false)));
        }
        finally { Directory.Delete(folder, true); }
    }

    static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "skyguard-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}

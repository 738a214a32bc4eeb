using System;
using System.Collections.Generic;
using System.IO;
using Raylib_cs;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>The real game in a window under a virtual display, judged from the picture it saved.</summary>
public class WindowSmokeTests
{
    [Fact]
    public void Showcase_draws_the_world_and_the_panel()
    {
        Assert.True(GameProcess.HasXvfb(), "xvfb-run is needed for the window test (apt-get install xvfb)");
        var folder = GameProcess.TempFolder();
        var shot = Path.Combine(folder, "shot.png");
        var (code, stdout, stderr) = GameProcess.Run("xvfb-run", new[]
        {
            "-a", "-s", "-screen 0 1280x720x24",
            "dotnet", GameProcess.GameDll, "--data-dir", folder, "--scene", "Showcase", "--frames", "240", "--screenshot", shot,
        });
        Assert.True(code == 0, "exit " + code + "\n" + stdout + "\n" + stderr);
        Assert.True(File.Exists(shot), "no screenshot\n" + stdout + "\n" + stderr);

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            // The 3D view left of the panel: terrain, sky, lit objects and effects give many colours.
            Assert.True(DistinctColours(image, 0, 0, 880, 720) > 2000, "the 3D view looks flat");
            // The panel is dark and sits on the right, over a brighter scene.
            var panel = MeanLuminance(image, 920, 180, 1230, 330);
            var beside = MeanLuminance(image, 500, 180, 800, 330);
            Assert.True(panel < 70, "panel luminance " + panel);
            Assert.True(beside > panel + 60, "scene " + beside + " vs panel " + panel);
            // The sky is at the top and blue.
            var sky = Raylib.GetImageColor(image, 640, 10);
            Assert.True(sky.B > sky.R + 40, "sky colour " + sky.R + "," + sky.G + "," + sky.B);
        }
        finally
        {
            Raylib.UnloadImage(image);
            Directory.Delete(folder, recursive: true);
        }
    }

    static int DistinctColours(Image image, int x0, int y0, int x1, int y1)
    {
        var seen = new HashSet<int>();
        for (var y = y0; y < y1; y += 2)
        for (var x = x0; x < x1; x += 2)
        {
            var c = Raylib.GetImageColor(image, x, y);
            seen.Add(c.R << 16 | c.G << 8 | c.B);
        }
        return seen.Count;
    }

    static double MeanLuminance(Image image, int x0, int y0, int x1, int y1)
    {
        double sum = 0;
        var n = 0;
        for (var y = y0; y < y1; y += 3)
        for (var x = x0; x < x1; x += 3)
        {
            var c = Raylib.GetImageColor(image, x, y);
            sum += 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B;
            n++;
        }
        return sum / Math.Max(1, n);
    }
}

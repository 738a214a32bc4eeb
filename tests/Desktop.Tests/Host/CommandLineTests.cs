/*
 * Checks the game's command line at two levels. Parsing is tested in this process through
 * HostOptions.Parse, which answers with options and a null error, or with null options and a
 * message. Start-up is tested by running the built game through GameProcess.Run and judging its
 * exit code, output and files. Those runs work in a fresh temporary folder that a finally block
 * deletes, so a failed assertion still cleans up.
 */
using System.IO;
using Xunit;

namespace Skyguard.Desktop.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "ten" }, "--frames")]
    [InlineData(new[] { "--size", "100x100" }, "--size wants")]
    [InlineData(new[] { "--size", "1280" }, "--size wants")]
    [InlineData(new[] { "--fly" }, "unknown option --fly")]
    public void WrongArgumentsAreNamed(string[] args, string message)
    {
        var (options, error) = HostOptions.Parse(args);
        Assert.Null(options);
        Assert.Contains(message, error);
    }

    [Fact]
    public void AllOptionsParse()
    {
        var (o, error) = HostOptions.Parse(new[] { "--data-dir", "d", "--scene", "Hanger", "--frames", "30", "--screenshot", "s.png", "--size", "800x600", "--headless", "--autoplay", "--editor" });
        Assert.Null(error);
        // The one argument "800x600" has to arrive as two numbers, width first: 800 and 600.
        Assert.Equal(("d", "Hanger", 30, "s.png", 800, 600), (o!.DataDir, o.Scene, o.Frames, o.Screenshot, o.Width, o.Height));
        Assert.True(o.Headless && o.Autoplay && o.Editor);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoAndExits()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, _, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--data-dir", folder, "--frames", "5" }, info =>
            {
                // The child inherits this process's environment, so both the X11 and the Wayland
                // variable must go; with either left, a desktop machine could still offer a
                // display.
                info.Environment.Remove("DISPLAY");
                info.Environment.Remove("WAYLAND_DISPLAY");
            });
            Assert.Equal(3, code);
            Assert.Contains("no display found", stderr);
            Assert.Contains("xvfb-run", stderr);
            // .NET starts the lines of a stack trace with this text, so its absence shows the
            // player gets a message and not an exception dump.
            Assert.DoesNotContain("   at ", stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void HeadlessRunsTheLoopAndKeepsItsSettingsInTheDataFolder()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--data-dir", folder, "--scene", "Showcase", "--frames", "60" });
            Assert.True(code == 0, stdout + stderr);
            Assert.True(File.Exists(Path.Combine(folder, "settings.db")));
            Assert.True(File.Exists(Path.Combine(folder, "log.txt")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}

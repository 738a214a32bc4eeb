/*
 * Checks how the game reads its command line and how it behaves when started with it. The parsing
 * tests call HostOptions.Parse in this process and expect either options with a null error or null
 * options with a message that names the trouble. The other tests run the built game through
 * GameProcess.Run and look at the exit code, the output and the files in the data folder. Each of
 * those has a temporary folder of its own, deleted in a finally block even when an assertion
 * fails.
 */
using System.IO;
using Xunit;

namespace Skyguard.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The rows for --frame-time carry --headless so that they reach the check of the value itself;
    /// the last row leaves it out to get the complaint about the missing --headless. A range must
    /// run from short to long: "0.2:0.05" holds two usable times and still fails, with a message of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "ten" }, "--frames")]
    [InlineData(new[] { "--size", "100x100" }, "--size wants")]
    [InlineData(new[] { "--size", "1280" }, "--size wants")]
    [InlineData(new[] { "--fly" }, "unknown option --fly")]
    [InlineData(new[] { "--headless", "--frame-time" }, "--frame-time needs a value")]
    [InlineData(new[] { "--headless", "--frame-time", "0" }, "--frame-time wants")]
    [InlineData(new[] { "--headless", "--frame-time", "fast" }, "--frame-time wants")]
    [InlineData(new[] { "--headless", "--frame-time", "2" }, "--frame-time wants")]
    [InlineData(new[] { "--headless", "--frame-time", "1/0" }, "--frame-time wants")]
    [InlineData(new[] { "--headless", "--frame-time", "0.2:0.05" }, "shorter time first")]
    [InlineData(new[] { "--headless", "--frame-time", "0.01:" }, "--frame-time wants")]
    [InlineData(new[] { "--frame-time", "0.02" }, "only applies with --headless")]
    public void Wrong_arguments_are_named(string[] args, string message)
    {
        var (options, error) = HostOptions.Parse(args);
        Assert.Null(options);
        // The text is matched as a fragment, so the wording around it can change as long as the
        // option or the rule stays in the message.
        Assert.Contains(message, error);
    }

    [Fact]
    public void All_options_parse()
    {
        var (o, error) = HostOptions.Parse(new[] { "--data-dir", "d", "--scene", "Hanger", "--frames", "30", "--screenshot", "s.png", "--size", "800x600", "--headless", "--autoplay", "--editor" });
        Assert.Null(error);
        Assert.Equal(("d", "Hanger", 30, "s.png", 800, 600), (o!.DataDir, o.Scene, o.Frames, o.Screenshot, o.Width, o.Height));
        Assert.True(o.Headless && o.Autoplay && o.Editor);
    }

    /// <summary>
    /// A single time is a range whose ends are equal: "0.02" gives Min and Max 0.02 and IsFixed
    /// true, while "0.005:0.2" gives two ends and IsFixed false. A fraction is accepted on either
    /// side of the colon.
    /// </summary>
    [Theory]
    [InlineData("0.02", 0.02f, 0.02f)]
    [InlineData("1/144", 1f / 144f, 1f / 144f)]
    [InlineData("0.005:0.2", 0.005f, 0.2f)]
    [InlineData("1/144:1/30", 1f / 144f, 1f / 30f)]
    public void Frame_times_parse_as_one_time_or_a_range(string text, float min, float max)
    {
        var (o, error) = HostOptions.Parse(new[] { "--headless", "--frame-time", text });
        Assert.Null(error);
        // The floats are compared exactly, without a tolerance, so "1/144" has to parse to the
        // very value of 1f / 144f; rounding it another way on the road fails the test.
        Assert.Equal((min, max, min == max), (o!.FrameTimes.Min, o.FrameTimes.Max, o.FrameTimes.IsFixed));
    }

    [Fact]
    public void Headless_frames_last_a_sixtieth_unless_told_otherwise()
    {
        var (o, _) = HostOptions.Parse(new[] { "--headless" });
        Assert.True(o!.FrameTimes.IsFixed);
        // The mission tests compare a run without --frame-time to one with "1/60", so this default
        // and that fraction must stay the same number.
        Assert.Equal(1f / 60f, o.FrameTimes.Min);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, _, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--data-dir", folder, "--frames", "5" }, info =>
            {
                // The child starts with a copy of this process's environment. Both variables are
                // removed because a display could be found through X11 or through Wayland.
                info.Environment.Remove("DISPLAY");
                info.Environment.Remove("WAYLAND_DISPLAY");
            });
            Assert.Equal(3, code);
            Assert.Contains("no display found", stderr);
            Assert.Contains("xvfb-run", stderr);
            // Lines of a .NET stack trace begin with this text; the player is to see the hint
            // about xvfb-run and no trace.
            Assert.DoesNotContain("   at ", stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Headless_runs_the_loop_and_keeps_its_settings_in_the_data_folder()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--data-dir", folder, "--scene", "Showcase", "--frames", "60" });
            Assert.True(code == 0, stdout + stderr);
            // Both files must turn up in the folder given with --data-dir, which shows that the
            // option reaches the settings store as well as the log.
            Assert.True(File.Exists(Path.Combine(folder, "settings.db")));
            Assert.True(File.Exists(Path.Combine(folder, "log.txt")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    // The game records every mission for its best-win replay; a window closed mid-flight is no failure.
    [Fact]
    public void Quitting_in_the_middle_of_a_mission_is_no_failure_and_keeps_no_replay()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // Without --autoplay a mission cut off after 60 frames, one second of game time, exits
            // 0. The same cut with --autoplay counts as unfinished and exits 1, as MissionBotTests
            // expects.
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--data-dir", folder, "--scene", "Mission01", "--frames", "60" });
            Assert.True(code == 0, stdout + stderr);
            Assert.DoesNotContain("replay", stderr);
            // The pattern ends in a star, so a file with something added after ".replay" is caught
            // too, in subfolders as well.
            Assert.Empty(Directory.GetFiles(folder, "*.replay*", SearchOption.AllDirectories));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}

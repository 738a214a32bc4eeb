/*
 * Starts the game on something it must refuse, then checks the exit code and the wording on
 * stderr. The cases are a wrong scene name, unusable data and screenshot paths, and missing or
 * broken game data. For the data cases GameProcess.InstallWithData makes an install that the test
 * alters and deletes afterwards. Runs that ask for play pass --frames, which bounds them if the
 * game starts after all. With --autoplay a refusal must also end stdout with a JSON line whose
 * result is "nothing-to-play".
 */
using System;
using System.IO;
using System.Text.Json;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>What the game refuses to start on: each refusal is one clear line and an exit code that is not 0.</summary>
public class StartRefusalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unknown_scene_is_refused_with_the_list_of_scenes(bool autoplay)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // "Mision01" does not contain "Mission01", so the check for "Mission01" below can be
            // met only by the list of scenes, not by the echoed name.
            var args = new[] { GameProcess.GameDll, "--headless", "--scene", "Mision01", "--data-dir", folder, "--frames", "600" };
            if (autoplay) args = [.. args, "--autoplay"];
            var (code, stdout, stderr) = GameProcess.Run("dotnet", args);
            // The code must be exactly 2 here; the other tests in this class accept any code but
            // 0.
            Assert.True(code == 2, "exit " + code + "\n" + stdout + stderr);
            Assert.Contains("no scene named \"Mision01\"", stderr);
            Assert.Contains("Hanger", stderr);
            Assert.Contains("Mission01", stderr);
            // Only the bot's run owes a JSON line, so the plain case ends here; the finally block
            // still deletes the folder.
            if (!autoplay) return;
            // The result repeats the scene as it was asked for, misspelling included.
            using var line = JsonDocument.Parse(stdout.TrimEnd().Split('\n')[^1]);
            Assert.Equal("nothing-to-play", line.RootElement.GetProperty("result").GetString());
            Assert.Equal("Mision01", line.RootElement.GetProperty("scene").GetString());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_as_not_usable()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // A file already holds this path, so no folder can be made there.
            var file = Path.Combine(folder, "not-a-folder");
            File.WriteAllText(file, "");
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--data-dir", file, "--frames", "5" });
            Assert.True(code != 0, "exit 0\n" + stdout + stderr);
            Assert.Contains("the data folder " + file + " is not usable", stderr);
            // The message has to be about the folder itself, not about a log file that could not
            // be opened inside it.
            Assert.DoesNotContain("log.txt", stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_screenshot_path_that_is_a_folder_is_refused()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // There is neither --headless nor xvfb-run here, so on a machine without a display
            // this passes only if the path is refused before a window is needed.
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--data-dir", folder, "--scene", "Showcase", "--frames", "5", "--screenshot", folder });
            Assert.True(code != 0, "exit 0\n" + stdout + stderr);
            Assert.Contains("is a folder", stderr);
            Assert.DoesNotContain("screenshot saved", stdout + stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_a_failure()
    {
        // Without xvfb the test fails with an install hint; it is not skipped.
        Assert.True(GameProcess.HasXvfb(), "xvfb-run is needed for the window test (apt-get install xvfb)");
        var folder = GameProcess.TempFolder();
        try
        {
            // A path under a file: no folder can be made for it.
            var blocker = Path.Combine(folder, "blocker");
            File.WriteAllText(blocker, "");
            var shot = Path.Combine(blocker, "shot.png");
            // The -a option makes xvfb-run pick a free display number, so runs at the same time do
            // not collide; -s hands the screen size to the X server.
            var (code, stdout, stderr) = GameProcess.Run("xvfb-run", new[]
            {
                "-a", "-s", "-screen 0 1280x720x24",
                "dotnet", GameProcess.GameDll, "--data-dir", folder, "--scene", "Showcase", "--frames", "10", "--screenshot", shot,
            });
            // The scene can be drawn here and only the saving fails, and that alone must turn the
            // exit code from 0.
            Assert.True(code != 0, "exit 0\n" + stdout + stderr);
            Assert.Contains("the screenshot was not saved to " + shot, stderr);
            Assert.DoesNotContain("screenshot saved", stdout + stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Without_a_data_folder_the_game_says_the_data_is_missing()
    {
        // Passing null in place of an edit gives an install without its data folder.
        var install = GameProcess.InstallWithData(null);
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { Path.Combine(install, "Skyguard.Desktop.dll"), "--headless", "--data-dir", folder, "--frames", "60" });
            Assert.True(code != 0, "exit 0\n" + stdout + stderr);
            // The path named must be the install's own data folder, not the one given with
            // --data-dir, which exists.
            Assert.Contains("the data folder " + Path.Combine(install, "data") + " does not exist", stderr);
        }
        finally
        {
            Directory.Delete(install, recursive: true);
            Directory.Delete(folder, recursive: true);
        }
    }

    // The check and the game agree: what --check-data rejects, the game does not start on.
    [Theory]
    [InlineData("currencies.json", "\"firstCount\": 500", "\"firstCount\": -500", "currencies.json: currencies[0].firstCount")]
    [InlineData("helicopters.json", "\"gun_01\": \"MachineGun\"", "\"gun_01\": \"NoSuchGun\"", "helicopters.json: helicopters[0].gun_01")]
    [InlineData("missions/scenes/Mission02.json", null, null, "missions/levels.json: levels[1].sceneName")]
    [InlineData("app-settings.json", "{", "[", "app-settings.json")]
    public void Broken_data_is_rejected_by_the_check_and_by_the_game(string file, string? find, string? replace, string named)
    {
        var install = GameProcess.InstallWithData(data =>
        {
            var path = Path.Combine(data, file);
            // No text to find means the file is deleted. For Mission02.json the error is then
            // expected against levels.json, whose entry levels[1] still names the scene.
            if (find is null) File.Delete(path);
            else File.WriteAllText(path, ReplaceFirst(File.ReadAllText(path), find, replace!));
        });
        var folder = GameProcess.TempFolder();
        try
        {
            var game = Path.Combine(install, "Skyguard.Desktop.dll");
            var check = GameProcess.Run("dotnet", new[] { game, "--check-data" });
            Assert.True(check.exitCode != 0, "check-data exit 0\n" + check.stdout + check.stderr);
            Assert.Contains("data: " + named, check.stderr);
            // This also forbids "invalid" on stdout, since that word contains "valid".
            Assert.DoesNotContain("valid", check.stdout);

            // The hangar scene is asked for even when a mission's file is the broken one, so the
            // game must check all its data and not just what this scene needs.
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { game, "--headless", "--autoplay", "--scene", "Hanger", "--data-dir", folder, "--frames", "600" });
            Assert.True(code != 0, "exit 0\n" + stdout + stderr);
            // The same text as from the check, with the game's "skyguard: " in front, so a change
            // of wording must reach both.
            Assert.Contains("skyguard: data: " + named, stderr);
            Assert.Contains("cannot start", stderr);
            var last = stdout.TrimEnd().Split('\n')[^1];
            using var line = JsonDocument.Parse(last);
            Assert.Equal("nothing-to-play", line.RootElement.GetProperty("result").GetString());
        }
        finally
        {
            Directory.Delete(install, recursive: true);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Changes only the first match, which is why the cases expect entry [0]. With "{" and "[" the
    /// opening brace changes and its closing one stays, which breaks the JSON. A text that is not
    /// found fails the test, as the data would otherwise go in unbroken.
    /// </summary>
    static string ReplaceFirst(string text, string find, string replace)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, "the fixture lacks " + find);
        return text[..at] + replace + text[(at + find.Length)..];
    }
}

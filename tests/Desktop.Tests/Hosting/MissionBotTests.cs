/*
 * Judges bot-flown games by the JSON on the last line of their output and by their exit code. The
 * broad tests start no process themselves: FrameTimeRuns queues its runs when it is built, and
 * Result or Default waits for the one asked for. The remaining tests need a prepared folder, a
 * frame limit or the mission list at the default frame time, so they run the game on a temporary
 * folder of their own.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>The bot flies every mission of the catalogue headless, as a player would start it, and must win it at the first tier.</summary>
public class MissionBotTests : IClassFixture<FrameTimeRuns>
{
    /// <summary>
    /// xUnit builds a new test object for each case but hands all of them the same fixture, so the
    /// runs are started once and their results shared.
    /// </summary>
    readonly FrameTimeRuns frameTimeRuns;

    public MissionBotTests(FrameTimeRuns frameTimeRuns) => this.frameTimeRuns = frameTimeRuns;

    /// <summary>
    /// Pairs each scene with each frame time: three missions would give (3 + 1) x 4 = 16 cases, as
    /// Scenes adds the mission list "Hanger". Both parts come from FrameTimeRuns, so each pair has
    /// a run to look up.
    /// </summary>
    public static IEnumerable<object[]> ScenesAndFrameTimes() =>
        FrameTimeRuns.Scenes().SelectMany(scene => FrameTimeRuns.FrameTimes.Select(frameTime => new object[] { scene, frameTime }));

    // Short frames run no physics step on some frames, long ones several on one frame's input, and drawn
    // ones mix both: the game and the bot must come out the same.
    [Theory]
    [MemberData(nameof(ScenesAndFrameTimes))]
    public void The_bot_wins_whatever_the_frame_times(string scene, string frameTime)
    {
        // Waits until this run has finished. A time-out or a failed start inside the run is thrown
        // again here, in the case it belongs to.
        var (code, stdout, stderr) = frameTimeRuns.Result(scene, frameTime);
        Assert.True(code == 0, "exit " + code + "\n" + stderr);
        // TrimEnd removes the closing line break, so the last piece of the split is the result
        // line and not an empty string.
        var last = stdout.TrimEnd().Split('\n')[^1];
        using var result = JsonDocument.Parse(last);
        Assert.Equal(scene, result.RootElement.GetProperty("scene").GetString());
        Assert.True(result.RootElement.GetProperty("result").GetString() == "win", last);
    }

    /// <summary>
    /// Leaves out "Hanger", unlike Scenes: FrameTimeRuns has a default run for missions alone, and
    /// asking for another scene would throw KeyNotFoundException.
    /// </summary>
    public static IEnumerable<object[]> Missions() =>
        MissionCatalogue.LoadChecked().levels.Select(level => new object[] { level.sceneName });

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_bot_wins_the_mission_at_the_first_tier(string scene)
    {
        var (code, stdout, stderr) = frameTimeRuns.Default(scene);
        Assert.True(code == 0, "exit " + code + "\n" + stderr);
        var last = stdout.TrimEnd().Split('\n')[^1];
        using var result = JsonDocument.Parse(last);
        Assert.Equal(scene, result.RootElement.GetProperty("scene").GetString());
        Assert.Equal("win", result.RootElement.GetProperty("result").GetString());
        Assert.True(result.RootElement.GetProperty("frames").GetInt32() > 0);
    }

    // Two runs of one mission at 1/60 s, started at other moments among sixty others on a busy machine:
    // nothing the wall clock or the load decides may reach the fight.
    [Theory]
    [MemberData(nameof(Missions))]
    public void A_headless_run_ends_the_same_however_busy_the_machine(string scene)
    {
        var first = LastLine(frameTimeRuns.Default(scene).stdout);
        // The first run was given no frame time and the second "1/60", which is the same step, so
        // they are two separate processes with the same input. "1/60" must stay in
        // FrameTimeRuns.FrameTimes, or this lookup fails.
        var second = LastLine(frameTimeRuns.Result(scene, "1/60").stdout);
        foreach (var field in new[] { "result", "frames", "state_hash" })
            Assert.True(first.GetProperty(field).ToString() == second.GetProperty(field).ToString(), field + " differs:\n" + first + "\n" + second);
    }

    /// <summary>
    /// Parses the result line and returns a copy. The clone is needed because the document is
    /// disposed on return, and an element still tied to it could no longer be read.
    /// </summary>
    static JsonElement LastLine(string stdout)
    {
        using var line = JsonDocument.Parse(stdout.TrimEnd().Split('\n')[^1]);
        return line.RootElement.Clone();
    }

    [Fact]
    public void From_the_mission_list_the_bot_earns_a_star_and_the_doubled_reward_and_is_offered_the_next_mission()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--autoplay", "--scene", "Hanger", "--data-dir", folder });
            Assert.True(code == 0, "exit " + code + "\n" + stderr);
            var last = stdout.TrimEnd().Split('\n')[^1];
            using var result = JsonDocument.Parse(last);
            var root = result.RootElement;
            // The expected names are taken from the catalogue's order: the fresh folder holds no
            // stars, so the bot must play the first mission and be offered the second. The
            // catalogue therefore needs at least two missions.
            var chain = MissionCatalogue.LoadChecked().levels;
            Assert.Equal("Hanger", root.GetProperty("scene").GetString());
            Assert.Equal("win", root.GetProperty("result").GetString());
            // The mission is reported by its name, while "scene" stays the one given on the
            // command line.
            Assert.Equal(chain[0].name, root.GetProperty("mission").GetString());
            Assert.Equal(0, root.GetProperty("stars_before").GetInt32());
            Assert.Equal(1, root.GetProperty("stars_after").GetInt32());
            Assert.True(root.GetProperty("reward_doubled").GetBoolean(), last);
            Assert.Equal(chain[1].name, root.GetProperty("offered_next").GetString());
            Assert.Contains("onRewardedAd close: COMPLETED", stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    // However the run ends, the last line says how, and only a win exits 0.
    [Theory]
    [InlineData("Mission01", "30", "unfinished")]
    [InlineData("Showcase", null, "nothing-to-play")]
    public void A_run_that_is_not_won_ends_with_its_line_and_fails(string scene, string? frames, string expected)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // The frame limit is added only when the row has one. Mission01 is cut off at 30
            // frames, while Showcase must find by itself that there is nothing to play.
            var args = new[] { GameProcess.GameDll, "--headless", "--autoplay", "--scene", scene, "--data-dir", folder };
            if (frames is not null) args = [.. args, "--frames", frames];
            var (code, stdout, stderr) = GameProcess.Run("dotnet", args);
            Assert.True(code == 1, "exit " + code + "\n" + stdout + stderr);
            using var result = JsonDocument.Parse(stdout.TrimEnd().Split('\n')[^1]);
            Assert.Equal(scene, result.RootElement.GetProperty("scene").GetString());
            Assert.Equal(expected, result.RootElement.GetProperty("result").GetString());
            // The limit is exact: a run cut off at 30 frames must report 30, not 29 or 31.
            if (frames is not null) Assert.Equal(int.Parse(frames, System.Globalization.CultureInfo.InvariantCulture), result.RootElement.GetProperty("frames").GetInt32());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void With_every_mission_at_three_stars_the_list_has_nothing_to_play()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // Fills the folder's settings from this process before the game starts. StoredSettings
            // is static, so it must be closed again before the child opens the same folder.
            Skyguard.Engine.StoredSettings.Open(folder);
            // Stars are stored under the mission's name, not its scene name; with another key the
            // game would find no stars and fly a mission.
            foreach (var level in MissionCatalogue.LoadChecked().levels) Skyguard.Engine.StoredSettings.SetInt("index_" + level.name, 3);
            Skyguard.Engine.StoredSettings.Close();
            // The 3000 frames, 50 s of game time at 1/60 s, keep the run bounded should the list
            // fail to see that all is done.
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--autoplay", "--scene", "Hanger", "--data-dir", folder, "--frames", "3000" });
            Assert.True(code == 1, "exit " + code + "\n" + stdout + stderr);
            using var result = JsonDocument.Parse(stdout.TrimEnd().Split('\n')[^1]);
            Assert.Equal("nothing-to-play", result.RootElement.GetProperty("result").GetString());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}

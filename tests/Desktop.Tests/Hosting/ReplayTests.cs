/*
 * Runs the game in child processes to record a scene to a replay file and play it back, then
 * compares the state_hash in the JSON that each run prints as its last line of stdout. Record
 * makes the file; the tests replay it untouched, with altered input, with damaged bytes, or
 * against an install whose data differs. The tests on contradicting options and on the frame cap
 * start no game process. Recording and replaying get separate data folders under one temporary
 * folder, which is deleted in a finally block.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text.Json;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>A run recorded with --record plays back with --replay to the same end state, and nothing else does.</summary>
public class ReplayTests
{
    /// <summary>
    /// The cases come from the catalogue, so a level added there gets its own replay case without
    /// an edit here.
    /// </summary>
    public static IEnumerable<object[]> Missions() =>
        MissionCatalogue.LoadChecked().levels.Select(level => new object[] { level.sceneName });

    /// <summary>
    /// The process started is dotnet, which takes the program to run as its first argument, so the
    /// game's DLL goes ahead of the options.
    /// </summary>
    static (int code, string stdout, string stderr) Game(params string[] args) =>
        GameProcess.Run("dotnet", new[] { GameProcess.GameDll }.Concat(args).ToArray());

    /// <summary>
    /// The trim has to come before the split: "a\nb\n" would otherwise give an empty last piece
    /// instead of "b".
    /// </summary>
    static string LastLine(string stdout) => stdout.TrimEnd().Split('\n')[^1];

    /// <summary>
    /// A last line that is not JSON, or has no state_hash, throws here and so fails the test.
    /// </summary>
    static string Hash(string line)
    {
        using var json = JsonDocument.Parse(line);
        return json.RootElement.GetProperty("state_hash").GetString()!;
    }

    // Uneven frames, so the recorded frame times matter, not the replay's own.
    static string Record(string folder, string scene)
    {
        // Callers rebuild this path from the same folder and scene name, so the two spellings must
        // stay alike.
        var file = Path.Combine(folder, scene + ".replay");
        var (code, stdout, stderr) = Game("--headless", "--frame-time", "0.005:0.05", "--autoplay", "--scene", scene,
            "--data-dir", Path.Combine(folder, "recorded"), "--record", file);
        // A recording that failed stops the test here with the game's own stderr, not later as a
        // puzzling hash mismatch.
        Assert.True(code == 0, "record exit " + code + "\n" + stderr);
        Assert.True(File.Exists(file), stderr);
        return LastLine(stdout);
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_mission_the_bot_wins_replays_to_the_same_state(string scene)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var recorded = Record(folder, scene);
            // Another data folder: the replay carries the settings the run started from.
            var (code, stdout, stderr) = Game("--headless", "--replay", Path.Combine(folder, scene + ".replay"), "--data-dir", Path.Combine(folder, "replayed"));
            Assert.True(code == 0, "replay exit " + code + "\n" + stderr);
            var replayed = LastLine(stdout);
            Assert.Equal(Hash(recorded), Hash(replayed));
            using var json = JsonDocument.Parse(replayed);
            // Equal hashes alone would also pass if both runs lost in the same way, so the scene
            // and the win are checked as well.
            Assert.Equal(scene, json.RootElement.GetProperty("scene").GetString());
            Assert.Equal("win", json.RootElement.GetProperty("result").GetString());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// The labels pick a branch in the test: "frame times" is compared by text, and any other label
    /// moves the touches.
    /// </summary>
    public static IEnumerable<object[]> Changes() => new[]
    {
        new object[] { "frame times" }, new object[] { "finger" },
    };

    // The hash is of the state, not of the file: the same run with other input must end elsewhere.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_input_changes_the_end_state(string change)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            var recorded = Record(folder, "Mission02");
            var file = Path.Combine(folder, "Mission02.replay");
            var (recording, error) = RecordingFile.Read(file);
            Assert.True(recording is not null, error);
            var frames = recording!.frames;
            // The first quarter stays as recorded and the rest is changed: of 1000 frames, 250 to
            // 999.
            for (var i = frames.Count / 4; i < frames.Count; i++)
            {
                if (change == "frame times") frames[i].deltaSeconds *= 1.5;
                else
                {
                    var touches = frames[i].touches;
                    // The with expression makes a changed copy, so it must be stored back in its
                    // slot. A touch at (100, 100) moves to (125, 75); a frame without touches
                    // stays as it was.
                    for (var t = 0; t < touches.Count; t++) touches[t] = touches[t] with { position = touches[t].position + new Vector2(25f, -25f) };
                }
            }
            // Writing through RecordingFile keeps the file well formed, so the replay runs to its
            // end and fails on the state, not on the file.
            RecordingFile.Write(file, recording);
            var (code, stdout, stderr) = Game("--headless", "--replay", file, "--data-dir", Path.Combine(folder, "replayed"));
            // The replay must still print its JSON line although it exits with 1, because the hash
            // is read from it.
            Assert.NotEqual(Hash(recorded), Hash(LastLine(stdout)));
            // The replay says it did not end where the recording did, and fails.
            Assert.Equal(1, code);
            Assert.Contains("did not end in the recorded state", stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData("cut in half")]
    [InlineData("cut by one byte")]
    [InlineData("bytes changed")]
    [InlineData("empty")]
    [InlineData("not a replay")]
    [InlineData("missing")]
    public void A_broken_replay_file_gets_one_line_and_nothing_runs(string damage)
    {
        var folder = GameProcess.TempFolder();
        try
        {
            // Every case starts from a good recording, so the damage done below is the only reason
            // for a refusal.
            Record(folder, "Mission01");
            var file = Path.Combine(folder, "Mission01.replay");
            var bytes = File.ReadAllBytes(file);
            switch (damage)
            {
                case "cut in half": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
                case "cut by one byte": File.WriteAllBytes(file, bytes[..^1]); break;
                case "bytes changed":
                    // XOR with a value other than zero changes each of the 16 bytes while the
                    // length stays the same: a file of 300 bytes is altered from 100 to 115. The
                    // file must have at least 23 bytes, or the index runs past the end.
                    for (var i = bytes.Length / 3; i < bytes.Length / 3 + 16; i++) bytes[i] ^= 0x5A;
                    File.WriteAllBytes(file, bytes);
                    break;
                case "empty": File.WriteAllBytes(file, []); break;
                // This is well-formed JSON with a real scene name, so being readable as JSON must
                // not be enough.
                case "not a replay": File.WriteAllText(file, "{\"scene\":\"Mission01\"}"); break;
                default: File.Delete(file); break;
            }
            var data = Path.Combine(folder, "replayed");
            var (code, stdout, stderr) = Game("--headless", "--replay", file, "--data-dir", data);
            Assert.Equal(1, code);
            // Not even the JSON result line may appear on stdout, as that would mean a run had
            // been reported.
            Assert.Equal("", stdout);
            var lines = stderr.TrimEnd().Split('\n');
            Assert.True(lines.Length == 1, stderr);
            Assert.StartsWith("skyguard: ", lines[0]);
            Assert.Contains(file, lines[0]);
            // Nothing started: no settings, no log in the data folder.
            Assert.False(Directory.Exists(data) && Directory.EnumerateFileSystemEntries(data).Any(), "the data folder was used");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    // What the mission reads is its version; a file it does not read is not.
    [Theory]
    [InlineData("missions/scenes/Mission01.json", true)]
    [InlineData("units.json", true)]
    [InlineData("language.json", false)]
    public void A_replay_of_changed_data_is_refused(string file, bool refused)
    {
        var folder = GameProcess.TempFolder();
        // A newline at the end leaves the JSON values as they were, so the refused cases show that
        // the file's content counts and not only its parsed values.
        var install = GameProcess.InstallWithData(data => File.AppendAllText(Path.Combine(data, file), "\n"));
        try
        {
            // The usual game DLL records, and the altered install only replays.
            Record(folder, "Mission01");
            var replay = Path.Combine(folder, "Mission01.replay");
            var (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { Path.Combine(install, "Skyguard.Desktop.dll"), "--headless", "--replay", replay, "--data-dir", Path.Combine(folder, "replayed") });
            if (refused)
            {
                Assert.Equal(1, code);
                Assert.Equal("", stdout);
                Assert.Contains("skyguard: the replay " + replay + " was recorded on other data: Mission01 has changed since", stderr);
            }
            else Assert.True(code == 0, "exit " + code + "\n" + stderr);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(install, recursive: true);
        }
    }

    /// <summary>
    /// A replay brings its own scene, input and frame times, so each of these options would compete
    /// with it.
    /// </summary>
    [Theory]
    [InlineData("--record", "a", "--replay", "b")]
    [InlineData("--replay", "a", "--scene", "Mission01")]
    [InlineData("--replay", "a", "--autoplay")]
    [InlineData("--headless", "--replay", "a", "--frame-time", "0.02")]
    public void Replay_options_that_contradict_it_are_refused(params string[] args)
    {
        // A refusal is null options together with an error text; both are checked, so a silent
        // null fails too.
        var (options, error) = HostOptions.Parse(args);
        Assert.Null(options);
        Assert.False(string.IsNullOrEmpty(error));
    }

    /// <summary>
    /// The loop's &lt;= adds MaxFrames + 1 frames, one more than may be written. Only the count
    /// matters, so the same frame is added each time.
    /// </summary>
    static Recording CapPlusOne()
    {
        var recording = new Recording();
        var frame = new InputFrame { deltaSeconds = 1d / 60d, screenWidth = 1280, screenHeight = 720 };
        for (var i = 0; i <= Recording.MaxFrames; i++) recording.frames.Add(frame);
        return recording;
    }

    [Fact]
    public void A_run_longer_than_the_cap_is_not_written()
    {
        // ReplaySession is static, so Stop must run even after a failed assertion, or the
        // recording would leak into later tests. The host is disposed on leaving the try block,
        // before Stop.
        try
        {
            using var host = new HeadlessHost(1f / 60f);
            ReplaySession.StartRecording("Mission01", "v", bot: false);
            // The loop makes one call more than the cap: the last one must set overflowed and must
            // not add a frame.
            for (var i = 0; i <= Recording.MaxFrames; i++) ReplaySession.BeforeFrame(1d / 60d);
            Assert.True(ReplaySession.overflowed);
            Assert.Equal(Recording.MaxFrames, ReplaySession.current!.frames.Count);
            Assert.Throws<System.InvalidOperationException>(() => RecordingFile.Write(Path.Combine(Path.GetTempPath(), "never.replay"), CapPlusOne()));
        }
        finally { ReplaySession.Stop(); }
    }
}

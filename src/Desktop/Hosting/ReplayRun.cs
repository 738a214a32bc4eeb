using System;
using System.Diagnostics;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// The command line's --record and --replay around one run: the replay is read and checked before anything
/// starts, the session starts just before the first scene, and when the loop has ended the recording is
/// written, or the replay's end state is compared with the recorded one.
/// </summary>
static class ReplayRun
{
    static Recording? toPlay;
    static string? hashAtEnd;
    static readonly Stopwatch Watch = new();

    /// <summary>Reads and checks the replay named on the command line; one line saying why when it cannot be played.</summary>
    public static string? Load(HostOptions options)
    {
        toPlay = null;
        if (options.Replay is null) return null;
        var (recording, error) = RecordingFile.Read(options.Replay);
        if (recording is null) return error;
        if (recording.scene.Length > 0 && !GameBoot.SceneNames().Contains(recording.scene))
            return "the replay " + options.Replay + " is of the scene \"" + recording.scene + "\", which this game does not have";
        if (MissionDataVersion.Of(SceneOf(recording)) != recording.dataVersion)
            return "the replay " + options.Replay + " was recorded on other data: " + SceneOf(recording) + " has changed since, so it would not play the same";
        toPlay = recording;
        return null;
    }

    /// <summary>The scene to start in: the recorded one for a replay; null for the first scene.</summary>
    public static string? Scene(HostOptions options) =>
        toPlay is null ? options.Scene : toPlay.scene.Length == 0 ? null : toPlay.scene;

    /// <summary>A replay the bot made flies with the bot again: its hands are not all input.</summary>
    public static bool Bot(HostOptions options) => toPlay?.bot ?? options.Autoplay;

    /// <summary>True for a run recorded or replayed from the command line.</summary>
    public static bool Active(HostOptions options) => options.Record is not null || toPlay is not null;

    /// <summary>True once the replay is on its last frame (or has none): the loop ends after it.</summary>
    public static bool OnLastFrame => ReplaySession.isPlaying && ReplaySession.framesPlayed >= ReplaySession.current!.frames.Count - 1;

    public static bool Done => ReplaySession.playbackDone;

    /// <summary>The screen size the replay starts at, so a window can open as the recorded one was.</summary>
    public static (int width, int height)? FirstScreen =>
        toPlay is { frames.Count: > 0 } r ? (r.frames[0].screenWidth, r.frames[0].screenHeight) : null;

    /// <summary>Starts the session; called on a fresh world just before the first scene loads.</summary>
    public static void Begin(HostOptions options)
    {
        hashAtEnd = null;
        MissionStateHash.Forget();
        Watch.Restart();
        if (toPlay is not null) ReplaySession.StartPlaying(toPlay);
        else if (options.Record is not null)
        {
            var scene = options.Scene ?? "";
            ReplaySession.StartRecording(scene, MissionDataVersion.Of(scene.Length == 0 ? GameScenes.First : scene), options.Autoplay);
        }
    }

    /// <summary>Called when the loop has ended, before the game is told it quits.</summary>
    public static void LoopEnded()
    {
        if (ReplaySession.mode != ReplaySession.Mode.Off) hashAtEnd = MissionStateHash.Final();
        Watch.Stop();
    }

    /// <summary>Writes the recording or checks the replay; answers the exit code, worse than <paramref name="code"/> when that failed.</summary>
    public static int Finish(HostOptions options, int code)
    {
        var mode = ReplaySession.mode;
        var framesPlayed = ReplaySession.framesPlayed;
        var overflowed = ReplaySession.overflowed;
        var recording = ReplaySession.Stop();
        if (recording is null) return code;
        // The game's own recording of a mission left unfinished: it keeps only won runs, so nothing is written.
        if (mode == ReplaySession.Mode.Recording && options.Record is null) return code;
        // The bot's line was written at the moment the run ended; its hash is the one to keep.
        var hash = (recording.bot ? MissionBot.printedStateHash : null) ?? hashAtEnd ?? MissionStateHash.Final();
        if (mode == ReplaySession.Mode.Recording) return Save(options.Record!, recording, hash, overflowed, code);
        if (!recording.bot)
        {
            var perStep = framesPlayed > 0 ? Watch.Elapsed.TotalMilliseconds / framesPlayed : 0d;
            Console.Out.WriteLine(MissionBot.Line(recording.scene.Length == 0 ? GameScenes.First : recording.scene, Outcome(), framesPlayed, perStep, "", hash));
        }
        if (recording.stateHash.Length > 0 && recording.stateHash != hash)
        {
            Console.Error.WriteLine("skyguard: the replay " + options.Replay + " did not end in the recorded state (recorded " + recording.stateHash + ", replayed " + hash + ")");
            return 1;
        }
        return code;
    }

    static int Save(string path, Recording recording, string hash, bool overflowed, int code)
    {
        if (overflowed)
        {
            Console.Error.WriteLine("skyguard: the run went past " + Recording.MaxFrames + " frames, the most a replay holds; no replay was written");
            return 1;
        }
        recording.stateHash = hash;
        try
        {
            RecordingFile.Write(path, recording);
            Log.Info("replay written: " + path + " (" + recording.frames.Count + " frames)");
            return code;
        }
        catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine("skyguard: the replay was not written to " + path + ": " + e.Message);
            return 1;
        }
    }

    static string Outcome()
    {
        var level = LevelManager.instance;
        if (level is null || !EngineObject.Alive(level)) return "unfinished";
        return level.isWin ? "win" : level.isLose ? "lose" : "unfinished";
    }

    static string SceneOf(Recording recording) => recording.scene.Length == 0 ? GameScenes.First : recording.scene;
}

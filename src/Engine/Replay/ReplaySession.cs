using System;

namespace Skyguard.Engine;

/// <summary>
/// Records a run or plays one back. The host calls <see cref="BeforeFrame"/> once its input is in and just
/// before the world runs the frame: recording keeps a copy of that input and the frame's length; playing puts
/// the recorded ones in their place, so a replay follows the recorded frame times, not the host's clock.
/// While either runs, the random numbers start from the recording's seed and the wall clock moves with game
/// time from the recorded start; a replay also runs on the recorded settings, kept in memory only.
/// </summary>
public static class ReplaySession
{
    public enum Mode { Off, Recording, Playing }

    static int next;
    static readonly InputFrame live = new();

    /// <summary>While playing, the input the host fed this frame before the recorded one replaced it: a stop control reads it.</summary>
    public static InputFrame liveInput => live;
    static IDisposable? sandbox;

    public static Mode mode { get; private set; }

    /// <summary>The recording being made or played; null when off.</summary>
    public static Recording? current { get; private set; }

    public static bool isPlaying => mode == Mode.Playing;

    public static bool isRecording => mode == Mode.Recording;

    /// <summary>True once a recording reached <see cref="Recording.MaxFrames"/>: the frames after were not kept and it must not be saved.</summary>
    public static bool overflowed { get; private set; }

    /// <summary>True when a replay has played every recorded frame.</summary>
    public static bool playbackDone => mode == Mode.Playing && next >= current!.frames.Count;

    /// <summary>Frames played back so far.</summary>
    public static int framesPlayed => next;

    /// <summary>Starts recording from now: the seed, the start moment and the settings are taken here.</summary>
    public static void StartRecording(string scene, string dataVersion, bool bot)
    {
        var started = Clock.LocalNow;
        var recording = new Recording
        {
            scene = scene, dataVersion = dataVersion, bot = bot, startedAtTicks = started.Ticks,
            // Any seed will do, as long as it is written down; drawn from the game's own numbers, a seeded run
            // records the same seed every time.
            seed = RandomNumbers.Range(0, int.MaxValue),
            settings = StoredSettings.Snapshot(),
        };
        Begin(recording, Mode.Recording);
    }

    /// <summary>Starts playing a recording back from now, on its own settings.</summary>
    public static void StartPlaying(Recording recording)
    {
        sandbox?.Dispose();
        sandbox = StoredSettings.Sandbox(recording.settings);
        Begin(recording, Mode.Playing);
    }

    static void Begin(Recording recording, Mode newMode)
    {
        current = recording;
        mode = newMode;
        next = 0;
        overflowed = false;
        RandomNumbers.Seed(recording.seed);
        var origin = Time.realtimeAsDouble;
        var startedAt = recording.StartedAt;
        Clock.Set(() => startedAt.AddSeconds(Time.realtimeAsDouble - origin));
    }

    /// <summary>The length the next frame runs for; records or replaces its input on the way.</summary>
    public static double BeforeFrame(double hostSeconds)
    {
        switch (mode)
        {
            case Mode.Recording:
                var frames = current!.frames;
                if (frames.Count >= Recording.MaxFrames)
                {
                    overflowed = true;
                    return hostSeconds;
                }
                var frame = new InputFrame { deltaSeconds = hostSeconds, screenWidth = Screen.width, screenHeight = Screen.height };
                Input.CaptureInto(frame);
                frames.Add(frame);
                return hostSeconds;
            case Mode.Playing:
                if (next >= current!.frames.Count) return hostSeconds;
                Input.CaptureInto(live);
                var played = current.frames[next++];
                Screen.SetResolution(played.screenWidth, played.screenHeight);
                Input.Apply(played);
                return played.deltaSeconds;
            default:
                return hostSeconds;
        }
    }

    /// <summary>Ends recording or playing: the player's settings and the real wall clock come back. Answers the recording.</summary>
    public static Recording? Stop()
    {
        var ended = current;
        if (mode != Mode.Off) Clock.Set(null);
        sandbox?.Dispose();
        sandbox = null;
        mode = Mode.Off;
        current = null;
        next = 0;
        return ended;
    }
}

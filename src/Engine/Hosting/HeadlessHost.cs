using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// Runs the game loop without a window, for tests, benchmarks, bots and the command line's --headless;
/// frames last a fixed time or times drawn from a seeded random (<see cref="FrameTimes"/>).
/// Creating one starts a fresh world. An exception logged from a hook fails the next step unless
/// <see cref="AllowExceptions"/> is set, so a broken component cannot hide in a passing test.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly List<(string where, Exception error)> exceptions = new();

    // A long run that lets hooks throw keeps only the first ones.
    const int KeptExceptions = 100;

    public HeadlessHost(float frameSeconds = 1f / 60f) : this(FrameTimes.Fixed(frameSeconds)) { }

    public HeadlessHost(FrameTimes frameTimes)
    {
        FrameTimes = frameTimes;
        World = World.Reset();
        Log.ExceptionLogged += OnException;
    }

    public World World { get; }

    public FrameTimes FrameTimes { get; }

    /// <summary>The frame length when it is fixed; the longest one otherwise.</summary>
    public float FrameSeconds => FrameTimes.Max;

    /// <summary>Set by a test that expects hooks to throw; it reads them from <see cref="Exceptions"/>.</summary>
    public bool AllowExceptions { get; set; }

    public IReadOnlyList<(string where, Exception error)> Exceptions => exceptions;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame(ReplaySession.BeforeFrame(FrameTimes.Next()));
            Input.BeginFrame();
            ThrowIfUnexpected();
        }
    }

    /// <summary>Steps until the condition holds (checked after each frame); false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps until the game asks to quit; false if it had not within the limit.</summary>
    public bool RunUntilQuit(int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (Application.quitRequested) return true;
            Step();
        }
        return Application.quitRequested;
    }

    /// <summary>Steps enough frames to cover this much real time.</summary>
    public void StepSeconds(float seconds)
    {
        if (FrameTimes.IsFixed)
        {
            Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f)));
            return;
        }
        var start = Time.unscaledGameTime;
        do Step();
        while (Time.unscaledGameTime - start < seconds - 1e-4);
    }

    void ThrowIfUnexpected()
    {
        if (AllowExceptions || exceptions.Count == 0) return;
        var (where, error) = exceptions[0];
        throw new InvalidOperationException("a hook threw in " + where + ": " + error.Message, error);
    }

    void OnException(string where, Exception error)
    {
        if (exceptions.Count < KeptExceptions) exceptions.Add((where, error));
    }

    public void Dispose()
    {
        Log.ExceptionLogged -= OnException;
        SceneManager.ResetEvents();
    }
}

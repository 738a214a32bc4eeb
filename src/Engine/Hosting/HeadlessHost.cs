using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// Runs the game loop without a window at a fixed frame time, for tests, benchmarks and bots.
/// Creating one starts a fresh world. An exception logged from a hook fails the next step unless
/// <see cref="AllowExceptions"/> is set, so a broken component cannot hide in a passing test.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly List<(string where, Exception error)> exceptions = new();

    public HeadlessHost(float frameSeconds = 1f / 60f)
    {
        FrameSeconds = frameSeconds;
        World = World.Reset();
        Log.ExceptionLogged += OnException;
    }

    public World World { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Set by a test that expects hooks to throw; it reads them from <see cref="Exceptions"/>.</summary>
    public bool AllowExceptions { get; set; }

    public IReadOnlyList<(string where, Exception error)> Exceptions => exceptions;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame(FrameSeconds);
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

    /// <summary>Steps enough frames to cover this much real time.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f)));

    void ThrowIfUnexpected()
    {
        if (AllowExceptions || exceptions.Count == 0) return;
        var (where, error) = exceptions[0];
        throw new InvalidOperationException("a hook threw in " + where + ": " + error.Message, error);
    }

    void OnException(string where, Exception error) => exceptions.Add((where, error));

    public void Dispose()
    {
        Log.ExceptionLogged -= OnException;
        SceneManager.ResetEvents();
    }
}

using System;

namespace Skyguard.Engine;

/// <summary>
/// Frame and physics-step time. Scaled time stops at <see cref="timeScale"/> 0 (no physics steps,
/// no scaled waits); the unscaled and real clocks go on. Inside a physics step <see cref="deltaTime"/>
/// answers the step length, as movement code expects.
/// </summary>
public static class Time
{
    static float scale = 1f;
    static float fixedStep = 0.02f;

    internal static bool inFixedStep;
    internal static float frameDelta;
    internal static float unscaledFrameDelta;
    internal static double gameTime;
    internal static double fixedGameTime;
    internal static double unscaledGameTime;
    internal static int frames;

    public static float deltaTime => inFixedStep ? fixedStep : frameDelta;

    public static float unscaledDeltaTime => inFixedStep ? fixedUnscaledDeltaTime : unscaledFrameDelta;

    public static float fixedDeltaTime
    {
        get => fixedStep;
        set => fixedStep = value > 0.0001f ? value : throw new ArgumentOutOfRangeException(nameof(value), "the physics step must be positive");
    }

    /// <summary>How long one physics step lasts in real time at the current scale.</summary>
    public static float fixedUnscaledDeltaTime => scale > 0f ? fixedStep / scale : fixedStep;

    public static float timeScale
    {
        get => scale;
        set => scale = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "time scale must be finite and not negative");
    }

    public static float time => (float)(inFixedStep ? fixedGameTime : gameTime);

    public static double timeAsDouble => inFixedStep ? fixedGameTime : gameTime;

    public static float fixedTime => (float)fixedGameTime;

    /// <summary>When the latest physics step began, at full precision: it tells one step from the next at any hour.</summary>
    public static double fixedTimeAsDouble => fixedGameTime;

    public static float unscaledTime => (float)unscaledGameTime;

    public static float realtimeSinceStartup => (float)unscaledGameTime;

    public static double realtimeAsDouble => unscaledGameTime;

    public static int frameCount => frames;

    /// <summary>The longest frame the game clock accepts, so a stall does not become a burst of steps.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>At most this many physics steps run in one frame; the rest of a backlog is dropped.</summary>
    public static int maxStepsPerFrame { get; set; } = 8;

    internal static void Reset()
    {
        scale = 1f;
        fixedStep = 0.02f;
        inFixedStep = false;
        frameDelta = unscaledFrameDelta = 0f;
        gameTime = fixedGameTime = unscaledGameTime = 0d;
        frames = 0;
        maximumDeltaTime = 1f / 3f;
        maxStepsPerFrame = 8;
    }
}

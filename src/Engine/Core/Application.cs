using System;

namespace Skyguard.Engine;

/// <summary>Application-wide facts and requests the host answers: frame rate, quitting, pause and focus.</summary>
public static class Application
{
    /// <summary>Frames per second the host aims for; -1 lets the host choose (60).</summary>
    public static int targetFrameRate { get; set; } = -1;

    /// <summary>Seconds without input before the screen may sleep; -1 never. Kept for the game's settings.</summary>
    public static int sleepTimeout { get; set; } = -1;

    public static bool isPaused { get; private set; }

    public static bool isFocused { get; private set; } = true;

    public static bool quitRequested { get; private set; }

    /// <summary>Asks the host to close the game at the end of this frame.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>The host reports the application was paused (minimised) or resumed.</summary>
    public static void NotifyPause(bool paused)
    {
        if (isPaused == paused) return;
        isPaused = paused;
        World.Current.BroadcastPause(paused);
    }

    /// <summary>The host reports the window lost or gained focus.</summary>
    public static void NotifyFocus(bool focused)
    {
        if (isFocused == focused) return;
        isFocused = focused;
        World.Current.BroadcastFocus(focused);
    }

    /// <summary>The host is closing: every live component hears it once.</summary>
    public static void NotifyQuit() => World.Current.BroadcastQuit();

    public static event Action? quitting;

    internal static void RaiseQuitting() => quitting?.Invoke();

    internal static void Reset()
    {
        targetFrameRate = -1;
        isPaused = false;
        isFocused = true;
        quitRequested = false;
        quitting = null;
    }
}

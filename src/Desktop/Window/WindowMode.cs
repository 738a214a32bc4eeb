using System.Collections.Generic;
using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// The window between frames: F11 flips full screen, the game's request (<see cref="Screen.fullScreen"/>)
/// is applied as a borderless window over the monitor, and the last windowed place and size are kept so the
/// next run opens there.
/// </summary>
sealed class WindowMode
{
    readonly bool remember;
    WindowPlacement windowed;

    /// <param name="remember">False for runs that must not depend on earlier ones (a fixed frame time, a size on the command line).</param>
    public WindowMode(bool remember, int width, int height)
    {
        this.remember = remember;
        windowed = new WindowPlacement(0, 0, width, height, false);
    }

    /// <summary>Right after the window opens: the kept placement, when it fits a monitor there is now.</summary>
    public void Restore()
    {
        if (!remember) return;
        var saved = WindowPlacementFile.Load(DataFolder.Ensure());
        if (saved is null) return;
        var fitted = WindowPlacement.Fit(saved.Value, Monitors());
        if (fitted is not { } place) return;
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        Screen.fullScreen = place.FullScreen;
    }

    public void Update()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Screen.fullScreen = !Screen.fullScreen;
        var borderless = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (Screen.fullScreen != borderless)
        {
            if (!borderless) Track();
            Raylib.ToggleBorderlessWindowed();
            return;
        }
        if (!borderless && !Raylib.IsWindowMinimized()) Track();
    }

    /// <summary>When the game closes.</summary>
    public void Keep()
    {
        if (remember) WindowPlacementFile.Save(DataFolder.Ensure(), windowed with { FullScreen = Screen.fullScreen });
    }

    void Track()
    {
        var at = Raylib.GetWindowPosition();
        windowed = new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    static List<MonitorArea> Monitors()
    {
        var count = Raylib.GetMonitorCount();
        var monitors = new List<MonitorArea>(count);
        for (var i = 0; i < count; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}

using System;
using System.Collections.Generic;

namespace Skyguard.Desktop;

/// <summary>A monitor's area on the desktop, in screen pixels.</summary>
readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}

/// <summary>Where the window was and how large, and whether it filled the monitor, as kept between runs.</summary>
readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const int MinWidth = 320;
    public const int MinHeight = 240;

    /// <summary>
    /// The placement to restore on the monitors there are now: none when the saved window's centre lies on
    /// no monitor (it was unplugged, or the file holds nonsense); otherwise no larger than that monitor and
    /// moved, if need be, so all of it is on it.
    /// </summary>
    public static WindowPlacement? Fit(WindowPlacement saved, IReadOnlyList<MonitorArea> monitors)
    {
        if (saved.Width < MinWidth || saved.Height < MinHeight) return null;
        var centreX = saved.X + (long)saved.Width / 2;
        var centreY = saved.Y + (long)saved.Height / 2;
        if (centreX is < int.MinValue or > int.MaxValue || centreY is < int.MinValue or > int.MaxValue) return null;
        for (var i = 0; i < monitors.Count; i++)
        {
            var m = monitors[i];
            if (m.Width < MinWidth || m.Height < MinHeight || !m.Contains((int)centreX, (int)centreY)) continue;
            var width = Math.Min(saved.Width, m.Width);
            var height = Math.Min(saved.Height, m.Height);
            var x = Math.Clamp(saved.X, m.X, m.X + m.Width - width);
            var y = Math.Clamp(saved.Y, m.Y, m.Y + m.Height - height);
            return new WindowPlacement(x, y, width, height, saved.FullScreen);
        }
        return null;
    }
}

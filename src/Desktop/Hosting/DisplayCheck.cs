using System;

namespace Skyguard.Desktop;

/// <summary>Whether a window can be opened, checked before any native call so a missing display is a message, not a crash.</summary>
static class DisplayCheck
{
    public static bool HasDisplay(out string why)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            why = "";
            return true;
        }
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (!string.IsNullOrEmpty(x11) || !string.IsNullOrEmpty(wayland))
        {
            why = "";
            return true;
        }
        why = "DISPLAY is not set";
        return false;
    }
}

using System;
using System.ComponentModel;
using System.Diagnostics;

namespace Skyguard.Engine;

/// <summary>Opens a link in the desktop's browser with xdg-open, never through a shell.</summary>
internal static class XdgOpen
{
    /// <summary>The URL is one argument, whatever characters it holds.</summary>
    public static ProcessStartInfo StartInfoFor(string url)
    {
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    public static bool Launch(string url)
    {
        try
        {
            using var process = Process.Start(StartInfoFor(url));
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error("open url: cannot start xdg-open for " + url + " (" + e.Message + ")");
            return false;
        }
    }
}

using System;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// Where the game keeps what it writes: stored settings, logs, screenshots, the device id.
/// "$XDG_DATA_HOME/skyguard" (or "~/.local/share/skyguard") unless the host names another folder.
/// </summary>
public static class DataFolder
{
    static string? path;

    public static string Path
    {
        get => path ??= Default();
        set => path = System.IO.Path.GetFullPath(value);
    }

    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(xdg))
            xdg = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(xdg, "skyguard");
    }

    /// <summary>Creates the folder if needed and returns it.</summary>
    public static string Ensure()
    {
        Directory.CreateDirectory(Path);
        return Path;
    }
}

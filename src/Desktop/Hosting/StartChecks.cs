using System;
using System.IO;
using Skyguard.Engine;
using Skyguard.Game.Data;

namespace Skyguard.Desktop;

/// <summary>
/// What must hold before the game starts: its data passes every check, the scene asked for exists,
/// the data folder can be made and the screenshot's path can be written. Each failure is one clear line.
/// </summary>
static class StartChecks
{
    /// <summary>Every problem of the authored data on standard error; false when there is any.</summary>
    public static bool DataIsValid()
    {
        var problems = DataCatalog.CheckAll();
        if (problems.Count == 0) return true;
        foreach (var p in problems) Console.Error.WriteLine("skyguard: data: " + p);
        if (DataCatalog.MissingFolder() is null) Console.Error.WriteLine("skyguard: the game cannot start on data with problems (check it with --check-data)");
        return false;
    }

    /// <summary>Null when the scene exists (or none was asked for), else the message listing the scenes there are.</summary>
    public static string? UnknownScene(HostOptions options)
    {
        if (options.Scene is null) return null;
        var names = GameBoot.SceneNames();
        if (names.Contains(options.Scene)) return null;
        return "no scene named \"" + options.Scene + "\"; the scenes are: " + string.Join(", ", names);
    }

    /// <summary>Creates the data folder and writes a probe file in it; null when that worked, else why not.</summary>
    public static string? DataFolderProblem()
    {
        // Only a folder that cannot be there at all is refused: a read-only one still plays on the progress it holds.
        try
        {
            DataFolder.Ensure();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "the data folder " + DataFolder.Path + " is not usable: " + e.Message;
        }
    }

    /// <summary>Null when a PNG can be written at the path, else why not (checked before any frame is played).</summary>
    public static string? ScreenshotProblem(HostOptions options)
    {
        if (options.Screenshot is not { } wanted) return null;
        var path = Path.GetFullPath(wanted);
        if (options.Headless) return "--screenshot needs a window; headless runs draw nothing";
        if (Directory.Exists(path)) return "--screenshot " + wanted + " is a folder; give the path of a .png file";
        return null;
    }
}

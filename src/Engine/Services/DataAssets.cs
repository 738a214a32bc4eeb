using System;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// Where the bundled, read-only data lives: a "data" folder next to the app, or, when running
/// from a build tree, the "data" folder at the root of the repository.
/// </summary>
public static class DataAssets
{
    const string RepositoryMarker = "Skyguard.slnx";

    static string? root;

    public static string Root
    {
        get => root ??= Find(AppContext.BaseDirectory);
        set => root = Path.GetFullPath(value);
    }

    /// <summary>The full path of a bundled file, e.g. PathOf("app-settings.json").</summary>
    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The "data" folder beside <paramref name="start"/>, else in the nearest parent holding the solution; else the one beside.</summary>
    public static string Find(string start)
    {
        var beside = Path.Combine(start, "data");
        if (Directory.Exists(beside)) return Path.GetFullPath(beside);

        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            var data = Path.Combine(folder.FullName, "data");
            if (File.Exists(Path.Combine(folder.FullName, RepositoryMarker)) && Directory.Exists(data)) return data;
        }
        return Path.GetFullPath(beside);
    }
}

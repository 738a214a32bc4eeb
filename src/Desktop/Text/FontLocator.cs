using System;
using System.Collections.Generic;
using System.IO;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Finds a font that can draw shaped Persian: the one configured, then the bundled Vazirmatn,
/// then what fontconfig knows (Vazirmatn, Noto Sans Arabic UI, any font for Persian), then DejaVu Sans.
/// </summary>
public static class FontLocator
{
    public const string BundledFont = "Vazirmatn-Regular.ttf";

    static readonly string[] dejaVuPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
    ];

    public static FontSearchResult Locate(string? configuredPath = null) =>
        Choose(Candidates(configuredPath, AppContext.BaseDirectory));

    /// <summary>The first candidate that serves; candidates are produced lazily, so fontconfig runs only when needed.</summary>
    public static FontSearchResult Choose(IEnumerable<string> candidates)
    {
        var rejected = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var candidate in candidates)
        {
            if (string.IsNullOrWhiteSpace(candidate) || candidate.Contains('\0') || !seen.Add(Path.GetFullPath(candidate))) continue;
            string? problem = FontCheck.Problem(candidate);
            if (problem is null) return new FontSearchResult(candidate, $"font: {candidate}", rejected);
            rejected.Add(problem);
        }
        string tried = rejected.Count == 0 ? "no font files were found" : "tried " + string.Join("; ", rejected);
        return new FontSearchResult(null,
            "No font with the Arabic presentation forms was found (" + tried + "). " +
            "Install DejaVu Sans (Debian: apt-get install fonts-dejavu-core) or give the path of a .ttf font that has them.",
            rejected);
    }

    public static IEnumerable<string> Candidates(string? configuredPath, string baseDirectory)
    {
        if (!string.IsNullOrWhiteSpace(configuredPath)) yield return configuredPath;
        foreach (var bundled in BundledPaths(baseDirectory)) yield return bundled;
        foreach (var file in FontConfig.Match("Vazirmatn")) yield return file;
        foreach (var file in FontConfig.Match("Noto Sans Arabic UI")) yield return file;
        foreach (var file in FontConfig.FilesForLanguage("fa")) yield return file;
        foreach (var file in FontConfig.Match("DejaVu Sans")) yield return file;
        foreach (var file in dejaVuPaths) yield return file;
    }

    /// <summary>Beside the program first, then in each folder up to the repository's root.</summary>
    static IEnumerable<string> BundledPaths(string baseDirectory)
    {
        for (var folder = new DirectoryInfo(baseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "assets", "fonts", BundledFont);
            if (File.Exists(path)) yield return path;
        }
    }
}

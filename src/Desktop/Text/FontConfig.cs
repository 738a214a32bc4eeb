/*
 * Runs fontconfig's command-line tools and turns each line they print into a font path for
 * FontLocator to try; a tool that cannot be started yields an empty list.
 */
using System;
using System.Collections.Generic;
using System.ComponentModel;
using System.Diagnostics;

namespace Skyguard.Desktop.Text;

/// <summary>Asks fontconfig where fonts are; answers nothing when fontconfig is not installed.</summary>
internal static class FontConfig
{
    /// <summary>
    /// fc-match names the nearest font even when the family is not installed, so the path may
    /// belong to a different font.
    /// </summary>
    public static IEnumerable<string> Match(string family) => Run("fc-match", "-f", "%{file}", family);

    public static IEnumerable<string> FilesForLanguage(string language) => Run("fc-list", $":lang={language}", "file");

    static List<string> Run(string tool, params string[] arguments)
    {
        var files = new List<string>();
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return files;
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000)) process.Kill();
            // fc-list ends each path with a colon: "/f/a.ttf: " is trimmed to "/f/a.ttf:", then to
            // "/f/a.ttf".
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                files.Add(line.TrimEnd(':').Trim());
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            // No fontconfig here: the other places are still searched.
        }
        return files;
    }
}

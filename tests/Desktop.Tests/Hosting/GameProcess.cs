using System;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Skyguard.Desktop.Tests;

/// <summary>Runs the built game as a child process, as a player's command line would.</summary>
static class GameProcess
{
    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Skyguard.slnx"))) return dir.FullName;
            throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The game's own build, in the same configuration as these tests.</summary>
    public static string GameDll
    {
        get
        {
            var configuration = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
            return Path.Combine(RepoRoot, "src", "Desktop", "bin", configuration, "net10.0", "Skyguard.Desktop.dll");
        }
    }

    public static (int exitCode, string stdout, string stderr) Run(string fileName, string[] arguments, Action<ProcessStartInfo>? configure = null, int timeoutSeconds = 240)
    {
        var info = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        configure?.Invoke(info);
        // No more games at once than there are cores, so a run's time limit measures the run, not the queue.
        Running.Wait();
        try
        {
            using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + fileName);
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeoutSeconds * 1000))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException(fileName + " did not finish in " + timeoutSeconds + " s");
            }
            return (process.ExitCode, stdout.Result, stderr.Result);
        }
        finally { Running.Release(); }
    }

    static readonly SemaphoreSlim Running = new(Math.Max(2, Environment.ProcessorCount - 1));

    public static string TempFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "skyguard-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// A folder that holds the built game with its own "data" folder beside it:
    /// a copy of the shipped data that <paramref name="prepareData"/> may break, or none when it is null.
    /// The game looks for its data beside itself first, so this is how it runs when installed.
    /// </summary>
    public static string InstallWithData(Action<string>? prepareData)
    {
        var folder = TempFolder();
        var built = Path.GetDirectoryName(GameDll)!;
        // The host resolves the program's own path, so its files are copied; the native libraries are only linked.
        foreach (var file in Directory.GetFiles(built)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(built)) Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(dir)), dir);
        if (prepareData is null) return folder;
        var shipped = Path.Combine(RepoRoot, "data");
        var data = Path.Combine(folder, "data");
        foreach (var dir in Directory.GetDirectories(shipped, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(data, Path.GetRelativePath(shipped, dir)));
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(data, Path.GetRelativePath(shipped, file)));
        prepareData(data);
        return folder;
    }

    public static bool HasXvfb() => File.Exists("/usr/bin/xvfb-run") || File.Exists("/usr/local/bin/xvfb-run");
}

/*
 * Runs the built server under dotnet and hands back its address once it is ready. StartAsync reads
 * standard output until the banner line appears, takes the URL from it, and only then creates the
 * object. A failed start kills the child before the exception leaves, while a successful one
 * belongs to the caller, who must dispose it.
 */
using System.Diagnostics;

namespace Skyguard.GameCenter.Tests;

/// <summary>The standalone server as its own process, as ./gamecenter runs it; killed on dispose.</summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private const string Banner = "Game center listening on ";
    private readonly Process process;

    private ServerProcess(Process process, string baseUrl)
    {
        this.process = process;
        BaseUrl = baseUrl;
    }

    public string BaseUrl { get; }

    public static async Task<ServerProcess> StartAsync(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(ServerAssembly());
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        Process process = Process.Start(start) ?? throw new InvalidOperationException("cannot start the server");
        // Read from the start, so a child that writes many errors cannot block on a full pipe; the
        // text also explains an early stop.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        // One limit covers the whole wait for the banner, not each line.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            while (true)
            {
                string? line = await process.StandardOutput.ReadLineAsync(limit.Token);
                // Null means that standard output has closed, so no banner can follow.
                if (line is null) throw new InvalidOperationException("the server stopped: " + await errors);
                if (!line.StartsWith(Banner, StringComparison.Ordinal)) continue;
                // Keeps the text up to the first space after the banner. Callers append paths
                // directly, so the URL has to end in a slash.
                string url = line[Banner.Length..].Split(' ')[0];
                // Keeps draining the output for the same reason as the errors.
                _ = process.StandardOutput.ReadToEndAsync();
                return new ServerProcess(process, url);
            }
        }
        catch
        {
            process.Kill(entireProcessTree: true);
            process.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        // Kill does not wait for the process to end, so this does.
        await process.WaitForExitAsync();
        process.Dispose();
    }

    /// <summary>The server built beside this test build (same configuration).</summary>
    private static string ServerAssembly()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // The test's folder ends in configuration and framework: bin/Release/X gives Release here
        // and X as here.Name, and both are reused in the server's path.
        string configuration = here.Parent!.Name;
        DirectoryInfo? root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Skyguard.slnx"))) root = root.Parent;
        if (root is null) throw new InvalidOperationException("cannot find the repository root above " + here.FullName);
        string path = Path.Combine(root.FullName, "src", "GameCenter", "bin", configuration, here.Name, "Skyguard.GameCenter.dll");
        if (!File.Exists(path)) throw new InvalidOperationException("the server is not built: " + path);
        return path;
    }
}

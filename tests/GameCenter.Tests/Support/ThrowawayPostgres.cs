/*
 * Creates, runs and removes a private PostgreSQL cluster for tests. StartAsync makes the folder,
 * runs initdb and then pg_ctl, and returns once the server accepts connections; after that
 * CreateDatabaseAsync can be called any number of times, also concurrently. Every PostgreSQL tool
 * goes through RunAsync, which picks the user and turns a failure or timeout into
 * InvalidOperationException. DisposeAsync also cleans up a cluster that only got partly started.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Skyguard.GameCenter.Tests;

/// <summary>
/// A PostgreSQL 15 cluster made with initdb in a temporary folder, listening on a free loopback port, removed on
/// dispose. As root it runs as the "postgres" user (PostgreSQL refuses to run as root).
/// </summary>
public sealed class ThrowawayPostgres : IAsyncDisposable
{
    public const string BinFolder = "/usr/lib/postgresql/15/bin";
    private const string Superuser = "skyguard";

    private readonly string folder;
    private readonly int port;
    /// <summary>
    /// Changed only through Interlocked, because tests sharing the cluster may ask for databases at
    /// the same time.
    /// </summary>
    private int databases;

    private ThrowawayPostgres(string folder, int port)
    {
        this.folder = folder;
        this.port = port;
    }

    /// <summary>
    /// A subfolder, because the folder itself also holds the socket and server.log.
    /// </summary>
    private string DataFolder => Path.Combine(folder, "data");

    /// <summary>Why no cluster can be made here, or null when the binaries are present.</summary>
    public static string? Unavailable() =>
        File.Exists(Path.Combine(BinFolder, "initdb")) && File.Exists(Path.Combine(BinFolder, "pg_ctl"))
            ? null
            : "PostgreSQL 15 is not installed (" + BinFolder + "/initdb is missing); ./test installs the Debian package \"postgresql\" when run as root";

    /// <summary>Starts a cluster; a durable one keeps fsync and synchronous commits on (for measuring).</summary>
    public static async Task<ThrowawayPostgres> StartAsync(bool durable)
    {
        string? missing = Unavailable();
        // Checked before anything is created, so a missing installation leaves no folder behind.
        if (missing is not null) throw new InvalidOperationException(missing);
        DirectoryInfo made = Directory.CreateTempSubdirectory("skyguard-pg-");
        // The server user must be able to make its data folder and socket here.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(made.FullName, (UnixFileMode)0b111_111_111);
        var cluster = new ThrowawayPostgres(made.FullName, FreePort());
        try
        {
            // Trust authentication matches ConnectionString, which carries no password. The C
            // locale makes text sort by byte value, whatever the machine's locale is.
            await cluster.RunAsync("initdb", "-D", cluster.DataFolder, "-A", "trust", "-U", Superuser, "-E", "UTF8", "--locale=C", "--no-sync");
            // These become one argument that pg_ctl passes on to the server, where spaces separate
            // options, so the folder path must not contain any. The socket goes into this folder
            // because the service user may lack access to the default one.
            string settings = "-p " + cluster.port + " -k " + cluster.folder + " -c listen_addresses=127.0.0.1 -c max_connections=300"
                + (durable ? "" : " -c fsync=off -c synchronous_commit=off -c full_page_writes=off");
            // With -w the tool returns only when the server is ready, or fails after 60 s, which
            // is inside the 90 s that RunAsync allows. The log file keeps the server from
            // inheriting the tool's output pipes.
            await cluster.RunAsync("pg_ctl", "-D", cluster.DataFolder, "-l", Path.Combine(cluster.folder, "server.log"), "-w", "-t", "60", "-o", settings, "start");
        }
        catch
        {
            await cluster.DisposeAsync();
            throw;
        }
        return cluster;
    }

    /// <summary>
    /// Npgsql keeps a pool per connection string, so each database has its own pool of up to 100,
    /// while all of them share the server's 300 connections.
    /// </summary>
    public string ConnectionString(string database) =>
        new NpgsqlConnectionStringBuilder
        {
            Host = "127.0.0.1",
            Port = port,
            Username = Superuser,
            Database = database,
            MaxPoolSize = 100,
        }.ToString();

    /// <summary>A new empty database; its connection string.</summary>
    public async Task<string> CreateDatabaseAsync()
    {
        string name = "gamecenter_" + Interlocked.Increment(ref databases);
        // CREATE DATABASE needs a connection to an existing database, and initdb always makes
        // "postgres".
        await using var connection = new NpgsqlConnection(ConnectionString("postgres"));
        await connection.OpenAsync();
        // The name is made here from a counter, never from input.
        await using var create = new NpgsqlCommand("CREATE DATABASE " + name, connection);
        await create.ExecuteNonQueryAsync();
        return ConnectionString(name);
    }

    public async ValueTask DisposeAsync()
    {
        // Closes idle pooled connections first, as they would otherwise point at a stopped server.
        // It acts on every Npgsql pool in the process, not just this cluster's.
        NpgsqlConnection.ClearAllPools();
        // The server keeps this file while it runs, so the stop is skipped when initdb or the
        // start failed early.
        if (File.Exists(Path.Combine(DataFolder, "postmaster.pid")))
        {
            try
            {
                // Immediate mode skips the shutdown checkpoint, which is harmless because the data
                // is deleted next.
                await RunAsync("pg_ctl", "-D", DataFolder, "-m", "immediate", "-w", "-t", "30", "stop");
            }
            catch (InvalidOperationException)
            {
                // Already gone; the folder is removed all the same.
            }
        }
        // A folder that cannot be removed must not turn a finished test into a failure.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private async Task RunAsync(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Environment.IsPrivilegedProcess)
        {
            start.FileName = "runuser";
            // The "--" ends runuser's own options, so that switches such as -D reach the tool.
            foreach (string part in new[] { "-u", ServiceUser(), "--", Path.Combine(BinFolder, tool) }) start.ArgumentList.Add(part);
        }
        else
        {
            start.FileName = Path.Combine(BinFolder, tool);
        }
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("cannot start " + tool);
        // Both streams are read while the tool runs; reading them only after exit could hang on a
        // full pipe.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(90));
        try
        {
            await process.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            // Cancellation ends only the wait, so the tool itself still has to be killed.
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException(tool + " did not finish in 90 s");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException(tool + " failed (" + process.ExitCode + "): " + await errors + await output);
    }

    private static string ServiceUser()
    {
        foreach (string line in File.ReadLines("/etc/passwd"))
        {
            // The colon makes the whole account name match, so "postgres2" does not count.
            if (line.StartsWith("postgres:", StringComparison.Ordinal)) return "postgres";
        }
        return "nobody";
    }

    private static int FreePort()
    {
        // Port 0 makes the system pick an unused port. The listener has to stop before the server
        // can bind that port.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int free = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return free;
    }
}

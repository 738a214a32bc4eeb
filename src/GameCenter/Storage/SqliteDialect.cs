/*
 * Keeps the store in a local SQLite file. The constructor makes the file with narrow permissions
 * before SQLite can create it, then sets up a pooled source. CreateSchemaAsync switches on the
 * write-ahead log and adds the tables. Writers in this process queue at the gate, while writers in
 * other processes are held off by SQLite's own lock and the 30-second timeout.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Skyguard.GameCenter.Storage;

/// <summary>A SQLite file with a write-ahead log, readable by its owner only; writers queue in the process.</summary>
internal sealed class SqliteDialect : SqlDialect
{
    /// <summary>
    /// SQLite's primary result code for a violated constraint, matching SqliteErrorCode, which
    /// holds the primary code and not the extended one.
    /// </summary>
    private const int SqliteConstraint = 19;
    private readonly SemaphoreSlim gate = new(1, 1);

    public SqliteDialect(string path)
    {
        string full = Path.GetFullPath(path);
        CreateOwnerOnly(full);
        string connection = new SqliteConnectionStringBuilder
        {
            DataSource = full,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        Source = SqliteFactory.Instance.CreateDataSource(connection);
    }

    public override DbDataSource Source { get; }

    public override SemaphoreSlim? WriteGate => gate;

    public override bool IsUniqueViolation(DbException error) =>
        error is SqliteException sqlite && sqlite.SqliteErrorCode == SqliteConstraint;

    public override async Task CreateSchemaAsync(CancellationToken cancel)
    {
        await using DbConnection connection = await Source.OpenConnectionAsync(cancel);
        await using (DbCommand wal = connection.CreateCommand())
        {
            // Runs outside the transaction below because SQLite cannot change to or from the
            // write-ahead log inside one.
            wal.CommandText = "PRAGMA journal_mode=WAL";
            await wal.ExecuteNonQueryAsync(cancel);
        }
        await using DbTransaction transaction = await connection.BeginTransactionAsync(cancel);
        await RunSchemaAsync(connection, transaction, cancel);
        await transaction.CommitAsync(cancel);
    }

    public override async ValueTask DisposeAsync()
    {
        await Source.DisposeAsync();
        // Idle connections sit in the library's static pools and would keep the file open after
        // the source is gone. The call empties the pools of the whole process.
        SqliteConnection.ClearAllPools();
        gate.Dispose();
    }

    private static void CreateOwnerOnly(string path)
    {
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // An existing file is left as it is, permissions included.
        if (File.Exists(path)) return;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Setting this property on Windows throws, hence the check.
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            // The empty file is a valid new database, which SQLite fills on first use.
            using var created = new FileStream(path, options);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another server made it first.
        }
    }
}

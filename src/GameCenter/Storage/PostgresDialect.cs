/*
 * Connects the store to PostgreSQL through one pooled Npgsql data source. It keeps the base
 * class's null write gate, so writes run in parallel and the database settles conflicts between
 * them. Schema creation is the one step that instances take in turn, by means of a lock held in
 * the database.
 */
using System.Data.Common;
using Npgsql;

namespace Skyguard.GameCenter.Storage;

/// <summary>A PostgreSQL(-compatible) database shared by every server instance.</summary>
internal sealed class PostgresDialect(string connectionString) : SqlDialect
{
    private const long SchemaLockKey = 0x5347_4743; // any fixed number every instance agrees on

    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(Tuned(connectionString));

    public override DbDataSource Source => source;

    public override bool IsUniqueViolation(DbException error) =>
        error is PostgresException postgres && postgres.SqlState == PostgresErrorCodes.UniqueViolation;

    public override async Task CreateSchemaAsync(CancellationToken cancel)
    {
        await using NpgsqlConnection connection = await source.OpenConnectionAsync(cancel);
        await using NpgsqlTransaction transaction = await connection.BeginTransactionAsync(cancel);
        // Two sessions running CREATE TABLE IF NOT EXISTS at once can still collide in the system
        // catalog, so the lock comes first. It belongs to the transaction, and commit or rollback
        // frees it.
        await using (var lockCommand = new NpgsqlCommand("SELECT pg_advisory_xact_lock(@key)", connection, transaction))
        {
            lockCommand.Parameters.AddWithValue("key", SchemaLockKey);
            await lockCommand.ExecuteNonQueryAsync(cancel);
        }
        await RunSchemaAsync(connection, transaction, cancel);
        await transaction.CommitAsync(cancel);
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    /// <summary>The server runs a dozen fixed statements: let them be prepared once per connection.</summary>
    private static string Tuned(string connectionString)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString);
        // Zero is Npgsql's default and means off; any other value in the connection string is
        // kept.
        if (builder.MaxAutoPrepare == 0) builder.MaxAutoPrepare = 32;
        return builder.ConnectionString;
    }
}

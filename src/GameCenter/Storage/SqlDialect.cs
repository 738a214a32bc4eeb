using System.Data.Common;

namespace Skyguard.GameCenter.Storage;

/// <summary>What differs between the two stores: how to connect, how a duplicate key is reported, how writes queue.</summary>
internal abstract class SqlDialect : IAsyncDisposable
{
    public abstract DbDataSource Source { get; }

    /// <summary>Held around each write when the store takes one writer at a time; null when it takes many.</summary>
    public virtual SemaphoreSlim? WriteGate => null;

    public abstract bool IsUniqueViolation(DbException error);

    /// <summary>Creates the tables once, also when several servers start on one database at the same moment.</summary>
    public abstract Task CreateSchemaAsync(CancellationToken cancel);

    public abstract ValueTask DisposeAsync();

    public static SqlDialect For(StoreSetting setting) => setting.Kind switch
    {
        StoreKind.Sqlite => new SqliteDialect(setting.Target),
        _ => new PostgresDialect(setting.Target),
    };

    protected static async Task RunSchemaAsync(DbConnection connection, DbTransaction transaction, CancellationToken cancel)
    {
        foreach (string statement in Schema.Statements)
        {
            await using DbCommand command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = statement;
            await command.ExecuteNonQueryAsync(cancel);
        }
    }
}

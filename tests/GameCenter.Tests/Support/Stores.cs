using Skyguard.GameCenter.Storage;
using Skyguard.GameCenter.Testing;

namespace Skyguard.GameCenter.Tests.Support;

/// <summary>Hands out empty stores: a SQLite file in a temporary folder, or a new database on one shared cluster.</summary>
public sealed class Stores : IAsyncLifetime
{
    private readonly SemaphoreSlim starting = new(1, 1);
    private readonly string folder = Directory.CreateTempSubdirectory("skyguard-gc-").FullName;
    private ThrowawayPostgres? postgres;
    private int files;

    public async Task<StoreSetting> NewAsync(StoreKind kind)
    {
        if (kind == StoreKind.Sqlite)
            return StoreSetting.Sqlite(Path.Combine(folder, "gamecenter-" + Interlocked.Increment(ref files) + ".db"));
        return StoreSetting.Postgres(await (await ClusterAsync()).CreateDatabaseAsync());
    }

    public async Task<ThrowawayPostgres> ClusterAsync()
    {
        await starting.WaitAsync();
        try
        {
            return postgres ??= await ThrowawayPostgres.StartAsync(durable: false);
        }
        finally
        {
            starting.Release();
        }
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        if (postgres is not null) await postgres.DisposeAsync();
        Directory.Delete(folder, recursive: true);
        starting.Dispose();
    }
}

[CollectionDefinition(Name)]
public sealed class StoresCollection : ICollectionFixture<Stores>
{
    public const string Name = "stores";
}

using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests;

/// <summary>Hands out empty stores: a SQLite file in a temporary folder, or a new database on one shared cluster.</summary>
public sealed class Stores : IAsyncLifetime
{
    private readonly Lock gate = new();
    private Task<ThrowawayPostgres>? cluster;
    private readonly string folder = Directory.CreateTempSubdirectory("skyguard-gc-").FullName;
    private int files;

    public async Task<StoreSetting> NewAsync(StoreKind kind)
    {
        if (kind == StoreKind.Sqlite)
            return StoreSetting.Sqlite(Path.Combine(folder, "gamecenter-" + Interlocked.Increment(ref files) + ".db"));
        return StoreSetting.Postgres(await (await ClusterAsync()).CreateDatabaseAsync());
    }

    // One cluster for every test of the run, started by the first that asks.
    public Task<ThrowawayPostgres> ClusterAsync()
    {
        lock (gate) return cluster ??= ThrowawayPostgres.StartAsync(durable: false);
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        if (cluster is { IsCompletedSuccessfully: true }) await cluster.Result.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }
}

[CollectionDefinition(Name)]
public sealed class SharedStores : ICollectionFixture<Stores>
{
    public const string Name = "stores";
}

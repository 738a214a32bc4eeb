/*
 * Turns the arguments into one LoadRun per chosen store, run one after the other so that they do
 * not compete for the machine. Their results combine into the exit code: 1 when a count check
 * failed, 0 otherwise, and 2 for an unknown option. The SQLite file lives in a temp folder that is
 * deleted at the end, even when a run throws.
 */
using Skyguard.GameCenter.Bench;
using Skyguard.GameCenter.Storage;
using Skyguard.GameCenter.Tests;

// A bounded load on loopback: clients, score writes and leaderboard reads, on SQLite and on PostgreSQL.
int clients = 50, writes = 20_000, reads = 5_000;
string stores = "both";
// Options come as name and value pairs, so the loop moves by two and args[i + 1] exists in each
// case.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--clients": clients = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--writes": writes = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--reads": reads = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--store": stores = args[i + 1]; break;
        default:
            Console.Error.WriteLine("usage: GameCenter.Bench [--clients N] [--writes N] [--reads N] [--store sqlite|postgres|both]");
            return 2;
    }
}

// Client and server share this process: start with enough pool threads that neither waits for the pool to grow.
ThreadPool.GetMinThreads(out int workers, out int io);
// The larger figure wins, so a machine's higher minimum is kept; 50 clients ask for at least 100
// threads of each kind.
ThreadPool.SetMinThreads(Math.Max(workers, clients * 2), Math.Max(io, clients * 2));

bool ok = true;
string folder = Directory.CreateTempSubdirectory("skyguard-gc-bench-").FullName;
try
{
    if (stores is "sqlite" or "both")
    {
        Console.WriteLine($"SQLite (write-ahead log), {clients} clients");
        // The &= keeps an earlier failure without stopping the PostgreSQL run that may follow.
        ok &= await new LoadRun(StoreSetting.Sqlite(Path.Combine(folder, "bench.db")), clients, writes, reads).RunAsync();
    }
    if (stores is "postgres" or "both")
    {
        Console.WriteLine($"PostgreSQL 15 (fsync and synchronous commit on), {clients} clients");
        await using ThrowawayPostgres cluster = await ThrowawayPostgres.StartAsync(durable: true);
        ok &= await new LoadRun(StoreSetting.Postgres(await cluster.CreateDatabaseAsync()), clients, writes, reads).RunAsync();
    }
}
finally
{
    Directory.Delete(folder, recursive: true);
}
return ok ? 0 : 1;

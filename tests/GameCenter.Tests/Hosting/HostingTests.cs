/*
 * Tests the server's life around its requests: the address it reports, whether it stops listening,
 * the database file it leaves behind, and whether data survives a restart. The tests start and
 * dispose servers explicitly or in nested blocks, because the checks after disposal are the point
 * of them.
 */
using System.Data.Common;
using System.Net;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Hosting;

[Collection(SharedStores.Name)]
public sealed class HostingTests(Stores stores)
{
    [Fact]
    public async Task An_embedded_server_reports_its_loopback_address_and_stops_listening_when_disposed()
    {
        TestServer server = await TestServer.StartAsync(stores, StoreKind.Sqlite);
        var address = new Uri(server.Server.BaseUrl);
        // Parse accepts only a numeric address, so a host name such as localhost would fail here.
        Assert.True(IPAddress.IsLoopback(IPAddress.Parse(address.Host)));
        // The reported port must be the one really bound, since a client cannot connect to port 0.
        Assert.NotEqual(0, address.Port);
        Assert.EndsWith("/", server.Server.BaseUrl, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK, (await server.LoginReplyAsync("device-1")).Status);

        await server.DisposeAsync();

        // A refused connection throws HttpRequestException; running into the timeout would throw
        // another type and fail the test.
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(address + "games/promotions?game_id=2"));
    }

    [Fact]
    public async Task The_sqlite_file_uses_the_write_ahead_log_and_only_its_owner_may_read_it()
    {
        // Declared outside the block because the file's permissions are checked after the server
        // is gone.
        string path;
        await using (TestServer server = await TestServer.StartAsync(stores, StoreKind.Sqlite))
        {
            path = server.Store.Target;
            await server.LoginAsync("device-1");
            await using SqlDialect dialect = SqlDialect.For(server.Store);
            await using DbConnection connection = await dialect.Source.OpenConnectionAsync();
            await using DbCommand mode = connection.CreateCommand();
            // The journal mode is recorded in the database file, so a separate connection sees
            // what the server set.
            mode.CommandText = "PRAGMA journal_mode";
            Assert.Equal("wal", (string?)await mode.ExecuteScalarAsync());
        }
        // Unix file modes do not exist on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task Scores_outlive_the_server_that_took_them(StoreKind kind)
    {
        // Both servers are given this one store, and the first is fully disposed before the second
        // starts.
        StoreSetting store = await stores.NewAsync(kind);
        string token;
        await using (TestServer first = await TestServer.StartAsync(stores, kind, o => o.Store = store))
        {
            token = await first.LoginAsync("device-1");
            await first.ScoreAsync(token, 2, 4321);
        }
        await using TestServer second = await TestServer.StartAsync(stores, kind, o => o.Store = store);
        // The token came from the first server, so its rank here shows that logins persist as well
        // as scores. 4321 lies above silver's end at 1000, hence gold.
        Reply board = await second.BoardAsync(token, "score_2", "gold");

        Assert.Equal(1, board.UserRank);
        Assert.Equal(4321, board.Data.GetProperty("league")[0].GetProperty("score_2").GetInt32());
    }
}

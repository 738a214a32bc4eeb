/*
 * Exercises the request limiter through a real in-process server whose budget is cut to three
 * permits. The login and two scores spend them, so the next score is turned away, and so is a
 * login from another device.
 */
using System.Net;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Hosting;

[Collection(SharedStores.Name)]
public sealed class RateLimitTests(Stores stores)
{
    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_client_over_its_limit_gets_a_json_429_and_its_request_is_not_served(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind, o =>
        {
            o.RateLimitPermits = 3;
            // Long enough that no permit comes back while the test runs.
            o.RateLimitWindow = TimeSpan.FromMinutes(10);
        });
        string token = await server.LoginAsync("device-1");
        Assert.Equal(HttpStatusCode.OK, (await server.ScoreAsync(token, 1, 10)).Status);
        Assert.Equal(HttpStatusCode.OK, (await server.ScoreAsync(token, 1, 20)).Status);
        Reply refused = await server.ScoreAsync(token, 1, 900);

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.Equal("too many requests", refused.Message);
        // A new device gets no fresh budget, so the count is not kept per token or device id.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await server.LoginReplyAsync("device-2")).Status);
    }
}

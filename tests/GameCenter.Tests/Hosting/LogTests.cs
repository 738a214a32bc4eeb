/*
 * Runs a login, a score, a board query and a failing request against a server that logs at the
 * lowest level into memory, then searches the captured text for the token in each form it could
 * take. It runs on both stores, as each database library may log in its own way.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Hosting;

[Collection(SharedStores.Name)]
public sealed class LogTests(Stores stores)
{
    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task Neither_the_token_nor_its_hash_nor_the_authorization_header_reaches_the_log(StoreKind kind)
    {
        var log = new CapturedLog();
        await using TestServer server = await TestServer.StartAsync(stores, kind, o =>
        {
            // Trace lets the most detailed messages through, where headers and query parameters
            // are likeliest to appear.
            o.LogLevel = LogLevel.Trace;
            o.LoggerProviders.Add(log);
        });
        string token = await server.LoginAsync("device-1");
        Assert.Equal(HttpStatusCode.OK, (await server.ScoreAsync(token, 1, 50)).Status);
        Assert.Equal(HttpStatusCode.OK, (await server.BoardAsync(token, "score_1", "bronze")).Status);
        // A broken body with a valid token takes the error path, which may log more about the
        // request.
        Assert.Equal(HttpStatusCode.BadRequest, (await server.SendAsync(HttpMethod.Put, "games/score", "{", "Bearer " + token)).Status);

        string text = log.Text;
        // The absence checks below would pass on an empty log, so this and the path check first
        // prove that requests were captured.
        Assert.True(log.Count > 20, "the log captured too little to mean anything: " + text);
        Assert.Contains("games/score", text, StringComparison.Ordinal);
        Assert.DoesNotContain(token, text, StringComparison.Ordinal);
        Assert.DoesNotContain(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token))), text, StringComparison.Ordinal);
        // Ignores case, so the scheme name gives away a logged header however it is written.
        Assert.DoesNotContain("Bearer", text, StringComparison.OrdinalIgnoreCase);
    }
}

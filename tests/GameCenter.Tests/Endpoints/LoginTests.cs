/*
 * Tests guest login through real requests: the shape of the reply, the account a device keeps,
 * what the database holds of a token, and the refusal of bad bodies. Each test starts its own
 * server on the shared Stores and runs on both SQLite and PostgreSQL. Where the reply cannot show
 * enough, the test opens a second connection to the server's store and reads the tables directly.
 */
using System.Data.Common;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Endpoints;

[Collection(SharedStores.Name)]
public sealed class LoginTests(Stores stores)
{
    public static IEnumerable<object[]> BadBodies =>
    [
        ["not json", "not valid JSON"],
        ["[1,2]", "not a JSON object"],
        ["{\"game_id\":2}", "device_id"],
        ["{\"device_id\":5,\"game_id\":2}", "device_id"],
        ["{\"device_id\":\"\",\"game_id\":2}", "device_id"],
        ["{\"device_id\":\"" + new string('d', 129) + "\",\"game_id\":2}", "device_id"],
        ["{\"device_id\":\"a\\u0000b\",\"game_id\":2}", "device_id"],
        ["{\"device_id\":\"d\",\"game_id\":\"2\"}", "game_id"],
        ["{\"device_id\":\"d\",\"game_id\":2.5}", "game_id"],
        ["{\"device_id\":\"d\",\"game_id\":99}", "unknown game_id"],
        ["{\"device_id\":\"d\",\"game_id\":2,\"role\":\"admin\"}", "unknown member role"],
    ];

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_guest_login_answers_a_256_bit_token_and_the_records_the_client_reads(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        Reply reply = await server.LoginReplyAsync("device-1");

        Assert.Equal(HttpStatusCode.OK, reply.Status);
        Assert.True(reply.IsSuccessful);
        string token = reply.Data.GetProperty("access_token").GetString()!;
        // The token is URL-safe base64 without padding. Its 32 bytes take 43 characters, so the
        // two replaced characters and a single "=" make it the 44-character form that
        // FromBase64String accepts.
        byte[] bits = Convert.FromBase64String(token.Replace('-', '+').Replace('_', '/') + "=");
        Assert.Equal(32, bits.Length);
        Assert.Equal(2, reply.Data.GetProperty("game").GetProperty("id").GetInt32());
        Assert.True(reply.Data.GetProperty("game").GetProperty("score_1").GetBoolean());
        Assert.True(reply.Data.GetProperty("user").GetProperty("id").GetInt32() > 0);
        Assert.Equal("device-1", reply.Data.GetProperty("user").GetProperty("device_id").GetString());
        // TryGetDateTime accepts only ISO 8601 text, so this also checks the format of the date.
        Assert.True(reply.Data.GetProperty("user").GetProperty("created_at").TryGetDateTime(out _));
        Assert.True(reply.Data.GetProperty("user_game_profile").GetProperty("updated_at").TryGetDateTime(out _));
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_device_keeps_its_account_per_game_and_every_token_it_was_given_works(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        // Two logins for one game and one for another, all from the same device: the first two
        // must share a player id but not a token.
        Reply first = await server.LoginReplyAsync("device-1");
        Reply again = await server.LoginReplyAsync("device-1");
        Reply otherGame = await server.LoginReplyAsync("device-1", game: 3);

        int id = first.Data.GetProperty("user").GetProperty("id").GetInt32();
        Assert.Equal(id, again.Data.GetProperty("user").GetProperty("id").GetInt32());
        Assert.NotEqual(first.Data.GetProperty("access_token").GetString(), again.Data.GetProperty("access_token").GetString());
        Assert.Equal(3, otherGame.Data.GetProperty("game").GetProperty("id").GetInt32());
        // The first token is used after the second was issued, which shows that a new login does
        // not revoke an older one.
        foreach (Reply login in new[] { first, again })
        {
            Reply score = await server.ScoreAsync(login.Data.GetProperty("access_token").GetString()!, 1, 10);
            Assert.Equal(HttpStatusCode.OK, score.Status);
            // A single id on the board shows that both tokens score for the same player; a second
            // account would add a row.
            Assert.Equal([id], score.Ids);
        }
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task The_server_keeps_only_the_tokens_sha256(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        string token = await server.LoginAsync("device-1");

        // A separate dialect on the same store reads the rows while the server is still running.
        await using SqlDialect dialect = SqlDialect.For(server.Store);
        await using DbConnection connection = await dialect.Source.OpenConnectionAsync();
        await using DbCommand read = connection.CreateCommand();
        // UNION ALL puts the three text columns into one list, so the checks below cover the
        // device id and user name along with the token's hash.
        read.CommandText = "SELECT token_hash FROM access_tokens UNION ALL SELECT device_id FROM players UNION ALL SELECT username FROM players";
        var stored = new List<string>();
        await using (DbDataReader row = await read.ExecuteReaderAsync())
        {
            while (await row.ReadAsync()) stored.Add(row.GetString(0));
        }
        // The hash is taken over the token's UTF-8 text, not its decoded 32 bytes, and stored as
        // lower-case hex. Finding it also proves that the query read the row of this login.
        Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token))), stored);
        // Looks inside each value, so a token stored with a prefix or suffix would be found too.
        Assert.DoesNotContain(stored, value => value.Contains(token, StringComparison.Ordinal));
    }

    [Theory, OnStore(StoreKind.Sqlite, Cases = nameof(BadBodies)), OnStore(StoreKind.Postgres, Cases = nameof(BadBodies))]
    public async Task A_malformed_login_is_refused_with_a_json_400(StoreKind kind, string body, string reason)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind);
        Reply reply = await server.SendAsync(HttpMethod.Post, "auth/login/guest", body);

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        // Errors must keep the JSON envelope that clients parse, with its status member set to
        // failed.
        Assert.Equal("failed", reply.Json.GetProperty("status").GetString());
        Assert.Contains(reason, reply.Message, StringComparison.Ordinal);
    }

    [Theory, OnStore(StoreKind.Sqlite), OnStore(StoreKind.Postgres)]
    public async Task A_body_over_the_cap_is_refused_before_it_is_read(StoreKind kind)
    {
        await using TestServer server = await TestServer.StartAsync(stores, kind, o => o.MaxBodyBytes = 512);
        // The 600 spaces alone exceed the cap of 512 bytes. The body also has an unknown member,
        // which would earn a 400, so the 413 shows that the size is checked first.
        string padded = "{\"device_id\":\"d\",\"game_id\":2,\"pad\":\"" + new string(' ', 600) + "\"}";
        Reply reply = await server.SendAsync(HttpMethod.Post, "auth/login/guest", padded);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.Status);
        Assert.Equal("the body is too large", reply.Message);
    }
}

/*
 * Starts a game centre server in this process, loads it over HTTP in three phases and then
 * compares the database with what the server accepted. RunAsync awaits each phase before the next,
 * because the logins fill the token and id arrays that later steps index. A request's number picks
 * its player, column and query, and each worker writes only that number's slots, so the arrays
 * need no locks. A refused request shows in the printed line but does not by itself make the
 * result false; CheckAsync decides that.
 */
using System.Data.Common;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Bench;

/// <summary>
/// Logs in the players, then sends the score writes (each to a (player, column) of its own, so every accepted
/// write must be found in the database afterwards) and the leaderboard reads.
/// </summary>
internal sealed class LoadRun(StoreSetting store, int clients, int writes, int reads)
{
    private const int Game = 2;
    /// <summary>
    /// Five score columns per player give each write its own cell: 20,000 writes need 4,000
    /// players. With fewer than five writes the minimum of 1 keeps the later i / players and i %
    /// players from dividing by zero.
    /// </summary>
    private readonly int players = Math.Max(1, writes / 5);

    public async Task<bool> RunAsync()
    {
        // With a lower permit count, throttled requests would count as refused and distort the
        // figures.
        var options = new GameCenterOptions { Store = store, RateLimitPermits = int.MaxValue, LogLevel = LogLevel.Warning, LogToConsole = true };
        await using RunningGameCenter server = await GameCenterServer.StartAsync(options);
        // One connection per client: with fewer, requests would queue inside HttpClient and that
        // wait would count as latency.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients })
        {
            BaseAddress = new Uri(server.BaseUrl),
            Timeout = TimeSpan.FromSeconds(30),
        };

        string[] tokens = new string[players];
        int[] ids = new int[players];
        Console.WriteLine(await Phase.RunAsync("guest logins", players, clients, async i =>
        {
            using var body = new StringContent("{\"device_id\":\"bench-" + i + "\",\"game_id\":" + Game + "}", Encoding.UTF8, "application/json");
            using HttpResponseMessage reply = await http.PostAsync("auth/login/guest", body);
            if (!reply.IsSuccessStatusCode) return false;
            JsonElement data = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("data");
            tokens[i] = data.GetProperty("access_token").GetString()!;
            ids[i] = data.GetProperty("user").GetProperty("id").GetInt32();
            return true;
        }));

        int[] values = new int[writes];
        bool[] accepted = new bool[writes];
        var random = new Random(7);
        // Values run from 1 to 19,999 and never 0, which ScoreContent sends for the columns a
        // write does not set.
        for (int i = 0; i < writes; i++) values[i] = random.Next(1, 20_000);
        Console.WriteLine(await Phase.RunAsync("score writes", writes, clients, async i =>
        {
            // The quotient is the column and the remainder the player, so no two writes share a
            // cell: with 4,000 players, write 4,001 goes to player 1, column 1, sent as score_2.
            using var request = new HttpRequestMessage(HttpMethod.Put, "games/score") { Content = ScoreContent(i / players, values[i]) };
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", tokens[i % players]);
            using HttpResponseMessage reply = await http.SendAsync(request);
            await reply.Content.ReadAsByteArrayAsync();
            return accepted[i] = reply.IsSuccessStatusCode;
        }));

        string[] leagues = ["bronze", "silver", "gold", "diamond"];
        Console.WriteLine(await Phase.RunAsync("leaderboard reads", reads, clients, async i =>
        {
            // The two remainders cycle through 15 pairs of score column and league before
            // repeating.
            string path = "games/leader-boards?game_id=" + Game + "&count=10&order_by_key=score_" + (i % 5 + 1) + "&league=" + leagues[i % 3 + 1];
            using var request = new HttpRequestMessage(HttpMethod.Get, path);
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", tokens[i % players]);
            using HttpResponseMessage reply = await http.SendAsync(request);
            await reply.Content.ReadAsByteArrayAsync();
            return reply.IsSuccessStatusCode;
        }));

        return await CheckAsync(ids, values, accepted);
    }

    private static StringContent ScoreContent(int column, int value)
    {
        var body = new StringBuilder("{\"game_id\":").Append(Game);
        for (int c = 0; c < 5; c++) body.Append(",\"score_").Append(c + 1).Append("\":").Append(c == column ? value : 0);
        return new StringContent(body.Append('}').ToString(), Encoding.UTF8, "application/json");
    }

    /// <summary>Every accepted write sits in its own cell, so the database must hold exactly those values.</summary>
    private async Task<bool> CheckAsync(int[] ids, int[] values, bool[] accepted)
    {
        var expected = new Dictionary<(int, int), int>();
        for (int i = 0; i < values.Length; i++)
        {
            // Must use the same player and column arithmetic as the write phase, or correct rows
            // would be reported as differing.
            if (accepted[i]) expected[(ids[i % players], i / players)] = values[i];
        }
        await using SqlDialect dialect = SqlDialect.For(store);
        await using DbConnection connection = await dialect.Source.OpenConnectionAsync();
        await using DbCommand read = connection.CreateCommand();
        // The 2 is the Game constant written out; change both together.
        read.CommandText = "SELECT player_id, score_1, score_2, score_3, score_4, score_5 FROM scores WHERE game_id = 2";
        int found = 0, wrong = 0;
        await using DbDataReader row = await read.ExecuteReaderAsync();
        while (await row.ReadAsync())
        {
            for (int c = 0; c < 5; c++)
            {
                // A null cell counts as not stored. A stored 0 would count as found and, with no
                // expected entry, as wrong, so the check relies on unset columns staying null.
                if (row.IsDBNull(1 + c)) continue;
                found++;
                if (!expected.TryGetValue((row.GetInt32(0), c), out int value) || value != row.GetInt32(1 + c)) wrong++;
            }
        }
        // Both tests are needed: a lost write lowers found but leaves wrong at 0.
        bool ok = found == expected.Count && wrong == 0;
        Console.WriteLine($"count check        {expected.Count} accepted, {found} stored, {wrong} differ: {(ok ? "ok" : "FAILED")}");
        return ok;
    }
}

/*
 * Starts two server processes on one PostgreSQL database and checks that they behave as one.
 * Players log in on alternating servers, then all their scores are sent concurrently to both, and
 * only when every reply is in are the boards read back from each server. The scores are built so
 * that each player's final rank is known beforehand, which lets the test check exact ranks as well
 * as equality between servers.
 */
using System.Text;
using System.Text.Json;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Hosting;

[Collection(SharedStores.Name)]
public sealed class ScaleOutTests(Stores stores)
{
    private const int Players = 24;
    private const int ScoresEach = 8;

    [Theory, OnStore(StoreKind.Postgres)]
    public async Task Two_server_processes_on_one_database_take_scores_at_once_and_answer_the_same_ranks(StoreKind kind)
    {
        string database = (await stores.NewAsync(kind)).Target;
        // Port 0 lets the system choose, so both processes can share the same arguments; the real
        // address comes from BaseUrl. The limit is far above the 264 requests sent here.
        string[] arguments = ["--urls", "http://127.0.0.1:0", "--db", "postgres:" + database, "--rate-limit", "100000/1"];
        await using ServerProcess first = await ServerProcess.StartAsync(arguments);
        await using ServerProcess second = await ServerProcess.StartAsync(arguments);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        string[] servers = [first.BaseUrl, second.BaseUrl];

        string[] tokens = new string[Players];
        for (int p = 0; p < Players; p++)
        {
            // Even players log in on the first server and odd ones on the second, yet each token
            // is later used on both, so a token has to be valid on the server that did not issue
            // it.
            using var login = new StringContent("{\"device_id\":\"device-" + p + "\",\"game_id\":2}", Encoding.UTF8, "application/json");
            using HttpResponseMessage reply = await http.PostAsync(servers[p % 2] + "auth/login/guest", login);
            tokens[p] = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("data").GetProperty("access_token").GetString()!;
        }
        // Every player's scores go to both servers at once; the best of each is 100 + 10·p + the last step.
        var sends = new List<Task<HttpResponseMessage>>();
        for (int p = 0; p < Players; p++)
        {
            for (int s = 0; s < ScoresEach; s++)
            {
                var request = new HttpRequestMessage(HttpMethod.Put, servers[(p + s) % 2] + "games/score")
                {
                    Content = new StringContent(TestServer.ScoreBody(1, 100 + 10 * p + s), Encoding.UTF8, "application/json"),
                };
                request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + tokens[p]);
                // The task is stored, not awaited, so that all 192 requests can overlap; awaiting
                // here would remove the contention under test.
                sends.Add(http.SendAsync(request));
            }
        }
        foreach (HttpResponseMessage reply in await Task.WhenAll(sends))
        {
            Assert.True(reply.IsSuccessStatusCode, "a score was refused: " + reply.StatusCode);
            reply.Dispose();
        }

        for (int p = 0; p < Players; p++)
        {
            string[] answers = new string[2];
            for (int server = 0; server < 2; server++)
            {
                // The count must stay at least as large as Players, or the row count below no
                // longer matches.
                using var request = new HttpRequestMessage(HttpMethod.Get, servers[server] + "games/leader-boards?game_id=2&count=100&order_by_key=score_1&league=silver");
                request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + tokens[p]);
                using HttpResponseMessage reply = await http.SendAsync(request);
                JsonElement data = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("data");
                // Best scores lie 10 apart, so there are no ties: player 23 has 337 and rank 1,
                // player 0 has 107 and rank 24.
                Assert.Equal(Players - p, data.GetProperty("userRank").GetInt32());
                Assert.Equal(Players, data.GetProperty("league").GetArrayLength());
                Assert.Equal(100 + 10 * (Players - 1) + ScoresEach - 1, data.GetProperty("league")[0].GetProperty("score_1").GetInt32());
                answers[server] = data.GetProperty("league").GetRawText();
            }
            // Raw JSON is compared, so row order and every field must agree, not just the ranks.
            Assert.Equal(answers[0], answers[1]);
        }
    }
}

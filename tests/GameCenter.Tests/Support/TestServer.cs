/*
 * Hosts the server inside the test process and wraps its HTTP calls. StartAsync gets an empty
 * store, applies the test's option changes, starts the server and binds a client to its address.
 * The request helpers all go through SendAsync, which turns the response into a Reply that
 * outlives it. Disposal ends the client and server but leaves the store's files or database to
 * Stores.
 */
using System.Net.Http.Headers;
using System.Text;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests;

/// <summary>An in-process server on a loopback port and a client that speaks to it as the game does.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly HttpClient http;

    private TestServer(RunningGameCenter server, StoreSetting store)
    {
        Server = server;
        Store = store;
        http = new HttpClient { BaseAddress = new Uri(server.BaseUrl), Timeout = TimeSpan.FromSeconds(30) };
    }

    public RunningGameCenter Server { get; }

    public StoreSetting Store { get; }

    public static async Task<TestServer> StartAsync(Stores stores, StoreKind kind, Action<GameCenterOptions>? tweak = null)
    {
        // The high permit count keeps the limiter out of tests that are not about it; tweak runs
        // afterwards and can lower it.
        var options = new GameCenterOptions { Store = await stores.NewAsync(kind), RateLimitPermits = 100_000 };
        tweak?.Invoke(options);
        return new TestServer(await GameCenterServer.StartAsync(options), options.Store);
    }

    public async Task<Reply> SendAsync(HttpMethod method, string path, string? body = null, string? authorization = null)
    {
        using var request = new HttpRequestMessage(method, path);
        if (body is not null) request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        // Added without validation so that a test can also send a malformed header; null sends
        // none.
        if (authorization is not null) request.Headers.TryAddWithoutValidation("Authorization", authorization);
        using HttpResponseMessage response = await http.SendAsync(request);
        MediaTypeHeaderValue? type = response.Content.Headers.ContentType;
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(), type?.MediaType);
    }

    /// <summary>
    /// Returns the reply whatever its status, so it suits logins that are expected to fail. The
    /// device id is put into the JSON unescaped and must need no escaping.
    /// </summary>
    public Task<Reply> LoginReplyAsync(string device, int game = 2) =>
        SendAsync(HttpMethod.Post, "auth/login/guest", "{\"device_id\":\"" + device + "\",\"game_id\":" + game + "}");

    /// <summary>
    /// Needs a successful login, since it reads the token straight from the reply's data.
    /// </summary>
    public async Task<string> LoginAsync(string device, int game = 2) =>
        (await LoginReplyAsync(device, game)).Data.GetProperty("access_token").GetString()!;

    /// <summary>The body the game sends: all six keys, the value in one column and 0 in the others.</summary>
    public static string ScoreBody(int column, int value, int game = 2)
    {
        var body = new StringBuilder("{\"game_id\":").Append(game);
        // ScoreBody(1, 20) gives score_1 as 20 and score_2 to score_5 as 0. A column outside 1 to
        // 5 leaves all five at 0.
        for (int i = 1; i <= 5; i++) body.Append(",\"score_").Append(i).Append("\":").Append(i == column ? value : 0);
        return body.Append('}').ToString();
    }

    public Task<Reply> ScoreAsync(string token, int column, int value, int game = 2) =>
        SendAsync(HttpMethod.Put, "games/score", ScoreBody(column, value, game), "Bearer " + token);

    /// <summary>
    /// A null token sends the request without an Authorization header. The order key and league
    /// enter the query as given, so they must already be valid there.
    /// </summary>
    public Task<Reply> BoardAsync(string? token, string orderBy, string league, int count = 10, int game = 2) =>
        SendAsync(HttpMethod.Get, $"games/leader-boards?game_id={game}&count={count}&order_by_key={orderBy}&league={league}",
            authorization: token is null ? null : "Bearer " + token);

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await Server.DisposeAsync();
    }
}

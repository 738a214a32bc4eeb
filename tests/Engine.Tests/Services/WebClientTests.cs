/*
 * Exercises the web client against a loopback server, from sending a request to its callback on
 * the main loop. A reply arrives in two stages: the background work completes posted once the
 * result is queued, and draining MainThread then fills the request and runs its callback. Tests
 * must keep that order, and Finish does both steps for those that don't look between them.
 * Failures come back in the request's error field, not as exceptions. The timeout and the queue
 * are static and are restored after each test.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class WebClientTests : IDisposable
{
    public WebClientTests() => MainThread.Clear();

    public void Dispose()
    {
        // The timeout is shared by all requests, so the short one set by the timeout test must not
        // outlive it.
        WebClient.timeoutSeconds = 10;
        MainThread.Clear();
    }

    [Fact]
    public async Task Get_sends_its_headers_and_delivers_the_reply_on_the_main_loop()
    {
        using var server = new LoopbackServer(200, "سلام pilot");
        var calls = 0;
        var request = WebClient.Get(server.Url("/scores"), new Dictionary<string, string> { ["X-Token"] = "abc 123" }, r => calls++);

        await request.posted.WaitAsync(TimeSpan.FromSeconds(20));
        // The reply has been received and queued by now, but game code must see no change until
        // its own loop drains the queue.
        Assert.False(request.isDone);
        Assert.Equal("", request.text);
        Assert.Equal(0, calls);

        MainThread.Drain();

        Assert.True(request.isDone);
        Assert.Equal(1, calls);
        Assert.Equal(("سلام pilot", 200, (string?)null), (request.text, request.responseCode, request.error));
        var received = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/scores", "abc 123"), (received.method, received.path, received.headers["X-Token"]));
    }

    [Fact]
    public async Task A_reply_that_arrives_after_the_world_was_reset_is_dropped()
    {
        using var server = new LoopbackServer(200, "late");
        // Clearing comes while the request is under way or its reply is queued; in both cases the
        // reply belongs to the old world. The posted task must still complete, or a waiter would
        // hang.
        var calls = 0;
        var request = WebClient.Get(server.Url("/late"), null, r => calls++);
        // A new world (the next test, a restart of the game's state) before the reply is back.
        MainThread.Clear();

        await request.posted.WaitAsync(TimeSpan.FromSeconds(20));
        MainThread.Drain();

        Assert.Equal(0, calls);
        Assert.False(request.isDone);
    }

    [Theory]
    [InlineData("PUT", null, "application/json; charset=utf-8")]
    [InlineData("POST", null, "application/json; charset=utf-8")]
    [InlineData("POST", "text/plain", "text/plain")]
    public async Task Put_and_post_send_their_body_with_its_content_type(string method, string? contentType, string expectedType)
    {
        using var server = new LoopbackServer(201, "{\"ok\":true}");
        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer t0k3n" };
        // A content type given by the caller replaces the JSON default; it must not be added
        // beside it.
        if (contentType != null) headers["Content-Type"] = contentType;
        // The Persian name makes the body differ in any encoding but UTF-8, which the server uses
        // to read it.
        const string body = "{\"name\":\"خلبان\",\"score\":12}";

        var request = method == "PUT"
            ? WebClient.Put(server.Url("/player"), body, headers)
            : WebClient.Post(server.Url("/player"), body, headers);
        await Finish(request);

        Assert.Equal(("{\"ok\":true}", 201, (string?)null), (request.text, request.responseCode, request.error));
        var received = Assert.Single(server.Requests);
        Assert.Equal((method, body), (received.method, received.body));
        Assert.Equal("Bearer t0k3n", received.headers["Authorization"]);
        Assert.Equal(expectedType, received.headers["Content-Type"]);
    }

    [Fact]
    public async Task A_status_other_than_2xx_is_an_error_that_keeps_the_reply_body()
    {
        using var server = new LoopbackServer(404, "no such player");
        var request = await Finish(WebClient.Get(server.Url("/player/9")));

        // A reply did arrive, so its code and body stay available next to the error, unlike a
        // request that got none.
        Assert.Equal(404, request.responseCode);
        Assert.Equal("no such player", request.text);
        Assert.Contains("404", request.error);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("not a url")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("")]
    public async Task A_request_that_gets_no_reply_gives_an_empty_reply_and_an_error(string url)
    {
        // The port was just released, so the connection is refused. The other addresses fail
        // before any connection: malformed, of another scheme, or empty.
        if (url == "refused") url = "http://127.0.0.1:" + LoopbackServer.FreePort() + "/";
        var request = await Finish(WebClient.Post(url, "{}"));

        Assert.True(request.isDone);
        // Response code 0 marks that no HTTP reply came, and text is empty rather than null, so
        // callers can read it without a check.
        Assert.Equal(("", 0), (request.text, request.responseCode));
        Assert.False(string.IsNullOrEmpty(request.error));
    }

    [Fact]
    public async Task A_reply_slower_than_the_timeout_fails_with_a_timeout()
    {
        // Holds the server's reply until the test ends, so the timeout of 0.3 seconds decides the
        // outcome and not the speed of the machine.
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(async _ =>
        {
            await release.Task;
            return (200, Array.Empty<byte>());
        });
        WebClient.timeoutSeconds = 0.3f;
        try
        {
            var request = await Finish(WebClient.Get(server.Url("/slow")));

            Assert.Equal(("", 0), (request.text, request.responseCode));
            Assert.Contains("timed out", request.error);
        }
        finally
        {
            // Runs even when an assertion fails, so the server's waiting handler is not left
            // hanging.
            release.TrySetResult();
        }
    }

    [Fact]
    public async Task GetBytes_delivers_the_body_as_bytes()
    {
        // Includes bytes that are not valid UTF-8, such as 255, so a body passed through a string
        // on the way would come back changed.
        var picture = new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0, 255, 13, 10 };
        using var server = new LoopbackServer(_ => Task.FromResult((200, picture)));

        var request = await Finish(WebClient.GetBytes(server.Url("/avatar.png")));

        Assert.Equal(picture, request.bytes);
        Assert.Equal("", request.text);
        Assert.Null(request.error);
    }

    [Fact]
    public async Task A_callback_that_throws_is_logged_and_the_request_still_completes()
    {
        using var server = new LoopbackServer(200, "ok");
        Exception? logged = null;
        void Record(string where, Exception e) => logged = e;
        // The event is static, so the handler must be removed in the finally block or it would go
        // on hearing errors from later tests.
        Log.ExceptionLogged += Record;
        try
        {
            // The callback throws while the queue is drained. The exception goes to the log, Drain
            // returns normally and the request still counts as done.
            var request = await Finish(WebClient.Get(server.Url("/"), null, _ => throw new InvalidOperationException("game bug")));
            Assert.True(request.isDone);
            Assert.Equal("game bug", logged?.Message);
        }
        finally
        {
            Log.ExceptionLogged -= Record;
        }
    }

    /// <summary>
    /// Waits for the result to be queued, then delivers it on the calling thread. The 20-second
    /// limit turns a lost reply into a test failure instead of an endless wait.
    /// </summary>
    static async Task<WebRequest> Finish(WebRequest request)
    {
        await request.posted.WaitAsync(TimeSpan.FromSeconds(20));
        MainThread.Drain();
        return request;
    }
}

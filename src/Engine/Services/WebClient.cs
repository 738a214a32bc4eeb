using System;
using System.Collections.Generic;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Skyguard.Engine;

/// <summary>
/// HTTP for the game: requests run off the main loop on one shared client and their replies
/// come back through <see cref="MainThread"/>. A failure (bad address, refused, no network,
/// timeout) is delivered like a reply, with an empty body and an error; nothing throws.
/// </summary>
public static class WebClient
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    static float? timeout;

    /// <summary>How long a request may take in all; "web.timeoutSeconds" of the app settings unless set.</summary>
    public static float timeoutSeconds
    {
        get => timeout ?? AppSettings.GetFloat("web.timeoutSeconds", 10);
        set => timeout = value;
    }

    static long? maxReply;

    /// <summary>The largest reply body read; a longer one is a failure, so a runaway server cannot fill the memory.</summary>
    public static long maxReplyBytes
    {
        get => maxReply ?? AppSettings.GetInt("web.maxReplyBytes", 4 * 1024 * 1024);
        set => maxReply = value;
    }

    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, Action<WebRequest>? onDone = null) =>
        Send(HttpMethod.Get, url, null, headers, binary: false, onDone);

    public static WebRequest Put(string url, string body, IReadOnlyDictionary<string, string>? headers = null, Action<WebRequest>? onDone = null) =>
        Send(HttpMethod.Put, url, body ?? "", headers, binary: false, onDone);

    public static WebRequest Post(string url, string body, IReadOnlyDictionary<string, string>? headers = null, Action<WebRequest>? onDone = null) =>
        Send(HttpMethod.Post, url, body ?? "", headers, binary: false, onDone);

    /// <summary>Downloads raw bytes (a picture); the reply is in <see cref="WebRequest.bytes"/>.</summary>
    public static WebRequest GetBytes(string url, Action<WebRequest>? onDone = null) =>
        Send(HttpMethod.Get, url, null, null, binary: true, onDone);

    static WebRequest Send(HttpMethod method, string url, string? body, IReadOnlyDictionary<string, string>? headers, bool binary, Action<WebRequest>? onDone)
    {
        var request = new WebRequest(method.Method, url ?? "", onDone);
        var seconds = timeoutSeconds;
        var cap = maxReplyBytes;
        var world = MainThread.Generation;
        request.posted = Task.Run(async () =>
        {
            var reply = await Exchange(method, request.url, body, headers, binary, seconds, cap).ConfigureAwait(false);
            MainThread.Post(world, () => request.Deliver(reply));
        });
        return request;
    }

    static async Task<WebReply> Exchange(HttpMethod method, string url, string? body, IReadOnlyDictionary<string, string>? headers, bool binary, float seconds, long cap)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return WebReply.Failed("bad url: " + url);
        if (!(seconds > 0)) seconds = 10;

        using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        try
        {
            using var message = new HttpRequestMessage(method, uri);
            if (body != null) message.Content = new StringContent(body, System.Text.Encoding.UTF8, "application/json");
            AddHeaders(message, headers);

            using var response = await Http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
            var code = (int)response.StatusCode;
            var replyBody = await ReadCapped(response.Content, cap, timer.Token).ConfigureAwait(false);
            if (replyBody is null) return WebReply.Failed("the reply is larger than " + cap + " bytes: " + url);
            var text = binary ? "" : System.Text.Encoding.UTF8.GetString(replyBody);
            var bytes = binary ? replyBody : Array.Empty<byte>();
            var error = response.IsSuccessStatusCode ? null : "HTTP " + code + " " + response.ReasonPhrase;
            return new WebReply(code, text, bytes, error);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return WebReply.Failed("timed out after " + seconds + " s: " + url);
        }
        catch (Exception e)
        {
            return WebReply.Failed(e.GetType().Name + ": " + e.Message);
        }
    }

    // Null when the body is longer than the cap.
    static async Task<byte[]?> ReadCapped(HttpContent content, long cap, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > cap) return null;
        using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new System.IO.MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > cap) return null;
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }

    static void AddHeaders(HttpRequestMessage message, IReadOnlyDictionary<string, string>? headers)
    {
        if (headers == null) return;
        foreach (var (name, value) in headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            if (message.Content == null) continue;
            // Content headers (Content-Type above all) belong to the body.
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
    }
}

using System;
using System.Threading.Tasks;

namespace Skyguard.Engine;

/// <summary>
/// One request made through <see cref="WebClient"/>. Its fields change only on the main loop,
/// all at once, when the reply is delivered; until then <see cref="isDone"/> is false.
/// </summary>
public sealed class WebRequest
{
    readonly Action<WebRequest>? onDone;

    internal WebRequest(string method, string url, Action<WebRequest>? onDone)
    {
        this.method = method;
        this.url = url;
        this.onDone = onDone;
    }

    public string method { get; }

    public string url { get; }

    /// <summary>True once the reply (or the failure) has been delivered on the main loop.</summary>
    public bool isDone { get; private set; }

    /// <summary>The reply body as text; empty when no reply came (and for <see cref="WebClient.GetBytes"/>).</summary>
    public string text { get; private set; } = "";

    /// <summary>The reply body as bytes, for <see cref="WebClient.GetBytes"/>; empty otherwise.</summary>
    public byte[] bytes { get; private set; } = Array.Empty<byte>();

    /// <summary>The HTTP status code; 0 when no reply came.</summary>
    public int responseCode { get; private set; }

    /// <summary>Null on success; otherwise why the request failed (no reply, or a status other than 2xx).</summary>
    public string? error { get; private set; }

    /// <summary>Completes when the reply has been posted to the main loop (not yet delivered).</summary>
    internal Task posted { get; set; } = Task.CompletedTask;

    internal void Deliver(in WebReply reply)
    {
        text = reply.text;
        bytes = reply.bytes;
        responseCode = reply.responseCode;
        error = reply.error;
        isDone = true;
        onDone?.Invoke(this);
    }
}

/// <summary>What came back for a request, carried from the network thread to the main loop.</summary>
internal readonly record struct WebReply(int responseCode, string text, byte[] bytes, string? error)
{
    public static WebReply Failed(string error) => new(0, "", Array.Empty<byte>(), error);
}

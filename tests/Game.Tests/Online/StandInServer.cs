/*
 * Feeds the client scripted HTTP replies over a raw loopback socket, so a reply can break rules
 * that a normal HTTP server would keep. The constructor starts listening and leaves AcceptLoop on
 * the thread pool, which hands each connection to a Serve task of its own. Serve reads one
 * request, records it in Requests, asks the script for an answer, writes it and closes the
 * connection. The cancellation token is shared by the loop and the Serve tasks, and Dispose
 * cancels it to end them.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Skyguard.Game.Tests.Online;

/// <summary>What the stand-in answers to one request: raw enough to send broken replies on purpose.</summary>
internal sealed record StandInAnswer(int status, string body, string contentType = "application/json", int delayMs = 0, int? claimedLength = null, byte[]? raw = null)
{
    public static StandInAnswer Ok(string json) => new(200, json);
}

/// <summary>One request as the stand-in read it.</summary>
internal sealed record StandInRequest(string method, string path, Dictionary<string, string> headers, string body);

/// <summary>
/// A tiny HTTP server on a loopback port that answers each request from a script (by path), for feeding the client
/// bad replies: truncated bodies, error pages, huge bodies, wrong types, delays. It records what it was sent.
/// </summary>
internal sealed class StandInServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side. The real
    /// number is known only once the listener has started, which the constructor sees to before
    /// BaseUrl can be read.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Called from pool threads, possibly for several connections at once, so a script that keeps
    /// state must guard it.
    /// </summary>
    readonly Func<StandInRequest, StandInAnswer> answer;

    public StandInServer(Func<StandInRequest, StandInAnswer> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>
    /// Ends with a slash, so callers append a path without a leading one: BaseUrl + "x" is recorded
    /// as path "x".
    /// </summary>
    public string BaseUrl => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/";

    public ConcurrentQueue<StandInRequest> Requests { get; } = new();

    /// <summary>
    /// Recorded paths have no leading slash, so the prefix must not have one either: "games/"
    /// matches "games/leader-boards", "/games" matches nothing. An empty prefix counts every
    /// request.
    /// </summary>
    public int Count(string pathStart)
    {
        var n = 0;
        foreach (var r in Requests)
            if (r.path.StartsWith(pathStart, StringComparison.Ordinal)) n++;
        return n;
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException) { return; }
            // Not awaited, so an answer with a long delay does not keep the next client waiting.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await Read(stream);
                // Recorded before the script runs and before any delay, so a test can find the
                // request even if its reply is late or never completed.
                Requests.Enqueue(request);
                var a = answer(request);
                if (a.delayMs > 0) await Task.Delay(a.delayMs, stop.Token);
                var body = a.raw ?? Encoding.UTF8.GetBytes(a.body);
                // A claimed length above the real one makes a truncated reply: with 100 claimed
                // and a 2-byte body, the client gets 2 bytes and then a closed connection.
                var head = "HTTP/1.1 " + a.status + " Whatever\r\nContent-Type: " + a.contentType + "\r\nContent-Length: " + (a.claimedLength ?? body.Length) + "\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(body, stop.Token);
                await stream.FlushAsync(stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException) { }
        }
    }

    static async Task<StandInRequest> Read(NetworkStream stream)
    {
        var bytes = new List<byte>();
        // Reading one byte at a time stops exactly at the blank line, which leaves the whole body
        // in the stream for the loop below. A client that closes early also ends it.
        var one = new byte[1];
        while (!EndsWithBlankLine(bytes) && await stream.ReadAsync(one) == 1) bytes.Add(one[0]);
        var lines = Encoding.ASCII.GetString(bytes.ToArray()).Split("\r\n");
        var first = lines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        for (var i = 1; i < lines.Length; i++)
        {
            var colon = lines[i].IndexOf(':');
            if (colon > 0) headers[lines[i][..colon].Trim()] = lines[i][(colon + 1)..].Trim();
        }
        // A request without a Content-Length is recorded with an empty body.
        var length = headers.TryGetValue("Content-Length", out var l) ? int.Parse(l) : 0;
        var body = new byte[length];
        var read = 0;
        // One read may return only part of the body, so the loop goes on until the length is
        // reached or the client closes; only the bytes that came are decoded.
        while (read < length)
        {
            var n = await stream.ReadAsync(body.AsMemory(read));
            if (n == 0) break;
            read += n;
        }
        return new StandInRequest(first[0], first.Length > 1 ? first[1].TrimStart('/') : "", headers, Encoding.UTF8.GetString(body, 0, read));
    }

    static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        // Cancelling first wakes the waiting accept, delays and writes. A Serve task that asks for
        // the token after its disposal gets an ObjectDisposedException, which its catch takes as a
        // normal end.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}

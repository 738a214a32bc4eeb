/*
 * Answers real HTTP requests inside the test process, so client code can be run over a socket
 * without an outside server. The constructor starts listening and launches Serve, which accepts
 * requests until the listener closes and hands each to Answer. Answer records the request, awaits
 * the reply function and sends what it returns.
 */
using System;
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Skyguard.Engine.Tests;

/// <summary>A tiny HTTP server on 127.0.0.1 and a free port, recording what it receives.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Received(string method, string path, WebHeaderCollection headers, string body);

    readonly HttpListener listener = new();
    readonly Func<HttpListenerRequest, Task<(int status, byte[] body)>> reply;

    public LoopbackServer(Func<HttpListenerRequest, Task<(int status, byte[] body)>> reply)
    {
        this.reply = reply;
        Port = FreePort();
        // HttpListener accepts only prefixes that end in a slash.
        listener.Prefixes.Add("http://127.0.0.1:" + Port + "/");
        listener.Start();
        _ = Serve();
    }

    public LoopbackServer(int status, string body)
        : this(_ => Task.FromResult((status, Encoding.UTF8.GetBytes(body)))) { }

    public int Port { get; }

    public string Url(string path) => "http://127.0.0.1:" + Port + path;

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>A port nothing listens on right now.</summary>
    public static int FreePort()
    {
        // Port 0 makes the system choose a free port, which can be read once the probe has
        // started; stopping it frees the port for the caller.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Closing makes the pending GetContextAsync throw, which is how Serve leaves its loop.
        listener.Close();
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Not awaited, so a reply held back by a test does not stop further requests from
            // being accepted.
            _ = Answer(context);
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        // A client that timed out or a closed server breaks the exchange midway; a test may cause
        // that on purpose, so it ends quietly.
        try
        {
            var request = context.Request;
            using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
            // Recorded before the reply is made, so a client that has its answer can rely on
            // finding its request here.
            Requests.Enqueue(new Received(request.HttpMethod, request.Url!.AbsolutePath, (WebHeaderCollection)request.Headers, await reader.ReadToEndAsync()));
            var (status, body) = await reply(request);
            context.Response.StatusCode = status;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or OperationCanceledException or IOException) { }
    }
}

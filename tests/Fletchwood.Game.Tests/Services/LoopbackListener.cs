/*
 * Serves HTTP on a loopback port and passes requests to the handler its owner supplies. The
 * constructor builds the address, starts listening and launches Serve without awaiting it. Serve
 * runs until Dispose closes the listener, and a handler replies through Answer or keeps the
 * context open.
 */
using System.Net;
using System.Net.Sockets;

namespace Fletchwood.Game.Tests.Services;

/// <summary>An HTTP listener on a free port of 127.0.0.1 that hands every request to its owner until it is closed.</summary>
internal sealed class LoopbackListener : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackListener(string path, Func<HttpListenerContext, Task> handle)
    {
        Url = $"http://127.0.0.1:{FreePort()}{path}";
        // HttpListener accepts only prefixes that end in a slash, so the path must end in one.
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Serve(handle);
    }

    public string Url { get; }

    public void Dispose() => listener.Close();

    /// <summary>Answers the request with a status and a body, and ends it.</summary>
    public static async Task Answer(HttpListenerContext context, int status, byte[] body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve(Func<HttpListenerContext, Task> handle)
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending wait throw, which is the normal way out
                // of this loop.
                return;
            }

            // The next request is taken only once the handler's task completes.
            await handle(context);
        }
    }
}

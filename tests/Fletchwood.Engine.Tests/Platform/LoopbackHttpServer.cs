/*
 * Serves raw HTTP responses from one accept loop that the constructor starts in the background.
 * Serve takes a connection, lets ReadRequest split it into head and body, and passes both to the
 * handler. An answered connection is closed after the write, while an unanswered one is held open
 * until Dispose, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fletchwood.Engine.Tests.Platform;

/// <summary>
/// A one-connection-at-a-time HTTP/1.1 server on 127.0.0.1 for the client tests. The handler gets
/// the request head and body and answers a whole raw response, or null to keep silent.
/// </summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so Url can give the real one only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Keeping the silent clients here leaves their connections open, so the caller meets a
    /// time-out and not a closed connection.
    /// </summary>
    private readonly List<TcpClient> held = [];

    public LoopbackHttpServer(Func<string, byte[], string?> handler)
    {
        listener.Start();
        _ = Serve(handler);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>
    /// Content-Length counts bytes, not characters: "hello, 궁수" has 9 characters but 13 UTF-8
    /// bytes, and a smaller number would cut the body short.
    /// </summary>
    public static string Response(int status, string body, string reason = "X") =>
        $"HTTP/1.1 {status} {reason}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        held.ForEach(c => c.Dispose());
    }

    private async Task Serve(Func<string, byte[], string?> handler)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception)
            {
                // Cancelling or stopping the listener makes the pending accept throw, which is the
                // normal way out of the loop.
                return;
            }

            var stream = client.GetStream();
            var (head, body) = await ReadRequest(stream);
            if (handler(head, body) is { } answer)
            {
                await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
                client.Dispose();
            }
            else
            {
                held.Add(client);
            }
        }
    }

    private static async Task<(string Head, byte[] Body)> ReadRequest(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        // Reading byte by byte stops exactly after the blank line, so no part of the body is
        // swallowed with the head. A closed connection reads 0 bytes and also ends the loop.
        while (!EndsWithBlankLine(bytes) && await stream.ReadAsync(one) == 1)
        {
            bytes.Add(one[0]);
        }

        var head = Encoding.ASCII.GetString([.. bytes]);
        // Without the header the length falls to 0, so a GET yields an empty body.
        var length = head.Split("\r\n")
            .Where(l => l.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(l => int.Parse(l["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
        var body = new byte[length];
        // The body may arrive in several pieces, so this waits for all of it.
        await stream.ReadExactlyAsync(body);
        return (head, body);
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';
}

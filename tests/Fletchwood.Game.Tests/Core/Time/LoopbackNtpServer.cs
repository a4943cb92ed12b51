/*
 * Runs a receive loop on a loopback UDP socket from construction until Dispose cancels it. The
 * loop keeps a copy of the request bytes in Requests before it answers, so a client that has its
 * answer can already find its request there. Stamp turns a UTC time into the two numbers the
 * constructor takes.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Fletchwood.Game.Tests.Core.Time;

/// <summary>A time server on the loopback address that answers each request with a set transmit time, or stays silent.</summary>
internal sealed class LoopbackNtpServer : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    /// <summary>
    /// Ends the loop after 30 s even if Dispose is never reached.
    /// </summary>
    private readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(30));
    private readonly Task serving;

    public LoopbackNtpServer(uint seconds, uint fraction, bool silent = false)
    {
        // Binding to port 0 lets the system pick a free port, so the real number has to be read
        // back.
        Port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
        serving = Serve(seconds, fraction, silent);
    }

    public int Port { get; }

    public List<byte[]> Requests { get; } = [];

    public static (uint Seconds, uint Fraction) Stamp(DateTime utc)
    {
        var since = utc - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var seconds = (uint)Math.Floor(since.TotalSeconds);
        // The fraction counts in units of 1/2^32 s: 0.25 s gives about 1073741824.
        var fraction = (uint)((since.TotalSeconds - seconds) * 4294967296.0);
        return (seconds, fraction);
    }

    public void Dispose()
    {
        stop.Cancel();
        // A cancelled receive ends the loop with an exception, which Wait wraps in an
        // AggregateException; that is the normal way out here.
        try
        {
            serving.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
        }

        socket.Dispose();
        stop.Dispose();
    }

    private async Task Serve(uint seconds, uint fraction, bool silent)
    {
        while (!stop.IsCancellationRequested)
        {
            var request = await socket.ReceiveAsync(stop.Token);
            // The loop may add from another thread.
            lock (Requests)
            {
                Requests.Add(request.Buffer);
            }

            if (silent)
            {
                continue;
            }

            var answer = new byte[48];
            answer[0] = 0x1C;
            // NTP puts the transmit time at byte 40, whole seconds first and the fraction at byte
            // 44, both big-endian.
            BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
            BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), fraction);
            await socket.SendAsync(answer, request.RemoteEndPoint, stop.Token);
        }
    }
}

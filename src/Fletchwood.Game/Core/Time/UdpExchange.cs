/*
 * Sends one datagram and waits for one answer, with a single time budget for both the name lookup
 * and the wait. Exchange gets an IPv4 address from Lookup and gives the socket the time that is
 * left, so a one-second lookup out of three leaves two for the answer.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Fletchwood.Game.Core.Time;

/// <summary>The exchange over the system's sockets. It blocks its caller; it starts no thread of its own.</summary>
public sealed class UdpExchange : IUdpExchange
{
    private const int AnswerCapacity = 512;

    public byte[]? Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            if (Lookup(host, timeout) is not { } address)
            {
                return null;
            }

            var left = timeout - clock.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                return null;
            }

            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            // A receive time-out of 0 means waiting without limit, so a remainder under one
            // millisecond, which the cast turns into 0, is raised to 1.
            socket.ReceiveTimeout = Math.Max(1, (int)left.TotalMilliseconds);
            socket.Connect(new IPEndPoint(address, port));
            socket.Send(request);
            var answer = new byte[AnswerCapacity];
            var length = socket.Receive(answer);
            return answer[..length];
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static IPAddress? Lookup(string host, TimeSpan timeout)
    {
        if (IPAddress.TryParse(host, out var literal))
        {
            return literal.AddressFamily == AddressFamily.InterNetwork ? literal : null;
        }

        using var cancel = new CancellationTokenSource(timeout);
        var lookup = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, cancel.Token);
        try
        {
            // Wait wraps a failed or cancelled lookup in an AggregateException, which the
            // SocketException handler in Exchange would not catch.
            return lookup.Wait(timeout) && lookup.Result.Length > 0 ? lookup.Result[0] : null;
        }
        catch (AggregateException)
        {
            return null;
        }
    }
}

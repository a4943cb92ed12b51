/*
 * Sends one datagram and blocks until an answer arrives or the time-out is spent. Exchange
 * resolves the host through Lookup, then uses a fresh socket for each request, so calls share no
 * state. A single stopwatch covers both steps, and the wait for the answer gets only what the
 * lookup left over. Failures inside the exchange come back as a failed UdpAnswer.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Fletchwood.Engine.Platform.Udp;

/// <summary>The real exchange over an IPv4 datagram socket.</summary>
public sealed class UdpExchange : IUdpExchange
{
    /// <summary>Larger than any answer a request/answer protocol of the game sends.</summary>
    private const int LargestAnswer = 2048;

    private const int MicrosecondsPerMillisecond = 1000;

    public UdpAnswer Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            var address = Lookup(host, timeout);
            if (address is null)
            {
                return UdpAnswer.Failed($"no IPv4 address for {host}");
            }

            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            // Connecting a datagram socket sends nothing; it fixes the peer, so Send needs no
            // address and Receive takes datagrams only from that address and port.
            socket.Connect(new IPEndPoint(address, port));
            socket.Send(request);
            // With a time-out of 2 s and a lookup of 0.5 s, 1.5 s remain, which Poll receives as
            // 1,500,000 microseconds. A negative value would make Poll wait without end, hence the
            // test for zero or less first.
            var left = timeout - clock.Elapsed;
            if (left <= TimeSpan.Zero || !socket.Poll((int)(left.TotalMilliseconds * MicrosecondsPerMillisecond), SelectMode.SelectRead))
            {
                return UdpAnswer.Failed($"no answer from {host} within {timeout.TotalSeconds:0.##} s");
            }

            var buffer = new byte[LargestAnswer];
            var length = socket.Receive(buffer);
            // Copies just the received bytes; an empty datagram gives an empty array, which still
            // counts as success.
            return UdpAnswer.Of(buffer[..length]);
        }
        catch (Exception e)
        {
            // The callers fall back to the device clock; a network fault must never reach them as an exception.
            return UdpAnswer.Failed($"{host}:{port}: {(e is AggregateException { InnerException: { } inner } ? inner.Message : e.Message)}");
        }
    }

    private static IPAddress? Lookup(string host, TimeSpan timeout)
    {
        // A literal address skips the name lookup; an IPv6 literal yields null, which Exchange
        // reports as having no IPv4 address.
        if (IPAddress.TryParse(host, out var literal))
        {
            return literal.AddressFamily == AddressFamily.InterNetwork ? literal : null;
        }

        using var cancel = new CancellationTokenSource(timeout);
        var lookup = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, cancel.Token);
        // Wait wraps a failed or cancelled lookup in an AggregateException, which is why Exchange
        // unwraps the inner message.
        if (!lookup.Wait(timeout))
        {
            throw new TimeoutException($"the name lookup took longer than {timeout.TotalSeconds:0.##} s");
        }

        return lookup.Result.FirstOrDefault();
    }
}

/*
 * Sends real datagrams between UdpExchange and a socket on the loopback address. The server socket
 * is bound before each test, and a test decides whether anything reads from it. Failures are
 * expected in the answer's Error and not as exceptions.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Fletchwood.Engine.Platform.Udp;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class UdpExchangeTests : IDisposable
{
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpExchange exchange = new();

    private int Port => ((IPEndPoint)server.Client.LocalEndPoint!).Port;

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("localhost")]
    [InlineData("127.0.0.1")]
    public async Task A_request_reaches_the_looked_up_host_and_its_answer_comes_back(string host)
    {
        // Exchange blocks its caller until the answer comes, so the server has to reply from
        // another thread.
        var serving = Task.Run(() =>
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            var request = server.Receive(ref from);
            // Reversing the bytes and adding 9 tells a true answer from an echo: 1, 2, 3 comes
            // back as 3, 2, 1, 9.
            server.Send([.. request.Reverse(), 9], from);
        }, TestContext.Current.CancellationToken);

        var answer = exchange.Exchange(host, Port, [1, 2, 3], TimeSpan.FromSeconds(5));
        await serving.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);

        Assert.Null(answer.Error);
        Assert.Equal([3, 2, 1, 9], answer.Bytes);
    }

    [Fact]
    public void A_silent_server_ends_within_the_total_time_out()
    {
        var clock = Stopwatch.StartNew();
        var answer = exchange.Exchange("127.0.0.1", Port, [27], TimeSpan.FromMilliseconds(300));
        Assert.False(answer.Succeeded);
        Assert.Contains("no answer", answer.Error, StringComparison.Ordinal);
        // The lower bound shows that it really waited, with some slack for timer precision; the
        // upper one leaves room for a slow machine.
        Assert.InRange(clock.ElapsedMilliseconds, 250, 2000);
    }

    [Fact]
    public void A_host_without_an_ipv4_address_is_an_error_not_an_exception()
    {
        // This is the IPv6 loopback address, for which no IPv4 address exists.
        var answer = exchange.Exchange("::1", Port, [27], TimeSpan.FromSeconds(5));
        Assert.False(answer.Succeeded);
        Assert.NotNull(answer.Error);
    }
}

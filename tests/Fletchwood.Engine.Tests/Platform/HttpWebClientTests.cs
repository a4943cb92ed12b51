/*
 * Drives HttpWebClient against a loopback server and checks the rule that a call becomes done only
 * inside Deliver, on the thread that calls it. Most tests send a query and then let DrainUntilDone
 * play the part of the game loop. The server's handler fills captured locals while the request is
 * served, so they are checked only once the call is done. The last test holds FakeWebClient to the
 * same delivery rule without a network.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Fletchwood.Engine.Platform.Web;

namespace Fletchwood.Engine.Tests.Platform;

public sealed class HttpWebClientTests : IDisposable
{
    private readonly HttpWebClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_get_sends_its_headers_and_its_answer_arrives_only_when_the_loop_drains_on_the_loop_thread()
    {
        string? head = null;
        using var server = new LoopbackHttpServer((h, _) =>
        {
            head = h;
            return LoopbackHttpServer.Response(200, "hello, 궁수");
        });

        var call = client.Send(WebQuery.Get(server.Url + "/sheet?id=1") with { Headers = [new("X-Token", "abc")] });
        int? deliveredOn = null;
        call.Completed += _ => deliveredOn = Environment.CurrentManagedThreadId;
        Assert.False(call.IsDone);
        // The pause gives the answer time to arrive; the call must still be open, because nothing
        // has called Deliver.
        Thread.Sleep(300);
        Assert.False(call.IsDone);

        DrainUntilDone(call);
        Assert.True(call.Succeeded);
        Assert.Equal(200, call.Status);
        // The response names no character set, so the Korean letters show that the text is read as
        // UTF-8.
        Assert.Equal("hello, 궁수", call.Text);
        Assert.Equal(Environment.CurrentManagedThreadId, deliveredOn);
        Assert.StartsWith("GET /sheet?id=1 HTTP/1.1", head, StringComparison.Ordinal);
        Assert.Contains("X-Token: abc", head, StringComparison.Ordinal);
    }

    [Fact]
    public void A_post_carries_its_raw_body_and_media_type_and_a_failing_status_keeps_its_body()
    {
        byte[]? received = null;
        string? head = null;
        using var server = new LoopbackHttpServer((h, body) =>
        {
            (head, received) = (h, body);
            return LoopbackHttpServer.Response(403, "denied");
        });

        // Byte 255 never occurs in valid UTF-8, so a body that went through a string on its way
        // would arrive changed.
        var sent = new byte[] { 0, 1, 2, 255, (byte)'a' };
        var call = client.Send(WebQuery.Post(server.Url + "/coupon", sent, "application/x-www-form-urlencoded"));
        DrainUntilDone(call);

        Assert.Equal(sent, received);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", head, StringComparison.Ordinal);
        Assert.Equal("HTTP 403", call.Error);
        Assert.Equal("denied", Encoding.UTF8.GetString(call.Bytes));
    }

    [Fact]
    public void A_silent_server_ends_in_a_time_out_and_a_closed_port_in_an_error()
    {
        // A null answer keeps the connection open without a reply, so only the query's own time
        // limit can end the call.
        using var server = new LoopbackHttpServer((_, _) => null);
        var silent = client.Send(WebQuery.Get(server.Url) with { Timeout = TimeSpan.FromMilliseconds(300) });

        // Port 0 makes the system pick a free port. Once the listener stops, nobody listens there
        // and a connection is refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        var refused = client.Send(WebQuery.Get($"http://127.0.0.1:{port}/"));
        // A malformed address does not throw from Send; its error arrives through the call like
        // the others.
        var bad = client.Send(WebQuery.Get("not an address"));

        DrainUntilDone(silent);
        DrainUntilDone(refused);
        DrainUntilDone(bad);
        Assert.Equal("no answer within 0.3 s", silent.Error);
        // Status 0 marks a call that never got an HTTP answer, unlike the 403 above, which keeps
        // both status and body.
        Assert.Equal(0, refused.Status);
        Assert.NotNull(refused.Error);
        Assert.NotNull(bad.Error);
    }

    [Fact]
    public void The_double_answers_only_when_told_and_only_on_delivery()
    {
        // A null from the responder leaves the call open until the test settles it with Answer.
        var fake = new FakeWebClient { Responder = r => r.Url.EndsWith("/known", StringComparison.Ordinal) ? WebAnswer.Ok("yes") : null };
        var known = fake.Send(WebQuery.Get("https://x/known"));
        var open = fake.Send(WebQuery.Get("https://x/other"));
        Assert.False(known.IsDone);

        fake.Deliver();
        Assert.Equal("yes", known.Text);
        Assert.False(open.IsDone);

        // Answer alone is not enough; the result is read after the next Deliver.
        fake.Answer(open, WebAnswer.Failed("offline"));
        fake.Deliver();
        Assert.Equal("offline", open.Error);
        Assert.Equal(2, fake.Calls.Count);
    }

    private void DrainUntilDone(WebCall call)
    {
        // The deadline turns a lost answer into a failed assertion rather than an endless loop.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!call.IsDone && DateTime.UtcNow < until)
        {
            client.Deliver();
            Thread.Sleep(5);
        }

        Assert.True(call.IsDone, "no answer within 10 s");
    }
}

using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>
/// A coupon endpoint on 127.0.0.1 as the deployment's would be: it checks each request's hash
/// against its own shared string and answers by the code's entry, an invalid hash, or not found.
/// </summary>
internal sealed class CouponEndpoint : IDisposable
{
    public const string Secret = "lanternfox";

    private readonly HttpListener listener = new();
    private readonly Dictionary<string, (int Status, string Body)> answers = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public CouponEndpoint()
    {
        Url = $"http://127.0.0.1:{FreePort()}/redeem/";
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Serve();
    }

    public string Url { get; }

    /// <summary>The bodies received, as sent.</summary>
    public List<string> Bodies { get; } = [];

    public int Count
    {
        get
        {
            lock (gate)
            {
                return Bodies.Count;
            }
        }
    }

    public CouponEndpoint Success(string code, string reward) => Answer(code, 200, $"{{\"result\":\"success\",\"reward\":\"{reward}\"}}");

    public CouponEndpoint Result(string code, string result) => Answer(code, 200, $"{{\"result\":\"{result}\"}}");

    public CouponEndpoint Answer(string code, int status, string body)
    {
        lock (gate)
        {
            answers[code] = (status, body);
        }

        return this;
    }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private (int Status, string Body) Reply(string body)
    {
        using var json = JsonDocument.Parse(body);
        var root = json.RootElement;
        string Field(string name) => root.GetProperty(name).GetString() ?? "";
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Field("userId") + Field("coupon") + Field("appId") + Secret)));
        if (Field("hash") != expected)
        {
            return (200, "{\"result\":\"invalid_hash\"}");
        }

        lock (gate)
        {
            return answers.TryGetValue(Field("coupon"), out var answer) ? answer : (200, "{\"result\":\"not_found\"}");
        }
    }

    private async Task Serve()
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
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            lock (gate)
            {
                Bodies.Add(body);
            }

            var (status, text) = context.Request.ContentType == "application/json" ? Reply(body) : (415, "json only");
            var bytes = Encoding.UTF8.GetBytes(text);
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }
}

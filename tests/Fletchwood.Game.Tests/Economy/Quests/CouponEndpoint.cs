/*
 * Serves coupon requests over the loopback so that tests exercise real HTTP and the real
 * signature. A test registers answers by code, then the listener hands each request to Serve,
 * which records the body and lets Reply check the hash and pick the answer. The answers and the
 * recorded bodies are guarded by one lock, since requests can arrive while the test polls Count.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Fletchwood.Game.Tests.Services;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>
/// A coupon endpoint on 127.0.0.1 as the deployment's would be: it checks each request's hash
/// against its own shared string and answers by the code's entry, an invalid hash, or not found.
/// </summary>
internal sealed class CouponEndpoint : IDisposable
{
    public const string Secret = "lanternfox";

    private readonly LoopbackListener listener;
    private readonly Dictionary<string, (int Status, string Body)> answers = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public CouponEndpoint() => listener = new LoopbackListener("/redeem/", Serve);

    public string Url => listener.Url;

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

    /// <summary>
    /// A later answer for the same code replaces the earlier one; returning this lets calls be
    /// chained.
    /// </summary>
    public CouponEndpoint Answer(string code, int status, string body)
    {
        lock (gate)
        {
            answers[code] = (status, body);
        }

        return this;
    }

    public void Dispose() => listener.Dispose();

    private (int Status, string Body) Reply(string body)
    {
        using var json = JsonDocument.Parse(body);
        var root = json.RootElement;
        string Field(string name) => root.GetProperty(name).GetString() ?? "";
        // The fields are joined without separators in this order, and the hex is lowercase; a
        // client that differs in either gets invalid_hash.
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Field("userId") + Field("coupon") + Field("appId") + Secret)));
        // Checked before the lookup, so a bad signature is refused even for a known code.
        if (Field("hash") != expected)
        {
            return (200, "{\"result\":\"invalid_hash\"}");
        }

        lock (gate)
        {
            return answers.TryGetValue(Field("coupon"), out var answer) ? answer : (200, "{\"result\":\"not_found\"}");
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        var body = await reader.ReadToEndAsync();
        // Recorded before replying, so a client that has its answer is already counted, whatever
        // that answer was.
        lock (gate)
        {
            Bodies.Add(body);
        }

        // The type must match exactly; a charset suffix would also get 415.
        var (status, text) = context.Request.ContentType == "application/json" ? Reply(body) : (415, "json only");
        await LoopbackListener.Answer(context, status, Encoding.UTF8.GetBytes(text));
    }
}

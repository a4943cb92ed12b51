namespace Fletchwood.Engine.Platform.Web;

/// <summary>
/// A test double: records every call and answers it only when told (or through <see cref="Responder"/>),
/// and like the real one hands answers over only in <see cref="Deliver"/>. Without an answer a call
/// stays open, as a slow network would leave it.
/// </summary>
public sealed class FakeWebClient : IWebClient
{
    private readonly Queue<(WebCall Call, WebAnswer Answer)> ready = new();

    /// <summary>Answers each request as it is sent; null leaves the call open until <see cref="Answer"/>.</summary>
    public Func<WebQuery, WebAnswer?>? Responder { get; set; }

    public List<WebCall> Calls { get; } = [];

    public WebCall Send(WebQuery request)
    {
        var call = new WebCall(request);
        Calls.Add(call);
        if (Responder?.Invoke(request) is { } answer)
        {
            ready.Enqueue((call, answer));
        }

        return call;
    }

    /// <summary>Queues the answer of an open call; it arrives at the next <see cref="Deliver"/>.</summary>
    public void Answer(WebCall call, WebAnswer answer) => ready.Enqueue((call, answer));

    public void Deliver()
    {
        while (ready.TryDequeue(out var done))
        {
            done.Call.Finish(done.Answer);
        }
    }
}

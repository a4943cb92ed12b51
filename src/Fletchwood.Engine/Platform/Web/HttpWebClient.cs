/*
 * Runs HTTP requests in the background and hands their answers over on the thread that calls
 * Deliver. Send starts Run and returns an open WebCall at once; Run turns the response, or the
 * failure, into a WebAnswer and puts it in a concurrent queue. Deliver empties that queue and
 * finishes each call, so nothing completes until it is called. The queue is the only meeting point
 * between the network threads and the game loop.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;

namespace Fletchwood.Engine.Platform.Web;

/// <summary>The real client: requests run on the runtime's network threads, answers queue for the loop.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>An answer larger than this is refused: nothing the game fetches comes near it.</summary>
    public const int LargestAnswer = 16 * 1024 * 1024;

    private readonly HttpClient http;
    private readonly ConcurrentQueue<(WebCall Call, WebAnswer Answer)> arrived = new();

    public HttpWebClient(HttpMessageHandler? handler = null)
    {
        // The client owns its handler, even one passed in, and disposes it along with itself. A
        // body over the size limit makes the request throw, which Run turns into a failed answer.
        http = new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: true)
        {
            // Each request carries its own time-out.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        };
    }

    public WebCall Send(WebQuery request)
    {
        var call = new WebCall(request);
        // The task is dropped, so nobody would see an exception from it; Run reports failures
        // through the queue instead. Run works on the caller's thread until its first unfinished
        // await, but even an instant answer waits for Deliver.
        _ = Run(call);
        return call;
    }

    public void Deliver()
    {
        while (arrived.TryDequeue(out var done))
        {
            done.Call.Finish(done.Answer);
        }
    }

    public void Dispose() => http.Dispose();

    private async Task Run(WebCall call)
    {
        var request = call.Request;
        using var timeout = new CancellationTokenSource(request.Timeout);
        WebAnswer answer;
        try
        {
            // Building inside the try turns a malformed address or media type into a failed answer
            // rather than an exception lost with the task.
            using var message = Build(request);
            // Reads the whole body before returning, so the time-out and the size limit cover the
            // body as well as the headers.
            using var response = await http.SendAsync(message, HttpCompletionOption.ResponseContentRead, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            answer = WebAnswer.FromStatus((int)response.StatusCode, body);
        }
        catch (OperationCanceledException)
        {
            answer = WebAnswer.Failed($"no answer within {request.Timeout.TotalSeconds:0.##} s");
        }
        catch (Exception e)
        {
            // Whatever went wrong (a bad address, a refused connection), the call must end.
            answer = WebAnswer.Failed(e.Message);
        }

        arrived.Enqueue((call, answer));
    }

    private static HttpRequestMessage Build(WebQuery request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(body);
            if (request.ContentType is { } type)
            {
                message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
            }
        }

        foreach (var (name, value) in request.Headers)
        {
            // The request's header collection refuses names that belong to the content, such as
            // Content-Language; those go to the body's headers instead, and are dropped when there
            // is no body.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }
}

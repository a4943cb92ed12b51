using System.Net;
using System.Text;

namespace Fletchwood.Game.Tests.Services;

/// <summary>
/// A small web site on 127.0.0.1 for the start-up scenes: each path answers a status and a body,
/// or stays silent (the request is held open and never answered).
/// </summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly LoopbackListener listener;
    private readonly Dictionary<string, (int Status, byte[] Body)?> pages = new(StringComparer.Ordinal);
    private readonly List<HttpListenerContext> held = [];
    private readonly Lock gate = new();

    public LoopbackSite() => listener = new LoopbackListener("/", Serve);

    /// <summary>The site's root, ending in a slash.</summary>
    public string Url => listener.Url;

    public List<string> Asked { get; } = [];

    public LoopbackSite Page(string pathAndQuery, string text, int status = 200) => Page(pathAndQuery, Encoding.UTF8.GetBytes(text), status);

    public LoopbackSite Page(string pathAndQuery, byte[] body, int status = 200)
    {
        lock (gate)
        {
            pages[pathAndQuery] = (status, body);
        }

        return this;
    }

    public LoopbackSite Silent(string pathAndQuery)
    {
        lock (gate)
        {
            pages[pathAndQuery] = null;
        }

        return this;
    }

    public void Dispose()
    {
        listener.Dispose();
        lock (gate)
        {
            held.Clear();
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var path = context.Request.Url!.PathAndQuery;
        (int Status, byte[] Body)? page;
        lock (gate)
        {
            Asked.Add(path);
            page = pages.TryGetValue(path, out var known) ? known : (404, Encoding.UTF8.GetBytes("not here"));
            if (page is null)
            {
                held.Add(context);
                return;
            }
        }

        await LoopbackListener.Answer(context, page.Value.Status, page.Value.Body);
    }
}

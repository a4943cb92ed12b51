namespace Fletchwood.Engine.Platform;

/// <summary>Opens a web page in the system browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an absolute http or https address; anything else is refused. False when refused or not opened.</summary>
    bool Open(string url);
}

public static class LinkRule
{
    /// <summary>Only absolute http and https addresses with a host pass; the browser gets their escaped form.</summary>
    public static bool TryAccept(string? url, out Uri uri)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && parsed.Host.Length > 0)
        {
            uri = parsed;
            return true;
        }

        uri = null!;
        return false;
    }
}

/// <summary>A test double that opens nothing and remembers what it was asked to open.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        if (!LinkRule.TryAccept(url, out var uri))
        {
            return false;
        }

        Opened.Add(uri.AbsoluteUri);
        return true;
    }
}

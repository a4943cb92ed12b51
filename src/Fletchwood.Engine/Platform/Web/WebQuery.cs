namespace Fletchwood.Engine.Platform.Web;

/// <summary>One HTTP request: GET or POST with a raw body and headers, and its own time-out.</summary>
public sealed record WebQuery(string Method, string Url)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    public byte[]? Body { get; init; }

    /// <summary>The body's media type; null sends none.</summary>
    public string? ContentType { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    public static WebQuery Get(string url) => new("GET", url);

    public static WebQuery Post(string url, byte[] body, string contentType) =>
        new("POST", url) { Body = body, ContentType = contentType };
}

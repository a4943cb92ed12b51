using System.Text;

namespace Fletchwood.Engine.Platform.Web;

/// <summary>
/// A request under way. Its answer is filled in, and <see cref="Completed"/> raised, only while the
/// game loop drains the client, never on a network thread, so a sequence may simply wait for
/// <see cref="IsDone"/>.
/// </summary>
public sealed class WebCall(WebQuery request)
{
    public WebQuery Request { get; } = request;

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came (no connection, time-out).</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Why the call failed (no connection, time-out, a status outside 200 to 299); null on success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Raised on the game loop once the answer is in.</summary>
    public event Action<WebCall>? Completed;

    internal void Finish(WebAnswer answer)
    {
        Status = answer.Status;
        Bytes = answer.Bytes;
        Error = answer.Error;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>What came back; a double builds these by hand.</summary>
public readonly record struct WebAnswer(int Status, byte[] Bytes, string? Error)
{
    public static WebAnswer Ok(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text), null);

    public static WebAnswer Failed(string error) => new(0, [], error);

    /// <summary>A status outside 200 to 299 counts as an error; its body is kept.</summary>
    public static WebAnswer FromStatus(int status, byte[] body) =>
        new(status, body, status is >= 200 and <= 299 ? null : $"HTTP {status}");
}

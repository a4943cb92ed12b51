namespace Fletchwood.Game.Core.Time;

/// <summary>One request and its answer over UDP, the host's name lookup included.</summary>
public interface IUdpExchange
{
    /// <summary>
    /// Looks up host (its first IPv4 address), sends the request to it and waits for one answer.
    /// The lookup and the wait together take at most the time-out; null on any failure.
    /// </summary>
    byte[]? Exchange(string host, int port, byte[] request, TimeSpan timeout);
}

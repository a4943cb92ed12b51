namespace Fletchwood.Engine.Platform.Udp;

/// <summary>The answer datagram, or why none came.</summary>
public readonly record struct UdpAnswer(byte[]? Bytes, string? Error)
{
    public bool Succeeded => Bytes is not null;

    public static UdpAnswer Of(byte[] bytes) => new(bytes, null);

    public static UdpAnswer Failed(string error) => new(null, error);
}

/// <summary>
/// One request datagram and its answer. It blocks the caller for at most the time-out, name lookup
/// included: the network time query is synchronous by design and used only at scene start and on taps.
/// </summary>
public interface IUdpExchange
{
    /// <summary>Looks up the host (its first IPv4 address), sends the request to the port and waits for one answer.</summary>
    UdpAnswer Exchange(string host, int port, byte[] request, TimeSpan timeout);
}

/// <summary>A test double: answers through the given function and remembers every exchange.</summary>
public sealed class FakeUdpExchange(Func<string, int, byte[], UdpAnswer> answer) : IUdpExchange
{
    public List<(string Host, int Port, byte[] Request)> Sent { get; } = [];

    public UdpAnswer Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        Sent.Add((host, port, request.ToArray()));
        return answer(host, port, request);
    }
}

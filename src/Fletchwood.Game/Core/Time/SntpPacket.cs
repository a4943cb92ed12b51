using System.Buffers.Binary;

namespace Fletchwood.Game.Core.Time;

/// <summary>The client's side of a simple network time exchange: one 48-byte request, the server's transmit time read back.</summary>
public static class SntpPacket
{
    public const int Length = 48;

    // Leap indicator 0, version 3, mode 3 (client).
    private const byte ClientHeader = 0x1B;
    private const int TransmitSeconds = 40;
    private const int TransmitFraction = 44;
    private const int FractionBits = 32;
    private const ulong MillisecondsPerSecond = 1000;

    public static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] Request()
    {
        var packet = new byte[Length];
        packet[0] = ClientHeader;
        return packet;
    }

    /// <summary>The server's transmit time in UTC, to the millisecond; null for an answer too short to hold one.</summary>
    public static DateTime? TransmitTime(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < Length)
        {
            return null;
        }

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitSeconds..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitFraction..]);
        var milliseconds = (seconds * MillisecondsPerSecond) + ((fraction * MillisecondsPerSecond) >> FractionBits);
        return Epoch.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }
}

using System.Buffers.Binary;

namespace V_SDK;

/// <summary>The 48-byte SNTP packet, of which only the transmit time stamp is used.</summary>
public static class NtpPacket
{
    private const int Length = 48;
    private const byte ClientVersion3 = 0x1B;
    private const byte ServerVersion3 = 0x1C;
    private const int SecondsAt = 40;
    private const int FractionAt = 44;
    private const long SecondsFrom1900To1970 = 2_208_988_800;
    private const long Era = 1L << 32;

    public static byte[] Request() => [ClientVersion3, .. new byte[Length - 1]];

    public static byte[] Answer(long unixSeconds)
    {
        byte[] packet = [ServerVersion3, .. new byte[Length - 1]];
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(SecondsAt), unchecked((uint)(unixSeconds + SecondsFrom1900To1970)));
        return packet;
    }

    /// <summary>To the nearest second, halves to the even one.</summary>
    public static long UnixSeconds(byte[] answer)
    {
        long seconds = answer.Length < Length ? 0 : BinaryPrimitives.ReadUInt32BigEndian(answer.AsSpan(SecondsAt));
        if (seconds == 0)
        {
            throw new InvalidDataException("The answer holds no time.");
        }

        // The count wraps in 2036, so one that would lie before 1970 belongs to the next era.
        seconds += seconds < SecondsFrom1900To1970 ? Era : 0;
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(answer.AsSpan(FractionAt));
        long milliseconds = fraction * TimeSpan.MillisecondsPerSecond / Era;
        return (long)Math.Round(seconds - SecondsFrom1900To1970 + ((double)milliseconds / TimeSpan.MillisecondsPerSecond));
    }
}

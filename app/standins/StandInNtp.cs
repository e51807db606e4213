using V_SDK;

namespace Velmora.App;

/// <summary>Answers for the stand-in's time server with the device's time, and passes other hosts on.</summary>
internal sealed class StandInNtp(WorldClock clock, INtpTransport network) : INtpTransport
{
    public byte[] Exchange(string host, byte[] request) =>
        StandInHosts.IsStandIn(host) ? NtpPacket.Answer(clock.UtcNow.ToUnixTimeSeconds()) : network.Exchange(host, request);
}

using System.Net;
using System.Net.Sockets;

namespace V_SDK;

/// <summary>Sends one datagram to a time server and waits for its answer. It is called on a worker thread.</summary>
public interface INtpTransport
{
    /// <summary>Throws when there is no answer.</summary>
    byte[] Exchange(string host, byte[] request);
}

public sealed class UdpNtpTransport(int port = 123, int timeoutMilliseconds = 4000) : INtpTransport
{
    public byte[] Exchange(string host, byte[] request)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = timeoutMilliseconds;
        socket.Connect(Dns.GetHostAddresses(host, AddressFamily.InterNetwork).First(), port);
        socket.Send(request);
        byte[] answer = new byte[request.Length];
        return answer[..socket.Receive(answer)];
    }
}

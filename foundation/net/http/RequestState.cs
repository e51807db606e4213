using System.Text;

/// <summary>The state of one asynchronous read of a response, owned by the downloader that starts it.</summary>
public sealed class RequestState
{
    private const int BufferSize = 4096;

    public readonly StringBuilder m_requestData = new();
    public readonly byte[] m_bufferRead = new byte[BufferSize];
    public int m_buffetSize;
    public HttpRequestMessage? m_request;
    public HttpResponseMessage? m_response;
    public Stream? m_streamResponse;
    public Action<long>? OnFinishCallBack;
}

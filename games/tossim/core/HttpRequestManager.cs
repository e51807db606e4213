namespace TS10;

/// <summary>The game's web requests.</summary>
public sealed class HttpRequestManager : EncodedRequests
{
    public static HttpRequestManager Instance => GameManager.Instance.m_HttpManager;
}

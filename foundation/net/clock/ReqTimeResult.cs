namespace V_SDK;

/// <summary>One answer of a time source: code 0 and Unix seconds, or code 1 and a message.</summary>
public sealed record ReqTimeResult(int code, string msg, long reqTime, string url)
{
    public ReqTimeResult(string failure, string url)
        : this(1, failure, 0, url)
    {
    }

    public ReqTimeResult(long seconds, string url)
        : this(0, "", seconds, url)
    {
    }
}

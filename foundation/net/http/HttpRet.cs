namespace V_SDK;

/// <summary>The result of a blocking request: code 0 and a text, or <see cref="Failed"/> and a message.</summary>
public sealed record HttpRet(int code, string msg, string text, string url)
{
    public const int Failed = -1;

    public HttpRet(string url, string text)
        : this(0, "", text, url)
    {
    }

    public HttpRet(string url, int code, string msg)
        : this(code, msg, "", url)
    {
    }
}

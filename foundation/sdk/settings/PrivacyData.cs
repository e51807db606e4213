namespace V_SDK;

/// <summary>The content of a native privacy dialog.</summary>
public sealed class PrivacyData
{
    public string Title = "title";
    public string Content = "content";

    /// <summary>Link texts and their addresses.</summary>
    public Dictionary<string, string>? Protocols;
    public string BtnText = "OK";
}

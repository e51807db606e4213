namespace Wendmark;

/// <summary>The game's requests. It lives on the game's root, so a time that answers after the player left is dropped.</summary>
public sealed class HttpRequestManager : global::HttpRequestManager
{
    public static new HttpRequestManager Instance => Hosted<HttpRequestManager>.On(() => GameManager.Instance.Node);
}

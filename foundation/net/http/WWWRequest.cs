using V_SDK;

/// <summary>Fetches one text. The caller makes a node for it and runs <see cref="IRequest"/> on it.</summary>
public sealed class WWWRequest : Component
{
    /// <summary>Delivers a text even after a failure. An empty address delivers nothing.</summary>
    public IEnumerator IRequest(string? url, Action<string>? onReadResult)
    {
        if (string.IsNullOrEmpty(url))
        {
            yield break;
        }

        WebRequest request = WebRequest.Get(url);
        yield return request;
        onReadResult?.Invoke(request.Text);
        if (request.Error != null)
        {
            Journal.Warning($"Version update request warning : www {request.Error}");
        }
    }

    protected override void OnStart() => Node.Persistent = true;
}

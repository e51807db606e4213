namespace Velmora.Authentication;

/// <summary>A pop-up of the start-up flow, made from the built-in template of its class's name.</summary>
public abstract class Popup<T> : Component
    where T : Popup<T>, new()
{
    /// <summary>The open pop-up of this kind, if any.</summary>
    public static T? instance => Hosted<T>.Existing;

    protected Action? closeAction { get; private set; }

    public static T Open(Node? content, Action? closeAction = null)
    {
        T popup = BuiltInTemplate.Open<T>("Prefab/" + typeof(T).Name, content);
        popup.closeAction = closeAction;
        Hosted<T>.Adopt(popup);
        return popup;
    }

    /// <summary>Removes the pop-up and lets the flow go on.</summary>
    public void Closed()
    {
        Hosted<T>.Adopt(null);
        Node.Destroy();
        closeAction?.Invoke();
    }
}

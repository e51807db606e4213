namespace Game;

/// <summary>Says that the network cannot be reached, and offers another try.</summary>
public sealed class Window_NetWorkError : WindowBase
{
    private Action? onAcion;

    public static Window_NetWorkError OpenWindow(Action? retry)
    {
        var window = WindowManager.Instance.OpenWindow<Window_NetWorkError>(WindowName.Window_NetWorkError);
        window.onAcion = retry;
        return window;
    }

    public void Btn_ReTry()
    {
        onAcion?.Invoke();
        Close();
    }
}

namespace GRV;

/// <summary>A window, shown in front of its layer.</summary>
public class WindowBase : GameBase, IWindow<WindowName>
{
    /// <summary>Its layer.</summary>
    public Depth m_Depth;

    /// <summary>Whether its close button destroys it, and does not only hide it.</summary>
    public bool m_CloseDestroy;

    public WindowName m_WindowName { get; private set; }

    public bool IsOpen { get; private set; }

    public int Layer => (int)m_Depth;

    public virtual void Init(WindowName name) => m_WindowName = name;

    public virtual void Open()
    {
        IsOpen = true;
        Node.SetActive(true);
        Node.SetAsLastSibling();
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.SetActive(false);
    }

    public void Btn_CloseWindow()
    {
        SoundManager.PlayClick();
        WindowManager.Instance.CloseWindow(m_WindowName, m_CloseDestroy);
    }

    /// <summary>Makes a button's sound, and does what the button does.</summary>
    protected static void Click(Action? action)
    {
        SoundManager.PlayClick();
        action?.Invoke();
    }

    protected static void OpenOnClick(WindowName name) => Click(() => WindowManager.Instance.OpenWindow(name));
}

/// <summary>Gives a window class its shortcuts. The class is named as its <see cref="WindowName"/> is.</summary>
public abstract class WindowBase<TSelf> : WindowBase
    where TSelf : WindowBase<TSelf>
{
    private static readonly WindowName OwnName = Enum.Parse<WindowName>(typeof(TSelf).Name);

    public static TSelf OpenWindow() => WindowManager.Instance.OpenWindow<TSelf>(OwnName);

    /// <summary>The window if it has been made, open or hidden.</summary>
    public static TSelf? GetWindow() => Hosted<WindowManager>.Existing?.FindWindow<TSelf>(OwnName);

    public static void CloseWindow(bool destroy = false) => WindowManager.Instance.CloseWindow(OwnName, destroy);
}

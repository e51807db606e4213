namespace Velmora.Kit;

/// <summary>A window: shown in front of its layer, and only hidden when closed.</summary>
public abstract class Window<TName> : Component, IWindow<TName>
    where TName : struct, Enum
{
    public TName m_WindowName { get; private set; }

    public bool IsOpen { get; private set; }

    public virtual int Layer => 0;

    public virtual void Init(TName name) => m_WindowName = name;

    public virtual void Open()
    {
        Node.SetActive(true);
        Node.SetAsLastSibling();
        IsOpen = true;
    }

    public virtual void Close()
    {
        if (this.IsAlive())
        {
            Node.SetActive(false);
        }

        IsOpen = false;
    }

    /// <summary>The handler of the window's own close button.</summary>
    public virtual void Btn_CloseWindow() => Close();
}

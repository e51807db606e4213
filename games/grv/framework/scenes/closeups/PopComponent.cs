namespace GRV;

/// <summary>The base of components that want to know when their pop-up opens and closes.</summary>
public class PopComponent : Component
{
    public virtual void Open()
    {
    }

    public virtual void Close()
    {
    }
}

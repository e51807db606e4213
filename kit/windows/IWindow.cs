namespace Velmora.Kit;

/// <summary>What a window manager needs of a window. Most windows get it from <see cref="Window{TName}"/>.</summary>
public interface IWindow<in TName>
    where TName : struct, Enum
{
    Node Node { get; }

    /// <summary>The index of the layer that the window is placed in.</summary>
    int Layer { get; }

    /// <summary>Runs once, after the window has been made.</summary>
    void Init(TName name);

    void Open();

    void Close();
}

namespace Velmora.Engine;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface ILayoutElement
{
    Vector2 PreferredSize { get; }
}

namespace Velmora.Engine;

/// <summary>A side of a rectangle, anticlockwise from the bottom.</summary>
public enum Edge
{
    Bottom,
    Right,
    Top,
    Left,
}

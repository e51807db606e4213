namespace GRV;

/// <summary>The window layers, from the back.</summary>
public enum Depth
{
    Down,
    Mid,
    Chat,
    Top,
}

namespace Velmora.Kit;

/// <summary>The three usual window layers, from the back.</summary>
public enum Depth
{
    Down,
    Mid,
    Top,
}

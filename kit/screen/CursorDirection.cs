namespace Velmora.Kit;

/// <summary>Where a bobbing arrow points.</summary>
public enum CursorDirection
{
    Down,
    Up,
    Left,
    Right,
    LeftDown,
}

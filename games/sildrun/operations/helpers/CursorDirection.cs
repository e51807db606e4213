namespace Game02;

/// <summary>Where a pointing hand nudges.</summary>
public enum CursorDirection
{
    Down,
    Up,
    Left,
    Right,
    DownLeft,
    DownRight,
    UpLeft,
    UpRight,
}

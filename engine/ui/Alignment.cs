namespace Velmora.Engine;

/// <summary>Where content lies inside a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignmentExtensions
{
    private const int Columns = 3;

    /// <summary>The share of the free space that lies to the left of the content and above it.</summary>
    public static Vector2 Share(this Alignment alignment) =>
        new Vector2((int)alignment % Columns, (int)alignment / Columns) / 2;
}

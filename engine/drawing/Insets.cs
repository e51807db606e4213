namespace Velmora.Engine;

/// <summary>A distance from each edge of a rectangle, in units.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The width and height that the insets take together.</summary>
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}

namespace Wendmark;

/// <summary>The way light travels across a board of tiles.</summary>
public enum LaserType
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}

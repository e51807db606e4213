namespace Wendmark;

/// <summary>The six sides of a six-sided place, and the ways out of it.</summary>
public enum BiologyMoreType
{
    Top,
    Bottom,
    LeftUp,
    RightUp,
    LeftDown,
    RightDown,
}

public static class BiologyMoreTypes
{
    public const int Count = 6;

    public static BiologyMoreType Opposite(this BiologyMoreType side) => side switch
    {
        BiologyMoreType.Top => BiologyMoreType.Bottom,
        BiologyMoreType.Bottom => BiologyMoreType.Top,
        BiologyMoreType.LeftUp => BiologyMoreType.RightDown,
        BiologyMoreType.RightDown => BiologyMoreType.LeftUp,
        BiologyMoreType.RightUp => BiologyMoreType.LeftDown,
        _ => BiologyMoreType.RightUp,
    };
}

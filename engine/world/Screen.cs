namespace Velmora.Engine;

/// <summary>
/// The screen that games see. Places are in its units, counted from the lower left corner. Speeds, distances and
/// pushes that games give in world units, as physics does, are <see cref="UnitsPerWorldUnit"/> screen units each.
/// </summary>
public static class Screen
{
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => World.Current.Host.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static float FromWorldUnits(float worldUnits) => worldUnits * UnitsPerWorldUnit;

    public static Vector2 FromWorldUnits(Vector2 worldUnits) => worldUnits * UnitsPerWorldUnit;

    public static float ToWorldUnits(float screenUnits) => screenUnits / UnitsPerWorldUnit;

    public static Vector2 ToWorldUnits(Vector2 screenUnits) => screenUnits / UnitsPerWorldUnit;
}

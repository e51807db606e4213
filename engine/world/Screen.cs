namespace Velmora.Engine;

/// <summary>The screen that games see. World units are its pixels, counted from the lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Host.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Bounds => new(Vector2.Zero, Size);
}

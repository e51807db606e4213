namespace Velmora.Engine;

/// <summary>The largest centred place for the screen in a window of other proportions.</summary>
public readonly record struct Letterbox(Vector2 Screen, Vector2 Window)
{
    public float Scale => Math.Min(Window.X / Screen.X, Window.Y / Screen.Y);

    /// <summary>The screen's top left corner in the window, on a whole pixel.</summary>
    public Vector2 Offset => Vector2.Round((Window - (Screen * Scale)) / 2);

    /// <summary>Takes a point of the window, y down, to the screen, y up.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var point = (windowPoint - Offset) / Scale;
        return point with { Y = Screen.Y - point.Y };
    }
}

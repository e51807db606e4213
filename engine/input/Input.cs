namespace Velmora.Engine;

/// <summary>The pointer and the keys as they are in this step.</summary>
public static class Input
{
    /// <summary>How far a pressed pointer moves before a drag begins.</summary>
    public const float DragThreshold = 10;

    /// <summary>On the screen, y up.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool IsPointerHeld => Queue.IsHeld;

    /// <summary>True in the step of the press.</summary>
    public static bool PointerPressed => Queue.IsHeld && !Queue.WasHeld;

    /// <summary>True in the step of the release.</summary>
    public static bool PointerReleased => Queue.WasHeld && !Queue.IsHeld;

    /// <summary>One from the step of the press to that of the release, else none.</summary>
    public static int TouchCount => Queue.IsHeld || Queue.WasHeld ? 1 : 0;

    /// <summary>
    /// Whether a second finger would be told apart from the first. The box has one pointer, so either way a touch is the
    /// pointer; it is kept for the games that switch it.
    /// </summary>
    public static bool MultiTouchEnabled
    {
        get => Queue.MultiTouchEnabled;
        set => Queue.MultiTouchEnabled = value;
    }

    public static Vector2 Wheel => Queue.Wheel;

    public static string TypedText => Queue.Typed;

    internal static InputQueue Queue => World.Current.State<InputQueue>();

    public static bool IsKeyHeld(Key key) => Queue.KeysHeld.Contains(key);

    public static bool KeyPressed(Key key) => Queue.KeysPressed.Contains(key);

    public static bool KeyReleased(Key key) => Queue.KeysReleased.Contains(key);
}

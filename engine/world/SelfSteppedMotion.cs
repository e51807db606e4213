namespace Velmora.Engine;

/// <summary>
/// Motion that a component steps itself, frame by frame, rather than through a tween or a clip: a sweeping line to be
/// timed, a hook on a swinging line. While it goes on, the window paints every step, as it does for a tween.
/// </summary>
public sealed class SelfSteppedMotion
{
    private long _lastFrame = long.MinValue;

    /// <summary>Says, at a step, that such a motion goes on.</summary>
    public static void GoesOn()
    {
        var world = World.Current;
        world.State<SelfSteppedMotion>()._lastFrame = world.Clock.Frame;
    }

    /// <summary>Whether a motion went on at the world's last step.</summary>
    public static bool IsUnderWay(World world) =>
        world.FindState<SelfSteppedMotion>() is { } motion && world.Clock.Frame - motion._lastFrame <= 1;
}

namespace Game02;

/// <summary>
/// A light path's rules, without pictures: a line from the left through five windows, a barrier in front of each. One
/// window is open at a time, apart from those the line has passed; a barrier tapped lets the line on if the window behind
/// it is open, and stops it short if it is shut.
/// </summary>
public sealed class LightPath
{
    public const int Windows = 5;

    /// <summary>No window opened last.</summary>
    public const int NoWindow = 6;

    private readonly bool[] _open = new bool[Windows];
    private readonly bool[] _passed = new bool[Windows];

    /// <summary>What a tap on a window changed.</summary>
    /// <param name="Reset">The window was passed already: the whole path starts again.</param>
    /// <param name="Closed">A window shut by the tap, if any.</param>
    /// <param name="Opened">The window opened by the tap, if any.</param>
    public readonly record struct WindowTap(bool Reset, int? Closed, int? Opened);

    /// <summary>The window opened last; a reset leaves it as it was.</summary>
    public int Last { get; private set; } = NoWindow;

    public bool IsOpen(int window) => _open[window];

    public bool IsPassed(int window) => _passed[window];

    public WindowTap TapWindow(int window)
    {
        if (_passed[window])
        {
            return new WindowTap(Reset: true, null, null);
        }

        if (Last == window)
        {
            _open[window] = false;
            Last = NoWindow;
            return new WindowTap(Reset: false, Closed: window, null);
        }

        int? closed = null;
        if (Last != NoWindow && !_passed[Last])
        {
            _open[Last] = false;
            closed = Last;
        }

        _open[window] = true;
        Last = window;
        return new WindowTap(Reset: false, closed, window);
    }

    /// <summary>The barrier in front of a window is tapped: whether the line gets through it.</summary>
    public bool TapBarrier(int window)
    {
        if (!_open[window])
        {
            return false;
        }

        _passed[window] = true;
        return true;
    }

    public void Reset()
    {
        Array.Clear(_open);
        Array.Clear(_passed);
    }
}

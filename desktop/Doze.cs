namespace Velmora.Desktop;

/// <summary>
/// Spares the processor in a room that has been left alone, where only flames and dust still move. A moment after the last
/// event the loop paints less often; later it pauses after each pass in proportion to what the pass cost, which a graphics
/// card hardly notices. Any event ends it.
/// </summary>
internal sealed class Doze(World world)
{
    public const float AfterSeconds = 15;

    private const float DrowsyAfterSeconds = 1;

    private const double ShareOfACore = 0.025;

    // On a software driver a pass paints for some 30 to 90 ms of processor time, whatever the number of its threads; with
    // pauses in proportion that is a picture every one to four seconds.
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(4);

    private double _lastStirred = world.Clock.UnscaledTime;
    private double _lastActed = world.Clock.UnscaledTime;
    private TimeSpan _spent;

    public bool IsOn { get; private set; }

    /// <summary>
    /// Whether only endless motion, such as flames and dust, has gone on since a tap, a key or a change to the window a moment
    /// ago. The pointer's moving alone changes nothing on the screen.
    /// </summary>
    public bool IsDrowsy => world.Clock.UnscaledTime - _lastActed >= DrowsyAfterSeconds && !IsSomethingUnderWay();

    /// <param name="movedOnly">Whether all that happened was the pointer moving.</param>
    public void Stir(bool movedOnly)
    {
        (_lastStirred, IsOn) = (world.Clock.UnscaledTime, false);
        if (!movedOnly)
        {
            _lastActed = _lastStirred;
        }
    }

    /// <summary>The pause that the pass just ended has earned; zero while awake.</summary>
    public TimeSpan NextPause()
    {
        var before = _spent;
        _spent = Environment.CpuUsage.TotalTime;
        IsOn = IsOn || (world.Clock.UnscaledTime - _lastStirred >= AfterSeconds && !IsSomethingUnderWay());
        if (!IsOn)
        {
            return TimeSpan.Zero;
        }

        var pause = (_spent - before) / ShareOfACore;
        return pause < LongestPause ? pause : LongestPause;
    }

    // What will come to an end may be a scene that is being watched.
    private bool IsSomethingUnderWay() =>
        Input.IsPointerHeld
        || SelfSteppedMotion.IsUnderWay(world)
        || Tweens.All().Any(tween => tween is { IsPlaying: true, IsEndless: false })
        || world.Roots.SelectMany(root => root.GetComponentsInChildren<ClipPlayer>())
            .Any(player => player is { IsPlaying: true, Current.Loop: false });
}

using Velmora.SDK;

namespace Velmora.Kit;

/// <summary>The rounds of a lucky wheel window: at rest, armed by a video, spinning until the draw, paid on rest.</summary>
/// <param name="window">The window whose timers run the rounds, so that they stop with it.</param>
public sealed class LuckyWheel(Component window, Node disc, WheelSpin spin, WheelPanel panel, ILuckyPurse purse)
{
    private const float DrawAfterSeconds = 3;
    private const float CheckEverySecond = 1;

    /// <summary>Shows the wheel at rest. With no draw left, it looks again every second.</summary>
    public void OpenShow()
    {
        spin.Halt();
        panel.ShowAtRest(purse.Spins);
        window.CancelCalls(CheckSpins);
        if (purse.Spins < 1)
        {
            window.CallRepeating(CheckEverySecond, CheckEverySecond, CheckSpins);
        }
    }

    public void ShowVideo() => purse.ShowVideo(panel.ShowArmed);

    /// <summary>Spends a draw and starts the spin; the prize is drawn a few seconds later.</summary>
    public void Start()
    {
        purse.Spins--;
        panel.ShowSpinning(purse.Spins);
        spin.Start();
        window.CallAfter(DrawAfterSeconds, spin.Draw);
    }

    /// <summary>Turns the disc by a frame, until it rests.</summary>
    public void Update()
    {
        if (spin.Turn(disc))
        {
            RoateEnd();
        }
    }

    /// <summary>The disc has come to rest: the wheel shows at rest and the prize is paid.</summary>
    public void RoateEnd()
    {
        OpenShow();
        purse.Rested(spin.Prize);
    }

    /// <summary>The stage of the spin. Once it has started, no button shows until the prize is paid.</summary>
    public WheelSpin.State CurState
    {
        get => spin.CurState;
        set
        {
            spin.CurState = value;
            if (value == WheelSpin.State.Start)
            {
                panel.ShowSpinning();
            }
        }
    }

    public void CheckSpins()
    {
        if (purse.Spins > 0 && purse.LockedUntil < Tools.Timestamp)
        {
            OpenShow();
        }
    }
}

/*
 * Turns the hand ten times in the direction of the saved choice, then starts the matching chat,
 * whose callback closes the pop-up and ends the puzzle in m_room4. Only the backwards run also
 * clears the role's death and shows the badge. With neither choice saved, a tap gives just the
 * click and the distortion.
 */
namespace GRV;

/// <summary>The clock that ends Farrow's story. It runs the way that the player has chosen.</summary>
public sealed class M3AlarmClockPanel : MPanelBase
{
    private const string Forwards = "L_3007";
    private const string Backwards = "L_3008";
    private const float TenTurns = 3600;
    private const float RunSeconds = 4;
    private const float DistortionSeconds = 2;

    /// <summary>The hand.</summary>
    [Required] public Node m_ClockPointer = null!;

    /// <summary>Farrow's room.</summary>
    [Required] public M3Room4 m_room4 = null!;

    /// <summary>The pop-up that holds the clock.</summary>
    [Required] public PopBase m_PopBase = null!;

    public void PointerRoate()
    {
        SoundManager.PlayClick();
        CameraFx.Instance.ShowTV_Distorted();
        DelayStart(DistortionSeconds, CameraFx.Instance.HideTV_Distorted);
        if (IsDo(Forwards))
        {
            Run(TenTurns, () => StartChat1("3034", GoOn));
        }
        else if (IsDo(Backwards))
        {
            Run(-TenTurns, () => StartChat1("3033", CheckOut));
        }
    }

    private void Run(float degrees, Action stopped)
    {
        // UI touch stays off while the hand turns, so a run can't be started twice, and returns
        // before the chat begins.
        CanUITouch = false;
        m_ClockPointer.TweenRotate(degrees, RunSeconds, RotateMode.Beyond360).OnComplete(() =>
        {
            CanUITouch = true;
            stopped();
        });
    }

    private void GoOn()
    {
        m_PopBase.Btn_Close();
        m_room4.EndPuzzle();
    }

    private void CheckOut()
    {
        m_PopBase.Btn_Close();
        m_room4.SetRoleDie(false);
        m_room4.EndPuzzle();
        m_room4.ShowBadge();
    }
}

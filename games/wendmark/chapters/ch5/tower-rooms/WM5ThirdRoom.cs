namespace Wendmark;

/// <summary>
/// A third room of the tower suites, with its half of the double door. The door opens from either side once both halves
/// are unbolted; going through it plays the end of the chapter's part.
/// </summary>
public abstract class WM5ThirdRoom : MissionBase
{
    public const string LeftHalfFree = "WML3WDoor";
    public const string RightHalfFree = "WMR3BDoor";
    private const float FadeSeconds = 1.5f;

    /// <summary>The target whose tap swings the halves open.</summary>
    [Required] public OperationAnimaion m_doorAnim = null!;

    /// <summary>The close-up that holds the end of the part.</summary>
    [Required] public BagPopBase m_p2over = null!;

    /// <summary>The other suite's glass door, whose key changes what this side says of the door.</summary>
    protected abstract string OtherGlassDoor { get; }

    /// <summary>Said at the door while the other side's glass door is shut.</summary>
    protected abstract string OtherStillShut { get; }

    /// <summary>Said at the door once it is open.</summary>
    protected abstract string OtherThrough { get; }

    /// <summary>The double door: swings open once both halves are free.</summary>
    public void OnClickDoor()
    {
        if (Running.Progress.GetOpreationData(LeftHalfFree) && Running.Progress.GetOpreationData(RightHalfFree))
        {
            m_doorAnim.OnPointerClick(null!);
        }
    }

    /// <summary>What this side says of the door, once for each state of the other side's glass door.</summary>
    public void DoorLock() =>
        Running.StartChat(Running.Progress.GetOpreationData(OtherGlassDoor) ? OtherThrough : OtherStillShut, save: true);

    /// <summary>The open doorway: a fade to black, then the end of the part.</summary>
    public void EnterDoor() => UIRoot.Instance.ShowBlackEx(FadeSeconds, () =>
    {
        UIRoot.Instance.HideUi();
        UIRoot.Instance.HideBlackEx(0);
        m_p2over.Open();
    });
}

namespace Wendmark;

/// <summary>
/// The coal bunker's open hatch: its coal slides down the chute and uncovers the page beneath, which is taken as the
/// slide ends. Once the page is taken the bunker stays empty, and opening it plays nothing.
/// </summary>
public sealed class WMA3C3CoalPop : BagPopBase
{
    private const string Slide = "WMA3C3CoalAnimation";

    /// <summary>Takes the page.</summary>
    [Required] public OperationAnimaion m_coalOperation = null!;

    /// <summary>The coal's clips.</summary>
    [Required] public ClipPlayer m_coalAnimator = null!;

    public void CoalBeginAnimOver()
    {
        if (m_coalOperation.IsDone)
        {
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_coalAnimator.Play(Slide);
    }

    public void CoalAnimOver()
    {
        UIRoot.Instance.SetTouchRaycastTarget(false);
        m_coalOperation.OnPointerClick();
    }
}

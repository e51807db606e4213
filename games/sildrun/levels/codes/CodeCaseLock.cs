namespace Game02;

/// <summary>A case with a number lock; solved, its latch slides and its lid lifts.</summary>
public sealed class CodeCaseLock : LockTextBase
{
    private static readonly Vector2 LatchOpen = new(334, -86);
    private static readonly Vector2 LidOpen = new(0, 85);
    private const float LatchSeconds = 0.4f;
    private const float LidSeconds = 0.8f;

    /// <summary>The latch.</summary>
    [Required] public Image m_linkImage = null!;

    /// <summary>The lid.</summary>
    [Required] public Image m_lib = null!;

    public override void OpenInit()
    {
        m_linkImage.Node.AnchoredPosition = LatchOpen;
        m_lib.Node.AnchoredPosition = LidOpen;
        base.OpenInit();
    }

    public override void LockOpen()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Locks.PlaySound(nameof(SoundName.openSwitch));
        m_linkImage.Node.TweenAnchoredMoveX(LatchOpen.X, LatchSeconds);
        Locks.Delays.DelayStart(LatchSeconds, () => m_lib.Node.TweenAnchoredMoveY(LidOpen.Y, LidSeconds));
        OpenAfter(LatchSeconds + LidSeconds, () => base.LockOpen());
    }

    /// <summary>A hint at the top, while it is shut.</summary>
    public void ShowTip([Names(ContentKind.Text)] string textId)
    {
        if (!m_LockOpend)
        {
            ShowTop(textId);
        }
    }
}

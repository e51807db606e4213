namespace Wendmark;

/// <summary>
/// The garden game table: a lantern-headed marker walks a path of cells, each step only onto a cell whose jewel a line
/// has just cleared. On the path's last cell the table opens.
/// </summary>
public sealed class JewelsMazeLock : LockBase
{
    private const int Outside = -1;
    private const float HeadSeconds = 0.5f;
    private const float StepPause = 0.1f;
    private const float WalkAfter = 1.1f;
    private const int Exit = 1;

    // Path entries from which a line is walked from its far end: the path turns left or up there.
    private static readonly int[] BackwardEntries = [3, 5];

    [Required] public Image m_headImage = null!;

    /// <summary>The path, in walking order.</summary>
    public int[] m_key = [];

    /// <summary>The path entry the head stands on; -1 at the start, outside the board.</summary>
    public int m_keyIndex = Outside;

    /// <summary>Marks by the board; entry 1 is the exit.</summary>
    public Image[] m_headBgColorImage = [];

    public Vector2 m_handInitPoint;

    /// <summary>The head's pending moves.</summary>
    public Sequence? handSeq;

    /// <summary>Keeps taps off the board while it moves.</summary>
    [Required] public Image m_shieldImage = null!;

    [Required] public JewelsMazeManager m_manager = null!;

    /// <summary>The next path cell, or -1 past the last.</summary>
    public int NextCell => m_keyIndex < m_key.Length - 1 ? m_key[m_keyIndex + 1] : Outside;

    /// <summary>The cell the head stands on, or -1 outside the board.</summary>
    public int HeadCell => m_keyIndex >= 0 && m_keyIndex < m_key.Length ? m_key[m_keyIndex] : Outside;

    public bool WalksBackwards => BackwardEntries.Contains(m_keyIndex);

    public bool IsShielded => m_shieldImage.Node.ActiveSelf;

    private Vector2 ExitPlace => m_headBgColorImage.ElementAtOrDefault(Exit)?.Node.LocalPosition ?? m_handInitPoint;

    public override void CloseInit()
    {
        base.CloseInit();
        m_handInitPoint = m_headImage.Node.LocalPosition;
        NewSequence();
        Shield(false);
        m_manager.Begin();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Shield(true);
        m_headImage.Node.LocalPosition = ExitPlace;
    }

    /// <summary>A new board with the head back at its start; refused while the board still moves.</summary>
    public override void LockReset()
    {
        if (!m_manager.IsIdle)
        {
            Refuse(m_headImage.Node);
            return;
        }

        handSeq?.Kill();
        NewSequence();
        m_keyIndex = Outside;
        m_headImage.Node.TweenLocalMove(m_handInitPoint, HeadSeconds);
        m_manager.Restart();
    }

    public override void LockOpen()
    {
        handSeq?.Kill();
        m_headImage.Node.TweenLocalMove(ExitPlace, HeadSeconds);
        base.LockOpen();
    }

    /// <summary>Walks the head over the cells a clearing gave it, opens at the path's end, then lets the board fall.</summary>
    public void WalkHead(List<int> cells, Action then)
    {
        handSeq?.Kill();
        handSeq = Tweens.Sequence().SetTarget(m_headImage.Node).AppendInterval(WalkAfter);
        foreach (var cell in cells)
        {
            handSeq.AppendInterval(StepPause).Append(m_headImage.Node.TweenLocalMove(m_manager.GetMapJewelPosition(cell), HeadSeconds));
        }

        handSeq.AppendCallback(() =>
        {
            NewSequence();
            if (m_keyIndex >= m_key.Length - 1)
            {
                LockOpen();
            }

            then();
        });
    }

    /// <summary>Covers the board; a solved board stays covered.</summary>
    /// <remarks>The board is uncovered again after every fall, mostly when it already is: that asks nothing of the node.</remarks>
    public void Shield(bool on)
    {
        var covered = on || m_LockOpend;
        if (m_shieldImage.Node.ActiveSelf != covered)
        {
            m_shieldImage.Node.SetActive(covered);
        }
    }

    private void NewSequence()
    {
        handSeq = Tweens.Sequence().SetTarget(m_headImage.Node);
        handSeq.Pause();
    }
}

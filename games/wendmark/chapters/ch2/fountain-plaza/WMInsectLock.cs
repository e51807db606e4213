/*
 * Runs the puzzle on two pieces of state: m_endCap, rebuilt from one saved key per hole, and
 * m_wormsIndex, the hole the worm shows in. A tap comes through Btn_TriggerClick to WormsMove,
 * which goes by the number of open holes: with two or more it ducks the worm or tries to cork the
 * tapped hole, with fewer a tap on the worm solves the lock. Corks outlast a reopening, while the
 * worm's hole is drawn afresh in Open.
 */
namespace Wendmark;

/// <summary>
/// A worm in three holes: tapped, it ducks into another open hole. Two holes corked up leave it nowhere to go, and
/// the next tap on its hole catches it.
/// </summary>
public sealed class WMInsectLock : LockBase
{
    public const string BUNG_NAME = "bung";
    private const string Stopper = "WM_3HBZL2_CorkStopper";
    private const string Beetle = "WM_3HBZL_Beetle";
    private const int Holes = 3;
    private const float DuckDepth = -60;
    private const float DuckSeconds = 0.5f;

    /// <summary>Moves the worm pictures down into the ground and up again.</summary>
    [Required] public Image m_wormMoveImage = null!;

    /// <summary>The worm, one picture for each hole.</summary>
    public Image[] m_wormsImage = [];

    public int m_wormsIndex;
    public int m_touchCount;

    /// <summary>Each hole: 1 once it is corked up.</summary>
    public int[] m_endCap = new int[Holes];

    public Image[] m_endCapImage = [];
    public int m_bungCount;

    /// <summary>
    /// Cork writes this key and SetEndCapValue reads it back, so a changed format would lose corks
    /// already saved; the key of hole 2 ends in bung2.
    /// </summary>
    private string HoleKey(int hole) => m_OpreationName + BUNG_NAME + hole;

    /// <summary>The holes that are not corked up.</summary>
    public int[] GetMoveIndex() => [.. Enumerable.Range(0, Holes).Where(hole => m_endCap[hole] == 0)];

    public override void CloseInit()
    {
        base.CloseInit();
        SetEndCapValue();
        SetBungImage();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        SetEndCapValue();
        SetBungImage();
    }

    public override void Open()
    {
        base.Open();
        if (IsSolved)
        {
            return;
        }

        SetEndCapValue();
        // Cork is reached only while two or more holes are open, so play leaves at least one to
        // draw from.
        var open = GetMoveIndex();
        ShowWormIn(open[Dice.Range(0, open.Length)]);
        m_wormMoveImage.Node.AnchoredPosition = Vector2.Zero;
    }

    public override void Btn_TriggerClick(int index) => WormsMove(index);

    public void WormsMove(int hole)
    {
        // With m_endCap at 0, 1, 0 the open holes are 0 and 2, so a tap on the worm in 0 sends it
        // to 2; at 0, 1, 1 the same tap solves the lock.
        var open = GetMoveIndex();
        if (open.Length > 1)
        {
            if (hole == m_wormsIndex)
            {
                Duck(open);
            }
            else
            {
                Cork(hole);
            }

            return;
        }

        if (hole == m_wormsIndex)
        {
            LockOpen();
        }
    }

    /// <summary>Each way of solving, by play or by a skip, gives the beetle once.</summary>
    public override void LockOpen()
    {
        // Read ahead of the base call, so a repeated call on a solved lock gives no second beetle.
        var first = !m_LockOpend;
        base.LockOpen();
        if (first)
        {
            Locks.Bag.Give(Beetle);
        }
    }

    private void Duck(int[] open)
    {
        var others = open.Where(hole => hole != m_wormsIndex).ToArray();
        var next = others[Dice.Range(0, others.Length)];
        var mover = m_wormMoveImage.Node;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        Tweens.Sequence().SetTarget(this)
            .Append(mover.TweenLocalMoveY(DuckDepth, DuckSeconds).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                // The hole changes at the bottom of the dip, while the picture is 60 units down;
                // m_wormsIndex moves on here too, half a second after the tap.
                ShowWormIn(next);
                mover.AnchoredPosition = new Vector2(0, DuckDepth);
            })
            .Append(mover.TweenLocalMoveY(0, DuckSeconds).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                UIRoot.Instance.SetTouchRaycastTarget(false);
                m_touchCount++;
            });
    }

    private void Cork(int hole)
    {
        if (Locks.Bag.SelectedName == Stopper && m_endCap[hole] == 0)
        {
            m_endCap[hole] = 1;
            SetBungImage();
            Locks.SaveOperationData(HoleKey(hole));
        }
        else if (m_endCap[hole] == 0)
        {
            Refuse(m_Triggers[hole].Node);
        }

        // Counted afresh from the array, so tapping a corked hole again adds nothing. The one
        // stopper serves two holes and leaves the bag when the count reaches 2.
        m_bungCount = m_endCap.Sum();
        if (m_bungCount > 1)
        {
            Locks.Bag.DeleteItem(Stopper);
        }
    }

    private void ShowWormIn(int hole)
    {
        m_wormsIndex = hole;
        foreach (var (index, worm) in m_wormsImage.Index())
        {
            worm.Alpha = index == hole ? 1 : 0;
        }
    }

    private void SetEndCapValue()
    {
        m_endCap = new int[Holes];
        for (var hole = 0; hole < Holes; hole++)
        {
            m_endCap[hole] = Locks.GetOpreationData(HoleKey(hole)) ? 1 : 0;
        }
    }

    private void SetBungImage()
    {
        foreach (var (hole, stopper) in m_endCapImage.Index())
        {
            stopper.Alpha = m_endCap[hole];
        }
    }
}

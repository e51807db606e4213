namespace Wendmark;

/// <summary>
/// The bomb's five wires, cut with the pliers in the order of the bomb maker's sketch. A wrong wire sets the bomb off;
/// the last right one stops its clock.
/// </summary>
public sealed class WMP10DefBombLock : LockBase
{
    private const string Pliers = "WM_10ROOM1_Pliers";
    private const string NoPliers = "1151";
    private const float JawSeconds = 0.5f;

    /// <summary>The wires in cutting order, a digit each.</summary>
    public string m_Key = "";

    /// <summary>The wires cut so far, in order.</summary>
    public string m_MyKey = "";

    /// <summary>Each wire's cut: its value is 1 once the wire is cut.</summary>
    public OperationAnimaion[] m_pliersAnim = [];

    public Image[] m_line = [];

    public Image[] m_dismantleLine = [];

    /// <summary>The wires whole and cut in the room's view of the bomb, which follows each cut.</summary>
    public Image[] m_roomLine = [];

    public Image[] m_roomCut = [];

    public Vector2[] m_pliersPoint = [];

    /// <summary>The pliers, and their two jaws.</summary>
    public Image[] m_pliersImage = [];

    /// <summary>The explosion, in the room beneath.</summary>
    [Required] public Node m_bombImage = null!;

    /// <summary>The wire being cut; -1 while none is.</summary>
    public int m_shearIndex = -1;

    private bool IsCut(int wire) => m_pliersAnim.ElementAtOrDefault(wire) is { IsDone: true };

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (wire, cut) in m_pliersAnim.Index())
        {
            cut.OnEndCall += ShearBombOver;
            ShowInRoom(wire, IsCut(wire));
        }
    }

    public override void Open()
    {
        // Cut wires stay cut, after a revive too: the order goes on from them.
        m_MyKey = WireOrder.Derive(m_Key, IsCut);
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || m_shearIndex >= 0)
        {
            return;
        }

        if (!Running.Bag.IsSelect(Pliers))
        {
            ShowTop(NoPliers);
            return;
        }

        if (IsCut(index))
        {
            return;
        }

        m_shearIndex = index;
        PlayTouchSound();
        m_MyKey += (char)('0' + index);
        m_pliersAnim[index].OnPointerClick();
    }

    /// <summary>The pliers close on a wire, and it parts.</summary>
    public void DismantleLine(int index)
    {
        if (m_pliersImage is not [var pliers, .. var jaws])
        {
            return;
        }

        pliers.Node.AnchoredPosition = m_pliersPoint[index];
        UIRoot.Instance.SetTouchRaycastTarget(true);
        pliers.Show(JawSeconds);
        foreach (var jaw in jaws)
        {
            jaw.Show(JawSeconds);
        }

        CoroutineManager.Instance.DelayStart(JawSeconds, () =>
        {
            SoundManager.Instance.PlayEffect(SoundName.scissor);
            foreach (var jaw in jaws)
            {
                jaw.Node.TweenRotate(0, JawSeconds, RotateMode.Shortest);
            }

            CoroutineManager.Instance.DelayStart(JawSeconds, () =>
            {
                Array.ForEach(m_pliersImage, part => part.Hide(JawSeconds));
                m_line[index].Hide(JawSeconds);
                m_dismantleLine[index].Show(JawSeconds);
                ShowInRoom(index, cut: true);
            });
        });
    }

    /// <summary>A cut has ended: a wrong wire goes off, the last right one defuses.</summary>
    public void ShearBombOver()
    {
        if (m_shearIndex < 0)
        {
            return;
        }

        var wire = m_shearIndex;
        m_shearIndex = -1;
        if (!WireOrder.OnTrack(m_MyKey, m_Key))
        {
            m_pliersAnim[wire].m_Value = 0;
            m_line[wire].Visiable();
            m_dismantleLine[wire].InVisiable();
            ShowInRoom(wire, cut: false);
            m_MyKey = WireOrder.Derive(m_Key, IsCut);
            SoundManager.Instance.PlayEffect(SoundName.bomb);
            UIRoot.Instance.SetTouchRaycastTarget(true);
            m_bombImage.SetActive(true);
            Running.Frame.CloseAllPop();
            return;
        }

        if (m_MyKey.Length == m_Key.Length)
        {
            LockOpen();
        }
    }

    /// <summary>The disarm switch: it answers only once every wire is cut in order.</summary>
    public void Btn_StartClick()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        if (m_MyKey == m_Key)
        {
            LockOpen();
            if (m_CompleteClose)
            {
                Running.Frame.ClosePop();
            }

            return;
        }

        // The cut wires stay cut, so the order starts again from them, not from nothing.
        m_MyKey = WireOrder.Derive(m_Key, IsCut);
        Refuse(Node);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        CutAll();
    }

    // A skip cuts what is left, so that the bomb reads defused in the close-up and in the room alike.
    public override void LockOpen()
    {
        base.LockOpen();
        CutAll();
    }

    private void CutAll()
    {
        foreach (var (wire, line) in m_line.Index())
        {
            line.InVisiable();
            m_dismantleLine.ElementAtOrDefault(wire)?.Visiable();
            ShowInRoom(wire, cut: true);
        }
    }

    private void ShowInRoom(int wire, bool cut)
    {
        if (m_roomLine.ElementAtOrDefault(wire) is not { } line || m_roomCut.ElementAtOrDefault(wire) is not { } parted)
        {
            return;
        }

        if (cut)
        {
            line.InVisiable();
            parted.Visiable();
        }
        else
        {
            line.Visiable();
            parted.InVisiable();
        }
    }
}

namespace Game02;

/// <summary>
/// A fuse box whose wires are cut with the tongs. A wrong cut cannot be mended, so the box starts afresh at every opening
/// until it is solved.
/// </summary>
public sealed class DistributionBoxPanel : LockBase
{
    private const string Tongs = "M5Tongs";
    private const string NoTongs = "2500";

    /// <summary>Per wire, 1 where it must be cut.</summary>
    public int[] m_Key = [];

    /// <summary>Per wire, how it looks cut.</summary>
    public Image[] m_breakImage = [];

    private int[] m_MyKey = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (wire, cut) in m_breakImage.Zip(m_Key))
        {
            Fades.Set(wire, cut != 0 ? 1 : 0, "A cut wire is missing.");
        }

        base.OpenInit();
    }

    public override void Open()
    {
        if (!IsSolved)
        {
            m_MyKey = new int[m_Key.Length];
            Array.ForEach(m_breakImage, wire => wire.InVisiable());
        }

        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Locks.Bag.SelectedName != Tongs || index >= m_MyKey.Length)
        {
            ShowTop(NoTongs);
            return;
        }

        Locks.PlaySound(nameof(SoundName.clipping));
        m_MyKey[index] = 1;
        m_breakImage[index].Show();
        if (m_Key[index] == 0)
        {
            Refuse(Node);
        }

        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
            Locks.Bag.DeleteItem(Tongs);
        }
    }
}

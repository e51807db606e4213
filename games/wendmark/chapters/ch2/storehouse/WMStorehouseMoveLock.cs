namespace Wendmark;

/// <summary>
/// The shelf of figures on a track of thirteen slots: a figure chosen slides to an empty neighbouring slot. It opens
/// once each figure stands in its painted slot.
/// </summary>
public sealed class WMStorehouseMoveLock : LockBase
{
    private const int None = -1;
    private const float SlideSeconds = 0.5f;

    // The track: the slots next to each slot.
    private static readonly int[][] Track =
        [[1, 4], [0, 5], [3, 7], [2, 8], [0, 9], [1, 6, 10], [5, 7], [2, 6, 11], [3, 12], [4, 10], [5, 9], [7, 12], [11, 8]];

    /// <summary>The figure wanted in each slot, or -1 for none; and the figure there now, its template value the start.</summary>
    public int[] m_Key = [];

    public int[] m_MyKey = [];

    /// <summary>The start, which a reset brings back.</summary>
    public int[] m_initKey = [];

    public Sprite[] m_figureSprite = [];

    /// <summary>One picture per slot.</summary>
    public Image[] m_figureImage = [];

    public int m_chooseIndex = None;

    /// <summary>The track, three neighbours per slot, -1 for none.</summary>
    public int[][] m_moveIndex = [.. Track.Select(next => next.Concat(Enumerable.Repeat(None, 3 - next.Length)).ToArray())];

    private bool AllHome => m_MyKey.AsSpan().SequenceEqual(m_Key);

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAll(m_Key);
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        ShowAll(m_MyKey);
        base.CloseInit();
    }

    public override void LockReset()
    {
        Unchoose();
        m_MyKey = [.. m_initKey];
        ShowAll(m_MyKey);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_chooseIndex == None)
        {
            Choose(index);
            return;
        }

        if (!CanMove(m_chooseIndex, index))
        {
            if (index != m_chooseIndex)
            {
                Refuse(m_figureImage[index].Node);
            }

            Unchoose();
            return;
        }

        Slide(m_chooseIndex, index);
    }

    /// <summary>Whether the figure in one slot may slide into another.</summary>
    public bool CanMove(int from, int to) =>
        from != None && m_MyKey[to] == None && m_moveIndex[from].Contains(to);

    private void Choose(int slot)
    {
        if (m_MyKey[slot] == None)
        {
            Refuse(m_figureImage[slot].Node);
            return;
        }

        m_chooseIndex = slot;
        m_figureImage[slot].Color = Pieces.Grey;
    }

    private void Slide(int from, int to)
    {
        var image = m_figureImage[from];
        var home = image.Node.LocalPosition;
        image.Color = Color.White;
        Running.BlockInput(true);
        image.Node.TweenLocalMove(m_figureImage[to].Node.LocalPosition, SlideSeconds).OnComplete(() =>
        {
            Running.BlockInput(false);
            (m_MyKey[to], m_MyKey[from]) = (m_MyKey[from], None);
            image.Node.LocalPosition = home;
            ShowSlot(to);
            ShowSlot(from);
            m_chooseIndex = None;
            OpenIf(AllHome);
        });
    }

    private void Unchoose()
    {
        if (m_chooseIndex != None)
        {
            m_figureImage[m_chooseIndex].Color = Color.White;
        }

        m_chooseIndex = None;
    }

    private void ShowAll(int[] figures)
    {
        m_MyKey = [.. figures];
        foreach (var slot in Enumerable.Range(0, m_figureImage.Length))
        {
            ShowSlot(slot);
        }
    }

    private void ShowSlot(int slot)
    {
        var image = m_figureImage[slot];
        var figure = slot < m_MyKey.Length ? m_MyKey[slot] : None;
        if (figure == None)
        {
            image.InVisiable();
            return;
        }

        image.Sprite = m_figureSprite.ElementAtOrDefault(figure);
        image.Visiable();
    }
}

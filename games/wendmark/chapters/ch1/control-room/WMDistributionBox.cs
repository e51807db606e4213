namespace Wendmark;

/// <summary>
/// The distribution box: two wires whose four ends sit in two rows. Picking an end and then its neighbour swaps the
/// two in that row; both wires run straight when each row holds 0 then 1.
/// </summary>
public sealed class WMDistributionBox : LockBase
{
    private const int None = -1;
    private const float LineSeconds = 1;

    /// <summary>The wire ends: 0 and 1 in the upper row, 2 and 3 in the lower.</summary>
    public Image[] m_spliceImage = [];

    public int m_chooseIndex = None;

    /// <summary>Six line pictures, in pairs, for the crossed states.</summary>
    public Image[] m_lineImage = [];

    /// <summary>Which wire each end of a row carries.</summary>
    public int[] m_upKey = [];

    public int[] m_downKey = [];

    private bool IsStraight => Enumerable.Range(0, m_upKey.Length).All(end => m_upKey[end] == end && m_downKey[end] == end);

    public override void CloseInit()
    {
        foreach (var (index, line) in m_lineImage.Index())
        {
            line.Alpha = LinesShown().Contains(index) ? 1 : 0;
        }

        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_chooseIndex == None)
        {
            m_chooseIndex = index;
            m_spliceImage[index].Color = Pieces.Grey;
            return;
        }

        if (index == m_chooseIndex || Math.Abs(index - m_chooseIndex) > 1)
        {
            Unchoose();
            return;
        }

        var row = m_chooseIndex < 2 ? m_upKey : m_downKey;
        (row[m_chooseIndex % 2], row[index % 2]) = (row[index % 2], row[m_chooseIndex % 2]);
        Redraw();
        Unchoose();
        if (IsStraight)
        {
            LockOpen();
        }
    }

    public override void LockOpen()
    {
        Unchoose();
        base.LockOpen();
    }

    private void Redraw()
    {
        var shown = LinesShown();
        foreach (var (index, line) in m_lineImage.Index())
        {
            Tweens.Kill(line);
            var fade = Tweens.Sequence().SetTarget(line).Append(line.TweenAlpha(0, LineSeconds));
            if (shown.Contains(index))
            {
                fade.Append(line.TweenAlpha(1, LineSeconds));
            }
        }
    }

    // The crossed states each have a pair of lines; straight wires are the solved look's.
    private int[] LinesShown() => (m_upKey, m_downKey) switch
    {
        ([1, 0], [0, 1]) => [4, 5],
        ([1, 0], [1, 0]) => [2, 3],
        ([0, 1], [1, 0]) => [0, 1],
        _ => [],
    };

    private void Unchoose()
    {
        m_chooseIndex = None;
        Array.ForEach(m_spliceImage, end => end.Color = Color.White);
    }
}

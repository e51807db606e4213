namespace Wendmark;

/// <summary>
/// The guard's television: each shaped button lights its bar and puts its colour in the next slot; the right order of
/// four opens the drawer, a wrong one clears the slots.
/// </summary>
public sealed class WMTvColorLock : LockBase
{
    private const float BarSeconds = 0.5f;

    // While a bar moves a press is not taken, so the buttons dim to say so.
    private const float BusyAlpha = 0.5f;

    /// <summary>The buttons in the order that opens it, as their indices.</summary>
    public string m_Key = "";

    public string m_MyKey = "";

    public bool m_isAction;

    /// <summary>The bars over the buttons, and the size each grows to.</summary>
    public Image[] m_barImages = [];

    public Vector2[] m_maxSize = [];

    /// <summary>The row of slots that show the colours chosen, and each button's colour.</summary>
    public Image[] m_centerImage = [];

    public Sprite[] m_centerSprite = [];

    public override void Open()
    {
        ClearSlots();
        base.Open();
    }

    public override void CloseInit()
    {
        foreach (var (index, bar) in m_barImages.Index())
        {
            bar.Node.Size = Square(index);
        }

        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_isAction || index >= m_barImages.Length)
        {
            return;
        }

        SetBusy(true);
        PlayTouchSound();
        var bar = m_barImages[index].Node;
        Tweens.Sequence().SetTarget(this)
            .Append(bar.TweenSize(m_maxSize[index], BarSeconds))
            .AppendCallback(() => ShowColour(index))
            .Append(bar.TweenSize(Square(index), BarSeconds))
            .AppendCallback(() => Entered(index));
    }

    private void Entered(int index)
    {
        m_MyKey += index;
        if (m_MyKey.Length >= m_Key.Length)
        {
            if (m_MyKey == m_Key)
            {
                LockOpen();
            }
            else
            {
                Refuse(Node);
                ClearSlots();
            }
        }

        SetBusy(false);
    }

    private void SetBusy(bool busy)
    {
        m_isAction = busy;
        Array.ForEach(m_Triggers, trigger => trigger.Alpha = busy ? BusyAlpha : 1);
    }

    // A bar at rest is a square of its shorter side, whichever way the template stands it.
    private Vector2 Square(int index) => new(Math.Min(m_maxSize[index].X, m_maxSize[index].Y));

    private void ShowColour(int index)
    {
        var slot = m_centerImage.ElementAtOrDefault(m_MyKey.Length);
        slot?.Sprite = m_centerSprite.ElementAtOrDefault(index);
        slot?.Visiable();
    }

    private void ClearSlots()
    {
        m_MyKey = "";
        Array.ForEach(m_centerImage, slot => slot.InVisiable());
    }
}

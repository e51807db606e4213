namespace Wendmark;

/// <summary>
/// The pad on the door to the boiler room: its screen is frozen until a paperclip goes in its reset hole; then red and
/// blue pieces hop over the board until each colour stands on the cells ringed in it.
/// </summary>
public sealed class WMP10ChineseChequersLock : LockBase
{
    private const string ClipIn = "WMUse10ROOM1Paperclip";
    private const string Paperclip = "WM_10ROOM1_Paperclip";
    private const string Frozen = "S10792";
    private const float ScreenSeconds = 0.5f;

    /// <summary>The piece that each cell wants; 0 is empty.</summary>
    public int[] m_Key = [];

    /// <summary>The start, then what stands on each cell.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    public Image[] m_spriteTrigger = [];

    /// <summary>A picture for each value; the first is the empty cell.</summary>
    public Sprite[] m_Sprites = [];

    public int m_row = 3;

    public int centreCount = 8;

    /// <summary>Puts the paperclip in the reset hole.</summary>
    [Required] public OperationAnimaion m_clipAnima = null!;

    [Required] public Image m_screenImage = null!;

    private static bool ClipUsed => Locks.GetOpreationData(ClipIn);

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
        LockReset();
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        ShowCells(m_MyKey);
    }

    public void OnClickTouchButton()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        if (ClipUsed)
        {
            return;
        }

        if (Running.Bag.IsSelect(Paperclip))
        {
            m_clipAnima.OnPointerClick();
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        m_screenImage.Hide(ScreenSeconds)?.OnComplete(() => CoroutineManager.Instance.DelayStart(ScreenSeconds, () =>
            m_screenImage.Show(ScreenSeconds)?.OnComplete(() =>
            {
                UIRoot.Instance.SetTouchRaycastTarget(false);
                Running.StartChat(Frozen, save: false);
            })));
    }

    public void OnClickUpButton()
    {
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!ClipUsed || Input.TouchCount > 1 || m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        var from = HopBoard.Target(m_MyKey, index);
        if (!HopBoard.Hop(m_MyKey, index) || from is not { } to)
        {
            return;
        }

        ShowCell(to, m_MyKey[to]);
        ShowCell(index, HopBoard.Empty);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowCells(m_Key);
    }

    private void ShowCells(int[] values)
    {
        foreach (var (cell, value) in values.Index())
        {
            ShowCell(cell, value);
        }
    }

    private void ShowCell(int cell, int value) => m_spriteTrigger.ElementAtOrDefault(cell)?.Sprite = m_Sprites[value];
}

namespace Wendmark;

/// <summary>
/// The mahjong table: nine bamboo tiles in a row, two of them missing until the five and the eight are laid in. Then
/// tiles are swapped two at a time into order, with four swaps to spend; running out blinks the lamps and deals the
/// start again.
/// </summary>
public sealed class WMP8GRMahjongLock : ExchangeLock
{
    private const string Eight = "WM_8KT_Eight";
    private const string Five = "WM_8ZL_Five";
    private const string EightIn = "WMUse8KTEight";
    private const string FiveIn = "WMUse8ZLFive";
    private const string BothIn = "WMUse8ZLFiveEight";
    private const string NoTile = "1004";
    private const string OutOfSwaps = "S10749";
    private const string OutAgain = "982";
    private const float Blink = 0.3f;
    private const float SolvedPause = 1;
    private const int Playing = 1;
    private const int Failed = 2;
    private const int Solved = 3;

    /// <summary>Swaps left.</summary>
    public int m_touchCount = 4;

    /// <summary>Shows the swaps left.</summary>
    [Required] public Text m_touchCountText = null!;

    /// <summary>The status lamps.</summary>
    public Image[] m_lightImage = [];

    /// <summary>The lamps' looks; 1 playing, 2 failed or at rest, 3 solved.</summary>
    public Sprite[] m_lightSprite = [];

    /// <summary>The cover that catches taps until both tiles are in.</summary>
    [Required] public Node m_touchItem = null!;

    /// <summary>Lays the eight in.</summary>
    [Required] public OperationAnimaion m_eightItem = null!;

    /// <summary>Lays the five in.</summary>
    [Required] public OperationAnimaion m_fiveItem = null!;

    public int m_initCount { get; private set; }

    private static bool Done(string key) => Locks.GetOpreationData(key);

    public override void OpenInit()
    {
        base.OpenInit();
        m_touchItem.SetActive(false);
        SetLight(Failed);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_initCount = m_touchCount;
        ShowCount();
        if (Done(BothIn))
        {
            OpenBoard();
        }
    }

    /// <summary>The board's empty slots.</summary>
    public void OnClickMahjong()
    {
        if (Locks.Bag.SelectedName == Eight)
        {
            m_eightItem.OnPointerClick();
            if (Done(FiveIn))
            {
                OpenBoard();
            }
        }
        else if (Locks.Bag.SelectedName == Five)
        {
            m_fiveItem.OnPointerClick();
            if (Done(EightIn))
            {
                OpenBoard();
            }
        }
        else
        {
            Locks.ShowTop(NoTile);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        var before = m_MyKey.ToArray();
        base.Btn_TriggerClick(index);
        if (before.SequenceEqual(m_MyKey))
        {
            return;
        }

        m_touchCount--;
        ShowCount();
        if (m_touchCount < 1 && !IsSolved)
        {
            LightAction();
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        m_touchCount = m_initCount;
        ShowCount();
    }

    /// <summary>All the lamps take one look.</summary>
    public void SetLight(int look) => Array.ForEach(m_lightImage, lamp => lamp.Sprite = m_lightSprite[look]);

    /// <summary>Out of swaps: the lamps blink, and the start is dealt again.</summary>
    public void LightAction()
    {
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => SetLight(Failed))
            .AppendInterval(Blink)
            .AppendCallback(() => SetLight(Playing))
            .AppendInterval(Blink)
            .AppendCallback(() => SetLight(Failed))
            .AppendInterval(Blink)
            .AppendCallback(() =>
            {
                SetLight(Playing);
                Running.BlockInput(false);
                // Only the first time says why; later failures only say so at the top.
                if (!Locks.StartChat(OutOfSwaps, save: true, LockReset))
                {
                    LockReset();
                    Locks.ShowTop(OutAgain);
                }
            });
    }

    // The lamps show the win for a second before the drawer opens; the win is stored at once, so a quit keeps it.
    protected override void OnArranged()
    {
        SetLight(Solved);
        Running.BlockInput(true);
        OpenAfter(SolvedPause, () =>
        {
            Running.BlockInput(false);
            base.OnArranged();
        });
    }

    private void OpenBoard()
    {
        m_touchItem.SetActive(false);
        m_touchCountText.Node.SetActive(true);
        Locks.SaveOperationData(BothIn);
        SetLight(Playing);
    }

    private void ShowCount() => m_touchCountText.Value = m_touchCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

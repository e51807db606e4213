namespace kelvaro;

/// <summary>
/// The lamp keeper's box: three signs in slots, turned by three knobs once the gear is fitted behind them; each knob
/// moves two signs a notch. All at the fifth notch, the lid opens.
/// </summary>
public sealed class M7LampBox : LockBase
{
    private const int Notches = 5;
    private const float NotchHeight = 22;
    private const float FirstNotchY = -95.5f;
    private const float SlideSeconds = 0.1f;
    private const float KnobTurn = -30;
    private const float GearFade = 1;
    private const int GearStep = 23;

    /// <summary>The signs that each knob moves.</summary>
    private static readonly int[][] Moves = [[0, 1], [0, 2], [1, 2]];

    /// <summary>The knobs.</summary>
    public Image[] m_ItemTriggers = [];

    /// <summary>The signs.</summary>
    public Node[] m_SignTrans = [];

    public string m_Key = "444";

    [Required] public Image m_GearImage = null!, m_SetGearImage = null!;

    [Required] public Node m_CloseGo = null!, m_OpenGo = null!, m_SkipGo = null!;

    public int[] m_MyKey { get; } = [1, 1, 1];

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (index, sign) in m_SignTrans.Index())
        {
            sign.AnchoredPosition = sign.AnchoredPosition with { Y = NotchY(m_MyKey[index]) };
        }

        if (GameDataManager.Instance.GetOpreationData("SetM7Gear"))
        {
            m_SkipGo.SetActive(true);
            m_GearImage.Visiable(RaycastTarget: true);
            FreeKnobs();
        }
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowOpen();
    }

    public void Btn_SetM7Gear()
    {
        var bag = Window_Bag.GetWindow();
        if (!bag.IsSelect("M6Gear"))
        {
            Window_Common.GetWindow().ShowFloatingText("2029");
            return;
        }

        GameDataManager.Instance.SaveOperationData("SetM7Gear");
        // The gear's fitting is a step of the story with no click target of its own.
        GameDataManager.Instance.StepNow = GearStep;
        bag.UseItem(destroy: true);
        FreeKnobs();
        m_GearImage.RaycastTarget = true;
        m_GearImage.TweenAlpha(1, GearFade);
        m_SkipGo.SetActive(true);
    }

    public void Btn_ItemClick(int knob)
    {
        m_ItemTriggers[knob].Node.TweenRotate(KnobTurn, SlideSeconds, RotateMode.Added);
        Tween? last = null;
        foreach (var sign in Moves[knob])
        {
            m_MyKey[sign] = (m_MyKey[sign] + 1) % Notches;
            last = m_SignTrans[sign].TweenAnchoredMoveY(NotchY(m_MyKey[sign]), SlideSeconds);
        }

        if (CodeEntry.Digits(m_MyKey) != m_Key)
        {
            return;
        }

        Array.ForEach(m_ItemTriggers, trigger => trigger.RaycastTarget = false);
        last?.OnComplete(LockOpen);
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowOpen();
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }

    // The cover over the knobs answers until the gear turns them.
    private void FreeKnobs()
    {
        m_SetGearImage.RaycastTarget = false;
        Array.ForEach(m_ItemTriggers, knob => knob.RaycastTarget = true);
    }

    private static float NotchY(int notch) => (notch * NotchHeight) + FirstNotchY;

    private void ShowOpen()
    {
        m_CloseGo.SetActive(false);
        m_OpenGo.SetActive(true);
        m_SkipGo.SetActive(false);
    }
}

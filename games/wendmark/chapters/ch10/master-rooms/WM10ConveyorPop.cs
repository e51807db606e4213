namespace Wendmark;

/// <summary>
/// The basket on the line between the windows of the master's toy room and the hostess's dressing room. Each end is an
/// instance of its own; the basket itself travels, with what lies in it, and only the end where it hangs can fill or
/// empty it. The line is shot across with the grapple gun from the master's side, and the pulley hooked on it from the
/// hostess's side.
/// </summary>
public class WM10ConveyorPop : ConveyorPop
{
    public const string Moved = "WM10ConveyorMove";
    public const string LineUp = "WMUse10M2GunWithGapple";
    public const string PulleyOn = "WMUse10W2Safe";
    public const string WindowBolt = "WMUse10W2TouchWindowBolt";
    private const string Gun = "WM_10M2_GunWithGapple";
    private const string Pulley = "WM_10W2_Safe";
    private const string Rope = "WM_10M1_Rope";
    private const string BasketAway = "1178";
    private const string NothingThere = "1159";
    private const string RopeTooShort = "1143";
    private const string NotThat = "632";
    private const string NoLineYet = "S10819";
    private const string GunFirst = "S10820";
    private const string HaveWord = "Have";
    private const string PushWord = "Push";
    private const string GetWord = "Get";
    private const float TravelSeconds = 2;

    /// <summary>Which end of the line this is: 0 where the basket starts, 1 the other.</summary>
    public int m_index;

    /// <summary>Where the basket hangs at this end, and where it is seen at the far end.</summary>
    public Vector2[] m_movePoint = [];

    /// <summary>The basket's scale when seen at the far end.</summary>
    public float m_farScale = 0.5f;

    [Required] public Image m_boxImage = null!;

    /// <summary>The basket's hook, moved and scaled with it.</summary>
    [Required] public Image m_pothookImage = null!;

    /// <summary>The switch, shown only while the basket hangs at this end.</summary>
    [Required] public Image m_handImage = null!;

    /// <summary>The key after which the far window shows open.</summary>
    public string m_openOppositeWindowName = "";

    public Image? m_oppositeWindow;

    /// <summary>The same far window, as the room behind the close-up shows it.</summary>
    public Image? m_mainOppositeWindow;

    /// <summary>The pulley on the line, shown once it is hooked on.</summary>
    public Node? m_pulleyObject;

    /// <summary>Where the gun is aimed, hidden once the pulley hangs.</summary>
    public Image? m_useGunImage;

    /// <summary>The line between the windows.</summary>
    public Image? m_ropeImage;

    /// <summary>The gun's shot, or the pulley hooked on the line at the other end.</summary>
    public OperationAnimaion? m_useGunSucceed;

    /// <summary>The hook bouncing off a shut window.</summary>
    public OperationAnimaion? m_useGunFaild;

    private Vector2 _hookOffset;
    private bool _ready;

    /// <summary>Whether the basket hangs at this end.</summary>
    public bool IsHere => IsDone(Moved) == (m_index == 1);

    protected override string? Refusal => IsHere ? null : BasketAway;

    protected override Vector2? PictureSize => new Vector2(60);

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        _hookOffset = m_pothookImage.Node.AnchoredPosition - m_boxImage.Node.AnchoredPosition;
        _ready = true;
    }

    public override void Open()
    {
        base.Open();
        Rebuild();
    }

    /// <summary>The switch: the basket rides to the far end, with what lies in it.</summary>
    public void OnClickSwtich()
    {
        if (m_index == 1)
        {
            Clear(Moved);
        }
        else
        {
            Running.Progress.SaveOperationData(Moved);
        }

        Running.BlockInput(true);
        foreach (var item in m_putInItem)
        {
            Running.Progress.SaveOperationData(m_OperationName + PushWord + item);
            Running.Progress.SaveOperationData(m_OppositeOperationName + HaveWord + item);
            Clear(PutInKey(item));
        }

        m_handImage.Node.SetActive(false);
        Tweens.Complete(m_boxImage.Node);
        Tweens.Complete(m_pothookImage.Node);
        var far = m_movePoint[1];
        m_boxImage.Node.TweenAnchoredMove(far, TravelSeconds);
        m_boxImage.Node.TweenScale(m_farScale, TravelSeconds);
        m_pothookImage.Node.TweenAnchoredMove(far + (_hookOffset * m_farScale), TravelSeconds);
        m_pothookImage.Node.TweenScale(m_farScale, TravelSeconds);
        Running.PlaySound(nameof(SoundName.elevator));
        Running.Delays.DelayStart(TravelSeconds, () => Running.BlockInput(false));
    }

    /// <summary>The window at the end where the pulley goes on the line.</summary>
    public void OnClickWindows()
    {
        if (!IsDone(LineUp))
        {
            Running.StartChat(NoLineYet, save: false);
        }
        else if (Bag.IsSelect(Pulley))
        {
            m_useGunSucceed?.OnPointerClick();
        }
        else
        {
            ShowTop(NothingThere);
        }
    }

    /// <summary>The far window, at the end from which the gun shoots the line across.</summary>
    public void OnClickUseGun()
    {
        if (Bag.IsSelect(Gun))
        {
            (IsDone(WindowBolt) ? m_useGunSucceed : m_useGunFaild)?.OnPointerClick();
        }
        else if (Bag.IsSelect(Rope))
        {
            ShowTop(RopeTooShort);
        }
        else if (Bag.IsSelectItem())
        {
            ShowTop(NotThat);
        }
        else if (!IsDone(LineUp) || IsDone(PulleyOn))
        {
            Running.StartChat(GunFirst, save: false);
        }
        else
        {
            ShowTop(NothingThere);
        }
    }

    /// <summary>Shows the basket, the line and the windows as the keys have them.</summary>
    public void Rebuild()
    {
        if (!_ready)
        {
            return;
        }

        ShowPutIn(item => IsDone(PutInKey(item)) || IsDone(m_OppositeOperationName + HaveWord + item));
        PlaceBasket();
        if (m_openOppositeWindowName != "" && IsDone(m_openOppositeWindowName))
        {
            m_oppositeWindow.Visiable();
            m_mainOppositeWindow.Visiable();
        }

        if (IsDone(PulleyOn))
        {
            m_pulleyObject?.SetActive(true);
            m_useGunImage?.Node.SetActive(false);
        }

        if (IsDone(LineUp))
        {
            m_ropeImage.Visiable();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Rebuild();
    }

    protected override string PutInKey(string item) => m_OperationName + HaveWord + item;

    protected override void TakeOut(string item)
    {
        Running.Progress.SaveOperationData(m_OperationName + GetWord + item);
        Clear(PutInKey(item));
        Clear(m_OppositeOperationName + HaveWord + item);
    }

    private void PlaceBasket()
    {
        var (point, scale) = IsHere ? (m_movePoint[0], 1f) : (m_movePoint[1], m_farScale);
        Tweens.Complete(m_boxImage.Node);
        Tweens.Complete(m_pothookImage.Node);
        m_boxImage.Node.AnchoredPosition = point;
        m_boxImage.Node.LocalScale = new Vector2(scale);
        m_pothookImage.Node.AnchoredPosition = point + (_hookOffset * scale);
        m_pothookImage.Node.LocalScale = new Vector2(scale);
        m_handImage.Node.SetActive(IsHere);
    }
}

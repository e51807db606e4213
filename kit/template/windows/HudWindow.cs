namespace Velmora.Kit.Steps;

/// <summary>The HUD: gold, a ripple where a tap hits nothing, and a hint button that wiggles when long left alone.</summary>
public abstract class HudWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    private const float WiggleAfter = 60;
    private const int Wiggles = 3;

    /// <summary>The ripple where a touch hits nothing.</summary>
    [Required] public Image m_ClickEffect = null!;

    /// <summary>The gold.</summary>
    [Required] public Text m_GoldText = null!;

    /// <summary>The picture on the hint button.</summary>
    [Required] public Image m_magnifierImage = null!;

    private TapRipple _ripple = null!;
    private Sequence m_tipsSequence = null!;
    private float m_tipsAttackTimer;
    private bool m_isShowTipAnimation;

    /// <summary>The player's gold.</summary>
    protected abstract int Gold { get; }

    /// <summary>How large the hint button grows as it wiggles, and the size it comes back to.</summary>
    protected virtual (float Grown, float Resting) WiggleScales => (1.5f, 1);

    /// <summary>Said when a tap with an item chosen hits nothing of the room; none when empty.</summary>
    protected virtual string ItemOnNothingTextId => "";

    public override void Init(TName name)
    {
        base.Init(name);
        _ripple = new TapRipple(m_ClickEffect);
        m_tipsSequence = BuildWiggle();
        PlayTipsAnimation();
        RefreshToalGold();
    }

    public void RefreshToalGold() => m_GoldText.Value = $"{Gold}";

    /// <summary>Follows a change of gold made elsewhere, such as the lucky wheel's.</summary>
    public void GoldRef(object? notification) => RefreshToalGold();

    /// <summary>Ends any wiggle and starts the wait for the next.</summary>
    public void PlayTipsAnimation()
    {
        m_tipsSequence.Complete();
        RestTipsInterstitialTime();
    }

    /// <summary>Ends any wiggle and holds the wait.</summary>
    public void StopTipsAnimation()
    {
        m_tipsSequence.Complete();
        m_isShowTipAnimation = true;
    }

    public void RestTipsInterstitialTime()
    {
        m_isShowTipAnimation = false;
        m_tipsAttackTimer = Time.Now + WiggleAfter;
    }

    public void ShowTipAnimation()
    {
        m_isShowTipAnimation = true;
        m_tipsSequence.Restart();
    }

    public void Btn_PanelClose()
    {
        Running.PlayClick();
        Running.Frame.ClosePanel();
    }

    public void Btn_PopClose()
    {
        Running.PlayClick();
        Running.Frame.ClosePop();
    }

    protected override void OnCreate() =>
        NotificationCenter.Instance.addObserver(GoldRef, this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && HitTest.Top(Input.PointerPosition) is var hit && PointerEvents.FindHandler<IPointerHandler>(hit) == null)
        {
            _ripple.PlayAtPointer();
            AnswerItemOnNothing(hit);
        }

        if (!m_isShowTipAnimation && Time.Now > m_tipsAttackTimer)
        {
            ShowTipAnimation();
        }
    }

    // A window's own blank parts are not the room, so an item held over them says nothing.
    private void AnswerItemOnNothing(Node? hit)
    {
        if (ItemOnNothingTextId != "" && Running.Bag.IsSelectItem() && hit?.GetComponentInParent<TemplateWindow<TName>>() == null)
        {
            Running.ShowTop(ItemOnNothingTextId);
        }
    }

    private Sequence BuildWiggle()
    {
        var glass = m_magnifierImage.Node;
        var (grown, rest) = WiggleScales;
        var wiggle = Tweens.Sequence().SetTarget(this).SetAutoKill(false).OnComplete(RestTipsInterstitialTime);
        for (var i = 0; i < Wiggles; i++)
        {
            wiggle.Append(glass.TweenScale(grown, duration: 0.3f));
            foreach (var degrees in (float[])[20, -20, 20, -20, 0])
            {
                wiggle.Append(glass.TweenRotate(degrees, duration: 0.1f, RotateMode.Added));
            }

            wiggle.Append(glass.TweenScale(rest, duration: 0.2f)).AppendInterval(seconds: 0.5f);
        }

        return wiggle;
    }
}

namespace GRV;

/// <summary>The engine's grate. Once it is lit the room glows, the globe tries to turn and a lamp flickers.</summary>
public sealed class M4FireOper : OperationItem
{
    private const float RemarkDelay = 1.5f;
    private const float GlowSeconds = 1.5f;
    private const float DimmestGlow = 0.5f;

    /// <summary>The glow in the close-up and in the room.</summary>
    [Required] public Image m_LightImg = null!, m_LightImgBigScene = null!;

    /// <summary>The lamp that the engine feeds.</summary>
    [Required] public Image m_lamp = null!;

    /// <summary>The globe.</summary>
    [Required] public Node m_EarthTransform = null!;

    /// <summary>The flames.</summary>
    public AnimBase[] m_Anims = [];

    /// <summary>The close-up that holds the grate.</summary>
    [Required] public PopBase m_Panel = null!;

    public override void Init()
    {
        base.Init();
        if (IsDone)
        {
            LightFade();
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsDone && IsNeedItemSelect())
        {
            CompleteTween(() =>
            {
                LightFade();
                DelayStart(RemarkDelay, StepBack);
            });
        }
    }

    public void LightFade()
    {
        Array.ForEach(m_Anims, flames => flames.PlayAnim());
        Pulse(m_LightImg);
        Pulse(m_LightImgBigScene);
        EarthRotate();
        LampBlink();
    }

    /// <summary>Turns the globe, which only jerks while a gear jams it.</summary>
    public void EarthRotate()
    {
        if (!IsDone)
        {
            return;
        }

        var (degrees, seconds) = IsDo("Get齿轮2") ? (360, 8) : (8, 0.7f);
        Tweens.Kill(m_EarthTransform);
        m_EarthTransform.EulerAngles = Vector3.Zero;
        m_EarthTransform.TweenRotate(new Vector3(0, degrees, 0), seconds, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
    }

    /// <summary>Flickers in uneven bursts, until the blink's end action is taken away.</summary>
    public void LampBlink()
    {
        var (seconds, blinks, pause) = (Dice.Range(1f, 2f), Dice.Range(4, 8), Dice.Range(0.5f, 1.5f));
        m_lamp.RunBlink(seconds, blinks, () => DelayStart(pause, () =>
        {
            if (m_lamp.GetComponent<Blink>() is { OnEndAction: not null })
            {
                LampBlink();
            }
        }));
    }

    private static void Pulse(Image glow)
    {
        glow.Alpha = DimmestGlow;
        glow.TweenAlpha(1, GlowSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private void StepBack()
    {
        StartChat1("4015");
        if (m_Panel.Node.ActiveSelf)
        {
            m_Panel.Btn_Close();
        }
    }
}

namespace Wendmark;

/// <summary>
/// The fans seen close, over a drawing of the switch ring: a tap turns one fan a round and lights, for a moment, the
/// lamps over the switches it needs. Once the ring is set all three turn for good, and taps only say so.
/// </summary>
public sealed class WMA4CWindmillPop : BagPopBase
{
    private const string FansOn = "WMA4CFanSwitch";
    private const string AlreadyTurning = "964";
    private const string FirstTurn = "S10712";
    private const float LightSeconds = 0.5f;

    public Image[] m_turnsImage = [];

    public Image[] m_windmillImage = [];

    public Image[] m_beforeImage = [];

    public Image[] m_backImage = [];

    /// <summary>The lamps that fan 0 lights.</summary>
    public Image[] m_lights1Image = [];

    public Image[] m_lights2Image = [];

    public Image[] m_lights3Image = [];

    /// <summary>Each fan's front face, lit.</summary>
    public Sprite[] m_showLightImage = [];

    private readonly Sequence[] m_seq = new Sequence[Windmills.Count];

    private bool _turning;

    private Windmills Fans => new(m_windmillImage, m_beforeImage, m_backImage, m_turnsImage);

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        for (var fan = 0; fan < Windmills.Count; fan++)
        {
            AutoTrun(fan);
        }
    }

    /// <summary>Builds a fan's turning, paused until the fans are powered.</summary>
    public void AutoTrun(int fan) => m_seq[fan] = Fans.Turning(fan);

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(FansOn) || _turning)
        {
            return;
        }

        _turning = true;
        for (var fan = 0; fan < m_seq.Length; fan++)
        {
            m_seq[fan].Play();
            m_beforeImage[fan].Sprite = m_showLightImage[fan];
            Fans.Spin(fan, endless: true);
        }
    }

    /// <summary>A tap on a fan.</summary>
    public void OnClickTurn(int fan)
    {
        if (GameDataManager.GetOpreationData(FansOn))
        {
            ShowTop(AlreadyTurning);
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        SoundManager.Instance.PlayEffect(SoundName.metal_turn);
        Fans.Spin(fan, endless: false);
        Fans.Round(Tweens.Sequence().SetTarget(this), fan)
            .AppendCallback(() => LightActionShow(fan))
            .AppendInterval(LightSeconds)
            .AppendCallback(() => LightActionHide(fan))
            .AppendInterval(LightSeconds)
            .OnComplete(() =>
            {
                UIRoot.Instance.SetTouchRaycastTarget(false);
                Running.StartChat(FirstTurn, save: true);
            });
    }

    public void LightActionShow(int fan) => FadeLights(fan, 1);

    public void LightActionHide(int fan) => FadeLights(fan, 0);

    private void FadeLights(int fan, float alpha)
    {
        Image[] row = fan switch
        {
            0 => m_lights1Image,
            1 => m_lights2Image,
            2 => m_lights3Image,
            _ => [],
        };
        foreach (var lamp in row)
        {
            Tweens.Complete(lamp);
            lamp.TweenAlpha(alpha, LightSeconds);
        }
    }
}

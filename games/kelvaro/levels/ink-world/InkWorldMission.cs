namespace kelvaro;

/// <summary>
/// A scene of the painted world: pulsing lights, ink ripples and lightning, with the rain and the music of that world.
/// Each scene says how its lights and ripples move; the images are its template's.
/// </summary>
public abstract class InkWorldMission : MissionBase
{
    private const float MaxLightningWait = 20;
    private const float MinFlashSeconds = 0.1f;
    private const float MaxFlashSeconds = 1;

    /// <summary>The flash is a veil of the paper's white, so that the painting still shows through at its brightest.</summary>
    private static readonly Color FlashColor = new(1, 0.99f, 0.96f, 0.55f);

    /// <summary>A light whose alpha pulses; none where the scene has none.</summary>
    public Image? m_LightImage;

    /// <summary>A candle flame whose alpha pulses.</summary>
    public Image? m_CandleFire;

    /// <summary>The ink ripples.</summary>
    public Image[] m_WaveImages = [];

    /// <summary>The lightning's flash over the whole screen.</summary>
    public Image? m_FlashImage;

    private readonly List<Tween> m_Pulses = [];

    public List<Sequence> m_WaveTweeners { get; } = [];

    /// <summary>How the light pulses: its lowest alpha and the seconds of one swing.</summary>
    protected virtual (float Alpha, float Seconds)? LightPulse => null;

    /// <summary>How the candle pulses.</summary>
    protected virtual (float Alpha, float Seconds)? CandlePulse => null;

    /// <summary>How each ripple spreads and fades, and how long it rests.</summary>
    protected virtual Ripple? Ripples => null;

    /// <summary>Whether lightning flashes over the scene.</summary>
    protected virtual bool HasLightning => true;

    public override void Init(MissionName name)
    {
        base.Init(name);
        AddPulse(m_LightImage, LightPulse);
        AddPulse(m_CandleFire, CandlePulse);
        if (Ripples is { } ripple)
        {
            m_WaveTweeners.AddRange(m_WaveImages.Select(ripple.Build));
        }
    }

    public override void Open()
    {
        base.Open();
        m_Pulses.ForEach(pulse => pulse.Restart());
        m_WaveTweeners.ForEach(wave => wave.PlayForward());
        SoundManager.Instance.PlayBGM(SoundName.bgm_realscene);
        SoundManager.Instance.PlayRain();
        if (HasLightning && m_FlashImage != null)
        {
            StartRoutine(Lightning(m_FlashImage));
        }
    }

    public override void Close()
    {
        base.Close();
        m_Pulses.ForEach(pulse => pulse.Pause());
        m_WaveTweeners.ForEach(wave => wave.Pause());
    }

    private void AddPulse(Image? image, (float Alpha, float Seconds)? pulse)
    {
        if (image == null || pulse is not var (alpha, seconds))
        {
            return;
        }

        m_Pulses.Add(image.TweenAlpha(alpha, seconds).SetEase(Ease.InOutBounce).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Paused());
    }

    /// <summary>Flashes at random until the scene is hidden, which ends the routine.</summary>
    private static IEnumerator Lightning(Image flash)
    {
        yield return Wait.Seconds(Dice.Range(0, MaxLightningWait));
        while (true)
        {
            Tweens.Kill(flash);
            flash.Color = FlashColor;
            flash.TweenAlpha(0, Dice.Range(MinFlashSeconds, MaxFlashSeconds));
            SoundManager.Instance.PlayEffect(SoundName.effect_flash);
            yield return Wait.Seconds(Dice.Range(0, MaxLightningWait));
        }
    }
}

/// <summary>
/// One ripple's loop: it grows to <paramref name="Scale"/> over <paramref name="GrowSeconds"/> and, from
/// <paramref name="FadeFrom"/> seconds, fades out over <paramref name="FadeSeconds"/>; then it rests. The rest and the
/// first delay are drawn once for each ripple, in whole seconds where <paramref name="WholeSeconds"/>.
/// </summary>
public sealed record Ripple(
    float Scale, float GrowSeconds, float FadeFrom, float FadeSeconds, float MinRest, float MaxRest, float MaxDelay, bool WholeSeconds)
{
    public Sequence Build(Image wave)
    {
        var sequence = Tweens.Sequence()
            .Append(wave.Node.TweenScale(Scale, GrowSeconds))
            .Insert(FadeFrom, wave.TweenAlpha(0, FadeSeconds));
        var rest = Draw(MinRest, MaxRest);
        if (rest > 0)
        {
            sequence.AppendInterval(rest);
        }

        return sequence.SetDelay(Draw(0, MaxDelay)).SetLoops(-1, LoopType.Restart).SetAutoKill(false).Paused();
    }

    private float Draw(float min, float max) => WholeSeconds ? Dice.Range((int)min, (int)max + 1) : Dice.Range(min, max);
}

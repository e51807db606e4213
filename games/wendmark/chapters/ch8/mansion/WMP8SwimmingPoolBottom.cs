/*
 * Opening the view starts a tween that drains the gauge from full to empty, and a repeating
 * coroutine that sends up waves of bubbles. While the tween is held in _breath, OnFixedUpdate
 * watches the fill and switches the gauge's look at two thresholds. When the tween completes,
 * Surface closes the view behind a black screen and starts the out-of-breath line. Close undoes
 * both the gauge and the bubbles, so the next Open starts from a full breath.
 */
namespace Wendmark;

/// <summary>
/// The bottom of the pool, one breath long: while something still lies there, the gauge of breath empties, turns at
/// half and blinks near the end; when it is gone he surfaces, spluttering. Bubbles rise meanwhile.
/// </summary>
public sealed class WMP8SwimmingPoolBottom : BagPopBase
{
    private const string Bubbles = "ShowBubble1";
    private const string OutOfBreath = "S10735";
    private const float BlackSeconds = 1.5f;
    private const float WaveSeconds = 7.1f;
    private const float StartScale = 0.1f;
    private const float RiseTo = 178;
    private const float FadeSeconds = 1;

    /// <summary>The gauge of breath, a filled picture.</summary>
    [Required] public Image m_countDownImage = null!;

    public int m_countDownSecond = 20;

    /// <summary>The gauge, and its look for the second half.</summary>
    public Sprite[] m_haemalSprite = [];

    public Image? m_flickerImage;

    public Image? m_flickerBgImage;

    public Image[] m_bubbleImage = [];

    public bool m_isChangeColor { get; private set; }

    public bool m_isFlicker { get; private set; }

    public Vector2[] m_bubbleTrans { get; private set; } = [];

    /// <summary>
    /// The current wave's sequences, kept so that the next wave or Close can kill them before the
    /// bubbles are put back.
    /// </summary>
    private readonly List<Sequence> _rising = [];
    /// <summary>
    /// Non-null only while the breath is running out; OnFixedUpdate does nothing without it.
    /// </summary>
    private Tween? _breath;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        // The resting places must be read before the first wave moves the bubbles, since
        // ShowBubble and Close both restore from them.
        m_bubbleTrans = [.. m_bubbleImage.Select(bubble => bubble.Node.AnchoredPosition)];
    }

    public override void Open()
    {
        base.Open();
        // Blank keys are skipped, so a list holding only blanks counts as complete, just like an
        // empty one: no countdown and no bubbles.
        if (m_notTipsCompleteName.Length == 0 || m_notTipsCompleteName.Where(key => key != "").All(GameDataManager.GetOpreationData))
        {
            return;
        }

        FullGauge();
        m_flickerImage.Visiable();
        m_flickerBgImage.Visiable();
        m_countDownImage.Visiable();
        // The fill runs on the tweens' default ease.
        _breath = m_countDownImage.TweenFill(0, m_countDownSecond).SetTarget(this).OnComplete(Surface);
        ShowBubble();
    }

    public override void Close()
    {
        FullGauge();
        foreach (var flicker in new[] { m_flickerImage, m_flickerBgImage, m_countDownImage })
        {
            flicker?.StopBlink();
        }

        base.Close();
        CoroutineManager.Instance.RemoveCoroutine(Bubbles);
        _rising.ForEach(rise => rise.Kill());
        _rising.Clear();
        foreach (var (i, bubble) in m_bubbleImage.Index())
        {
            Tweens.Kill(bubble.Node);
            Tweens.Kill(bubble);
            bubble.Node.AnchoredPosition = m_bubbleTrans.ElementAtOrDefault(i);
            bubble.Node.LocalScale = new Vector2(StartScale);
            bubble.Visiable();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (_breath == null)
        {
            return;
        }

        var fill = m_countDownImage.FillAmount;
        // The test is on the fill, not on elapsed time. The flag makes the swap happen once per
        // dive, and with fewer than two sprites it stays false.
        if (fill <= 0.5f && !m_isChangeColor && m_haemalSprite.Length > 1)
        {
            m_countDownImage.Sprite = m_haemalSprite[1];
            m_isChangeColor = true;
        }

        // The flag keeps the blink from being started again on each later fixed step; FullGauge
        // clears it.
        if (fill <= 0.2f && !m_isFlicker)
        {
            foreach (var flicker in new Graphic?[] { m_flickerImage, m_flickerBgImage, m_countDownImage })
            {
                flicker?.RunBlink(m_countDownSecond, 2 * m_countDownSecond, null);
            }

            m_isFlicker = true;
        }
    }

    private void FullGauge()
    {
        _breath?.Kill();
        _breath = null;
        m_countDownImage.FillAmount = 1;
        if (m_haemalSprite.Length > 0)
        {
            m_countDownImage.Sprite = m_haemalSprite[0];
        }

        m_isChangeColor = false;
        m_isFlicker = false;
    }

    private void Surface()
    {
        // Cleared first, so that OnFixedUpdate stays idle while the screen goes black.
        _breath = null;
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            Close();
            MissionManager.Instance.CloseAllPop();
            Running.StartChat(OutOfBreath, save: false);
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        });
    }

    private void ShowBubble()
    {
        SoundManager.Instance.PlayEffect(SoundName.water_vacuole);
        _rising.ForEach(rise => rise.Kill());
        _rising.Clear();
        foreach (var (i, bubble) in m_bubbleImage.Index())
        {
            bubble.Node.AnchoredPosition = m_bubbleTrans.ElementAtOrDefault(i);
            bubble.Node.LocalScale = new Vector2(StartScale);
            bubble.Visiable();
            _rising.Add(BubbleAction(bubble));
        }

        // Each wave books the next under the same key, which Close removes to break the chain.
        CoroutineManager.Instance.AddCoroutine(Bubbles, CoroutineManager.Instance.Delay(WaveSeconds, ShowBubble));
    }

    private static Sequence BubbleAction(Image bubble)
    {
        // The wait is at most 2 seconds and the rise at most 5, so a bubble is done by 7 seconds,
        // just inside the 7.1 of WaveSeconds. Longer values would let the next wave cut it off.
        var wait = (float)Dice.Source.NextDouble() * 2;
        var rise = 2 + ((float)Dice.Source.NextDouble() * 3);
        return Tweens.Sequence().SetTarget(bubble)
            .AppendInterval(wait)
            .Append(bubble.Node.TweenScale(1, rise))
            .Join(bubble.Node.TweenLocalMoveY(RiseTo, rise))
            .Insert(rise - FadeSeconds, bubble.TweenAlpha(0, FadeSeconds));
    }
}

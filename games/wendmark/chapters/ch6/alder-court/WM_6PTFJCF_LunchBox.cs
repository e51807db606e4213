namespace Wendmark;

/// <summary>
/// The cool box's lid: its lamps show a sequence one after another, and the last stays lit as the first entry; the
/// rest is tapped back to the first lamp shown. A wrong lamp blinks red and the entry starts again from the last.
/// </summary>
public sealed class WM_6PTFJCF_LunchBox : LockBase
{
    private const float FirstPause = 1;
    private const float LampSeconds = 0.5f;

    /// <summary>The sequence shown, by lamp.</summary>
    public List<int> m_lightKey = [];

    /// <summary>A lamp as it is, and red.</summary>
    public Sprite[] m_lightSprite = [];

    /// <summary>The answer: the sequence backwards.</summary>
    public List<int> m_Key { get; } = [];

    public List<int> m_MyKey { get; } = [];

    public Sequence? lightSeq { get; private set; }

    /// <summary>A show or a red blink is running; taps wait.</summary>
    public bool m_isLight { get; private set; }

    private int LastShown => m_lightKey[^1];

    public override void CloseInit()
    {
        base.CloseInit();
        m_Key.Clear();
        m_Key.AddRange(Enumerable.Reverse(m_lightKey));
    }

    public override void Open()
    {
        base.Open();
        NearLightAction();
    }

    public override void LockReset() => NearLightAction();

    public override void Btn_TriggerClick(int index)
    {
        if (m_isLight)
        {
            return;
        }

        PlayTouchSound();
        FadeIn(m_Triggers[index]);
        m_MyKey.Add(index);
        if (m_MyKey.Where((lamp, at) => lamp != m_Key[at]).Any())
        {
            m_Triggers[index].Sprite = m_lightSprite[1];
            TwinkleRed(index);
            return;
        }

        OpenIf(m_MyKey.Count == m_Key.Count);
    }

    /// <summary>The show: a pause, then the lamps one after another; the last stays lit and counts as entered.</summary>
    public void NearLightAction()
    {
        m_isLight = true;
        HideLight();
        m_MyKey.Clear();
        lightSeq?.Kill();
        lightSeq = Tweens.Sequence().SetTarget(this).AppendInterval(FirstPause);
        for (var position = 0; position < m_lightKey.Count; position++)
        {
            LightIndex(position, LampSeconds);
        }

        lightSeq.AppendCallback(() =>
        {
            m_MyKey.Add(LastShown);
            FadeIn(m_Triggers[LastShown]);
            m_isLight = false;
        });
    }

    /// <summary>One step of the show: this lamp comes on as the one before goes off.</summary>
    public void LightIndex(int position, float seconds)
    {
        var lamp = m_Triggers[m_lightKey[position]];
        lightSeq!.AppendCallback(() =>
        {
            FadeIn(lamp);
            if (position > 0)
            {
                var before = m_Triggers[m_lightKey[position - 1]];
                Tweens.Complete(before);
                before.TweenAlpha(0, LampSeconds);
            }
        }).AppendInterval(seconds);
    }

    public void HideLight()
    {
        foreach (var lamp in m_Triggers)
        {
            lamp.Alpha = 0;
            lamp.Sprite = m_lightSprite[0];
        }
    }

    /// <summary>The wrong lamp blinks as its template says; then the entry starts again from the last lamp shown.</summary>
    public void TwinkleRed(int index)
    {
        m_isLight = true;
        var blink = m_Triggers[index].Node.Require<BlinkAction>();
        blink.StartBlink(() =>
        {
            m_MyKey.Clear();
            HideLight();
            m_Triggers[LastShown].Alpha = 1;
            m_MyKey.Add(LastShown);
            m_isLight = false;
        });
    }

    private static void FadeIn(Image lamp)
    {
        Tweens.Complete(lamp);
        lamp.TweenAlpha(1, LampSeconds);
    }
}

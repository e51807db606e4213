namespace Wendmark;

/// <summary>
/// The drafting desk's five lamps: a show flashes seven of them, a new order each time, and starts again 12 s after it
/// began. The buttons beside the lamps must be pressed in the order of the current show before it starts again.
/// </summary>
public sealed class WMP5DrawLock : LockBase
{
    private const int Lamps = 5;
    private const float LeadSeconds = 1;
    private const float FlashSeconds = 0.5f;
    private const float RestSeconds = 4;

    /// <summary>The digits pressed so far.</summary>
    public string m_MyKey = "";

    /// <summary>The entry's length at which an unsolved entry is cleared.</summary>
    public int m_MaxKey = 7;

    /// <summary>The lamp beside each button.</summary>
    public Image[] m_nearLightImage = [];

    /// <summary>The entry's slots, filled left to right.</summary>
    public Image[] m_buttonImage = [];

    /// <summary>What a press of each button shows in a slot.</summary>
    public Sprite[] m_buttonSprite = [];

    /// <summary>The sequence of the current show.</summary>
    public string m_Key { get; private set; } = "";

    /// <summary>Where the sequences are drawn from: the world's seeded source, so that a run plays the same again.</summary>
    public Random Draws { get; set; } = Dice.Source;

    private Sequence? lightSeq;

    /// <summary>Every opening empties the entry and its slots, and an unsolved desk starts a show with a new sequence.</summary>
    public override void Open()
    {
        m_MyKey = "";
        InitButtonImage();
        HideLight();
        base.Open();
        if (!IsSolved)
        {
            RandomKey();
            NearLightAction();
        }
    }

    public override void Close()
    {
        StopShow();
        base.Close();
    }

    /// <summary>One lamp, then every lamp in a new order, then one more.</summary>
    public void RandomKey()
    {
        var middle = Enumerable.Range(0, Lamps).OrderBy(_ => Draws.Next()).ToArray();
        m_Key = CodeEntry.Digits([Draws.Next(Lamps), .. middle, Draws.Next(Lamps)]);
    }

    public void NearLightAction()
    {
        if (IsSolved)
        {
            return;
        }

        StopShow();
        lightSeq = Tweens.Sequence().SetTarget(m_nearLightImage[0]).AppendInterval(LeadSeconds);
        foreach (var digit in m_Key)
        {
            LightIndex(digit - '0', FlashSeconds);
        }

        lightSeq.AppendInterval(RestSeconds).AppendCallback(LockReset);
    }

    public void LightIndex(int lamp, float seconds)
    {
        var light = m_nearLightImage[lamp];
        lightSeq?.Append(light.TweenAlpha(1, seconds)).Append(light.TweenAlpha(0, seconds));
    }

    public void HideLight() => Array.ForEach(m_nearLightImage, light => Fades.Set(light, 0, "A lamp is missing."));

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        SetButtonImage(index);
        switch (CodeEntry.Contain(ref m_MyKey, index, m_Key, m_MaxKey))
        {
            case EntryResult.Right:
                LockOpen();
                break;
            case EntryResult.Wrong:
                Refuse(Node);
                InitButtonImage();
                break;
        }
    }

    public void SetButtonImage(int button)
    {
        if (m_buttonImage.ElementAtOrDefault(m_MyKey.Length) is { } slot)
        {
            slot.Node.SetActive(true);
            slot.Sprite = m_buttonSprite[button];
        }
    }

    public void InitButtonImage() => Array.ForEach(m_buttonImage, slot => slot.Node.SetActive(false));

    public override void LockOpen()
    {
        base.LockOpen();
        StopShow();
    }

    public override void LockReset()
    {
        HideLight();
        m_MyKey = "";
        RandomKey();
        NearLightAction();
        InitButtonImage();
    }

    private void StopShow()
    {
        lightSeq?.Kill();
        lightSeq = null;
        HideLight();
    }
}

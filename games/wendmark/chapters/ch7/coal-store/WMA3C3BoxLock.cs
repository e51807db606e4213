namespace Wendmark;

/// <summary>
/// The star box: star-sign keys under a lid that lifts once its button is in and the lamp above is lit; four signs
/// entered in a row open it. A wrong four blinks the box's lamp and clears the display.
/// </summary>
public sealed class WMA3C3BoxLock : LockBase
{
    private const string Lit = "WMUse7ZL33Light";
    private const string ButtonIn = "WMUse7ZL4BoxButton";
    private const string Ready = "WMA3CLightButton";
    private const float BlinkSeconds = 0.3f;

    /// <summary>The look of each sign.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The signs entered so far.</summary>
    public string m_CorrectKeys = "";

    /// <summary>The entry's length.</summary>
    public int m_maxKey = 4;

    /// <summary>The answer's signs.</summary>
    public string m_Key = "";

    /// <summary>An empty slot's look; without it, the first sign's.</summary>
    public Sprite? m_emptySprite;

    /// <summary>The display's slots.</summary>
    public Image[] m_spriteTrigger = [];

    /// <summary>Blinks at a wrong code.</summary>
    public Node? m_lightObject;

    /// <summary>The lid over the keys, until the lamp is lit and the button is in.</summary>
    public Image? m_tipsText;

    public override void CloseInit()
    {
        base.CloseInit();
        ShowStarLock();
    }

    /// <summary>Lifts the lid once both are done; bound to the lamp's and the button's targets too.</summary>
    public void ShowStarLock()
    {
        if (Locks.GetOpreationData(Lit) && Locks.GetOpreationData(ButtonIn))
        {
            Locks.SaveOperationData(Ready);
            m_tipsText?.Node.SetActive(false);
        }
    }

    public override void OpenInit()
    {
        ShowCode();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowCode();
    }

    public override void LockReset()
    {
        PlayTouchSound();
        ClearEntry();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_spriteTrigger.ElementAtOrDefault(m_CorrectKeys.Length)?.Sprite = m_Sprites[index];
        var entry = m_CorrectKeys;
        switch (CodeEntry.Contain(ref entry, index, m_Key, m_maxKey))
        {
            case EntryResult.Right:
                m_CorrectKeys = entry;
                LockOpen();
                break;
            case EntryResult.Wrong:
                m_CorrectKeys += CodeEntry.Digits(index);
                LightAction();
                break;
            default:
                m_CorrectKeys = entry;
                break;
        }
    }

    /// <summary>The wrong code's blink: input held, the lamp on, off and on, then the display cleared.</summary>
    public void LightAction()
    {
        TemplateGame.Current.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => m_lightObject?.SetActive(true))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => m_lightObject?.SetActive(false))
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => m_lightObject?.SetActive(true))
            .AppendInterval(BlinkSeconds)
            .OnComplete(() =>
            {
                ClearEntry();
                TemplateGame.Current.BlockInput(false);
            });
    }

    private void ClearEntry()
    {
        m_CorrectKeys = "";
        Array.ForEach(m_spriteTrigger, slot => slot.Sprite = m_emptySprite ?? m_Sprites[0]);
    }

    private void ShowCode()
    {
        foreach (var (slot, image) in m_spriteTrigger.Index())
        {
            if (slot < m_Key.Length)
            {
                image.Sprite = m_Sprites[m_Key[slot] - '0'];
            }
        }
    }
}

namespace Wendmark;

/// <summary>
/// Plays its steps at a tap and trades its items when they have ended; a tap when done plays them back and gives the
/// items back. Input waits while the steps play. Turns add to the angles there are.
/// </summary>
public class OperationAnimaion : SequenceTarget
{
    private const string PlayedOnce = "m_isOnePlay";

    /// <summary>Seconds before <see cref="SequenceTarget.m_animationSound"/> is heard.</summary>
    public float m_m_animationDelayedTime;

    /// <summary>Runs as a tap starts the steps.</summary>
    public EventTrigger? m_BeginCall;

    /// <summary>Input stays held after the end, for content to let go.</summary>
    public bool m_isCompleteTweenBgRay;

    /// <summary>The steps are built anew before each play.</summary>
    public bool m_isInitSequence;

    /// <summary>Further wrong items, with the same answer as the first.</summary>
    [Names(ContentKind.Item)] public string[] m_assignFailedSelectOtherItemName = [];

    /// <summary>Whether the end stores the value; without it every tap plays and trades again.</summary>
    public bool m_isSaveName = true;

    /// <summary>Heard at a tap without the needed item.</summary>
    [Names(ContentKind.Sound)] public string m_touchFaileSound = "";

    /// <summary>That sound is heard once per save.</summary>
    public bool m_isOnePlay = true;

    public OperationAnimaion() => m_bagNotChooseItemTipId = WrongItem.TextId;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (RefuseWrongItem())
        {
            return;
        }

        if (!HasNeededItem)
        {
            PlayTouchFailed();
            RefuseMissingItem();
        }
        else if (!IsItsTurn)
        {
            RefuseMissingItem();
        }
        else
        {
            Play();
        }
    }

    /// <summary>Plays it from code, unless it is done.</summary>
    public void OnPointerClick()
    {
        if (!IsDone)
        {
            OnPointerClick(null!);
        }
    }

    public void PlayEffect([Names(ContentKind.Sound)] string sound)
    {
        if (!IsDone)
        {
            Running.PlaySound(sound);
        }
    }

    public void ChargeStartChat([Names(ContentKind.Paragraph)] string paragraphId) => Running.StartChat(paragraphId, save: true);

    public void SetStaticTouch(bool blocked) => Running.BlockInput(blocked);

    protected override void SettleAtEnd()
    {
        if (m_Value < 1)
        {
            Exchange(give: m_GetItemNames, take: m_DeleteItemNames);
            TakeWhenDone(everyKey: true);
            if (m_isSaveName)
            {
                m_Value = 1;
            }
        }

        if (!m_isCompleteTweenBgRay)
        {
            Running.BlockInput(false);
        }
    }

    private void Play()
    {
        m_BeginCall?.Invoke();
        if (m_animationSound != "")
        {
            Running.Delays.DelayStart(m_m_animationDelayedTime, () => Running.PlaySound(m_animationSound));
        }

        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        if (IsDone)
        {
            PlayBackwards();
            return;
        }

        Running.BlockInput(true);
        if (m_isInitSequence)
        {
            GenerateSequence();
        }

        PlayForwards();
    }

    private bool RefuseWrongItem()
    {
        var wrong = m_assignFailedSelectItemName != "" && Running.Bag.IsSelect(m_assignFailedSelectItemName);
        wrong |= m_assignFailedSelectOtherItemName.Any(Running.Bag.IsSelect);
        if (!wrong || (m_assignFailedTopId == "" && m_assignFailedChatId == ""))
        {
            return false;
        }

        if (m_assignFailedTopId != "")
        {
            Running.ShowTop(m_assignFailedTopId);
        }
        else
        {
            Running.StartChat(m_assignFailedChatId, save: false);
        }

        return true;
    }

    private void PlayTouchFailed()
    {
        if (m_touchFaileSound == "")
        {
            return;
        }

        var key = m_OperationName + PlayedOnce;
        if (!m_isOnePlay)
        {
            // It would cut short an effect that is sounding.
            if (Hosted<SoundManager>.Existing?.m_ASEffect.IsPlaying != true)
            {
                Running.PlaySound(m_touchFaileSound);
            }
        }
        else if (!Running.Progress.GetOpreationData(key))
        {
            Running.PlaySound(m_touchFaileSound);
            Running.Progress.SaveOperationData(key);
        }
    }
}

namespace Velmora.Kit;

/// <summary>
/// A click target that plays tween steps, and plays them back at a second tap. Restoring it repeats its events.
/// </summary>
public abstract class SequenceTarget : OperationBase, IPointerClickHandler
{
    /// <summary>The steps.</summary>
    public AnimationInfo[] m_AnimInfos = [];

    /// <summary>Made visible as the steps begin.</summary>
    public Image? m_BeforeAinmationShow;

    /// <summary>Heard at every tap that works.</summary>
    [Names(ContentKind.Sound)] public string m_animationSound = "";

    private Sequence m_Tweener = null!;
    private int index;

    /// <summary>Runs after every completion.</summary>
    public event Action? OnEndCall;

    /// <summary>How a turn reads its angles: added to the present ones, or the angles to end at.</summary>
    protected virtual RotateMode Rotation => RotateMode.Added;

    /// <summary>
    /// When the items move and the value is stored: null once the steps have ended, otherwise this many seconds after
    /// the tap, on this target's own clock.
    /// </summary>
    protected virtual float? SettleDelay => null;

    /// <summary>Whether a tap that passes the checks stops the target's own image from taking more taps.</summary>
    protected virtual bool DisarmsOnTap => false;

    public override void Init()
    {
        base.Init();
        GenerateSequence();
        if (IsDone)
        {
            m_Tweener.Complete();
        }
    }

    public virtual void GenerateSequence()
    {
        // The steps' events run in list order, whichever step ends, and only once in the target's life.
        m_Tweener = AnimationInfo
            .InsertAll(m_AnimInfos, Rotation, _ => m_AnimInfos.ElementAtOrDefault(index++)?.m_CallBack?.Invoke())
            .SetTarget(this)
            .SetEase(Ease.Linear)
            .OnComplete(CompleteTween)
            .OnRewind(FlipTween);
    }

    public override void CompleteTween()
    {
        base.CompleteTween();
        SettleAtEnd();
        OnEndCall?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!CheckItem(withChat: true) || !IsItsTurn)
        {
            return;
        }

        Running.PlaySound(m_animationSound);
        if (DisarmsOnTap)
        {
            GetComponent<Image>()?.RaycastTarget = false;
        }

        if (IsDone)
        {
            PlayBackwards();
            return;
        }

        if (SettleDelay is { } delay)
        {
            CallAfter(delay, Settle);
        }

        PlayForwards();
    }

    /// <summary>
    /// What the end of the steps does after the solved look: the items move and the value is stored, unless that waits for
    /// <see cref="SettleDelay"/> or was done before.
    /// </summary>
    protected virtual void SettleAtEnd()
    {
        if (SettleDelay == null && m_Value < 1)
        {
            Settle();
        }
    }

    /// <summary>Gives the items back, undoes the value, and plays the steps back to the start.</summary>
    protected void PlayBackwards()
    {
        Undo();
        m_Tweener.PlayBackwards();
    }

    /// <summary>Plays the steps; without any, the target completes at once.</summary>
    protected void PlayForwards()
    {
        m_BeforeAinmationShow?.Visiable();
        if (m_AnimInfos.Length > 0)
        {
            m_Tweener.PlayForward();
        }
        else
        {
            CompleteTween();
        }
    }
}

namespace Carrowick;

/// <summary>
/// A click target that plays tween steps, and plays them back at a second tap. Restoring it repeats its events.
/// </summary>
public class OperationAnimaion : OperationBase, IPointerClickHandler
{
    /// <summary>The steps; turns add to the present angle.</summary>
    public AnimationInfo[] m_AnimInfos = [];

    /// <summary>Made visible as the steps begin.</summary>
    public Image? m_BeforeAinmationShow;

    /// <summary>Heard at every tap that works.</summary>
    public SoundName m_animationSound;

    private Sequence m_Tweener = null!;
    private int index;

    /// <summary>Runs after every completion.</summary>
    public event Action? OnEndCall;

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
            .InsertAll(m_AnimInfos, RotateMode.Added, _ => m_AnimInfos.ElementAtOrDefault(index++)?.m_CallBack?.Invoke())
            .SetTarget(this)
            .SetEase(Ease.Linear)
            .OnComplete(CompleteTween)
            .OnRewind(FlipTween);
    }

    public override void CompleteTween()
    {
        base.CompleteTween();
        if (m_Value < 1)
        {
            Settle();
        }

        OnEndCall?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!CheckItem(withChat: true) || !IsItsTurn)
        {
            return;
        }

        SoundManager.Instance.PlayIfAny(m_animationSound);
        if (IsDone)
        {
            Undo();
            m_Tweener.PlayBackwards();
            return;
        }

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

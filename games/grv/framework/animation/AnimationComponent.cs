namespace GRV;

/// <summary>Tween steps in the completion sequence of the target on the same node.</summary>
public class AnimationComponent : GameBase
{
    /// <summary>With 0 the steps follow each other and turns add up. Otherwise each has its own start time and angle.</summary>
    public int m_SequenceType;

    /// <summary>The steps.</summary>
    public AnimComInfo[] m_AnimInfos = [];

    /// <summary>Fired at the end, and again whenever the solved target is restored.</summary>
    public EventTrigger? m_CompleteCall;

    private Sequence? m_Tweener;

    public Action? OnEndCall { get; set; }

    // Built once: turns are relative, so a second sequence would turn things further.
    private Sequence Tweener => m_Tweener ??= Build().SetTarget(this).SetAutoKill(false).Paused().OnComplete(CompleteTween);

    public AnimationComponent InitSequence()
    {
        _ = Tweener;
        return this;
    }

    public virtual void PlayTweener()
    {
        CanTouch = false;
        if (Tweener.IsComplete)
        {
            Tweener.Restart();
        }
        else
        {
            Tweener.PlayForward();
        }

        if (Tweener.Duration == 0)
        {
            Tweener.Complete();
        }
    }

    public virtual void SetComplete() => Tweener.Complete();

    public virtual void CompleteTween()
    {
        CanTouch = true;
        m_CompleteCall?.Invoke();
        OnEndCall?.Invoke();
        CanTouch = true;
    }

    protected virtual Sequence Build()
    {
        var steps = m_AnimInfos.Where(step => step.m_AnimType != AnimType.PunchRotate);
        if (m_SequenceType != 0)
        {
            return AnimationInfo.InsertAll(steps, RotateMode.Beyond360, step => step.m_CallBack?.Invoke());
        }

        var sequence = Tweens.Sequence();
        foreach (var step in steps)
        {
            sequence.Append(step.CreateTween(RotateMode.Added)).AppendCallback(() => step.m_CallBack?.Invoke());
        }

        return sequence;
    }
}

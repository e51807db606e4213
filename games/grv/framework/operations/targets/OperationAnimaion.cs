namespace GRV;

/// <summary>A two-way target, such as a drawer: a tap plays its steps, and the next plays them backwards.</summary>
public class OperationAnimaion : OperationItem
{
    /// <summary>The steps, each at its own start time. Scaling and fading a group are not among them.</summary>
    public AnimationInfo[] m_AnimInfos = [];

    /// <summary>Left for the templates: every one of these targets plays backwards.</summary>
    public bool m_CanRewind;

    /// <summary>Appears as the steps begin.</summary>
    public Image? m_BeforeAinmationShow;

    private Sequence? m_Tweener;

    /// <summary>How many steps have ended, both ways, since the day was built.</summary>
    public int index { get; private set; }

    /// <summary>Runs as the completion sequence starts.</summary>
    public Action? OnEndCall { get; set; }

    private IEnumerable<AnimationInfo> PlayableSteps => m_AnimInfos.Where(step => step.m_AnimType <= AnimType.Fade);

    public override void Init()
    {
        base.Init();
        m_Tweener ??= GenerateSequence();
        if (IsDone)
        {
            m_Tweener.Complete(Callbacks.None);
        }
    }

    public override void CompleteTween(Action? callback)
    {
        base.CompleteTween(callback);
        OnEndCall?.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsNeedItemSelect())
        {
            return;
        }

        if (IsDone)
        {
            Undo();
            return;
        }

        m_BeforeAinmationShow?.Visiable();
        if (m_AnimInfos.Length > 0)
        {
            m_Tweener!.PlayForward();
        }
        else
        {
            DoCompleteTween();
        }
    }

    protected virtual Sequence GenerateSequence() => AnimationInfo
        .InsertAll(PlayableSteps, RotateMode.Shortest, StepEnded)
        .SetTarget(this)
        .OnComplete(DoCompleteTween)
        .OnRewind(FlipTween);

    private void StepEnded(AnimationInfo step)
    {
        step.m_CallBack?.Invoke();
        index++;
    }

    private void Undo()
    {
        GetDeleteItem();
        m_Value = 0;
        if (m_AnimInfos.Length > 0)
        {
            m_Tweener!.PlayBackwards();
        }
        else
        {
            FlipTween();
        }
    }
}

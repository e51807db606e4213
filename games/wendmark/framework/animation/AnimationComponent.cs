namespace Wendmark;

/// <summary>
/// Tween steps that a template lists, played as one sequence with a sound while every touch waits, and reported at their
/// end. Turns go to the angles given, the whole way round; scales, sizes, colours and fills are not steps of this script.
/// </summary>
public class AnimationComponent : GameBase
{
    private static readonly AnimType[] Scripted = [AnimType.Move, AnimType.PunchRotate, AnimType.Rotate, AnimType.Jump, AnimType.Fade];

    /// <summary>Heard as the steps begin.</summary>
    [Names(ContentKind.Sound)] public string m_AnimSound = "";

    /// <summary>0 plays the steps one after another; any other value starts each at its own delay.</summary>
    public int m_SequenceType;

    public AnimationInfo[] m_AnimInfos = [];

    /// <summary>Runs at the end.</summary>
    public EventTrigger? m_CompleteCall;

    private int index;

    /// <summary>Runs at the end, after <see cref="m_CompleteCall"/>.</summary>
    public Action? OnEndCall { get; set; }

    public Sequence? m_Tweener { get; private set; }

    private IEnumerable<AnimationInfo> Steps => m_AnimInfos.Where(step => Scripted.Contains(step.m_AnimType));

    public AnimationComponent InitSequence()
    {
        m_Tweener = m_SequenceType == 0 ? Appended() : Inserted();
        m_Tweener.SetTarget(this).OnComplete(CompleteTween);
        return this;
    }

    public void Init() => InitSequence();

    public void PlayTweener()
    {
        if (m_AnimInfos.Length == 0)
        {
            CompleteTween();
            return;
        }

        TemplateGame.Current.PlaySound(m_AnimSound);
        CanTouch = false;
        m_Tweener?.PlayForward();
    }

    /// <summary>Every step at its end at once, and then what the end runs.</summary>
    public void SetComplete() => m_Tweener?.Complete();

    public void CompleteTween()
    {
        CanTouch = true;
        m_CompleteCall?.Invoke();
        OnEndCall?.Invoke();
    }

    private Sequence Appended()
    {
        var sequence = Tweens.Sequence().SetAutoKill(false).Paused();
        foreach (var step in Steps)
        {
            sequence.Append(step.CreateTween(RotateMode.Beyond360));
            if (step.m_CallBack is { } calls)
            {
                sequence.AppendCallback(calls.Invoke);
            }
        }

        return sequence;
    }

    // The calls follow the order in which steps end, by a count that the component keeps for its life.
    private Sequence Inserted() =>
        AnimationInfo.InsertAll(Steps, RotateMode.Beyond360, _ => m_AnimInfos.ElementAtOrDefault(index++)?.m_CallBack?.Invoke());
}

namespace GRV;

/// <summary>Something in a scene that completes in a fixed sequence: talk, change the look, animate, talk, finish.</summary>
public abstract class SequenceTarget : GameBase
{
    /// <summary>Initialised after this one's look has been restored.</summary>
    public GameBase[] m_AfterInit = [];

    /// <summary>The progress key.</summary>
    public string m_OperationName = "";

    /// <summary>Taken out of the bag.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>Fade out and in.</summary>
    public Image[] m_HideImages = [], m_ShowImages = [];

    /// <summary>Start and stop taking taps.</summary>
    public Image[] m_RayCastTrueImages = [], m_RayCastFalseImages = [];

    /// <summary>Appear and vanish at once.</summary>
    public Image[] m_VisiableImages = [], m_InVisiableImages = [];

    /// <summary>Are switched on and off.</summary>
    public Node[] m_ObjActiveTrue = [], m_ObjActiveFalse = [];

    /// <summary>Whether the look changes before the animation, and not after it.</summary>
    public bool isTweenFirstRun;

    /// <summary>Played first and last.</summary>
    [Names(ContentKind.Paragraph)] public string m_BeforChat = "", m_EndChat = "";

    /// <summary>Played in place of the plain dialogues.</summary>
    public OperChat? m_BeforOperChat, m_EndOperChat;

    /// <summary>Fired at the end. It is not fired again when the day is reopened.</summary>
    public EventTrigger? m_CompleteCall;

    protected AnimationComponent? m_AnimCom => GetComponent<AnimationComponent>();

    protected virtual SceneAnimComponent? m_SceneAnimCom => null;

    protected abstract bool SavesChats { get; }

    private Look Look => new(
        m_HideImages, m_ShowImages, m_RayCastTrueImages, m_RayCastFalseImages,
        m_ObjActiveTrue, m_ObjActiveFalse, m_VisiableImages, m_InVisiableImages);

    /// <summary>Runs the sequence, with taps on the day blocked.</summary>
    public virtual void CompleteTween(Action? callback)
    {
        CanTouch = false;
        RunBeforChat(() => Animate(() => RunEndChat(() => CompleteEnd(callback))));
    }

    /// <summary>Shows the solved look at once.</summary>
    public virtual void Complete() => Look.Restore(this);

    /// <summary>The sequence's last step.</summary>
    public abstract void CompleteEnd(Action? callback);

    /// <summary>Fades back to the unsolved look. Nothing is saved.</summary>
    public virtual void FlipTween() => Look.Reversed.FadeIn(this);

    /// <summary>Fades to the solved look.</summary>
    public void RunTween() => Look.FadeIn(this);

    private void RunBeforChat(Action next) => Talk(m_BeforOperChat, m_BeforChat, next);

    private void RunEndChat(Action next) => Talk(m_EndOperChat, m_EndChat, next);

    private void Talk(OperChat? script, string paragraphId, Action next)
    {
        if (script != null)
        {
            OperChatRun(script, next);
        }
        else
        {
            ChatRun(paragraphId, next, SavesChats);
        }
    }

    private void Animate(Action next)
    {
        if (!isTweenFirstRun)
        {
            PlayClip(() => PlaySteps(() => ChangeLook(next)));
        }
        else if (m_AnimCom != null)
        {
            ChangeLook(() => PlaySteps(next));
        }
        else
        {
            ChangeLook(() => PlayClip(next));
        }
    }

    private void ChangeLook(Action next)
    {
        RunTween();
        DelayAction(0, next);
    }

    private void PlaySteps(Action next)
    {
        if (m_AnimCom is { } steps)
        {
            steps.OnEndCall = next;
            steps.PlayTweener();
        }
        else
        {
            next();
        }
    }

    private void PlayClip(Action next)
    {
        if (m_SceneAnimCom is { } clip)
        {
            clip.PlayAnim(next);
        }
        else
        {
            next();
        }
    }
}

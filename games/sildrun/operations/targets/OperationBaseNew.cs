namespace Game02;

/// <summary>
/// A click target driven by its lists: items to give and take, images to fade, show, hide or arm, nodes to switch, a
/// paragraph, a top text and events. It registers itself with the level that is being made.
/// </summary>
public abstract class OperationBaseNew : OperationBase
{
    private const float TweenEventDelay = 0.1f;

    /// <summary>Heard when the solved look is restored.</summary>
    public SoundName m_soundName;

    /// <summary>Shown at the top without the needed item.</summary>
    [Names(ContentKind.Paragraph)] public string m_FailedChatTextId = "";

    /// <summary>Whether that paragraph is marked watched, so that it plays once.</summary>
    public bool m_isRepetitionFailedChat;

    /// <summary>Switched on when done.</summary>
    public Node[] m_ActiveTure = [];

    /// <summary>Switched off when done.</summary>
    public Node[] m_ActiveFalse = [];

    /// <summary>Played when done.</summary>
    [Names(ContentKind.Paragraph)] public string m_DramaTextId = "";

    /// <summary>Shown at the top when done, if <see cref="m_finishOperaionName"/> is set too.</summary>
    [Names(ContentKind.Text)] public string m_finishTopTextId = "";

    public string m_finishOperaionName = "";

    /// <summary>Raised by the restore.</summary>
    public EventTrigger? m_EventTriggerComplete;

    /// <summary>Raised shortly after the first completion in play.</summary>
    public EventTrigger? m_EventTriggerCompleteTween;

    /// <summary>Raised once the paragraph of completion has been played.</summary>
    public EventTrigger? m_EventChatComplete;

    private SolvedLook Look => LookWith(m_ActiveTure, m_ActiveFalse, [], []);

    public override void Init()
    {
        if (m_Value == 1)
        {
            Complete(0);
        }
    }

    public override void CompleteTween()
    {
        ActivateShownImages();
        Look.Play();
        if (m_Value < 1)
        {
            CallAfter(TweenEventDelay, () => m_EventTriggerCompleteTween?.Invoke());
        }

        if (m_DramaTextId != "")
        {
            Window_Chat.ChargeStartChat(m_DramaTextId, save: true);
            Window_Chat.SetFinishCallBack(() => m_EventChatComplete?.Invoke());
        }

        if (m_finishOperaionName != "" && m_finishTopTextId != "")
        {
            ShowTop(m_finishTopTextId);
        }
    }

    public override void Complete(int type)
    {
        ActivateShownImages();
        Look.Restore();
        m_EventTriggerComplete?.Invoke();
        PlaySound(m_soundName);
    }

    public override void FlipTween() => Look.Reversed().Play();

    public void CompleteShowChat()
    {
    }

    protected override void OnCreate() => MissionManagerEx.Instance.m_OperationsNew.Add(this);

    protected bool NeededItemSelected => m_NeedSelectItemName == "" || Bag.IsSelect(m_NeedSelectItemName);

    protected void Give(IEnumerable<string> items)
    {
        foreach (var item in items)
        {
            Bag.Give(item);
        }
    }

    protected void Take(IEnumerable<string> items)
    {
        foreach (var item in items)
        {
            Bag.DeleteItem(item);
        }
    }
}

/// <summary>A toggle: a tap does it, the next undoes it, giving back what it took.</summary>
public class OperationGetSet : OperationBaseNew, IPointerClickHandler
{
    /// <summary>Whether the value is stored before the completion plays, so that a tap meanwhile no longer undoes it.</summary>
    protected virtual bool StoresBeforeLook => true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_Value == 1)
        {
            Take(m_GetItemNames);
            Give(m_DeleteItemNames);
            m_Value = 0;
            FlipTween();
            return;
        }

        if (!NeededItemSelected)
        {
            ShowTop(m_FailedTopTextId);
            return;
        }

        Give(m_GetItemNames);
        Take(m_DeleteItemNames);
        if (StoresBeforeLook)
        {
            m_Value = 1;
            CompleteTween();
            return;
        }

        CompleteTween();
        m_Value = 1;
    }
}

/// <summary>One way: a tap with the needed item does it. It stays tappable unless its own lists disarm it.</summary>
public class OperationItem : OperationBaseNew, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (NeededItemSelected)
        {
            Give(m_GetItemNames);
            Take(m_DeleteItemNames);
            CompleteTween();
            m_Value = 1;
            return;
        }

        ShowTop(m_FailedTopTextId);
        if (m_FailedChatTextId != "")
        {
            Window_Chat.ChargeStartChat(m_FailedChatTextId, m_isRepetitionFailedChat);
        }
    }
}

/// <summary>Plays its steps at a tap, and plays them back at the next, taking back what it gave.</summary>
public class OperationAnimaion : OperationBaseNew, IPointerClickHandler
{
    /// <summary>The steps.</summary>
    public AnimationInfo[] m_AnimInfos = [];

    public bool m_CanRewind;

    /// <summary>Made visible as the steps begin.</summary>
    public Image? m_BeforeAinmationShow;

    private Sequence m_Tweener = null!;
    private int index;

    public override void Init()
    {
        base.Init();
        GenerateSequence();
        if (m_Value == 1)
        {
            m_Tweener.Complete();
        }
    }

    /// <summary>The n-th step to end raises the event of the n-th step; the count stops at the last.</summary>
    public virtual void GenerateSequence() => m_Tweener = AnimationInfo
        .InsertAll(m_AnimInfos, RotateMode.Shortest, RaiseNextStep)
        .SetTarget(this)
        .OnComplete(CompleteTween)
        .OnRewind(FlipTween);

    public override void CompleteTween()
    {
        base.CompleteTween();
        if (m_Value < 1)
        {
            Give(m_GetItemNames);
            Take(m_DeleteItemNames);
            m_Value = 1;
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!NeededItemSelected)
        {
            ShowTop(m_FailedTopTextId);
            return;
        }

        if (m_Value == 1)
        {
            Take(m_GetItemNames);
            Give(m_DeleteItemNames);
            m_Value = 0;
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

    public void playKillSound()
    {
    }

    public void playSoundEffect(SoundName sound)
    {
    }

    private void RaiseNextStep(AnimationInfo step)
    {
        if (index < m_AnimInfos.Length)
        {
            m_AnimInfos[index].m_CallBack?.Invoke();
            index++;
        }
    }
}

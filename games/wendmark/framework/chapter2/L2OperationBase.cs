namespace Wendmark;

/// <summary>
/// A chapter-two click target: its state lives in the chapter's store, and it may speak before its animation and after
/// its look.
/// </summary>
public abstract class L2OperationBase : LookHolder
{
    public string m_OperationName = "";

    /// <summary>Played at the first tap only.</summary>
    [Names(ContentKind.Paragraph)] public string m_FirstClickChatID = "";

    [Names(ContentKind.Item)] public string m_NeedSelectItemName = "";

    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>A step of the chapter's store that must be done first, and the text when it is not.</summary>
    public string m_NeedOperationOK = "";

    [Names(ContentKind.Text)] public string m_FailedTopTextId2 = "";

    [Names(ContentKind.GivenItem)] public string[] m_GetItemNames = [];

    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    public Node[] m_ObjActiveTrue = [];

    public Node[] m_ObjActiveFalse = [];

    /// <summary>Played before the animation, and after the look.</summary>
    [Names(ContentKind.Paragraph)] public string m_BeforAnimaChat = "";

    [Names(ContentKind.Paragraph)] public string m_EndChat = "";

    public EventTrigger? m_CompleteCall;

    [Names(ContentKind.Sound)] public string m_SoundName = "";

    public AnimationComponent? m_AnimCom { get; private set; }

    public int m_Value
    {
        get => DataMgr.GetInt(m_OperationName, 0);
        set => DataMgr.SaveInt(m_OperationName, value);
    }

    public bool IsDone => DataMgr.IsDo(m_OperationName);

    protected static ITemplateGame Running => TemplateGame.Current;

    private SolvedLook Look => LookWith(m_ObjActiveTrue, m_ObjActiveFalse, [], []);

    public virtual void Init()
    {
        m_AnimCom = GetComponent<AnimationComponent>()?.InitSequence();
        if (m_Value == 1)
        {
            Complete(1);
            m_AnimCom?.SetComplete();
        }
    }

    /// <summary>The sound, the paragraph before, the animation, the look, and the paragraph after.</summary>
    public virtual void CompleteTween()
    {
        Running.PlaySound(m_SoundName);
        ChatThen.Run(m_BeforAnimaChat, () =>
        {
            if (m_AnimCom is { } animation)
            {
                animation.OnEndCall = CompleteTween1;
                animation.PlayTweener();
            }
            else
            {
                CompleteTween1();
            }
        });
    }

    public void CompleteTween1()
    {
        Array.ForEach(m_ShowImages, image => image.OrNull()?.Node.SetActive(true));
        Look.Play();
        ChatThen.Run(m_EndChat, () => m_CompleteCall?.Invoke());
    }

    /// <summary>The finished look at once; type 0 also runs the completion event.</summary>
    public virtual void Complete(int type)
    {
        Array.ForEach(m_ShowImages, image => image.OrNull()?.Node.SetActive(true));
        Look.Restore();
        if (type == 0)
        {
            m_CompleteCall?.Invoke();
        }
    }

    public virtual void FlipTween() => Look.Reversed().Play();
}

/// <summary>A chapter-two target that a tap completes, with its item and its earlier step.</summary>
public class L2OperationItem : L2OperationBase, IPointerClickHandler
{
    /// <summary>What the group that holds it runs when it completes.</summary>
    public Action? completeAction { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (m_FirstClickChatID == "" || DataMgr.IsChatDo(m_FirstClickChatID))
        {
            NextSetp1();
        }
        else
        {
            ChatThen.Run(m_FirstClickChatID, NextSetp1);
        }
    }

    public void NextSetp1()
    {
        var hasItem = m_NeedSelectItemName == "" || Running.Bag.IsSelect(m_NeedSelectItemName);
        var inTurn = m_NeedOperationOK == "" || DataMgr.IsDo(m_NeedOperationOK);
        if (!hasItem && m_FailedTopTextId != "")
        {
            Running.ShowTop(m_FailedTopTextId);
        }
        else if (!inTurn || !hasItem)
        {
            ShowIfDue(!inTurn);
        }
        else
        {
            Array.ForEach(m_GetItemNames, Running.Bag.Give);
            Array.ForEach(m_DeleteItemNames, Running.Bag.DeleteItem);
            CompleteTween();
            m_Value = 1;
            completeAction?.Invoke();
        }
    }

    private void ShowIfDue(bool due)
    {
        if (due)
        {
            Running.ShowTop(m_FailedTopTextId2);
        }
    }
}

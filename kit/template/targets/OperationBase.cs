namespace Velmora.Kit;

/// <summary>A click target: what it needs, what it gives, and how the scene looks afterwards.</summary>
public abstract class OperationBase : LookHolder
{
    /// <summary>The progress key that holds its value.</summary>
    public string m_OperationName = "";

    /// <summary>A second key that gets the same value.</summary>
    public string m_SaveOtherOperationName = "";

    /// <summary>A key that is undone when this target is done.</summary>
    public string m_DeleteOperationName = "";

    /// <summary>A progress flag that must be set first.</summary>
    public string m_lastOperationName = "";

    /// <summary>The item that must be selected.</summary>
    [Names(ContentKind.Item)] public string m_NeedSelectItemName = "";

    /// <summary>Shown at the top without that item.</summary>
    [Names(ContentKind.Text)] public string m_FailedTopTextId = "";

    /// <summary>Played without that item.</summary>
    [Names(ContentKind.Paragraph)] public string m_FailedChatId = "";

    /// <summary>Shown at the top for the one wrong item below.</summary>
    [Names(ContentKind.Text)] public string m_assignFailedTopId = "";

    /// <summary>A wrong item that has an answer of its own.</summary>
    [Names(ContentKind.Item)] public string m_assignFailedSelectItemName = "";

    /// <summary>Played for that wrong item.</summary>
    [Names(ContentKind.Paragraph)] public string m_assignFailedChatId = "";

    /// <summary>Shown at the top when some other item is selected than the one needed; none when empty.</summary>
    [Names(ContentKind.Text)] public string m_bagNotChooseItemTipId = "";

    /// <summary>Whether the dialogue without the needed item is remembered as seen.</summary>
    public bool m_failedIsSave;

    /// <summary>Given when done.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemNames = [];

    /// <summary>Taken when done.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>Once this key is done, <see cref="m_DeleteItemName"/> is taken too.</summary>
    public string m_DeleteItemOperationName = "";

    [Names(ContentKind.Item)] public string m_DeleteItemName = "";

    /// <summary>Keys that, once done, have <see cref="m_DeleteOtherItemName"/> taken too.</summary>
    public string[] m_DeleteItemOperationNames = [];

    [Names(ContentKind.Item)] public string[] m_DeleteOtherItemName = [];

    /// <summary>Switched on when done.</summary>
    public Node[] m_ObjActiveTrue = [];

    /// <summary>Switched off when done. A target that stays tappable gives its items again.</summary>
    public Node[] m_ObjActiveFalse = [];

    /// <summary>Played when done.</summary>
    [Names(ContentKind.Paragraph)] public string m_EndChat = "";

    /// <summary>Played when done if that dialogue does not start.</summary>
    [Names(ContentKind.Paragraph)] public string m_EndChat2 = "";

    /// <summary>Whether those dialogues are remembered as seen.</summary>
    public bool m_isSaveChat = true;

    /// <summary>Shown at the top when done.</summary>
    [Names(ContentKind.Text)] public string m_EndTopId = "";

    /// <summary>Keys stored as done when done.</summary>
    public string[] m_completeSaveOperationName = [];

    /// <summary>Keys undone when done.</summary>
    public string[] m_completeDeleteOperationName = [];

    /// <summary>Runs after that dialogue.</summary>
    public EventTrigger? m_EndChatCompleteCall;

    /// <summary>Runs when done.</summary>
    public EventTrigger? m_CompleteCall;

    /// <summary>Faded in when done; restored only where the game says so.</summary>
    public Text[] m_ShowText = [];

    /// <summary>Faded out when done; restored only where the game says so.</summary>
    public Text[] m_HideText = [];

    /// <summary>Heard when done.</summary>
    [Names(ContentKind.Sound)] public string m_beginSound = "";

    /// <summary>1 when done; it lives in the saved progress.</summary>
    public int m_Value
    {
        get => Running.Progress.GetMissionData(m_OperationName, 0);
        set
        {
            Running.Progress.SaveMissionData(m_OperationName, value);
            if (m_SaveOtherOperationName != "")
            {
                Running.Progress.SaveMissionData(m_SaveOtherOperationName, value);
            }
        }
    }

    public bool IsDone => m_Value == 1;

    protected static ITemplateGame Running => TemplateGame.Current;

    protected bool HasNeededItem => m_NeedSelectItemName == "" || Running.Bag.IsSelect(m_NeedSelectItemName);

    protected bool IsItsTurn => Running.Progress.IsMet(m_lastOperationName);

    /// <summary>Whether each item given is also named at the top, for a bag that does not say so itself.</summary>
    protected virtual bool CaptionsGivenItems => false;

    /// <summary>Whether <see cref="Init"/> has run, so that a room that finds it again leaves it.</summary>
    public bool isInit { get; private set; }

    public virtual void Init()
    {
        isInit = true;
        if (IsDone)
        {
            Complete(1);
        }
    }

    /// <summary>Plays the solved look and everything that follows from it.</summary>
    public virtual void CompleteTween()
    {
        Running.PlaySound(m_beginSound);
        ActivateShownImages();
        LookWith(m_ObjActiveTrue, m_ObjActiveFalse, m_ShowText, m_HideText).Play();
        Array.ForEach(m_completeSaveOperationName, key => SaveIfNamed(key, 1));
        Array.ForEach(m_completeDeleteOperationName, key => SaveIfNamed(key, 0));
        if (!StartEndChat(m_EndChat))
        {
            StartEndChat(m_EndChat2);
        }

        Running.ShowTop(m_EndTopId);
        m_CompleteCall?.Invoke();
        if (m_DeleteOperationName != "")
        {
            Running.Progress.SaveMissionData(m_DeleteOperationName, 0);
        }
    }

    /// <summary>Applies the solved look at once. Type 0 also raises the completion event; type 1 only restores.</summary>
    public virtual void Complete(int type)
    {
        ActivateShownImages();
        var restoresTexts = Running.RestoresDoneTexts;
        LookWith(m_ObjActiveTrue, m_ObjActiveFalse, restoresTexts ? m_ShowText : [], restoresTexts ? m_HideText : []).Restore();
        if (type == 0)
        {
            m_CompleteCall?.Invoke();
        }
    }

    public virtual void FlipTween() => LookWith(m_ObjActiveTrue, m_ObjActiveFalse, [], []).Reversed().Play();

    /// <summary>Gives and takes the items, and stores the target as done.</summary>
    protected void Settle()
    {
        Exchange(give: m_GetItemNames, take: m_DeleteItemNames);
        m_Value = 1;
    }

    /// <summary>Gives, then takes, each list in its order.</summary>
    protected void Exchange(IEnumerable<string> give, IEnumerable<string> take)
    {
        foreach (var item in give)
        {
            Running.Bag.Give(item);
            if (CaptionsGivenItems)
            {
                Running.ShowTop(item);
            }
        }

        foreach (var item in take)
        {
            Running.Bag.DeleteItem(item);
        }
    }

    /// <summary>
    /// Takes the items that wait for other steps: the one of <see cref="m_DeleteItemOperationName"/>, and the others once any
    /// (or, with <paramref name="everyKey"/>, every) named key of <see cref="m_DeleteItemOperationNames"/> is done.
    /// </summary>
    protected void TakeWhenDone(bool everyKey)
    {
        if (m_DeleteItemOperationName != "" && Running.Progress.GetOpreationData(m_DeleteItemOperationName))
        {
            Running.Bag.DeleteItem(m_DeleteItemName);
        }

        var keys = m_DeleteItemOperationNames.Where(key => key != "").ToList();
        var done = everyKey ? keys.All(Running.Progress.GetOpreationData) : keys.Exists(Running.Progress.GetOpreationData);
        if (done)
        {
            Array.ForEach(m_DeleteOtherItemName, Running.Bag.DeleteItem);
        }
    }

    /// <summary>
    /// Answers a tap without the needed item: its dialogue if that starts, otherwise a text, the one for a wrong item when
    /// some item is selected.
    /// </summary>
    protected void RefuseMissingItem()
    {
        if (m_FailedChatId != "" && Running.StartChat(m_FailedChatId, m_failedIsSave))
        {
            return;
        }

        var wrongItem = m_bagNotChooseItemTipId != "" && Running.Bag.IsSelectItem();
        Running.ShowTop(wrongItem ? m_bagNotChooseItemTipId : m_FailedTopTextId);
    }

    /// <summary>
    /// Answers a tap that lacks its item, or comes before its earlier step (with the text, then the dialogue, not
    /// remembered); false when the tap may go on.
    /// </summary>
    protected bool RefuseTap(bool hasItem)
    {
        if (!hasItem)
        {
            RefuseMissingItem();
            return true;
        }

        if (IsItsTurn)
        {
            return false;
        }

        Running.ShowTop(m_FailedTopTextId);
        Running.StartChat(m_FailedChatId, save: false);
        return true;
    }

    /// <summary>Answers a tap with the one wrong item that has an answer of its own; false when there is none.</summary>
    protected bool RefuseAssignedItem()
    {
        if (m_assignFailedSelectItemName == "" || !Running.Bag.IsSelect(m_assignFailedSelectItemName))
        {
            return false;
        }

        if (m_assignFailedChatId != "")
        {
            Running.StartChat(m_assignFailedChatId, save: false);
            return true;
        }

        Running.ShowTop(m_assignFailedTopId);
        return m_assignFailedTopId != "";
    }

    /// <summary>Shows the one wrong item's text, if it is selected and has one; false otherwise.</summary>
    protected bool RefuseAssignedTop()
    {
        var refused = m_assignFailedSelectItemName != "" && m_assignFailedTopId != "" && Running.Bag.IsSelect(m_assignFailedSelectItemName);
        if (refused)
        {
            Running.ShowTop(m_assignFailedTopId);
        }

        return refused;
    }

    /// <summary>The reverse of <see cref="Settle"/>.</summary>
    protected void Undo()
    {
        Array.ForEach(m_GetItemNames, Running.Bag.DeleteItem);
        Exchange(give: m_DeleteItemNames, take: []);
        m_Value = 0;
    }

    /// <summary>Whether the needed item is selected; if not, says so at the top and, if asked, in a dialogue.</summary>
    protected bool CheckItem(bool withChat = false)
    {
        if (HasNeededItem)
        {
            return true;
        }

        Running.ShowTop(m_FailedTopTextId);
        if (withChat)
        {
            Running.StartChat(m_FailedChatId, save: false);
        }

        return false;
    }

    private bool StartEndChat(string paragraphId) =>
        paragraphId != "" && Running.StartChat(paragraphId, m_isSaveChat, () => m_EndChatCompleteCall?.Invoke());

    private static void SaveIfNamed(string key, int value)
    {
        if (key != "")
        {
            Running.Progress.SaveMissionData(key, value);
        }
    }

    /// <summary>Switches on the nodes of the images to fade in, which a template may leave off until then.</summary>
    protected void ActivateShownImages() => Array.ForEach(m_ShowImages, image => image.OrNull()?.Node.SetActive(true));
}

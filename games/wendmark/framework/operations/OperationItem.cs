namespace Wendmark;

/// <summary>
/// Uses the selected item on something. Answers a wrong item first, then a missing one, then an earlier step not yet done;
/// a tap that passes stores its value before its look plays, and a done target that still takes taps repeats.
/// </summary>
public class OperationItem : ItemTarget
{
    /// <summary>Further wrong items, each with its own top text at the same place in the next list.</summary>
    [Names(ContentKind.Item)] public string[] m_assignFailedSelectOtherItemName = [];

    [Names(ContentKind.Text)] public string[] m_assignFailedSelectOtherTopId = [];

    public OperationItem() => m_bagNotChooseItemTipId = WrongItem.TextId;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (RefuseAssignedItem() || RefuseOtherItem())
        {
            return;
        }

        if (!HasNeededItem)
        {
            RefuseMissingItem();
        }
        else if (!IsItsTurn)
        {
            Running.ShowTop(m_FailedTopTextId);
            Running.StartChat(m_FailedChatId, save: false);
        }
        else
        {
            Succeed();
        }
    }

    /// <summary>The items move, the value is stored, then the look plays.</summary>
    protected virtual void Succeed()
    {
        Settle();
        TakeWhenDone(everyKey: false);
        CompleteTween();
    }

    private bool RefuseOtherItem()
    {
        foreach (var (index, item) in m_assignFailedSelectOtherItemName.Index())
        {
            if (Running.Bag.IsSelect(item) && m_assignFailedSelectOtherTopId.ElementAtOrDefault(index) is { Length: > 0 } top)
            {
                Running.ShowTop(top);
                return true;
            }
        }

        return false;
    }
}

/// <summary>An item target that stays hidden until another step is done.</summary>
public class OperationActiveItem : OperationItem
{
    /// <summary>The step that makes it show.</summary>
    public string m_completeOperationNameShow = "";

    public override void Init()
    {
        base.Init();
        if (!IsDone && m_completeOperationNameShow != "")
        {
            Node.SetActive(Running.Progress.GetOpreationData(m_completeOperationNameShow));
        }
    }
}

/// <summary>An item target that either of two items opens, each taking its own list.</summary>
public class OperationItemForTwo : OperationItem
{
    [Names(ContentKind.Item)] public string m_NeedSelectItemName2 = "";

    /// <summary>Taken when the second item did it.</summary>
    [Names(ContentKind.Item)] public string[] m_DeleteItemNames2 = [];

    private bool HasEitherItem =>
        m_NeedSelectItemName == "" || m_NeedSelectItemName2 == ""
        || Running.Bag.IsSelect(m_NeedSelectItemName) || Running.Bag.IsSelect(m_NeedSelectItemName2);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (RefuseAssignedItem())
        {
            return;
        }

        if (!HasEitherItem)
        {
            RefuseMissingItem();
        }
        else if (!IsItsTurn)
        {
            Running.ShowTop(m_FailedTopTextId);
            Running.StartChat(m_FailedChatId, save: false);
        }
        else
        {
            Succeed();
        }
    }

    protected override void Succeed()
    {
        var first = m_NeedSelectItemName != "" && Running.Bag.IsSelect(m_NeedSelectItemName);
        var second = m_NeedSelectItemName2 != "" && Running.Bag.IsSelect(m_NeedSelectItemName2);
        Exchange(give: [], take: first ? m_DeleteItemNames : []);
        Exchange(give: m_GetItemNames, take: second ? m_DeleteItemNames2 : []);
        if (m_DeleteItemOperationName != "" && Running.Progress.GetOpreationData(m_DeleteItemOperationName))
        {
            Running.Bag.DeleteItem(m_DeleteItemName);
        }

        m_Value = 1;
        CompleteTween();
    }
}

/// <summary>The text that a target shows when another item is selected than the one it needs.</summary>
internal static class WrongItem
{
    public const string TextId = "632";
}

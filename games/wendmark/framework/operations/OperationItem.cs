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

    /// <summary>Whether the tap has what it needs selected.</summary>
    protected virtual bool HasItems => HasNeededItem;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!RefuseAssignedItem() && !RefuseOtherItem() && !RefuseTap(HasItems))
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

    /// <summary>Answers one of the further wrong items; false when none is selected.</summary>
    protected virtual bool RefuseOtherItem()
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

    protected override bool HasItems =>
        m_NeedSelectItemName == "" || m_NeedSelectItemName2 == "" || IsSelected(m_NeedSelectItemName) || IsSelected(m_NeedSelectItemName2);

    protected override bool RefuseOtherItem() => false;

    protected override void Succeed()
    {
        var takes = IsSelected(m_NeedSelectItemName) ? m_DeleteItemNames : [];
        var secondTakes = IsSelected(m_NeedSelectItemName2) ? m_DeleteItemNames2 : [];
        Exchange(give: m_GetItemNames, take: [.. takes, .. secondTakes]);
        if (m_DeleteItemOperationName != "" && Running.Progress.GetOpreationData(m_DeleteItemOperationName))
        {
            Running.Bag.DeleteItem(m_DeleteItemName);
        }

        m_Value = 1;
        CompleteTween();
    }

    private static bool IsSelected(string item) => item != "" && Running.Bag.IsSelect(item);
}

/// <summary>The text that a target shows when another item is selected than the one it needs.</summary>
internal static class WrongItem
{
    public const string TextId = "632";
}

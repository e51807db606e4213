namespace GRV;

/// <summary>One thing to tap that takes several items in any order, each through a member target.</summary>
public class OperationItemGroup : OperationItem
{
    /// <summary>The members, each naming its item.</summary>
    public OperationBase[] m_Operations = [];

    /// <summary>Fired when the last member is done.</summary>
    public EventTrigger? m_ItemsCompleteCall;

    /// <summary>An item that is refused.</summary>
    [Names(ContentKind.Item)] public string m_SelectItemName = "";

    /// <summary>Shown for that item.</summary>
    [Names(ContentKind.Text)] public string m_SelectItemTipID = "";

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsDone)
        {
            TakeItem();
        }
    }

    public void CheckItemComplete()
    {
        if (m_Operations.All(member => member.IsDone))
        {
            RunCompleteTween();
        }
    }

    public void RunCompleteTween()
    {
        if (!IsDone && IsNeedItemSelect())
        {
            m_ItemsCompleteCall?.Invoke();
            DoCompleteTween();
        }
    }

    protected void TakeItem()
    {
        var pending = m_Operations.Where(member => !member.IsDone).ToList();
        var chosen = pending.FindLast(member => Bag.IsSelect(member.m_NeedSelectItem.m_NeedSelectItemName));
        if (Bag.IsSelect(m_SelectItemName))
        {
            ShowTip(m_SelectItemTipID);
        }
        else if (chosen != null)
        {
            chosen.CompleteTween(CheckItemComplete);
        }
        else if (pending.Count == 0)
        {
            RunCompleteTween();
        }
        else
        {
            pending[0].IsNeedItemSelect();
        }
    }
}

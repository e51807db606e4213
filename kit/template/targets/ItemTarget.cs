namespace Velmora.Kit;

/// <summary>The usual click target: it may need an item and an earlier step.</summary>
public abstract class ItemTarget : OperationBase, IPointerClickHandler
{
    /// <summary>Whether a tap is heard before anything is checked.</summary>
    protected virtual bool ClicksOnTap => true;

    /// <summary>Whether the value is stored before the solved look plays, so that the look sees the target done.</summary>
    protected virtual bool SavesBeforeLook => true;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (ClicksOnTap)
        {
            Running.PlayClick();
        }

        if (m_assignFailedTopId != "" && Running.Bag.IsSelect(m_assignFailedSelectItemName))
        {
            Running.ShowTop(m_assignFailedTopId);
        }
        else if (CheckItem(withChat: true) && IsItsTurn)
        {
            SettleAndPlay();
        }
    }

    private void SettleAndPlay()
    {
        if (SavesBeforeLook)
        {
            Settle();
            CompleteTween();
            return;
        }

        Exchange(give: m_GetItemNames, take: m_DeleteItemNames);
        CompleteTween();
        m_Value = 1;
    }
}

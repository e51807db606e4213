namespace Carrowick;

/// <summary>The usual click target: it may need an item and an earlier step.</summary>
public class OperationItem : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        SoundManager.Click();
        if (m_assignFailedTopId != "" && m_Bag.IsSelect(m_assignFailedSelectItemName))
        {
            UIRoot.Instance.ShowTop(m_assignFailedTopId);
        }
        else if (CheckItem(withChat: true) && IsItsTurn)
        {
            Settle();
            CompleteTween();
        }
    }
}

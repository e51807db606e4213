namespace Carrowick;

/// <summary>Hands out those of its items that the player does not hold.</summary>
public class OperationGetOne : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!CheckItem())
        {
            return;
        }

        foreach (var item in m_GetItemNames.Where(item => !m_Bag.HasItem(item)))
        {
            m_Bag.Give(item);
        }

        CompleteTween();
        m_Value = 1;
    }
}

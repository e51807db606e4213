namespace Velmora.Kit;

/// <summary>Hands out those of its items that the player does not hold.</summary>
public abstract class GiveOnceTarget : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!CheckItem())
        {
            return;
        }

        Exchange(give: m_GetItemNames.Where(item => !Running.Bag.HasItem(item)), take: []);
        CompleteTween();
        m_Value = 1;
    }
}

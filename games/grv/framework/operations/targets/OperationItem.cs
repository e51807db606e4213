namespace GRV;

/// <summary>The ordinary target: tap it, with the needed item if it has one.</summary>
public class OperationItem : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsTap())
        {
            DoCompleteTween();
        }
    }
}

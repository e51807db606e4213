namespace Velmora.Kit;

/// <summary>A click target that a second tap undoes.</summary>
public abstract class ToggleTarget : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsDone)
        {
            Undo();
            FlipTween();
        }
        else if (CheckItem())
        {
            Settle();
            CompleteTween();
        }
    }
}

namespace Velmora.Kit.Steps;

/// <summary>
/// A slot whose item can also be dragged out of the bag and dropped on what it is for, which then takes a tap with the item
/// chosen, as if the player had chosen it and tapped there. A drag along the bag still scrolls it; an item that opens a
/// pop-up of its own stays in the bag.
/// </summary>
public abstract class CarriedBagItemBase<TInfo> : BagItemBase<TInfo>, IPotentialDragHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler
    where TInfo : class, IBagItemInfo
{
    private readonly CarriedIcon _carried = new();
    private bool _dragged;

    private ScrollView? Strip => Node.Parent?.GetComponentInParent<ScrollView>();

    protected override bool IgnoresTap => _dragged;

    public void OnPotentialDrag(PointerEvent pointer)
    {
        _dragged = false;
        Strip?.OnPotentialDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        var carried = m_Info is { Kind: not BagItemKind.BagPop } && Math.Abs(moved.X) > Math.Abs(moved.Y);
        if (carried && !IsSelected)
        {
            Btn_ItemClick();
        }

        _dragged = true;
        _carried.PutBack();
        if (carried)
        {
            _carried.Lift(m_Icon, Strip?.Node.Parent ?? Node.Root, pointer);
        }
        else
        {
            Strip?.OnBeginDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_carried.IsCarrying)
        {
            _carried.Follow(pointer);
        }
        else
        {
            Strip?.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_carried.IsCarrying)
        {
            _carried.Drop(pointer, Strip?.Node ?? Node);
        }
        else
        {
            Strip?.OnEndDrag(pointer);
        }
    }

    protected override void OnDisable() => _carried.PutBack();
}

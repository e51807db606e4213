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
    private Node? _iconHome;
    private Vector2 _iconPlace;
    private bool _dragged;
    private bool _iconTakesTaps;

    private bool IsCarrying => _iconHome != null;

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
        PutIconBack();
        if (!carried)
        {
            Strip?.OnBeginDrag(pointer);
            return;
        }

        // Out of the bag's mask, and not in the way of what lies under the pointer.
        var icon = m_Icon.Node;
        _iconHome = icon.Parent;
        _iconPlace = icon.AnchoredPosition;
        icon.SetParent(Strip?.Node.Parent ?? Node.Root);
        _iconTakesTaps = m_Icon.RaycastTarget;
        m_Icon.RaycastTarget = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsCarrying)
        {
            m_Icon.Node.WorldPosition = pointer.Position;
        }
        else
        {
            Strip?.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsCarrying)
        {
            Strip?.OnEndDrag(pointer);
            return;
        }

        PutIconBack();
        if (pointer.Hit is { } dropped && !dropped.IsWithin(Strip?.Node ?? Node))
        {
            PointerEvents.Click(PointerEvents.FindHandler<IPointerClickHandler>(dropped), pointer);
        }
    }

    // A bag hidden in the middle of a drag hears no release: the icon must not stay where it was carried.
    protected override void OnDisable() => PutIconBack();

    private void PutIconBack()
    {
        if (_iconHome is not { } home)
        {
            return;
        }

        _iconHome = null;
        m_Icon.Node.SetParent(home, keepPlace: false);
        m_Icon.Node.AnchoredPosition = _iconPlace;
        m_Icon.RaycastTarget = _iconTakesTaps;
    }
}

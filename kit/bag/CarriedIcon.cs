namespace Velmora.Kit;

/// <summary>
/// A bag slot's icon lifted out of the bag to follow a drag, and put back in its place at the release, or when the bag is
/// hidden in the middle of the drag and hears no release. A drop outside the bag is a tap on what lies under it.
/// </summary>
public sealed class CarriedIcon
{
    private Image? _icon;
    private Node? _home;
    private Vector2 _place;
    private bool _takesTaps;

    public bool IsCarrying => _home != null;

    /// <summary>Takes the icon out of the bag's mask, and out of the way of what lies under the pointer.</summary>
    public void Lift(Image icon, Node over, PointerEvent pointer)
    {
        PutBack();
        (_icon, _home, _place, _takesTaps) = (icon, icon.Node.Parent, icon.Node.AnchoredPosition, icon.RaycastTarget);
        icon.Node.SetParent(over);
        icon.RaycastTarget = false;
        Follow(pointer);
    }

    public void Follow(PointerEvent pointer)
    {
        if (_icon != null && IsCarrying)
        {
            _icon.Node.WorldPosition = pointer.Position;
        }
    }

    /// <summary>Puts the icon back, and taps what it was dropped on, unless that is the bag itself.</summary>
    public void Drop(PointerEvent pointer, Node bag)
    {
        PutBack();
        if (pointer.Hit is { } dropped && !dropped.IsWithin(bag))
        {
            PointerEvents.Click(PointerEvents.FindHandler<IPointerClickHandler>(dropped), pointer);
        }
    }

    public void PutBack()
    {
        if (_icon is not { } icon || _home is not { } home)
        {
            return;
        }

        _home = null;
        icon.Node.SetParent(home, keepPlace: false);
        icon.Node.AnchoredPosition = _place;
        icon.RaycastTarget = _takesTaps;
    }
}

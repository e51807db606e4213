namespace Velmora.Kit.Rooms;

/// <summary>
/// One place in the bag. Each game has its own look for the chosen one. A plain item can also be dragged out sideways and
/// dropped on what it is for, which then takes a tap with the item chosen; a drag along the bag still scrolls it, and an
/// item that opens a picture or a view of its own is chosen by the drag as by a tap.
/// </summary>
public abstract class BagSlot : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The item's icon; hidden while the slot is empty.</summary>
    [Required] public Image m_Icon = null!;

    /// <summary>The slot's background.</summary>
    [Required] public Image m_Bg = null!;

    private Action? _chosen;
    private Func<bool>? _isChosen;
    private Node? _iconHome;
    private Vector2 _iconPlace;
    private bool _iconTakesTaps;

    public ItemInfo? m_Info { get; private set; }

    private bool IsCarrying => _iconHome != null;

    private ScrollView? Strip => Node.Parent?.GetComponentInParent<ScrollView>();

    public void Init(Action chosen, Func<bool>? isChosen = null)
    {
        _chosen = chosen;
        _isChosen = isChosen;
        Clear();
    }

    /// <summary>Holds the item, and takes its name so that it can be found in the tree.</summary>
    public void Refresh(ItemInfo info)
    {
        m_Info = info;
        m_Icon.Sprite = info.m_Sprite;
        m_Icon.Enabled = true;
        Node.Name = info.m_ItemName;
    }

    public void Clear()
    {
        PutIconBack();
        m_Info = null;
        m_Icon.Enabled = false;
        Node.Name = "empty-slot";
    }

    public abstract void Select();

    public abstract void UnSelect();

    public void Btn_ItemClick()
    {
        RoomGame.Current.PlayButtonSound();
        if (m_Info != null)
        {
            _chosen?.Invoke();
        }
    }

    public void OnPotentialDrag(PointerEvent pointer) => Strip?.OnPotentialDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        PutIconBack();
        var moved = pointer.Position - pointer.PressPosition;
        if (m_Info is not { } item || Math.Abs(moved.X) <= Math.Abs(moved.Y))
        {
            Strip?.OnBeginDrag(pointer);
            return;
        }

        // The release is this drag's end, not a second tap that would let go of the item again.
        pointer.IsClickSpent = true;
        if (!(_isChosen?.Invoke() ?? false))
        {
            Btn_ItemClick();
        }

        if (item.m_ItemType != ItemType.Normal || m_Info != item)
        {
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
        else if (!pointer.IsClickSpent)
        {
            Strip?.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsCarrying)
        {
            if (!pointer.IsClickSpent)
            {
                Strip?.OnEndDrag(pointer);
            }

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

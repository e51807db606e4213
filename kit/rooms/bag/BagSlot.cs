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
    private readonly CarriedIcon _carried = new();

    public ItemInfo? m_Info { get; private set; }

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
        _carried.PutBack();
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
        _carried.PutBack();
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

        _carried.Lift(m_Icon, Strip?.Node.Parent ?? Node.Root, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_carried.IsCarrying)
        {
            _carried.Follow(pointer);
        }
        else if (!pointer.IsClickSpent)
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
        else if (!pointer.IsClickSpent)
        {
            Strip?.OnEndDrag(pointer);
        }
    }

    protected override void OnDisable() => _carried.PutBack();
}

namespace Velmora.Kit.Rooms;

/// <summary>One place in the bag. Each game has its own look for the chosen one.</summary>
public abstract class BagSlot : Component
{
    /// <summary>The item's icon; hidden while the slot is empty.</summary>
    [Required] public Image m_Icon = null!;

    /// <summary>The slot's background.</summary>
    [Required] public Image m_Bg = null!;

    private Action? _chosen;

    public ItemInfo? m_Info { get; private set; }

    public void Init(Action chosen)
    {
        _chosen = chosen;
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
}

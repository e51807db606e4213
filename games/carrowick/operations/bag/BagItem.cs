namespace Carrowick;

/// <summary>A slot of the bag.</summary>
public sealed class BagItem : Component
{
    private const float SelectedScale = 1.25f;

    /// <summary>The slot's background, which takes the tap.</summary>
    [Required] public Image m_Trigger = null!;

    /// <summary>The item's icon.</summary>
    [Required] public Image m_Icon = null!;

    /// <summary>The glow behind a selected icon.</summary>
    [Required] public Image m_OutLine = null!;

    /// <summary>The background: normal, then selected.</summary>
    public Sprite[] m_bgSprite = [];

    private Window_Bag m_Bag = null!;

    /// <summary>None for an empty slot.</summary>
    public ItemInfo? m_Info { get; private set; }

    public string? ItemName => m_Info?.m_ItemName;

    public void Init(Window_Bag bag)
    {
        m_Bag = bag;
        Clear();
    }

    /// <summary>Fills the slot. The icon stays hidden until the item has flown in.</summary>
    public void Refresh(ItemInfo info)
    {
        m_Info = info;
        m_Icon.Sprite = info.m_Sprite;
        m_Trigger.RaycastTarget = true;
        Node.Name = info.m_ItemName;
        Node.SetActive(true);
    }

    public void Clear()
    {
        m_Info = null;
        m_Icon.Enabled = false;
        m_Trigger.RaycastTarget = false;
        Node.Name = nameof(BagItem);
        UnSelect();
    }

    public void Select()
    {
        ShowSelected(true);
        UIRoot.Instance.ShowTop(ItemName!);
    }

    public void UnSelect() => ShowSelected(false);

    public void Btn_ItemClick()
    {
        SoundManager.Click();
        if (m_Info != null)
        {
            m_Bag.SelectItem(this);
        }
    }

    private void ShowSelected(bool selected)
    {
        m_Trigger.Sprite = m_bgSprite[selected ? 1 : 0];
        m_OutLine.Enabled = selected;
        m_Icon.Node.LocalScale = new Vector2(selected ? SelectedScale : 1);
    }
}

namespace GRV;

/// <summary>A slot of the bag.</summary>
public sealed class BagItem : Component
{
    private const float SelectedScale = 1.25f;

    /// <summary>The tap area, the item's icon, and the frame of a selected slot.</summary>
    [Required] public Image m_Trigger = null!, m_Icon = null!, m_Select = null!;

    /// <summary>Marks an item that leads a combination.</summary>
    [Required] public Image m_compoundIcon = null!;

    /// <summary>Marks an item that is placed in the combining panel.</summary>
    [Required] public Image m_chooseCompoundItem = null!;

    /// <summary>A caption, such as a thermometer's reading.</summary>
    [Required] public Text m_Text = null!;

    private Window_Bag m_Bag = null!;

    /// <summary>None while the slot is free.</summary>
    public ItemInfo? m_Info { get; private set; }

    public void Init(Window_Bag bag)
    {
        m_Bag = bag;
        NotificationCenter.Instance.addObserver(ShowCaption, this, NotificationName.RefreshBagText);
        Clear();
    }

    public void Refresh(ItemInfo info)
    {
        m_Info = info;
        m_Icon.Sprite = info.m_Sprite;
        m_Trigger.RaycastTarget = true;
        m_compoundIcon.Enabled = info.m_HostCompound;
        Node.Name = info.m_ItemName;
        Node.SetActive(true);
    }

    public void Clear()
    {
        m_Info = null;
        m_Icon.Enabled = false;
        m_Trigger.RaycastTarget = false;
        m_compoundIcon.Enabled = false;
        m_Text.Node.SetActive(false);
        Node.Name = "free-slot";
        UnSelect();
    }

    public void Select()
    {
        m_Select.Enabled = true;
        m_Icon.Node.LocalScale = new Vector2(SelectedScale);
        UIRoot.Instance.ShowTopID(m_Info!.m_ItemName);
    }

    public void UnSelect()
    {
        m_Select.Enabled = false;
        m_Icon.Node.LocalScale = Vector2.One;
        CancelChooseCompound();
    }

    public void ChooseChooseCompound() => m_chooseCompoundItem.Show();

    public void CancelChooseCompound() => m_chooseCompoundItem.Hide();

    public void Btn_ItemClick()
    {
        SoundManager.PlayClick();
        m_Bag.SelectItem(this);
    }

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    private void ShowCaption(object? arg)
    {
        if ((arg as string)?.Split(';') is [var item, { Length: > 0 } caption] && item == m_Info?.m_ItemName)
        {
            m_Text.Node.SetActive(true);
            m_Text.Value = caption;
        }
    }
}

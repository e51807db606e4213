namespace Velmora.Kit.Steps;

/// <summary>A slot of the bag.</summary>
public abstract class BagItemBase<TInfo> : Component
    where TInfo : class, IBagItemInfo
{
    private const string EmptyName = "BagItem";

    /// <summary>The slot's background, which takes the tap.</summary>
    [Required] public Image m_Trigger = null!;

    /// <summary>The item's icon.</summary>
    [Required] public Image m_Icon = null!;

    /// <summary>The glow behind a selected icon.</summary>
    [Required] public Image m_OutLine = null!;

    /// <summary>The background: normal, then selected.</summary>
    public Sprite[] m_bgSprite = [];

    private Action<BagItemBase<TInfo>> m_Chosen = null!;

    /// <summary>None for an empty slot.</summary>
    public TInfo? m_Info { get; private set; }

    public string? ItemName => m_Info?.m_ItemName;

    public bool IsSelected { get; private set; }

    /// <summary>The most, in degrees either way, by which a filled slot's background leans; none leans by default.</summary>
    protected virtual float MaxTilt => 0;

    /// <summary>How much larger a selected item's icon is drawn.</summary>
    protected virtual float SelectedScale => 1.25f;

    /// <summary>Whether the tap that the pointer's release makes now is no choice, as at the end of a drag.</summary>
    protected virtual bool IgnoresTap => false;

    /// <param name="chosen">What a tap on a filled slot does.</param>
    public void Init(Action<BagItemBase<TInfo>> chosen)
    {
        m_Chosen = chosen;
        Clear();
    }

    /// <summary>Fills the slot. The icon stays hidden until the item has flown in.</summary>
    public void Refresh(TInfo info)
    {
        m_Info = info;
        m_Icon.Sprite = info.m_Sprite;
        m_Trigger.RaycastTarget = true;
        if (MaxTilt > 0)
        {
            m_Trigger.Node.Rotation = Dice.Range(-MaxTilt, MaxTilt);
        }

        Node.Name = info.m_ItemName;
        Node.SetActive(true);
        Filled(info);
    }

    public void Clear()
    {
        m_Info = null;
        m_Icon.Enabled = false;
        m_Trigger.RaycastTarget = false;
        if (MaxTilt > 0)
        {
            m_Trigger.Node.Rotation = 0;
        }

        Node.Name = EmptyName;
        UnSelect();
        Filled(null);
    }

    /// <summary>What a game's slot shows of the item that it now holds, or of none.</summary>
    protected virtual void Filled(TInfo? info)
    {
    }

    public void Select()
    {
        ShowSelected(true);
        TemplateGame.Current.ShowTop(ItemName!);
    }

    public void UnSelect() => ShowSelected(false);

    public void Btn_ItemClick()
    {
        if (IgnoresTap)
        {
            return;
        }

        TemplateGame.Current.PlayClick();
        if (m_Info != null)
        {
            m_Chosen(this);
        }
    }

    private void ShowSelected(bool selected)
    {
        IsSelected = selected;
        if (m_bgSprite.Length > 1)
        {
            m_Trigger.Sprite = m_bgSprite[selected ? 1 : 0];
        }

        m_OutLine.Enabled = selected;
        m_Icon.Node.LocalScale = new Vector2(selected ? SelectedScale : 1);
        Highlight(selected);
    }

    /// <summary>Shows a selection highlight of the game's own, beyond the background and the glow.</summary>
    protected virtual void Highlight(bool selected)
    {
    }
}

using System.Diagnostics.CodeAnalysis;

namespace GRV;

/// <summary>The bag: a strip of the items held today. Every gain and loss is saved at once.</summary>
public sealed partial class Window_Bag : WindowBase<Window_Bag>
{
    private const int ItemCount = 5;

    /// <summary>Scrolls the strip of slots, which has a vertical layout.</summary>
    [Required] public ScrollView m_ScroolRect = null!;

    /// <summary>The slot that all are copied from.</summary>
    [Required] public Node m_BagItemPrefab = null!;

    /// <summary>The bag's own banner.</summary>
    [Required] public Text m_TopText = null!;

    /// <summary>Its backdrop.</summary>
    [Required] public Image m_TopMaskBg = null!;

    /// <summary>The red dot for new entries in the collections.</summary>
    [Required] public Node m_RedTip = null!;

    /// <summary>How many there are.</summary>
    [Required] public Text m_RedText = null!;

    private readonly List<BagItem> m_ItemList = [];

    private Node m_VerticalTrans => m_ScroolRect.Content!;

    private int m_ItemCount => m_ItemList.Count(slot => slot.m_Info != null);

    private TimedCaption Banner => field ??= new TimedCaption(m_TopMaskBg, m_TopText);

    private FlyingIcons Flyers => field ??= new FlyingIcons(Node);

    public override void Init(WindowName name)
    {
        base.Init(name);
        for (var i = 0; i < ItemCount; i++)
        {
            AddItem();
        }

        Banner.Hide();
        ResetBagInfo();
        m_lightImage.Node.Spin(360, 5);
        NotificationCenter.Instance.addObserver(UpdateRedDot, this, NotificationName.RefreshRedIcon);
    }

    public override void Open()
    {
        base.Open();
        UpdateRedDot(null);
    }

    /// <summary>Rebuilds the strip from the day's saved list.</summary>
    public void ResetBagInfo()
    {
        CloseBig();
        CloseCompound();
        m_ItemList.ForEach(slot => slot.Clear());
        foreach (var item in GameDataManager.m_BagData)
        {
            GetItemId(item, floating: false, saveData: false);
        }

        Sort();
        ScrollTo(0);
    }

    public BagItem? GetItem([Names(ContentKind.GivenItem)] string itemName) => GetItemId(itemName, true, true);

    public BagItem? GetItemId([Names(ContentKind.GivenItem)] string itemName, bool floating, bool saveData) =>
        GetItem(GameDataManager.GetItemInfo(itemName), floating, saveData);

    /// <param name="floating">Whether it is announced, and flies in from the pointer.</param>
    public BagItem? GetItem(ItemInfo? info, bool floating, bool saveData)
    {
        if (info == null)
        {
            Log.w("ItemInfo is NULL!");
            return null;
        }

        if (saveData)
        {
            GameDataManager.SaveGetBagData(info.m_ItemName);
        }

        var slot = m_ItemList.Find(free => free.m_Info == null) ?? AddItem();
        slot.Refresh(info);
        slot.m_Icon.Enabled = !floating;
        Sort();
        ScrollTo(m_ItemCount - ItemCount);
        if (floating)
        {
            SoundManager.Instance.PlayEffect(SoundName.pickup);
            UIRoot.Instance.ShowTopID(info.m_ItemName);
            DelayStart(0, () => FloatingImage(slot));
        }

        return slot;
    }

    /// <summary>Gives some items, and then takes others.</summary>
    public void Exchange(IEnumerable<string> given, IEnumerable<string> taken)
    {
        foreach (var item in given)
        {
            GetItem(item);
        }

        foreach (var item in taken)
        {
            DeleteItem(item);
        }
    }

    public bool GetItem(string name, [NotNullWhen(true)] out BagItem? slot) => (slot = GetBagItemForName(name)) != null;

    public BagItem? GetBagItemForName([Names(ContentKind.Item)] string name) =>
        m_ItemList.Find(slot => slot.m_Info?.m_ItemName == name);

    public BagItem? GetChooseItemForName(string name) => GetBagItemForName(name);

    public bool HasItem([Names(ContentKind.Item)] string name) => GetBagItemForName(name) != null;

    public bool IsContain(string name) => HasItem(name);

    /// <summary>Ends the selection, and may use the selected item up.</summary>
    public void UseItem(bool destroy)
    {
        var used = m_SelectedItem;
        Deselect();
        if (destroy)
        {
            RemoveItem(used);
        }
    }

    /// <summary>Removes an item if it is held, which ends any selection.</summary>
    public void DeleteItem([Names(ContentKind.Item)] string name)
    {
        if (GetBagItemForName(name) is { } slot)
        {
            Deselect();
            RemoveItem(slot);
        }
    }

    /// <summary>Removes an item if it is held. Another item stays selected.</summary>
    public void RemoveItemForName([Names(ContentKind.Item)] string name) =>
        RemoveItem(IsSelect(name) ? m_SelectedItem : GetBagItemForName(name));

    public void RemoveItem(BagItem? slot)
    {
        if (slot?.m_Info is not { } info)
        {
            return;
        }

        if (slot == m_SelectedItem)
        {
            Deselect();
        }

        GameDataManager.SaveUseBagData(info.m_ItemName);
        slot.Clear();
        Sort();
        ScrollTo(m_ItemCount - ItemCount);
    }

    public void ShowTop([Names(ContentKind.Text)] string textId) => Banner.Show(LanguageManager.GetText(textId));

    public void Btn_OpenSetting() => Click(() => Window_Setting.OpenWindow());

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    private void UpdateRedDot(object? arg)
    {
        m_RedTip.SetActive(GameDataManager.DotCount > 0);
        m_RedText.Value = $"{GameDataManager.DotCount}";
    }

    private BagItem AddItem()
    {
        var slot = m_BagItemPrefab.Clone(m_VerticalTrans).Require<BagItem>();
        slot.Node.SetActive(true);
        slot.Init(this);
        m_ItemList.Add(slot);
        return slot;
    }

    // Free slots go behind the held ones, and only enough of them show to fill the strip.
    private void Sort()
    {
        var sorted = m_ItemList.OrderBy(slot => slot.m_Info == null).ToList();
        m_ItemList.Clear();
        foreach (var slot in sorted)
        {
            slot.Node.SetAsLastSibling();
            slot.Node.SetActive(slot.m_Info != null || m_ItemList.Count < ItemCount);
            m_ItemList.Add(slot);
        }

        Layout.Rebuild(m_VerticalTrans);
    }

    private void ScrollTo(int firstSlot) =>
        new SlotStrip(m_VerticalTrans, m_BagItemPrefab.Size, m_ScroolRect).ScrollTo(firstSlot);

    private void FloatingImage(BagItem slot) =>
        Flyers.Fly(slot.m_Info?.m_Sprite, slot.m_Icon.Node, landed: () => slot.m_Icon.Enabled = slot.m_Info != null);
}

using System.Diagnostics.CodeAnalysis;

namespace Velmora.Kit.Rooms;

/// <summary>The slots of a room's bag, the selection and the big view. What choosing an item opens is each game's own.</summary>
public abstract class BagWindow<TName, TSlot> : Window<TName>
    where TName : struct, Enum
    where TSlot : BagSlot
{
    /// <summary>The slots that always show; the list scrolls when there are more items.</summary>
    protected const int ItemCount = 5;

    /// <summary>The picture of the big view.</summary>
    [Required] public Image m_BigIcon = null!;

    /// <summary>The big view.</summary>
    [Required] public Node m_BigGo = null!;

    /// <summary>The list of slots: a vertical layout whose anchored y is 0 when it is not scrolled.</summary>
    [Required] public Node m_VerticalTrans = null!;

    /// <summary>One slot.</summary>
    [Required] public Template m_BagItemPrefab = null!;

    private readonly List<TSlot> m_items = [];

    public TSlot? m_SelectedItem { get; private set; }

    public int m_ItemCount => m_items.Count(slot => slot.m_Info != null);

    /// <summary>The other half of a combination that is under way.</summary>
    protected TSlot? m_lastItemSelect { get; set; }

    public override void Init(TName name)
    {
        base.Init(name);
        while (m_items.Count < ItemCount)
        {
            AddSlot();
        }
    }

    public override void Close()
    {
        Clear();
        base.Close();
    }

    public TSlot GetItem(ItemInfo info)
    {
        RoomGame.Current.PlayPickUpSound();
        RoomGame.Current.Store.SetFlag(info.m_ItemName);
        Describe(info);
        var empty = m_items.FindAll(slot => slot.m_Info == null);
        var slot = empty.Find(slot => slot.Node.ActiveSelf) ?? empty.FirstOrDefault() ?? AddSlot();
        slot.Refresh(info);
        slot.Node.SetAsLastSibling();
        Arrange();
        return slot;
    }

    public bool IsSelect([Names(ContentKind.Item)] string name) => m_SelectedItem?.m_Info?.m_ItemName == name;

    public TSlot? GetBagItem([Names(ContentKind.Item)] string name) => m_items.Find(slot => slot.m_Info?.m_ItemName == name);

    public bool HasItem([Names(ContentKind.Item)] string name) => GetBagItem(name) != null;

    public bool HasItem([Names(ContentKind.Item)] string name, [NotNullWhen(true)] out TSlot? slot) =>
        (slot = GetBagItem(name)) != null;

    public bool HasItemNum([Names(ContentKind.Item)] string name, int num) =>
        m_items.Count(slot => slot.m_Info?.m_ItemName == name) == num;

    /// <summary>Lets go of the selected item, or uses it up.</summary>
    public void UseItem(bool isDestroy)
    {
        if (isDestroy && m_SelectedItem != null)
        {
            UseUp(m_SelectedItem);
        }

        Select(null);
    }

    /// <summary>Takes the item out as used up, which a game may show going.</summary>
    public void UseUp([Names(ContentKind.Item)] string name)
    {
        if (GetBagItem(name) is { } slot)
        {
            UseUp(slot);
        }
    }

    private void UseUp(TSlot slot)
    {
        if (slot.m_Info != null)
        {
            UsedUp(slot);
        }

        DeleteItem(slot);
    }

    public void DeleteItem([Names(ContentKind.Item)] string name) => DeleteItem(GetBagItem(name));

    public void DeleteItem(TSlot? slot)
    {
        if (slot == m_SelectedItem)
        {
            Select(null);
        }

        if (slot == m_lastItemSelect)
        {
            m_lastItemSelect = null;
        }

        slot?.Clear();
        Arrange();
    }

    /// <summary>Lets go of the item if it is the selected one, as when its view has closed.</summary>
    public void Deselect(string name)
    {
        if (IsSelect(name))
        {
            Select(null);
        }
    }

    public void Clear()
    {
        HideBig();
        m_items.ForEach(slot => slot.Clear());
        Arrange();
    }

    /// <summary>Answers a tap on a slot. A second tap lets go of the item, and closes what it opened.</summary>
    public void SelectItem(TSlot slot)
    {
        if (slot.m_Info is not { } item)
        {
            return;
        }

        Describe(item);
        if (slot != m_SelectedItem)
        {
            Choose(slot, item);
            return;
        }

        if (m_BigGo.ActiveSelf)
        {
            HideBig();
        }
        else if (item.m_ItemType == ItemType.MissionExtension)
        {
            CloseItemView();
        }

        Select(null);
    }

    /// <summary>
    /// Opens what goes with a newly chosen item, and selects it. <see cref="m_SelectedItem"/> is still the one before.
    /// </summary>
    protected abstract void Choose(TSlot slot, ItemInfo item);

    protected abstract void CloseItemView();

    /// <summary>Lets a game show an item going as it is used up; the slot still holds it.</summary>
    protected virtual void UsedUp(TSlot slot)
    {
    }

    /// <summary>Lets a game dress a new slot.</summary>
    protected virtual void OnSlotAdded(TSlot slot, int index)
    {
    }

    protected void Select(TSlot? slot)
    {
        m_SelectedItem?.UnSelect();
        m_SelectedItem = slot;
        slot?.Select();
    }

    protected virtual void OpenBig(ItemInfo item)
    {
        m_lastItemSelect = null;
        SetBigPicture(item.m_BigSprite);
        m_BigGo.SetActive(true);
    }

    protected virtual void SetBigPicture(Sprite? picture)
    {
        m_BigIcon.Color = picture == null ? Color.Clear : Color.White;
        m_BigIcon.Sprite = picture;
        m_BigIcon.SetNativeSize();
    }

    /// <summary>Hides the big view, and drops the selection with it.</summary>
    protected virtual void HideBig()
    {
        Select(null);
        m_lastItemSelect = null;
        m_BigIcon.Sprite = null;
        m_BigGo.SetActive(false);
    }

    /// <summary>
    /// Takes the inputs of the recipe that a tap on the big picture asks for, and returns it; none if nothing fits.
    /// </summary>
    protected TRecipe? ConsumeForRecipe<TRecipe>(IEnumerable<TRecipe> combinations, IEnumerable<TRecipe> splits)
        where TRecipe : Recipe
    {
        if (m_SelectedItem?.m_Info is not { m_ItemType: not ItemType.Tip } item)
        {
            return null;
        }

        var partner = m_lastItemSelect?.m_Info ?? item;
        var recipe = item.m_ItemType == ItemType.Combi
            ? combinations.FirstOrDefault(recipe => recipe.Joins(partner.m_ItemName, item.m_ItemName))
            : splits.FirstOrDefault(recipe => recipe.m_OldName == item.m_ItemName);
        if (recipe == null)
        {
            Log.w($"不存在组合／拆解道具：{item.m_ItemName}");
            return null;
        }

        DeleteItem(m_lastItemSelect);
        DeleteItem(m_SelectedItem);
        return recipe;
    }

    protected static void WarnOfMissingView(ItemInfo item) => Log.w($"不存在任务扩展预制体：{item.m_ItemName}");

    private static void Describe(ItemInfo item) =>
        RoomGame.Current.Screen.ShowTop($"{RoomGame.Current.Room?.Number}{item.m_ItemName}");

    private TSlot AddSlot()
    {
        var slot = m_BagItemPrefab.Instantiate<TSlot>(m_VerticalTrans);
        slot.Init(() => SelectItem(slot), () => slot == m_SelectedItem);
        OnSlotAdded(slot, m_items.Count);
        m_items.Add(slot);
        return slot;
    }

    /// <summary>Puts the empty slots last, hides those beyond the fifth, and scrolls to the newest item.</summary>
    private void Arrange()
    {
        m_items.FindAll(slot => slot.m_Info == null).ForEach(slot => slot.Node.SetAsLastSibling());
        m_items.ForEach(slot => slot.Node.SetActive(slot.m_Info != null || slot.Node.SiblingIndex < ItemCount));
        Layout.Rebuild(m_VerticalTrans);
        new SlotStrip(m_VerticalTrans, m_items[0].Node.Size).ScrollTo(m_ItemCount - ItemCount);
    }
}

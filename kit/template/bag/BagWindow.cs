namespace Velmora.Kit.Steps;

/// <summary>The inventory: a strip of slots beside the room.</summary>
public abstract partial class BagWindow<TName, TInfo> : TemplateWindow<TName>, ITemplateBag, Locks.ILockBag
    where TName : struct, Enum
    where TInfo : class, IBagItemInfo
{
    /// <summary>Scrolls the strip.</summary>
    [Required] public ScrollView m_ScroolRect = null!;

    /// <summary>The strip, with a vertical layout.</summary>
    [Required] public Node m_VerticalTrans = null!;

    /// <summary>A slot.</summary>
    [Required] public Template m_BagItemPrefab = null!;

    private readonly List<BagItemBase<TInfo>> m_ItemList = [];

    public int m_ItemCount => m_ItemList.Count(slot => slot.m_Info != null);

    private FlyingIcons Flyers => field ??= new FlyingIcons(Node);

    /// <summary>How many slots the strip shows; it scrolls once more items are held.</summary>
    protected virtual int VisibleSlots => 6;

    /// <summary>The effect heard when an item flies in.</summary>
    protected virtual string PickUpSound => "pickup";

    /// <summary>The held items as the save lists them, in pick-up order.</summary>
    protected abstract IEnumerable<string> SavedItems { get; }

    public override void Init(TName name)
    {
        base.Init(name);
        while (m_ItemList.Count < VisibleSlots)
        {
            AddItem();
        }

        ResetBagInfo();
    }

    /// <summary>Fills the slots from the saved list.</summary>
    public void ResetBagInfo()
    {
        Clear();
        foreach (var name in SavedItems)
        {
            GetItem(InfoOf(name), floating: false, save: false);
        }
    }

    /// <summary>Empties the slots, not the saved list; slots added beyond the strip's own go out of sight.</summary>
    public void Clear()
    {
        CloseBig();
        m_ItemList.ForEach(slot => slot.Clear());
        // Slots hidden as items went out of a full strip come back, so the strip shows its own slots whatever went before.
        foreach (var (index, slot) in m_ItemList.Index())
        {
            slot.Node.SetActive(index < VisibleSlots);
        }

        if (m_ItemList.Count > 0)
        {
            ScrollToEnd();
        }
    }

    public bool HasItem([Names(ContentKind.Item)] string name) => SlotOf(name) != null;

    public bool IsContain([Names(ContentKind.Item)] string name) => HasItem(name);

    /// <summary>Gives an item the usual way: saved, and flying in.</summary>
    public void Give([Names(ContentKind.GivenItem)] string name) => GetItemId(name, floating: true, save: true);

    /// <summary>Gives an item saved, with no fly-in: it is simply in its slot.</summary>
    public void GiveQuietly([Names(ContentKind.GivenItem)] string name) => GetItemId(name, floating: false, save: true);

    /// <summary>Puts the item of that name into a slot; an unknown name gives none.</summary>
    public BagItemBase<TInfo>? GetItemId([Names(ContentKind.GivenItem)] string name, bool floating, bool save) =>
        GetItem(InfoOf(name), floating, save);

    /// <summary>The first slot that holds the item; none when the bag lacks it.</summary>
    public BagItemBase<TInfo>? GetChooseItemForName([Names(ContentKind.Item)] string name) => SlotOf(name);

    /// <summary>Saves an item now and returns the action that shows it, so that a quit in between cannot lose it.</summary>
    public Action Promise([Names(ContentKind.GivenItem)] string name)
    {
        SaveGiven(name);
        return () => GetItem(InfoOf(name), floating: true, save: false);
    }

    public void Exchange(string[] give, string[] take)
    {
        Array.ForEach(give, Give);
        Array.ForEach(take, DeleteItem);
    }

    /// <summary>Puts an item into a slot; an unknown item gives none.</summary>
    public BagItemBase<TInfo>? GetItem(TInfo? info, bool floating, bool save)
    {
        if (info == null)
        {
            return null;
        }

        if (save)
        {
            SaveGiven(info.m_ItemName);
        }

        var slot = m_ItemList.Where(slot => slot.m_Info == null).MaxBy(slot => slot.Node.ActiveSelf);
        if (slot == null)
        {
            slot = AddItem();
            SlotAdded(info.m_ItemName);
        }

        slot.Refresh(info);
        Sort();
        if (m_ItemCount > VisibleSlots)
        {
            ScrollToEnd();
        }

        slot.m_Icon.Enabled = !floating;
        if (floating)
        {
            Running.PlaySound(PickUpSound);
            Running.NextFrame(() => FloatingImage(slot));
            Running.ShowTop(info.m_ItemName);
        }

        return slot;
    }

    public void DeleteItem([Names(ContentKind.Item)] string name) => RemoveItem(SlotOf(name));

    /// <summary>Draws a carried item again, as its record now says it looks.</summary>
    public void RefreshItem([Names(ContentKind.Item)] string name)
    {
        if (SlotOf(name) is { } slot && InfoOf(name) is { } info)
        {
            slot.Refresh(info);
        }
    }

    /// <summary>As <see cref="DeleteItem"/>, but of two alike it takes the selected one.</summary>
    public void RemoveItemForName(string name) => RemoveItem(IsSelect(name) ? m_SelectedItem : SlotOf(name));

    /// <summary>The item of that name from the game's table; none for an unknown name.</summary>
    protected abstract TInfo? InfoOf(string name);

    /// <summary>Adds a name to the saved list.</summary>
    protected abstract void SaveGiven(string name);

    /// <summary>Takes the first entry of a name from the saved list.</summary>
    protected abstract void SaveUsed(string name);

    /// <summary>Runs when an item needs a slot more than the bag had.</summary>
    protected virtual void SlotAdded(string name)
    {
    }

    /// <summary>The first slot that holds the item.</summary>
    protected BagItemBase<TInfo>? SlotOf(string name) => m_ItemList.Find(slot => slot.ItemName == name);

    private BagItemBase<TInfo> AddItem()
    {
        var slot = m_BagItemPrefab.Instantiate(m_VerticalTrans).Require<BagItemBase<TInfo>>();
        slot.Init(SelectItem);
        m_ItemList.Add(slot);
        return slot;
    }

    private void RemoveItem(BagItemBase<TInfo>? slot)
    {
        if (slot?.m_Info is not { } info)
        {
            return;
        }

        Forget(slot);
        SaveUsed(info.m_ItemName);
        if (slot.m_Icon.Enabled && slot.Node.ActiveInHierarchy && m_ScroolRect.Node.Contains(slot.m_Icon.Node.WorldPosition))
        {
            Flyers.Leave(info.m_Sprite, slot.m_Icon.Node);
        }

        slot.Clear();
        if (m_ItemCount >= VisibleSlots)
        {
            slot.Node.SetActive(false);
            ScrollToEnd();
        }

        Sort();
    }

    private void Sort()
    {
        foreach (var slot in m_ItemList.Where(slot => slot.m_Info == null))
        {
            slot.Node.SetAsLastSibling();
        }
    }

    private void ScrollToEnd() =>
        new SlotStrip(m_VerticalTrans, m_ItemList[0].Node.Size, m_ScroolRect).ScrollTo(m_ItemCount - VisibleSlots);

    private void FloatingImage(BagItemBase<TInfo> slot) =>
        Flyers.Fly(slot.m_Info?.m_Sprite, slot.m_Icon.Node, landed: () => slot.m_Icon.Enabled = slot.m_Info != null);
}

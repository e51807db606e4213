namespace Carrowick;

/// <summary>The inventory: a strip of slots beside the room.</summary>
public sealed partial class Window_Bag : WindowBase, ITemplateBag
{
    private const int VisibleSlots = 6;

    /// <summary>Scrolls the strip.</summary>
    [Required] public ScrollView m_ScroolRect = null!;

    /// <summary>The strip, with a vertical layout.</summary>
    [Required] public Node m_VerticalTrans = null!;

    /// <summary>A slot.</summary>
    [Required] public Template m_BagItemPrefab = null!;

    private readonly List<BagItem> m_ItemList = [];

    public int m_ItemCount => m_ItemList.Count(slot => slot.m_Info != null);

    private FlyingIcons Flyers => field ??= new FlyingIcons(Node);

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Bag);

    public override void Init(WindowName name)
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
        foreach (var name in GameDataManager.m_BagData)
        {
            GetItem(GameDataManager.GetItemInfo(name), floating: false, save: false);
        }
    }

    public void Clear()
    {
        CloseBig();
        m_ItemList.ForEach(slot => slot.Clear());
    }

    public bool HasItem([Names(ContentKind.Item)] string name) => SlotOf(name) != null;

    public bool IsContain([Names(ContentKind.Item)] string name) => HasItem(name);

    /// <summary>Gives an item the usual way: saved, and flying in.</summary>
    public void Give([Names(ContentKind.GivenItem)] string name) =>
        GetItem(GameDataManager.GetItemInfo(name), floating: true, save: true);

    /// <summary>Saves an item now and returns the action that shows it, so that a quit in between cannot lose it.</summary>
    public Action Promise([Names(ContentKind.GivenItem)] string name)
    {
        GameDataManager.SaveGetBagData(name);
        return () => GetItem(GameDataManager.GetItemInfo(name), floating: true, save: false);
    }

    public void Exchange(string[] give, string[] take)
    {
        Array.ForEach(give, Give);
        Array.ForEach(take, DeleteItem);
    }

    /// <summary>Puts an item into a slot; an unknown item gives none.</summary>
    public BagItem? GetItem(ItemInfo? info, bool floating, bool save)
    {
        if (info == null)
        {
            return null;
        }

        if (save)
        {
            GameDataManager.SaveGetBagData(info.m_ItemName);
        }

        var slot = m_ItemList.Where(slot => slot.m_Info == null).MaxBy(slot => slot.Node.ActiveSelf) ?? AddItem();
        slot.Refresh(info);
        Sort();
        if (m_ItemCount > VisibleSlots)
        {
            ScrollToEnd();
        }

        slot.m_Icon.Enabled = !floating;
        if (floating)
        {
            SoundManager.Instance.PlayEffect(SoundName.pickup);
            CoroutineManager.Instance.DelayStart(1, () => FloatingImage(slot));
            UIRoot.Instance.ShowTop(info.m_ItemName);
        }

        return slot;
    }

    public void DeleteItem([Names(ContentKind.Item)] string name) => RemoveItem(SlotOf(name));

    /// <summary>As <see cref="DeleteItem"/>, but of two alike it takes the selected one.</summary>
    public void RemoveItemForName(string name) => RemoveItem(IsSelect(name) ? m_SelectedItem : SlotOf(name));

    public void OnClickSetting() => WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    private BagItem? SlotOf(string name) => m_ItemList.Find(slot => slot.ItemName == name);

    private BagItem AddItem()
    {
        var slot = m_BagItemPrefab.Instantiate(m_VerticalTrans).Require<BagItem>();
        slot.Init(this);
        m_ItemList.Add(slot);
        return slot;
    }

    private void RemoveItem(BagItem? slot)
    {
        if (slot?.m_Info is not { } info)
        {
            return;
        }

        Forget(slot);
        GameDataManager.SaveUseBagData(info.m_ItemName);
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
        new SlotStrip(m_VerticalTrans, m_ItemList[0].Node.Size.Y, m_ScroolRect).ScrollTo(m_ItemCount - VisibleSlots);

    private void FloatingImage(BagItem slot) =>
        Flyers.Fly(slot.m_Info?.m_Sprite, slot.m_Icon.Node, landed: () => slot.m_Icon.Enabled = slot.m_Info != null);
}

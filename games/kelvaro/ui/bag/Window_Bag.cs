namespace kelvaro;

/// <summary>The bag: a bamboo strip of slots on the right, four in sight, scrolling past them.</summary>
public sealed class Window_Bag : BagWindow<WindowName, ItemInfo>
{
    /// <summary>Recipes for combining.</summary>
    public ItemRecipe[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public ItemRecipe[] m_SplitInfos = [];

    protected override int VisibleSlots => 4;

    protected override string PickUpSound => nameof(SoundName.effect_pickup);

    protected override IEnumerable<string> SavedItems => GameDataManager.Instance.m_BagData;

    protected override IReadOnlyList<ItemRecipe> CombiningRecipes => m_CombiInfos;

    protected override IReadOnlyList<ItemRecipe> SplittingRecipes => m_SplitInfos;

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag? FindWindow() => WindowManager.Instance.FindWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Bag);

    protected override ItemInfo? InfoOf(string name) => GameDataManager.Instance.GetItemInfo(name, out var info) ? info : null;

    protected override void SaveGiven(string name) => GameDataManager.Instance.SaveGetBagData(name);

    /// <summary>Keeps that the item was used once, then takes it from the saved bag.</summary>
    protected override void SaveUsed(string name)
    {
        GameDataManager.Instance.SaveOperationData("UseGet" + name);
        GameDataManager.Instance.SaveUseBagData(name);
    }

    /// <summary>Keeps that the item was got at a time when no slot was free for it.</summary>
    protected override void SlotAdded(string name) => GameDataManager.Instance.SaveOperationData("BagGet" + name);
}

/// <summary>A slot of the bag.</summary>
public sealed class BagItem : BagItemBase<ItemInfo>;

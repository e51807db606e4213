namespace Scrpts.Game01;

/// <summary>The bag: five slots down the right edge, the same in every level.</summary>
public sealed class Window_Bag : BagWindow<WindowName, ItemInfo>
{
    /// <summary>Recipes for combining.</summary>
    public CSInfo[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public CSInfo[] m_SplitInfos = [];

    protected override IEnumerable<string> SavedItems => GameDataManager.m_BagData;

    protected override IReadOnlyList<ItemRecipe> CombiningRecipes => m_CombiInfos;

    protected override IReadOnlyList<ItemRecipe> SplittingRecipes => m_SplitInfos;

    protected override bool CombinesOnTap => true;

    /// <summary>The column shows five slots, and scrolls so that the newest item is among them.</summary>
    protected override int VisibleSlots => 5;

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag? FindWindow() => WindowManager.Instance.FindWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Bag);

    /// <summary>Opens the settings, with their buttons for a level.</summary>
    public void Btn_BackToStart()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Setting.OpenWindow();
    }

    /// <summary>As <see cref="BagWindow{TName, TInfo}.DeleteItem"/>: one copy of the item leaves the bag.</summary>
    public void deleteItemByName([Names(ContentKind.Item)] string name) => DeleteItem(name);

    public bool hasItemByName([Names(ContentKind.Item)] string name) => HasItem(name);

    protected override ItemInfo? InfoOf(string name) => ItemInfo.Of(name);

    protected override void SaveGiven(string name) => GameDataManager.SaveGetBagData(name);

    protected override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);
}

/*
 * Fits the shared bag window to this game: the overrides supply the saved item names, the recipes
 * and the item lookup, and write gains and uses back through GameDataManager. The static methods
 * open, fetch and close the window under its one WindowName, so callers need not hold a reference.
 */
namespace Carrowick;

/// <summary>The inventory: a strip of slots beside the room.</summary>
public sealed class Window_Bag : BagWindow<WindowName, ItemInfo>
{
    /// <summary>Recipes for combining.</summary>
    public CSInfo[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public CSInfo[] m_SplitInfos = [];

    protected override IEnumerable<string> SavedItems => GameDataManager.m_BagData;

    protected override IReadOnlyList<ItemRecipe> CombiningRecipes => m_CombiInfos;

    protected override IReadOnlyList<ItemRecipe> SplittingRecipes => m_SplitInfos;

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>
    /// Declared as never null, so call it only while the window exists; OpenWindow is the one that
    /// opens it.
    /// </summary>
    public static Window_Bag GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag)!;

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Bag);

    public void OnClickSetting() => WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    /// <summary>
    /// May return null for a name that has no item.
    /// </summary>
    protected override ItemInfo? InfoOf(string name) => GameDataManager.GetItemInfo(name);

    protected override void SaveGiven(string name) => GameDataManager.SaveGetBagData(name);

    protected override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);

    // The item's caption says how to join it.
    protected override void RefusedOnPicture(ItemInfo shown) => UIRoot.Instance.ShowTop(shown.m_ItemName);
}

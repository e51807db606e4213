namespace Wendmark;

/// <summary>The inventory of the hero who plays: a strip of slots beside the scene.</summary>
public sealed partial class Window_Bag : BagWindow<WindowName, ItemInfo>
{
    /// <summary>Recipes for combining.</summary>
    public ItemRecipe[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public ItemRecipe[] m_SplitInfos = [];

    protected override IEnumerable<string> SavedItems => GameDataManager.m_BagData;

    protected override IReadOnlyList<ItemRecipe> CombiningRecipes => m_CombiInfos;

    protected override IReadOnlyList<ItemRecipe> SplittingRecipes => m_SplitInfos;

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag? FindWindow() => WindowManager.Existing?.FindWindow<Window_Bag>(WindowName.Window_Bag);

    protected override ItemInfo? InfoOf(string name) => GameDataManager.GetItemInfo(name);

    protected override void SaveGiven(string name) => GameDataManager.SaveGetBagData(name);

    protected override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);
}

/// <summary>A slot of the bag; a filled one leans a little.</summary>
public sealed class BagItem : BagItemBase<ItemInfo>
{
    private const float Tilt = 15;

    protected override float MaxTilt => Tilt;
}

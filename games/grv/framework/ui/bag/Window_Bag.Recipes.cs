/*
 * Turns a tap on the big picture into a recipe: the selected item, joined with a second one or
 * split by itself, is used up, the products enter the bag, and the first becomes the selection.
 */
namespace GRV;

public sealed partial class Window_Bag
{
    /// <summary>Recipes that join two items, and that take one apart, at a tap on the big picture.</summary>
    public CSInfo[] m_CombiInfos = [], m_SplitInfos = [];

    private Action? m_CombineAction;

    /// <summary>Runs once, after the next recipe.</summary>
    public void OnNextRecipe(Action action) => m_CombineAction = action;

    public bool ContaionCombiInfo(ItemInfo last, ItemInfo now) =>
        m_CombiInfos.Any(recipe => recipe.Pairs(last.m_ItemName, now.m_ItemName));

    public void Btn_BigIconClick()
    {
        if (m_SelectedItem is not { m_Info: { m_ItemType: not ItemType.Tip } info } selected)
        {
            return;
        }

        // Without a remembered leader the item stands in for both; a split looks only at the item
        // itself.
        var other = m_LastItemSelect ?? selected;
        if (GetCSInfo(info, other.m_Info ?? info) is not { } recipe)
        {
            Log.w("不存在组合／拆解道具：" + info.m_ItemName);
            return;
        }

        foreach (var part in recipe.UsedUp(info.m_ItemName, selected, other))
        {
            RemoveItem(part);
        }

        var products = recipe.m_CombiName.Select(GetItem).ToList();
        // CloseBig ends the selection, so the first product can be selected only after it. A
        // recipe needs at least one product for the index below.
        CloseBig();
        m_SelectedItem = products[0];
        m_SelectedItem?.Select();
        Callback.RunOnce(ref m_CombineAction);
    }

    private CSInfo? GetCSInfo(ItemInfo now, ItemInfo last) => now.m_ItemType switch
    {
        ItemType.Combi => m_CombiInfos.FirstOrDefault(recipe => recipe.Pairs(last.m_ItemName, now.m_ItemName)),
        ItemType.Split => m_SplitInfos.FirstOrDefault(recipe => recipe.m_Part1Name == now.m_ItemName),
        _ => null,
    };
}

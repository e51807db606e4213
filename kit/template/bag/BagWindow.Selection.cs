namespace Velmora.Kit.Steps;

// Selecting items, their big pictures, and combining or splitting them there.
public abstract partial class BagWindow<TName, TInfo>
{

    /// <summary>The backdrop of the big picture; its node holds all that belongs to it.</summary>
    [Required] public Image m_CSBg = null!;

    /// <summary>The big picture.</summary>
    [Required] public Image m_CSIcon = null!;

    // The first part of a combination.
    private BagItemBase<TInfo>? m_LastItemSelect;

    public BagItemBase<TInfo>? m_SelectedItem { get; private set; }

    /// <summary>The recipes for combining, as the window's template sets them.</summary>
    protected abstract IReadOnlyList<ItemRecipe> CombiningRecipes { get; }

    /// <summary>The recipes for splitting.</summary>
    protected abstract IReadOnlyList<ItemRecipe> SplittingRecipes { get; }

    /// <summary>Whether tapping a second item that a recipe pairs with the held one combines the two there and then.</summary>
    protected virtual bool CombinesOnTap => false;

    /// <summary>
    /// Whether a tap on an item with a big picture only chooses it, as for any other item, and a second tap shows the picture;
    /// otherwise the first tap shows it, and a second puts the item away.
    /// </summary>
    protected virtual bool ShowsPictureOnSecondTap => false;

    public string? SelectedName => m_SelectedItem?.ItemName;

    public bool IsSelectItem() => m_SelectedItem != null;

    public bool IsSelect([Names(ContentKind.Item)] string name) => SelectedName == name;

    /// <summary>Ends the selection, and with <paramref name="destroy"/> uses the item up.</summary>
    public void UseItem(bool destroy)
    {
        var used = m_SelectedItem;
        Select(null);
        if (destroy)
        {
            RemoveItem(used);
        }
    }

    /// <summary>Uses the item up if it is the selected one.</summary>
    public bool TryUse([Names(ContentKind.Item)] string name)
    {
        var selected = IsSelect(name);
        if (selected)
        {
            UseItem(destroy: true);
        }

        return selected;
    }

    /// <summary>What a tap on a filled slot does.</summary>
    public virtual void SelectItem(BagItemBase<TInfo> slot)
    {
        var info = slot.m_Info!;
        if (slot == m_SelectedItem && ShowsPictureOnSecondTap && !m_CSIcon.Enabled && HasPicture(info))
        {
            ShowBig(info.m_BigSprite);
            m_LastItemSelect = info.Kind == BagItemKind.Tip ? null : slot;
            return;
        }

        if (slot == m_SelectedItem)
        {
            PutAway(info);
            return;
        }

        if (CombinesOnTap && m_SelectedItem is { m_Info.Kind: BagItemKind.Combi } held && info.Kind == BagItemKind.Combi
            && ContaionCombiInfo(held.ItemName, info.m_ItemName))
        {
            CombineOnTap(held, slot);
            return;
        }

        switch (info.Kind)
        {
            case BagItemKind.BagPop:
                ShowBig(null);
                Running.Frame.OpenBagPop(info.m_ItemName);
                break;
            case BagItemKind.Normal:
                ShowBig(null);
                break;
            case BagItemKind.Combi when info.m_BigSprite == null || ContaionCombiInfo(m_LastItemSelect?.ItemName, info.m_ItemName):
                break;
            case var _ when ShowsPictureOnSecondTap:
                ShowBig(null);
                break;
            default:
                ShowBig(info.m_BigSprite);
                m_LastItemSelect = info.Kind == BagItemKind.Tip ? null : slot;
                break;
        }

        Select(slot);
    }

    public void CloseBagPop(string name)
    {
        if (IsSelect(name))
        {
            Select(null);
        }
    }

    public void Btn_CloseBig()
    {
        Running.PlayClick();
        CloseBig();
    }

    /// <summary>
    /// Puts the big picture away and keeps its item chosen, so that a paper looked at can then be used on what the
    /// picture covered.
    /// </summary>
    public void Btn_LookAway()
    {
        Running.PlayClick();
        ShowBig(null);
    }

    /// <summary>Combines or splits what the big picture shows.</summary>
    public void Btn_BigIconClick()
    {
        if (m_SelectedItem is not { m_Info: { Kind: not BagItemKind.Tip } info } selected)
        {
            return;
        }

        var first = m_LastItemSelect ?? selected;
        if (RecipeFor(info, first.ItemName) is not { } recipe)
        {
            Journal.Warning($"不存在组合／拆解道具：{info.m_ItemName}");
            m_CSIcon.Node.Refuse();
            RefusedOnPicture(info);
            return;
        }

        var results = Apply(recipe, info.m_ItemName, selected, first);
        Running.Progress.SaveOperationData("Combine_" + recipe.m_CombiName[0]);
        CloseBig();
        Select(results[0]);
    }

    // The held item and the tapped one are used up by their recipe; its results are stored as done, and nothing is held.
    private void CombineOnTap(BagItemBase<TInfo> held, BagItemBase<TInfo> tapped)
    {
        var recipe = CombiningRecipes.First(candidate => candidate.Pairs(held.ItemName, tapped.ItemName));
        Array.ForEach(recipe.m_CombiName, Running.Progress.SaveOperationData);
        Apply(recipe, held.ItemName!, held, tapped);
        CloseBig();
    }

    private List<BagItemBase<TInfo>?> Apply(ItemRecipe recipe, string heldName, BagItemBase<TInfo> held, BagItemBase<TInfo> other)
    {
        foreach (var part in recipe.UsedUp(heldName, held, other))
        {
            RemoveItem(part);
        }

        Array.ForEach(recipe.m_CombiName, Combined);
        return [.. recipe.m_CombiName.Select(name => GetItem(InfoOf(name), floating: true, save: true))];
    }

    /// <summary>What a game says, beyond the shake, when the big picture takes nothing from the tap or the drop.</summary>
    protected virtual void RefusedOnPicture(TInfo shown)
    {
    }

    /// <summary>What a game does as an item comes of combining or splitting, before it is given.</summary>
    protected virtual void Combined(string result)
    {
    }

    private static bool HasPicture(TInfo info) =>
        info.m_BigSprite != null && info.Kind is BagItemKind.Tip or BagItemKind.Combi or BagItemKind.Split;

    private bool ContaionCombiInfo(string? first, string now) => CombiningRecipes.Any(recipe => recipe.Pairs(first, now));

    private ItemRecipe? RecipeFor(TInfo item, string? partner) => item.Kind switch
    {
        BagItemKind.Combi => CombiningRecipes.FirstOrDefault(recipe => recipe.Pairs(partner, item.m_ItemName)),
        BagItemKind.Split => SplittingRecipes.FirstOrDefault(recipe => recipe.m_Part1Name == item.m_ItemName),
        _ => null,
    };

    private void PutAway(TInfo info)
    {
        var hadPicture = m_CSIcon.Enabled;
        CloseBig();
        if (!hadPicture && info.Kind == BagItemKind.BagPop)
        {
            Running.Frame.ClosePop();
        }
    }

    /// <summary>Makes the slot the selected one, or selects none.</summary>
    protected void Select(BagItemBase<TInfo>? slot)
    {
        m_SelectedItem?.UnSelect();
        m_SelectedItem = slot;
        slot?.Select();
    }

    /// <summary>Lets go of a slot that is about to be emptied.</summary>
    private void Forget(BagItemBase<TInfo> slot)
    {
        if (slot == m_SelectedItem)
        {
            Select(null);
        }

        if (slot == m_LastItemSelect)
        {
            m_LastItemSelect = null;
        }
    }

    /// <summary>Closes the big picture and ends the selection.</summary>
    protected virtual void CloseBig()
    {
        Select(null);
        ShowBig(null);
    }

    private void ShowBig(Sprite? picture)
    {
        m_LastItemSelect = null;
        m_CSIcon.Sprite = picture;
        m_CSIcon.Enabled = picture != null;
        m_CSBg.Node.SetActive(picture != null);
        if (picture != null)
        {
            m_CSIcon.SetNativeSize();
        }
    }
}

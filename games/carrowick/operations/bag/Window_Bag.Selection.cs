/*
 * Tracks the selected bag slot, the big picture and the first part of a combination. SelectItem
 * turns a tap into a selection and sets the picture by item type; Btn_BigIconClick then looks up a
 * recipe for the selected item and that first part, removes what it uses up and hands out the
 * results. Selection changes go through Select and picture changes through ShowBig, which also
 * clears the first part, so that field must be set after the call.
 */
namespace Carrowick;

// Selecting items, their big pictures, and combining or splitting them there.
public sealed partial class Window_Bag
{
    /// <summary>Recipes for combining.</summary>
    public CSInfo[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public CSInfo[] m_SplitInfos = [];

    /// <summary>The backdrop of the big picture; its node holds all that belongs to it.</summary>
    [Required] public Image m_CSBg = null!;

    /// <summary>The big picture.</summary>
    [Required] public Image m_CSIcon = null!;

    // The first part of a combination.
    private BagItem? m_LastItemSelect;

    public BagItem? m_SelectedItem { get; private set; }

    public string? SelectedName => m_SelectedItem?.ItemName;

    public bool IsSelectItem() => m_SelectedItem != null;

    /// <summary>
    /// With nothing selected the name is null, so no real item name matches.
    /// </summary>
    public bool IsSelect([Names(ContentKind.Item)] string name) => SelectedName == name;

    /// <summary>Ends the selection, and with <paramref name="destroy"/> uses the item up.</summary>
    public void UseItem(bool destroy)
    {
        // Held in a local because Select(null) clears the property before the item is removed.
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

    public void SelectItem(BagItem slot)
    {
        // The slot must hold an item, since its type is read below without a null check.
        var info = slot.m_Info!;
        if (slot == m_SelectedItem)
        {
            PutAway(info);
            return;
        }

        switch (info.m_ItemType)
        {
            case ItemType.BagPop:
                ShowBig(null);
                MissionManager.Instance.OpenBagPop(info.m_ItemName);
                break;
            case ItemType.Normal:
                ShowBig(null);
                break;
            // With a recipe for A and B, tapping A shows its picture and stores A; tapping B then
            // stops here, so A's picture and the stored A stay while B becomes the selection. A
            // Combi item without a big picture leaves both alone too.
            case ItemType.Combi when info.m_BigSprite == null || ContaionCombiInfo(m_LastItemSelect?.ItemName, info.m_ItemName):
                break;
            default:
                ShowBig(info.m_BigSprite);
                // A Tip item takes no part in recipes, so nothing is stored for it.
                m_LastItemSelect = info.m_ItemType == ItemType.Tip ? null : slot;
                break;
        }

        Select(slot);
    }

    public void CloseBagPop(string name)
    {
        // If another item has been selected meanwhile, that selection stays.
        if (IsSelect(name))
        {
            Select(null);
        }
    }

    public void Btn_CloseBig()
    {
        SoundManager.Click();
        CloseBig();
    }

    /// <summary>Combines or splits what the big picture shows.</summary>
    public void Btn_BigIconClick()
    {
        if (m_SelectedItem is not { m_Info: { m_ItemType: not ItemType.Tip } info } selected)
        {
            return;
        }

        // For a Split item the stored slot is the selected one itself; with none stored, the
        // selected slot stands in.
        var first = m_LastItemSelect ?? selected;
        if (RecipeFor(info, first.ItemName) is not { } recipe)
        {
            Journal.Warning($"不存在组合／拆解道具：{info.m_ItemName}");
            return;
        }

        foreach (var part in recipe.UsedUp(info.m_ItemName, selected, first))
        {
            RemoveItem(part);
        }

        // ToList makes all results be handed out here, as the query alone would run lazily. The
        // recipe must name at least one, because the first forms the save key and becomes the new
        // selection.
        var results = recipe.m_CombiName
            .Select(name => GetItem(GameDataManager.GetItemInfo(name), floating: true, save: true))
            .ToList();
        GameDataManager.SaveOperationData("Combine_" + recipe.m_CombiName[0]);
        CloseBig();
        Select(results[0]);
    }

    private bool ContaionCombiInfo(string? first, string now) => m_CombiInfos.Any(recipe => recipe.Pairs(first, now));

    private CSInfo? RecipeFor(ItemInfo item, string? partner) => item.m_ItemType switch
    {
        ItemType.Combi => m_CombiInfos.FirstOrDefault(recipe => recipe.Pairs(partner, item.m_ItemName)),
        ItemType.Split => m_SplitInfos.FirstOrDefault(recipe => recipe.m_Part1Name == item.m_ItemName),
        _ => null,
    };

    private void PutAway(ItemInfo info)
    {
        // Read before CloseBig, which switches the picture off. Only a BagPop item with no picture
        // up has its pop-up closed.
        var hadPicture = m_CSIcon.Enabled;
        CloseBig();
        if (!hadPicture && info.m_ItemType == ItemType.BagPop)
        {
            MissionManager.Instance.ClosePop();
        }
    }

    private void Select(BagItem? slot)
    {
        m_SelectedItem?.UnSelect();
        m_SelectedItem = slot;
        slot?.Select();
    }

    /// <summary>Lets go of a slot that is about to be emptied.</summary>
    private void Forget(BagItem slot)
    {
        if (slot == m_SelectedItem)
        {
            Select(null);
        }

        // Checked separately, because once a second part is tapped the first is no longer the
        // selected slot.
        if (slot == m_LastItemSelect)
        {
            m_LastItemSelect = null;
        }
    }

    private void CloseBig()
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

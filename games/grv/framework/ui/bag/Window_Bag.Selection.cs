/*
 * Decides what a tap on a slot does. SelectItem is the way in: a second tap goes to PutAway, an
 * open combination takes the item as a part, and otherwise Present picks the view by item type.
 * These steps read the selected slot, the combining flag and the big picture's visibility, and
 * closing the picture or the combination also ends the selection.
 */
namespace GRV;

public sealed partial class Window_Bag
{
    /// <summary>The backdrop and the picture of an item's big view.</summary>
    [Required] public Image m_CSBg = null!, m_CSIcon = null!;

    public BagItem? m_SelectedItem { get; private set; }

    private bool IsBigShown => m_CSIcon.Enabled;

    public bool IsSelectItem() => m_SelectedItem != null;

    public bool IsSelect([Names(ContentKind.Item)] string name) => m_SelectedItem?.m_Info?.m_ItemName == name;

    /// <summary>Selects an item as a tap would.</summary>
    public BagItem? SetChooseItem([Names(ContentKind.Item)] string name)
    {
        if (GetBagItemForName(name) is not { } slot)
        {
            return null;
        }

        SelectItem(slot);
        return slot;
    }

    public void SelectItem(BagItem slot)
    {
        if (slot.m_Info is not { } info)
        {
            return;
        }

        if (slot == m_SelectedItem)
        {
            PutAway(info);
            return;
        }

        // The last test is also the action: it places the item, and answers true only if no place
        // was left, in which case the old selection stays.
        if (m_isCompound && !info.m_HostCompound && IsFullAddSecondaryCompound(info))
        {
            return;
        }

        // Read before Deselect, after which it would be false.
        var replacesSelection = IsSelectItem();
        Deselect();
        if (m_isCompound && !info.m_HostCompound)
        {
            slot.ChooseChooseCompound();
        }
        else
        {
            Present(slot, info, replacesSelection);
        }

        // Assigned last, since Present may close the big view or the combination, and both clear
        // the selection.
        m_SelectedItem = slot;
        slot.Select();
    }

    public void OpenBig(ItemInfo info)
    {
        m_LastItemSelect = null;
        ShowBig(info.m_BigSprite);
        CloseCompound();
    }

    public void CloseBig()
    {
        Deselect();
        m_LastItemSelect = null;
        ShowBig(null);
    }

    public void Btn_CloseBig() => Click(CloseBig);

    public void OpenBagPop(ItemInfo info)
    {
        ShowBig(null);
        MissionManager.Instance.OpenBagPop(info.m_ItemName);
    }

    /// <summary>Hears that an item's pop-up has closed.</summary>
    public void CloseBagPop(string itemName)
    {
        if (IsSelect(itemName))
        {
            Deselect();
        }
    }

    private void Present(BagItem slot, ItemInfo info, bool replacesSelection)
    {
        var type = info.m_ItemType;
        // While a combination is open, tapping another leader switches to it, whatever its type.
        // Otherwise a Split leader opens one only when nothing was selected before; tapped after
        // another item, it gets the big view instead.
        if (info.m_HostCompound && (m_isCompound || type == ItemType.Combi || (type == ItemType.Split && !replacesSelection)))
        {
            ShowBig(null);
            OpenCompound(info);
            m_LastItemSelect = slot;
        }
        else if (type == ItemType.BagPop)
        {
            OpenBagPop(info);
        }
        else if (type == ItemType.Tip || (type == ItemType.Split && replacesSelection))
        {
            OpenBig(info);
        }
        else if (type == ItemType.Normal && IsBigShown)
        {
            CloseBig();
        }
    }

    // A second tap on the selected item closes whatever it opened.
    private void PutAway(ItemInfo info)
    {
        if (m_isCompound && info.m_HostCompound)
        {
            CloseCompound();
        }
        else if (m_isCompound)
        {
            // An item that stands in no place gives -1, which TakeBack ignores.
            TakeBack(getCompoundNameListForIndex(info.m_ItemName));
        }
        else if (IsBigShown)
        {
            CloseBig();
        }
        else if (info.m_ItemType == ItemType.BagPop)
        {
            MissionManager.Instance.ClosePop();
        }

        Deselect();
    }

    private void Deselect()
    {
        m_SelectedItem?.UnSelect();
        m_SelectedItem = null;
    }

    /// <summary>
    /// Null hides both images, and IsBigShown then reads false.
    /// </summary>
    private void ShowBig(Sprite? picture)
    {
        m_CSIcon.Sprite = picture;
        m_CSIcon.Enabled = picture != null;
        m_CSBg.Enabled = picture != null;
        if (picture != null)
        {
            m_CSIcon.SetNativeSize();
        }
    }
}

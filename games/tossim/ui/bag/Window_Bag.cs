/*
 * Decides what a tap on a bag slot or on the big picture does. Choose sets the selection and
 * shows, keeps or hides the big picture; Btn_BigIconClick then turns the chosen items into a
 * recipe's result. Every change of picture drops the recipe's animation first, so the window holds
 * one at most.
 */
namespace TS10;

/// <summary>The bag. Two items are combined, or one is split, by a tap on the big picture.</summary>
public sealed class Window_Bag : BagWindow<WindowName, BagItem>
{
    private Node? m_AnimGo;

    /// <summary>Tells the bag that the view of an item has closed.</summary>
    public void MEClose(string itemName) => Deselect(itemName);

    public void Btn_CloseBig() => HideBig();

    public void Btn_BigIconClick()
    {
        if (ConsumeForRecipe(CurrentRoom.m_CombiInfos, CurrentRoom.m_SplitInfos) is not { } recipe)
        {
            return;
        }

        // This must precede the instantiation, since it destroys whatever m_AnimGo holds and would
        // take the new animation with it.
        SetBigPicture(recipe.m_AnimGo == null ? recipe.m_BigSprite : null);
        m_AnimGo = recipe.m_AnimGo?.Instantiate(Node);
        Select(GetItem(recipe.MakeResult()));
        if (recipe.m_Step != CSInfo.NoStep)
        {
            MarkStep(recipe.m_Step);
        }
    }

    protected override void Choose(BagItem slot, ItemInfo item)
    {
        var before = m_SelectedItem?.m_Info;
        if (item.m_ItemType == ItemType.Combi && before is { m_ItemType: ItemType.Combi, m_BigSprite: not null })
        {
            // The big picture is left alone here: after A, a tap on B keeps A as the partner, and
            // a tap on the picture can then combine them.
            m_lastItemSelect = m_SelectedItem;
        }
        else if (item is { m_ItemType: ItemType.Tip or ItemType.Combi or ItemType.Split, m_BigSprite: not null })
        {
            OpenBig(item);
        }
        else
        {
            HideBig();
        }

        if (item.m_ItemType == ItemType.MissionExtension)
        {
            OpenMissionExtends(item);
        }

        Select(slot);
    }

    protected override void CloseItemView() => UIRoot.Instance.CloseME();

    protected override void OpenBig(ItemInfo item)
    {
        base.OpenBig(item);
        Done(item.m_ItemName);
    }

    protected override void SetBigPicture(Sprite? picture)
    {
        DropAnimation();
        base.SetBigPicture(picture);
    }

    protected override void HideBig()
    {
        DropAnimation();
        base.HideBig();
    }

    private static void OpenMissionExtends(ItemInfo item)
    {
        if (Array.Find(CurrentRoom.m_MEinfos, entry => entry.m_Name == item.m_ItemName) is not { } info)
        {
            WarnOfMissingView(item);
            return;
        }

        // The parent counts once it has been made in this room, open or not. The owner matters
        // only when the view is first made, as a later opening keeps the first one.
        Component owner = UIRoot.Instance.GetMissionExtends(info.m_Parent, out MissionExtendsBase? parent) ? parent : CurrentRoom;
        UIRoot.Instance.OpenMissionExtends<MissionExtendsBase>(info.m_MEGo, owner, fromBag: true, item.m_ItemName);
    }

    private void DropAnimation()
    {
        m_AnimGo?.Destroy();
        m_AnimGo = null;
    }
}

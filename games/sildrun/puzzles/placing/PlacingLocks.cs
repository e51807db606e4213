namespace Game02;

/// <summary>Slots that each want an item; what lies in them is saved. An item that a slot refuses shakes the slot.</summary>
public class LockSetItemBase : Velmora.Kit.Locks.LockSetItemBase
{
    // A slot makes no sound of its own: the bag's pick-up is heard when an item comes back.
    public LockSetItemBase() => m_touchSoundName = "";

    public override void Btn_TriggerClick(int index)
    {
        var wasEmpty = Slots.IsEmpty(index);
        base.Btn_TriggerClick(index);
        if (wasEmpty && Slots.IsEmpty(index) && !string.IsNullOrEmpty(Locks.Bag.SelectedName))
        {
            Refuse(m_Triggers[index].Node);
        }
    }
}

/// <summary>Discs dragged from column to column until each column holds its answer.</summary>
public class LockHanoiTowerBase : Velmora.Kit.Locks.LockHanoiTowerBase;

/// <summary>Pieces dragged onto their places, which may first have to be brought from the bag.</summary>
public class LockJigsawBase : Velmora.Kit.Locks.LockJigsawBase;

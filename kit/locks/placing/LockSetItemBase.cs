namespace Velmora.Kit.Locks;

/// <summary>Slots, its triggers, that each want an item. What lies in them is saved.</summary>
public abstract class LockSetItemBase : LockBase
{
    /// <summary>The item that belongs in each slot.</summary>
    [Names(ContentKind.Item)] public string[] m_ItemNames = [];

    /// <summary>How each item looks in a slot.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>Any of the items fits any slot, and can be taken out again.</summary>
    public bool m_CanGet;

    protected ItemSlots Slots => field ??= new ItemSlots(m_Triggers, m_ItemNames, m_ItemSprites, m_CanGet);

    public override void CloseInit()
    {
        // An emptied slot is stored as an empty text, which is no item, whatever the store reads it as.
        Slots.Restore(slot => Locks.GetMissionNumber(SlotKey(slot)) ?? ItemSlots.Empty);
        base.CloseInit();
        if (m_Triggers.Length > 0 && Slots.IsSolved)
        {
            OpenLostOpening();
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!Slots.IsEmpty(index))
        {
            Locks.Bag.Give(Slots.TakeOut(index));
            Locks.SaveMissionData(SlotKey(index), "");
        }
        else if (Slots.PutIn(index, Locks.Bag.SelectedName) is { } item)
        {
            Locks.SaveMissionData(SlotKey(index), item);
            Locks.Bag.UseItem(destroy: true);
            if (Slots.IsSolved)
            {
                Filled();
            }
        }
    }

    /// <summary>Every slot holds its item. A game may play something first, and open later.</summary>
    protected virtual void Filled() => LockOpen();

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";
}

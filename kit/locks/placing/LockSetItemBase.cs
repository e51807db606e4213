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

    private ItemSlots Slots => field ??= new ItemSlots(m_Triggers, m_ItemNames, m_ItemSprites, m_CanGet);

    public override void CloseInit()
    {
        Slots.Restore(slot => Locks.GetMissionData(SlotKey(slot), ItemSlots.Empty));
        base.CloseInit();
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
            OpenIf(Slots.IsSolved);
        }
    }

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";
}

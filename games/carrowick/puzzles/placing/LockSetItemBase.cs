namespace Carrowick;

/// <summary>Slots, its triggers, that each want an item. What lies in them is saved.</summary>
public class LockSetItemBase : LockBase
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
        Slots.Restore(slot => GameDataManager.GetMissionData(SlotKey(slot), ItemSlots.Empty));
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!Slots.IsEmpty(index))
        {
            m_Bag.Give(Slots.TakeOut(index));
            GameDataManager.SaveMissionData(SlotKey(index), "");
        }
        else if (Slots.PutIn(index, m_Bag.SelectedName) is { } item)
        {
            GameDataManager.SaveMissionData(SlotKey(index), item);
            m_Bag.UseItem(destroy: true);
            OpenIf(Slots.IsSolved);
        }
    }

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";
}

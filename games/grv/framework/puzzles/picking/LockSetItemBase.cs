namespace GRV;

/// <summary>Slots, each of which must be given its item from the bag. An empty slot is a trigger at alpha 0.</summary>
public class LockSetItemBase : LockBase
{
    /// <summary>The item that belongs in each slot.</summary>
    [Names(ContentKind.Item)] public string[] m_ItemNames = [];

    /// <summary>The picture of each item, for <see cref="m_CanGet"/>.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>Any of the items goes into any slot, and comes out again at a tap.</summary>
    public bool m_CanGet;

    private ItemSlots Slots => field ??= new ItemSlots(m_Triggers, m_ItemNames, m_ItemSprites, m_CanGet);

    public override void OpenInit()
    {
        ShowAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        Slots.Restore(slot => GetInt(SlotKey(slot), ItemSlots.Empty));
        base.CloseInit();
    }

    public override void LockOpen()
    {
        if (!Slots.IsSolved)
        {
            ShowAnswer();
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!Slots.IsEmpty(index))
        {
            Bag.GetItem(Slots.TakeOut(index));
            SaveString(SlotKey(index), "");
        }
        else if (Slots.PutIn(index, Bag.m_SelectedItem?.m_Info?.m_ItemName) is { } item)
        {
            SoundManager.PlayClick();
            SaveInt(SlotKey(index), item);
            Bag.UseItem(true);
            if (Slots.IsSolved)
            {
                LockOpen();
            }
        }
    }

    private void ShowAnswer() => Slots.Restore(slot => slot);

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";
}

namespace Carrowick;

/// <summary>Slots, its triggers, that each want an item. What lies in them is saved.</summary>
public class LockSetItemBase : LockBase
{
    private const int Empty = -1;

    /// <summary>The item that belongs in each slot.</summary>
    [Names(ContentKind.Item)] public string[] m_ItemNames = [];

    /// <summary>How each item looks in a slot.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>Any of the items fits any slot, and can be taken out again.</summary>
    public bool m_CanGet;

    private int[] m_MyKey = [];

    public override void CloseInit()
    {
        m_MyKey = [.. m_Triggers.Select((_, slot) => GameDataManager.GetMissionData(SlotKey(slot), Empty))];
        foreach (var (slot, item) in m_MyKey.Index().Where(slot => slot.Item != Empty))
        {
            Dress(slot, item).Visiable();
        }

        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_MyKey[index] != Empty)
        {
            TakeOut(index);
            return;
        }

        var item = Array.IndexOf(m_ItemNames, m_Bag.SelectedName);
        if (item != Empty && (m_CanGet || item == index))
        {
            PutIn(index, item);
        }
    }

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";

    private void PutIn(int slot, int item)
    {
        Dress(slot, item).Show();
        GameDataManager.SaveMissionData(SlotKey(slot), item);
        m_Bag.UseItem(destroy: true);
        m_MyKey[slot] = item;
        OpenIf(m_MyKey.Index().All(held => held.Item == held.Index));
    }

    private void TakeOut(int slot)
    {
        m_Bag.Give(m_ItemNames[m_MyKey[slot]]);
        GameDataManager.SaveMissionData(SlotKey(slot), "");
        m_MyKey[slot] = Empty;
        m_Triggers[slot].Hide();
    }

    private Image Dress(int slot, int item)
    {
        var image = m_Triggers[slot];
        image.RaycastTarget = m_CanGet;
        if (m_CanGet)
        {
            image.Sprite = m_ItemSprites[item];
            image.SetNativeSize();
        }

        return image;
    }
}

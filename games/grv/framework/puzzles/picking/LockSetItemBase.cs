namespace GRV;

/// <summary>Slots, each of which must be given its item from the bag. An empty slot is a trigger at alpha 0.</summary>
public class LockSetItemBase : LockBase
{
    private const int Empty = -1;

    /// <summary>The item that belongs in each slot.</summary>
    [Names(ContentKind.Item)] public string[] m_ItemNames = [];

    /// <summary>The picture of each item, for <see cref="m_CanGet"/>.</summary>
    public Sprite[] m_ItemSprites = [];

    /// <summary>Any of the items goes into any slot, and comes out again at a tap.</summary>
    public bool m_CanGet;

    private int[] m_MyKey = [];

    public override void OpenInit()
    {
        ShowAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_Triggers.Select((_, slot) => GetInt(SlotKey(slot), Empty))];
        for (var slot = 0; slot < m_MyKey.Length; slot++)
        {
            if (m_MyKey[slot] >= 0 && m_MyKey[slot] < m_ItemNames.Length)
            {
                Fill(slot, m_MyKey[slot]).Visiable();
            }
            else
            {
                m_MyKey[slot] = Empty;
            }
        }

        base.CloseInit();
    }

    public override void LockOpen()
    {
        if (!IsSolved())
        {
            ShowAnswer();
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_MyKey[index] == Empty)
        {
            PutIn(index);
        }
        else
        {
            TakeOut(index);
        }
    }

    private void PutIn(int slot)
    {
        var item = Array.FindIndex(m_ItemNames, Bag.IsSelect);
        if (item == Empty || (!m_CanGet && item != slot))
        {
            return;
        }

        SoundManager.PlayClick();
        Fill(slot, item).Show();
        SaveInt(SlotKey(slot), item);
        Bag.UseItem(true);
        m_MyKey[slot] = item;
        if (IsSolved())
        {
            LockOpen();
        }
    }

    private void TakeOut(int slot)
    {
        Bag.GetItem(GameDataManager.GetItemInfo(m_ItemNames[m_MyKey[slot]]), true, true);
        SaveString(SlotKey(slot), "");
        m_MyKey[slot] = Empty;
        m_Triggers[slot].Hide();
    }

    private Image Fill(int slot, int item)
    {
        var trigger = m_Triggers[slot];
        trigger.RaycastTarget = m_CanGet;
        if (m_CanGet)
        {
            trigger.Sprite = m_ItemSprites[item];
            trigger.SetNativeSize();
        }

        return trigger;
    }

    private void ShowAnswer()
    {
        for (var slot = 0; slot < m_Triggers.Length; slot++)
        {
            Fill(slot, slot).Visiable();
        }
    }

    private bool IsSolved() => m_MyKey.SequenceEqual(Enumerable.Range(0, m_Triggers.Length));

    private string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";
}

namespace Velmora.Kit;

/// <summary>
/// Slots that each want an item: slot n is right when it holds item n, or the item that the answer names for it. An empty
/// one is a picture at alpha 0.
/// </summary>
/// <param name="pictures">How each item looks in a slot; needed only where items are <paramref name="loose"/>.</param>
/// <param name="loose">Any item fits any slot, and can be taken out again.</param>
/// <param name="answer">The number of the item that each slot wants, where it is not the slot's own.</param>
public sealed class ItemSlots(Image[] slots, string[] items, Sprite[] pictures, bool loose, int[]? answer = null)
{
    public const int Empty = -1;

    private readonly int[] m_MyKey = [.. slots.Select(_ => Empty)];

    public bool IsSolved => m_MyKey.SequenceEqual(answer ?? Enumerable.Range(0, slots.Length));

    public bool IsEmpty(int slot) => m_MyKey[slot] == Empty;

    /// <summary>Fills the slots at once, given the number of each one's item. Any other number leaves it empty.</summary>
    public void Restore(Func<int, int> itemIn)
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var item = itemIn(slot);
            m_MyKey[slot] = Empty;
            if (item >= 0 && item < items.Length)
            {
                Fades.Set(Fill(slot, item), 1, "Visiable Image Is NULL!");
            }
        }
    }

    /// <summary>Fades an item into a slot and returns its number; none when it does not fit.</summary>
    public int? PutIn(int slot, string? itemName)
    {
        var item = Array.IndexOf(items, itemName);
        if (item == Empty || (!loose && item != slot))
        {
            return null;
        }

        Fades.To(Fill(slot, item), 1, "Show Image Is NULL!");
        return item;
    }

    /// <summary>Fades a slot's item out and returns its name.</summary>
    public string TakeOut(int slot)
    {
        var item = m_MyKey[slot];
        m_MyKey[slot] = Empty;
        Fades.To(slots[slot], 0, "Hide Image Is NULL!");
        return items[item];
    }

    private Image Fill(int slot, int item)
    {
        m_MyKey[slot] = item;
        var image = slots[slot];
        image.RaycastTarget = loose;
        if (loose)
        {
            image.Sprite = pictures[item];
            image.SetNativeSize();
        }

        return image;
    }
}

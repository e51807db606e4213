namespace Wendmark;

/// <summary>
/// The crane's ballast slots: each tap drops one more marker into a slot, and a full slot empties. It opens when the
/// counts, read slot by slot, spell its code.
/// </summary>
public sealed class L6GamePop : LockBase
{
    /// <summary>The slots; each one's children are its markers.</summary>
    public Node[] m_ItemGos = [];

    /// <summary>The answer: each slot's count as a digit, slot after slot.</summary>
    public string m_Keys = "";

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var (index, slot) in m_ItemGos.Index())
        {
            var count = index < m_Keys.Length ? m_Keys[index] - '0' : 0;
            foreach (var (place, marker) in slot.Children.Index())
            {
                marker.SetActive(place < count);
            }
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_ItemGos.Length || m_LockOpend)
        {
            return;
        }

        PlayTouchSound();
        var markers = m_ItemGos[index].Children;
        if (markers.FirstOrDefault(marker => !marker.ActiveSelf) is { } next)
        {
            next.SetActive(true);
        }
        else
        {
            markers.ToList().ForEach(marker => marker.SetActive(false));
        }

        if (Counts == m_Keys)
        {
            LockOpen();
        }
    }

    private string Counts => string.Concat(m_ItemGos.Select(slot => slot.Children.Count(marker => marker.ActiveSelf)));
}

namespace Wendmark;

/// <summary>
/// The door's row of sliding pieces, brass on the left and steel on the right with one gap: each kind moves only
/// towards the other's side, a slot or over one piece. A piece that cannot move shakes.
/// </summary>
public sealed class WMApartment4DoorLock : CyclingLock
{
    /// <summary>The look of a brass piece, a steel one and the gap.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The slots, in order.</summary>
    public Image[] m_spriteTrigger = [];

    public override void LockReset() => ShowAll(Start);

    public override void LockOpen()
    {
        base.LockOpen();
        ShowAll(m_Key);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!SetMove(index))
        {
            Refuse(m_spriteTrigger[index].Node);
            return;
        }

        Judge();
    }

    /// <summary>The door rule: the piece steps or hops into the gap, when it can.</summary>
    public bool SetMove(int index)
    {
        if (IsCanMove(index) is not { } target)
        {
            return false;
        }

        ChangeSprite(index, target);
        return true;
    }

    public int? IsCanMove(int index) => HopRow.Target(m_MyKey, index);

    /// <summary>The piece moves into the gap, which takes its place.</summary>
    public void ChangeSprite(int from, int to)
    {
        m_MyKey[to] = m_MyKey[from];
        m_MyKey[from] = HopRow.Gap;
        ShowValue(to, m_MyKey[to]);
        ShowValue(from, HopRow.Gap);
    }

    protected override void ShowValue(int index, int value) => m_spriteTrigger.ElementAtOrDefault(index)?.Sprite = m_Sprites[value];
}

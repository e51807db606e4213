namespace Wendmark;

/// <summary>The ring of fan switches under the roof corridor's fans. A switch already on shakes.</summary>
public sealed class WMA4CFanSwitch : CyclingLock
{
    /// <summary>Each switch's lit "on" picture.</summary>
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
        if (!SetChange(index))
        {
            Refuse(m_Triggers[index].Node);
            return;
        }

        Judge();
    }

    /// <summary>The fan rule: an off switch turns on and flips its two neighbours; an on one changes nothing.</summary>
    public bool SetChange(int index)
    {
        if (!FanRing.Press(m_MyKey, index))
        {
            return false;
        }

        ShowAll(m_MyKey);
        return true;
    }

    protected override void ShowValue(int index, int value) => m_spriteTrigger.ElementAtOrDefault(index)?.Node.SetActive(value == 1);
}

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
        if (!FanRing.Press(m_MyKey, index))
        {
            Refuse(m_Triggers[index].Node);
            return;
        }

        ShowAll(m_MyKey);
        Judge();
    }

    protected override void ShowValue(int index, int value) => m_spriteTrigger.ElementAtOrDefault(index)?.Node.SetActive(value == 1);
}

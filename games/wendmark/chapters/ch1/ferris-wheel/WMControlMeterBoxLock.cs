namespace Wendmark;

/// <summary>The other switches of the meter box that a switch flips with itself.</summary>
public sealed class MeterBoxInfo
{
    public int[] m_moveIndex = [];
}

/// <summary>
/// The meter box by the ticket hut: a grid of lamp switches, each of which flips itself and its neighbours. All lit,
/// it powers the platform's lamps and the wheel's panel.
/// </summary>
public sealed class WMControlMeterBoxLock : LockSpriteBase
{
    /// <summary>The switches' pictures, set on a reset and in the solved look.</summary>
    public Image[] m_spriteTrigger = [];

    /// <summary>For each switch, the others that it flips.</summary>
    public MeterBoxInfo[] m_meterBoxInfo = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        int[] flipped = [index, .. m_meterBoxInfo.ElementAtOrDefault(index)?.m_moveIndex ?? []];
        foreach (var cell in flipped)
        {
            ShowStep(cell, Rule.Step(cell), 1);
        }

        Judge();
    }

    public void UpdateTrigger(int index)
    {
    }

    protected override void ShowValue(int index, int value)
    {
        base.ShowValue(index, value);
        m_spriteTrigger.ElementAtOrDefault(index)?.Sprite = m_Sprites[value];
    }
}

namespace Wendmark;

/// <summary>The service cabinet's panel: four slots, each stepping through the care symbols at a tap.</summary>
public sealed class WMA3C1ButtonLock : CyclingLock
{
    /// <summary>The look of each value.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The slots that show them.</summary>
    public Image[] m_spriteTrigger = [];

    protected override int Steps => m_Sprites.Length;

    public override void LockReset() => ShowAll(Start);

    public override void LockOpen()
    {
        base.LockOpen();
        ShowAll(m_Key);
    }

    protected override void ShowValue(int index, int value) => m_spriteTrigger.ElementAtOrDefault(index)?.Sprite = m_Sprites[value];
}

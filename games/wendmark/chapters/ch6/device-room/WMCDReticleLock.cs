namespace Wendmark;

/// <summary>
/// The camera's picture on a device-room monitor, in nine scrambled tiles: two are swapped at a time until it is whole.
/// A picked tile is greyed; a reset also lets it go, so that the next tap picks rather than swaps.
/// </summary>
public sealed class WMCDReticleLock : TileSwapLock
{
    /// <summary>The tiles' pictures.</summary>
    public Sprite[] m_Sprites = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        base.Btn_TriggerClick(index);
    }

    protected override void ShowTile(int index, int value) => m_Triggers[index].Sprite = m_Sprites[value];
}

namespace Wendmark;

/// <summary>
/// The reception's photo board: the ride photographs are swapped two at a time into the frames the route map gives. A
/// picked frame shows its mark at once, and a second tap on it only lets it go.
/// </summary>
public sealed class WMOfficesBoxLock : Velmora.Kit.Locks.TileSwapLock
{
    /// <summary>The photographs; a frame holding value v shows picture v.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The mark of each frame while it is picked.</summary>
    public Image[] m_shadow = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        base.Btn_TriggerClick(index);
    }

    protected override void ShowTile(int index, int value) => m_Triggers[index].Sprite = m_Sprites[value];

    protected override void Highlight(int index, bool picked) => m_shadow[index].Alpha = picked ? 1 : 0;
}

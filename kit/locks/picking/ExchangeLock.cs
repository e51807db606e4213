namespace Velmora.Kit.Locks;

/// <summary>A picture in tiles, each with a highlight for when it is picked.</summary>
public abstract class ExchangeLock : TileSwapLock
{
    /// <summary>The tiles' pictures.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>A highlight for each tile.</summary>
    public Image[] m_shadow = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        base.Btn_TriggerClick(index);
    }

    protected override void ShowTile(int index, int value) => m_Triggers[index].Sprite = m_Sprites[value];

    /// <summary>How strongly a picked tile's highlight shows.</summary>
    protected virtual float HighlightAlpha => 120 / 255f;

    protected override void Highlight(int index, bool picked) => m_shadow[index].Shadow(picked ? HighlightAlpha : 0);
}

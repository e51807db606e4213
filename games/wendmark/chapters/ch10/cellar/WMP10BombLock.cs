namespace Wendmark;

/// <summary>
/// The ring safe under the workbench: six numbered tiles round a hub, one place empty. A tapped tile slides into the
/// hole beside it; each cell's lamp lights while it holds the tile engraved on its rim.
/// </summary>
public sealed class WMP10BombLock : LockBase
{
    private const float SlideSeconds = 0.2f;
    private const float LampSeconds = 1;

    /// <summary>The tile that each cell wants; -1 for the cell left empty.</summary>
    public int[] m_Key = [];

    /// <summary>The start, then the tile on each cell; -1 for the hole.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    /// <summary>The tiles: tile k starts on cell k.</summary>
    public Image[] m_moveTrigger = [];

    public Vector2[] m_initPoint = [];

    public Sprite[] m_buttonSprite = [];

    public Image[] m_lightImage = [];

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_initPoint = [.. m_moveTrigger.Select(tile => tile.Node.AnchoredPosition)];
        foreach (var (cell, tile) in m_moveTrigger.Index())
        {
            if (m_initKey[cell] != RingSlide.Hole)
            {
                tile.Sprite = m_buttonSprite[m_initKey[cell]];
                tile.Visiable();
            }
        }

        base.CloseInit();
        LockReset();
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        foreach (var (cell, tile) in m_moveTrigger.Index())
        {
            Tweens.Complete(tile.Node);
            tile.Node.AnchoredPosition = m_initPoint[cell];
        }

        ShowLamps();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Input.TouchCount > 1 || m_LockOpend || m_MyKey[index] == RingSlide.Hole)
        {
            return;
        }

        var tile = m_moveTrigger[Array.IndexOf(m_initKey, m_MyKey[index])];
        if (RingSlide.Target(m_MyKey, index) is not { } target)
        {
            // A tile with no hole beside it stays, silent, but is seen to try.
            Tweens.Complete(tile.Node);
            tile.Node.Refuse();
            return;
        }

        PlayTouchSound();
        Tweens.Complete(tile.Node);
        tile.Node.TweenAnchoredMove(m_initPoint[target], SlideSeconds);
        (m_MyKey[index], m_MyKey[target]) = (m_MyKey[target], m_MyKey[index]);
        ShowLamps();
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    public override void LockOpen()
    {
        base.LockOpen();
        foreach (var (tile, wanted) in m_moveTrigger.Zip(m_Key))
        {
            if (wanted >= 0)
            {
                Tweens.Complete(tile.Node);
                tile.Node.AnchoredPosition = m_initPoint[wanted];
            }
        }

        Array.ForEach(m_lightImage, lamp => lamp.Show(LampSeconds));
    }

    private void ShowLamps()
    {
        foreach (var (cell, lamp) in m_lightImage.Index())
        {
            var lit = m_MyKey[cell] != RingSlide.Hole && m_MyKey[cell] == m_Key[cell];
            _ = lit ? lamp.Show(LampSeconds) : lamp.Hide(LampSeconds);
        }
    }
}

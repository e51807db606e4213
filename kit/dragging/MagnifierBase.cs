namespace Velmora.Kit;

/// <summary>A lens: as it is dragged, a larger picture slides the other way behind its window.</summary>
public class MagnifierBase : DragBase
{
    /// <summary>The window, which moves with the lens.</summary>
    [Required] public Node m_MaskTrans = null!;

    /// <summary>The large picture inside the window.</summary>
    [Required] public Node m_BigPicTrans = null!;

    /// <summary>How far the picture moves for each unit of the lens.</summary>
    public Vector2 m_PixelRate = Vector2.One;

    private Vector2 m_MagnifierRegionPos;

    public override void Init()
    {
        base.Init();
        m_MagnifierRegionPos = Node.AnchoredPosition;
        var reach = (m_BigPicTrans.Size - m_MaskTrans.Size) / 2 / m_PixelRate;
        m_Max = m_MagnifierRegionPos + reach;
        m_Min = m_MagnifierRegionPos - reach;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        m_MaskTrans.AnchoredPosition = m_NowPos;
        m_BigPicTrans.AnchoredPosition = m_PixelRate * (m_MagnifierRegionPos - m_NowPos);
    }
}

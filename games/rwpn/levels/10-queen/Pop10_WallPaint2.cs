namespace RWPN;

/// <summary>The wall of glyphs, on which the stencil is pinned and turned.</summary>
public class Pop10_WallPaint2 : PopBase
{
    private const float Clockwise = -90;

    /// <summary>The stencil.</summary>
    [Required] public Image m_PaintMask = null!;

    /// <summary>The room.</summary>
    [Required] public Mission10 m_Mission = null!;

    private bool m_Set;

    public void Btn_SetMask()
    {
        if (m_Set)
        {
            m_PaintMask.Node.StepRound(Clockwise);
        }
        else if (Uses("PaintNail"))
        {
            m_PaintMask.ShowImage();
            m_Mission.m_PaintMask.ShowImage();
            m_Set = true;
            Save("10002");
        }
    }
}

namespace GRV;

/// <summary>A look through a keyhole, swept from side to side by a slider.</summary>
public sealed class M4Keyhole : BagPopBase
{
    /// <summary>The view behind it.</summary>
    [Required] public Node m_image = null!;

    /// <summary>Where the view lies with the slider at its left end, and at its right.</summary>
    public int m_minX = 221, m_maxX = -247;

    public void ScrollbarChange(Scrollbar slider) =>
        m_image.AnchoredPosition = new Vector2(float.Lerp(m_minX, m_maxX, slider.Value), 0);
}

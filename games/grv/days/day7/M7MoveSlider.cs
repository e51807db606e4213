namespace GRV;

/// <summary>Winds the film of that night. Past its middle Octavius speaks.</summary>
public sealed class M7MoveSlider : GameBase
{
    private const float FilmY = 102;

    /// <summary>The panel that holds it.</summary>
    [Required] public MPanelBase m_PanelBase = null!;

    /// <summary>Ends the room.</summary>
    [Required] public EndPuzzle1 m_EndPuzzle1 = null!;

    /// <summary>The film.</summary>
    [Required] public Node m_image = null!;

    /// <summary>The film's anchored x at either end of the slider.</summary>
    public int m_minX, m_maxX;

    private bool isChating;

    public void ScrollbarChange(Scrollbar slider)
    {
        if (isChating)
        {
            return;
        }

        m_image.AnchoredPosition = new Vector2(float.Lerp(m_minX, m_maxX, slider.Value), FilmY);
        isChating = slider.Value is > 0.48f and < 0.99f && Verdict.Ask(this, "8024", Decided);
    }

    private void Decided(string answer)
    {
        isChating = false;
        SaveDo("Chat" + answer);
        m_PanelBase.Btn_Close();
        Verdict.CarryOut(m_EndPuzzle1, answer);
    }
}

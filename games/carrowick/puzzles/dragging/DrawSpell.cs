namespace Carrowick;

/// <summary>A board for a <see cref="DotStroke"/> that only logs whether the stroke was right.</summary>
public sealed class DrawSpell : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float Reach = 25;

    /// <summary>Shows the stroke.</summary>
    [Required] public Polyline m_Line = null!;

    /// <summary>The board, centred on the middle dot.</summary>
    [Required] public Node m_Trans = null!;

    /// <summary>The answers.</summary>
    public string[] m_Key = ["bjjln", "nlbbj"];

    /// <summary>A light for each dot.</summary>
    public Image[] m_lightImage = [];

    private DotStroke Stroke => field ??= new DotStroke(m_Trans, m_Line, m_lightImage, Reach);

    public void OnBeginDrag(PointerEvent pointer) => Stroke.Begin(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer) => Stroke.Extend(pointer.Position);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Stroke.IsDrawing)
        {
            Journal.Info($"isfind{Stroke.End(m_Key)}");
        }
    }
}

namespace Velmora.Kit;

/// <summary>
/// The arrows at the two ends of a bag's column. Each is lit while items lie beyond its edge, so that nothing scrolled out
/// of sight seems lost, and a tap on it brings the next slot into sight. It sits on the viewport that clips the column.
/// </summary>
public sealed class ScrollArrows : Component
{
    private const float DimAlpha = 0.3f;

    /// <summary>Less than this beyond an edge is rounding, not a hidden slot.</summary>
    private const float Slack = 1;

    /// <summary>The column of slots: a vertical layout whose anchored y is 0 when it is not scrolled.</summary>
    [Required] public Node m_Column = null!;

    /// <summary>Lit while slots lie above the viewport.</summary>
    [Required] public Image m_Up = null!;

    /// <summary>Lit while slots lie below the viewport.</summary>
    [Required] public Image m_Down = null!;

    /// <summary>The height of the slots that lie above the viewport.</summary>
    private float HiddenAbove => m_Column.AnchoredPosition.Y;

    private float HiddenBelow => m_Column.Size.Y - m_Column.AnchoredPosition.Y - Node.Size.Y;

    public void Btn_Up() => ScrollBy(-1);

    public void Btn_Down() => ScrollBy(1);

    protected override void OnLateUpdate()
    {
        Light(m_Up, HiddenAbove > Slack);
        Light(m_Down, HiddenBelow > Slack);
    }

    private static void Light(Image arrow, bool lit)
    {
        arrow.Alpha = lit ? 1 : DimAlpha;
        arrow.RaycastTarget = lit;
    }

    private void ScrollBy(int slots)
    {
        if (m_Column.Children.FirstOrDefault(slot => slot.ActiveSelf) is not { } slot)
        {
            return;
        }

        var pitch = slot.Size.Y + m_Column.Require<VerticalLayout>().Spacing;
        var last = (int)MathF.Ceiling((m_Column.Size.Y - Node.Size.Y) / pitch);
        var first = (int)MathF.Round(HiddenAbove / pitch) + slots;
        new SlotStrip(m_Column, slot.Size).ScrollTo(Math.Clamp(first, 0, Math.Max(last, 0)));
    }
}

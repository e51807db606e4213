namespace Velmora.Kit;

/// <summary>
/// A bag's line of slots: a column of a vertical layout, whose anchored y is 0 when it is not scrolled, or a row of a
/// horizontal one, whose anchored x is.
/// </summary>
/// <param name="slot">The size of one slot.</param>
/// <param name="view">What lets the player drag it, if anything does.</param>
public readonly struct SlotStrip(Node column, Vector2 slot, ScrollView? view = null)
{
    private const float ScrollSeconds = 0.1f;

    /// <summary>Slides until this slot is the first in sight.</summary>
    public void ScrollTo(int firstSlot)
    {
        Tweens.Kill(column);
        var slots = Math.Max(0, firstSlot);
        var slide = column.GetComponent<HorizontalLayout>() is { } row
            ? column.TweenAnchoredMoveX(-(slot.X + row.Spacing) * slots, ScrollSeconds)
            : column.TweenAnchoredMoveY((slot.Y + column.Require<VerticalLayout>().Spacing) * slots, ScrollSeconds);
        if (view is { } dragged)
        {
            // Its spring would pull against the slide.
            dragged.Movement = ScrollMovement.Clamped;
            slide.OnComplete(() => dragged.Movement = ScrollMovement.Elastic);
        }
    }
}

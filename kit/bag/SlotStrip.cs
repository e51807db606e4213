namespace Velmora.Kit;

/// <summary>A bag's column of slots: a vertical layout whose anchored y is 0 when it is not scrolled.</summary>
/// <param name="view">What lets the player drag it, if anything does.</param>
public readonly struct SlotStrip(Node column, float slotHeight, ScrollView? view = null)
{
    private const float ScrollSeconds = 0.1f;

    /// <summary>Slides until this slot is the first in sight.</summary>
    public void ScrollTo(int firstSlot)
    {
        var pitch = slotHeight + column.Require<VerticalLayout>().Spacing;
        Tweens.Kill(column);
        var slide = column.TweenAnchoredMoveY(pitch * Math.Max(0, firstSlot), ScrollSeconds);
        if (view is { } dragged)
        {
            // Its spring would pull against the slide.
            dragged.Movement = ScrollMovement.Clamped;
            slide.OnComplete(() => dragged.Movement = ScrollMovement.Elastic);
        }
    }
}

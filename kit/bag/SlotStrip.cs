namespace Velmora.Kit;

/// <summary>
/// A bag's strip of slots: a vertical or horizontal layout whose anchored position along it is 0 when it is not scrolled.
/// </summary>
/// <param name="view">What lets the player drag it, if anything does.</param>
public readonly struct SlotStrip(Node strip, Vector2 slotSize, ScrollView? view = null)
{
    private const float ScrollSeconds = 0.1f;

    /// <summary>Slides until this slot is the first in sight.</summary>
    public void ScrollTo(int firstSlot)
    {
        var layout = strip.Require<LinearLayout>();
        var across = layout is HorizontalLayout;
        var pitch = (across ? slotSize.X : slotSize.Y) + layout.Spacing;
        var offset = pitch * Math.Max(0, firstSlot);
        Tweens.Kill(strip);
        // A column slides up to bring later slots in; a row slides left.
        var slide = across ? strip.TweenAnchoredMoveX(-offset, ScrollSeconds) : strip.TweenAnchoredMoveY(offset, ScrollSeconds);
        if (view is { } dragged)
        {
            // Its spring would pull against the slide.
            dragged.Movement = ScrollMovement.Clamped;
            slide.OnComplete(() => dragged.Movement = ScrollMovement.Elastic);
        }
    }
}

namespace Velmora.Engine;

/// <summary>A control whose value is set by pressing and dragging along its rectangle.</summary>
public abstract class TrackControl : Control, IPotentialDragHandler, IDragHandler
{
    /// <summary>The part that moves along its parent's rectangle.</summary>
    public Node? Handle;

    /// <summary>Runs from bottom to top instead of from left to right.</summary>
    public bool Vertical;

    /// <summary>Raised with the new value, by the pointer or by code.</summary>
    public EventList<float> OnValueChanged = new();

    protected int Axis => Vertical ? 1 : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        if (IsUsable && track.Size[Axis] > 0)
        {
            MoveTo(((track.ToLocal(pointer.Position) - track.Rect.Min) / track.Size)[Axis]);
        }
    }

    /// <summary>The pointer is at this share of the track, which may lie beyond its ends.</summary>
    protected abstract void MoveTo(float share);

    /// <summary>Lays a part between two shares of its parent's length.</summary>
    protected void Span(Node? part, float from, float to)
    {
        if (part is not null)
        {
            part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
            part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
            part.AnchoredPosition = part.AnchoredPosition.WithElement(Axis, 0);
        }
    }

    /// <summary>Like <see cref="Span"/>, for a part that has no length of its own.</summary>
    protected void Stretch(Node? part, float from, float to)
    {
        Span(part, from, to);
        part?.SizeDelta = part.SizeDelta.WithElement(Axis, 0);
    }
}

namespace Velmora.Engine;

/// <summary>Moves a content node behind a viewport by drag, fling and wheel. A <see cref="RectMask"/> does the cutting.</summary>
public class ScrollView : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float RestSpeed = 1;
    private const float RestDistance = 0.1f;
    private const float RubberStiffness = 0.55f;
    private const float VelocitySmoothing = 10;

    // A drag that has held still this long is let go without a fling, whatever the frame rate.
    private const float StillSecondsToRest = 0.1f;

    /// <summary>The node that moves.</summary>
    public Node? Content;

    /// <summary>The rectangle that the content is kept over; this node's when unset.</summary>
    public Node? Viewport;

    /// <summary>Scrolls sideways.</summary>
    public bool Horizontal = true;

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical = true;

    /// <summary>What happens at the ends.</summary>
    public ScrollMovement Movement = ScrollMovement.Elastic;

    /// <summary>The seconds in which elastic content springs most of the way back.</summary>
    public float Elasticity = 0.1f;

    /// <summary>Keeps moving after a fling.</summary>
    public bool Inertia = true;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Units per notch of the wheel.</summary>
    public float WheelStep = 60;

    /// <summary>Follows and moves the sideways position.</summary>
    public Scrollbar? HorizontalScrollbar;

    /// <summary>Follows and moves the upright position.</summary>
    public Scrollbar? VerticalScrollbar;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each step in which the content has moved.</summary>
    public EventList<Vector2> OnValueChanged = new();

    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _lastPosition;
    private float _stillSeconds;

    public bool IsDragging { get; private set; }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition => new(Normalized(0), Normalized(1));

    private Node View => Viewport ?? Node;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>0 is the left end.</summary>
    public void SetHorizontalPosition(float normalized) => SetNormalized(0, normalized);

    /// <summary>0 is the bottom end.</summary>
    public void SetVerticalPosition(float normalized) => SetNormalized(1, normalized);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is not null && IsActiveAndEnabled)
        {
            IsDragging = true;
            _pointerStart = View.ToLocal(pointer.PressPosition);
            _contentStart = Content.AnchoredPosition;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content is null)
        {
            return;
        }

        Content.AnchoredPosition = _contentStart + ((View.ToLocal(pointer.Position) - _pointerStart) * Axes);
        var back = WayBack();
        Content.AnchoredPosition += Movement == ScrollMovement.Elastic ? back - Rubber(back) : back;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (Content is null)
        {
            return;
        }

        var notches = Vertical ? -pointer.ScrollDelta : new Vector2(pointer.ScrollDelta.Y - pointer.ScrollDelta.X, 0);
        StopMovement();
        Content.AnchoredPosition += notches * WheelStep * Axes;
        Content.AnchoredPosition += WayBack();
    }

    protected override void OnStart()
    {
        HorizontalScrollbar?.OnValueChanged.AddListener(SetHorizontalPosition);
        VerticalScrollbar?.OnValueChanged.AddListener(SetVerticalPosition);
        _lastPosition = Content?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        var seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            _stillSeconds = Content.AnchoredPosition == _lastPosition ? _stillSeconds + seconds : 0;
            Velocity = _stillSeconds >= StillSecondsToRest
                ? Vector2.Zero
                : Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, seconds * VelocitySmoothing);
        }
        else
        {
            Coast(Content, seconds);
        }

        ShowOn(HorizontalScrollbar, 0);
        ShowOn(VerticalScrollbar, 1);
        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private void Coast(Node content, float seconds)
    {
        Velocity = Inertia && Velocity.Length() > RestSpeed ? Velocity * MathF.Pow(DecelerationRate, seconds) : Vector2.Zero;
        content.AnchoredPosition += Velocity * Axes * seconds;
        var back = WayBack();
        var springs = Movement == ScrollMovement.Elastic && back.Length() > RestDistance;
        var pull = springs ? 1 - MathF.Exp(-seconds / Elasticity) : 1;
        content.AnchoredPosition += back * pull;
        var keptSpeed = (1 - pull) * (1 - pull);
        Velocity *= new Vector2(back.X == 0 ? 1 : keptSpeed, back.Y == 0 ? 1 : keptSpeed);
    }

    /// <summary>The content's rectangle in the viewport, grown away from its pivot to at least the viewport's size.</summary>
    private Rect ContentBounds()
    {
        var first = View.ToLocal(Content!.ToWorld(Content.Rect.Min));
        var second = View.ToLocal(Content.ToWorld(Content.Rect.Max));
        var missing = Vector2.Max(View.Size - Vector2.Abs(second - first), Vector2.Zero);
        return Rect.Between(
            Vector2.Min(first, second) - (missing * Content.Pivot),
            Vector2.Max(first, second) + (missing * (Vector2.One - Content.Pivot)));
    }

    /// <summary>The move that makes the content cover the viewport again.</summary>
    private Vector2 WayBack()
    {
        if (Movement == ScrollMovement.Unrestricted)
        {
            return Vector2.Zero;
        }

        var bounds = ContentBounds();
        var back = Vector2.Min(View.Rect.Min - bounds.Min, Vector2.Zero) + Vector2.Max(View.Rect.Max - bounds.Max, Vector2.Zero);
        return back.Length() < RestDistance * RestDistance ? Vector2.Zero : back * Axes;
    }

    /// <summary>How much of a pull beyond the end shows: less and less, and never a whole viewport.</summary>
    private Vector2 Rubber(Vector2 pull) =>
        pull * RubberStiffness / (Vector2.One + (Vector2.Abs(pull) * RubberStiffness / Vector2.Max(View.Size, Vector2.One)));

    private float Normalized(int axis)
    {
        if (Content is null)
        {
            return 0;
        }

        var bounds = ContentBounds();
        var hidden = (bounds.Size - View.Size)[axis];
        return hidden > RestDistance ? (View.Rect.Min - bounds.Min)[axis] / hidden : 0;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is not null)
        {
            var bounds = ContentBounds();
            var move = View.Rect.Min - bounds.Min - ((bounds.Size - View.Size) * value);
            Content.AnchoredPosition += Vector2.Zero.WithElement(axis, move[axis]);
            StopMovement();
        }
    }

    private void ShowOn(Scrollbar? bar, int axis)
    {
        bar?.Size = (View.Size / Vector2.Max(ContentBounds().Size, Vector2.One))[axis];
        bar?.SetWithoutNotify(Normalized(axis));
    }
}

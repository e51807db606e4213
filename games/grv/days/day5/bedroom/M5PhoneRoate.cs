namespace GRV;

/// <summary>A dial that is dragged round and springs back. It enters nothing.</summary>
public sealed class M5PhoneRoate : GameBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float LargestStep = 10;
    private const float LeastAngle = 35;
    private const float GreatestAngle = 359;
    private const float RestAngle = 3;
    private const float SpringDegreesPerSecond = 100;

    /// <summary>The frame, and the dial that turns in it.</summary>
    [Required] public Node parentRect = null!, img = null!;

    private bool drag;
    private Vector2 currentPos, lastPos;
    private float m_RoundValue;

    /// <summary>The angle of a screen point, clockwise from straight above the frame's centre.</summary>
    public float GetAngle(Vector2 screenPoint)
    {
        currentPos = parentRect.ToLocal(screenPoint);
        return float.RadiansToDegrees(MathF.Atan2(currentPos.X, currentPos.Y));
    }

    /// <summary>The clockwise turn about the anchor from the last point to the current one, which becomes the last.</summary>
    public float TouchJudge(Vector2 current, ref Vector2 last, Vector2 anchor)
    {
        var step = Clockwise(current - anchor) - Clockwise(last - anchor);
        last = current;
        return step;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        drag = true;
        GetAngle(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!drag)
        {
            return;
        }

        GetAngle(pointer.Position);
        var step = TouchJudge(currentPos, ref lastPos, Vector2.Zero);
        Log.i($"{step}");
        if (Math.Abs(step) <= LargestStep && img.Rotation is >= LeastAngle and <= GreatestAngle)
        {
            img.Rotate(-step);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        drag = false;
        m_RoundValue = img.Rotation;
    }

    protected override void OnUpdate()
    {
        if (drag || m_RoundValue <= RestAngle)
        {
            return;
        }

        var step = Time.Delta * SpringDegreesPerSecond;
        m_RoundValue = Math.Max(m_RoundValue - step, RestAngle);
        if (m_RoundValue > RestAngle)
        {
            Node.Rotate(-step);
        }
    }

    private static float Clockwise(Vector2 direction) => -Angles.Delta(0, Angles.Of(direction));
}

/*
 * Each frame, the pointer's travel from where the touch began is measured, and the state steers
 * it: idle takes a press, touching measures, spent waits for the release. Judging leaves the
 * measuring state at once, which limits a touch to one event.
 */
namespace Wendmark;

/// <summary>
/// Watches the pointer and fires its event once per touch, when the touch has gone far enough and mostly downwards. A
/// touch judged sideways or upwards is spent.
/// </summary>
public sealed class TavikInputController : Component
{
    public const int FINGER_STATE_NULL = 0;
    public const int FINGER_STATE_TOUCH = 1;
    public const int FINGER_STATE_ADD = 2;

    private const float ShareOfWidth = 0.05f;

    /// <summary>The shortest swipe, in screen pixels.</summary>
    public float fingerActionSensitivity = Screen.Width * ShareOfWidth;

    public float fingerBeginX;
    public float fingerBeginY;
    public float fingerCurrentX;
    public float fingerCurrentY;
    public float fingerSegmentX;
    public float fingerSegmentY;
    public int fingerTouchState = FINGER_STATE_NULL;

    /// <summary>Fired by a downward swipe.</summary>
    public EventTrigger? m_moveDownCall;

    protected override void OnStart()
    {
        fingerBeginX = fingerBeginY = fingerCurrentX = fingerCurrentY = fingerSegmentX = fingerSegmentY = 0;
        // Worked out again here, so a value assigned before the start is lost.
        fingerActionSensitivity = Screen.Width * ShareOfWidth;
        fingerTouchState = FINGER_STATE_NULL;
    }

    protected override void OnUpdate()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerPressed && fingerTouchState == FINGER_STATE_NULL)
        {
            fingerTouchState = FINGER_STATE_TOUCH;
            (fingerBeginX, fingerBeginY) = (pointer.X, pointer.Y);
        }

        if (fingerTouchState == FINGER_STATE_TOUCH)
        {
            (fingerCurrentX, fingerCurrentY) = (pointer.X, pointer.Y);
            (fingerSegmentX, fingerSegmentY) = (fingerCurrentX - fingerBeginX, fingerCurrentY - fingerBeginY);
            // Squared lengths compare without a root. On a screen 1000 wide the limit is 50:
            // travel (30, -40) is exactly 50 and waits, (30, -45) is judged.
            if ((fingerSegmentX * fingerSegmentX) + (fingerSegmentY * fingerSegmentY) > fingerActionSensitivity * fingerActionSensitivity)
            {
                Judge();
            }
        }

        // Checked last, so a swipe that reaches its length on the release frame is still judged.
        if (Input.PointerReleased)
        {
            fingerTouchState = FINGER_STATE_NULL;
        }
    }

    private void Judge()
    {
        fingerTouchState = FINGER_STATE_ADD;
        if (Math.Abs(fingerSegmentX) > Math.Abs(fingerSegmentY))
        {
            fingerSegmentY = 0;
            return;
        }

        fingerSegmentX = 0;
        // Downwards is negative Y; an exact diagonal counts as vertical.
        if (fingerSegmentY <= 0)
        {
            m_moveDownCall?.Invoke();
        }
    }
}

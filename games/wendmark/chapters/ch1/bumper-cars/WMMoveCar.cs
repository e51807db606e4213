/*
 * Counts taps on a stuck car and rolls it away once enough come in quick succession. Each tap
 * replaces the sequence held in `seq`, which carries both the wiggle and a delayed check of the
 * count. If that check fires before the next tap, the series fails with a chat; the tap that
 * completes the series runs the same check at once, and the roll ends by opening the lock.
 */
namespace Wendmark;

/// <summary>The stuck bumper car: ten quick taps in a row, each within a second of the last, push it off.</summary>
public sealed class WMMoveCar : LockBase
{
    private const string TooSlow = "S10165";
    private const float WiggleDegrees = 1;
    private const float WiggleSeconds = 0.15f;
    private const float RollSeconds = 3;
    private const float RolledScale = 0.2f;
    private const float FingerSeconds = 0.5f;

    private static readonly Vector2 RolledTo = new(-12, 12);
    private static readonly Vector2 FingerFrom = new(40, -40);
    private static readonly Vector2 FingerTo = new(50, -50);
    private static readonly Vector2 SolvedFingerFrom = new(40, 10);
    private static readonly Vector2 SolvedFingerTo = new(50, 0);

    [Required] public Image m_carImage = null!;

    /// <summary>The taps of the present series.</summary>
    public int m_touchCar;

    public Vector2[] m_movePoint = [];

    public float[] m_carCcale = [];

    /// <summary>A pointing finger over the car.</summary>
    public Node? m_FingerTrans;

    /// <summary>The longest pause between taps, in seconds.</summary>
    public float m_intervalTime = 1;

    /// <summary>The taps needed.</summary>
    public int m_touchMaxCount = 10;

    public Sequence? seq;

    public override void OpenInit()
    {
        base.OpenInit();
        SwingFinger(SolvedFingerFrom, SolvedFingerTo);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        SwingFinger(FingerFrom, FingerTo);
    }

    public override void Btn_TriggerClick(int index)
    {
        // Killing the last tap's sequence also cancels its pending check, so the pause is measured
        // from the newest tap: taps at 0 and 0.9 s move the deadline from 1 s to 1.9 s.
        seq?.Kill();
        var car = m_carImage.Node;
        // The wiggle lasts 0.15 + 0.3 + 0.15 = 0.6 s, so with the default interval the car is
        // upright again before the check at 1 s.
        seq = Tweens.Sequence().SetTarget(this)
            .Append(car.TweenRotate(WiggleDegrees, WiggleSeconds))
            .Append(car.TweenRotate(-WiggleDegrees, 2 * WiggleSeconds))
            .Append(car.TweenRotate(0, WiggleSeconds))
            .InsertCallback(m_intervalTime, TouchCar);
        m_touchCar++;
        if (m_touchCar >= m_touchMaxCount)
        {
            // Without this kill the delayed check would run too and start a second roll.
            seq.Kill();
            TouchCar();
        }
    }

    private void TouchCar()
    {
        if (m_touchCar < m_touchMaxCount)
        {
            Locks.StartChat(TooSlow, save: false, () => m_touchCar = 0);
            return;
        }

        m_FingerTrans?.SetActive(false);
        // Input stays blocked for the three-second roll, since a further tap would still meet the
        // count and roll the car again.
        TemplateGame.Current.BlockInput(true);
        var car = m_carImage.Node;
        Tweens.Sequence().SetTarget(this)
            .Append(car.TweenLocalMove(RolledTo, RollSeconds))
            .Join(car.TweenScale(RolledScale, RollSeconds))
            .AppendCallback(() =>
            {
                TemplateGame.Current.BlockInput(false);
                LockOpen();
            });
    }

    private void SwingFinger(Vector2 from, Vector2 to)
    {
        if (m_FingerTrans is not { } finger)
        {
            return;
        }

        // Both the approach and the endless swing have the finger as target, so this stops either
        // before a new one starts.
        Tweens.Kill(finger);
        Tweens.Sequence().SetTarget(finger)
            .Append(finger.TweenLocalMove(from, FingerSeconds))
            .AppendCallback(() => Swing(finger, from, to));
    }

    /// <summary>
    /// Kept apart from the approach so that only the there-and-back movement, one second a round,
    /// repeats.
    /// </summary>
    private static void Swing(Node finger, Vector2 from, Vector2 to) =>
        Tweens.Sequence().SetTarget(finger)
            .Append(finger.TweenLocalMove(to, FingerSeconds).SetEase(Ease.Linear))
            .Append(finger.TweenLocalMove(from, FingerSeconds).SetEase(Ease.Linear))
            .SetLoops(-1);
}

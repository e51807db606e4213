using Velmora.SDK;

namespace Velmora.Kit;

/// <summary>A spin of a lucky wheel: it speeds up, draws a prize, and eases to rest on it.</summary>
public sealed class WheelSpin
{
    private const float FullTurn = 360;
    private const float EasingSpeed = 1.6f;
    private const float RestDegrees = 1;

    /// <summary>Degrees a second at full speed.</summary>
    public int velocity = 3000;

    /// <summary>Seconds until full speed.</summary>
    public float AcceleateTime = 1;

    /// <summary>Seconds before the wheel may slow down.</summary>
    public float _minTime = 3;

    private float _tmpAngle;
    private float _time;

    public enum State
    {
        None,
        Start,
        Prepared,
        End,
    }

    public State CurState { get; set; }

    /// <summary>What the last draw gave.</summary>
    public LuckyPrize? Prize { get; private set; }

    public int GetLuckyID => Prize?.ID ?? -1;

    /// <summary>Where the easing ends: two turns beyond the angle that was set.</summary>
    public float EndAngle
    {
        get;
        set => field = (-2 * FullTurn) - (Math.Abs(value) % FullTurn);
    }

    public static float GetCurClockwiseAngle(Node disc) => (FullTurn - disc.Rotation) % FullTurn;

    public void Start()
    {
        CurState = State.Start;
        _time = 0;
    }

    public void Halt() => CurState = State.None;

    public void Draw()
    {
        Dice.Seed((int)Tools.Timestamp);
        Prize = LuckyPrize.For(Dice.Range(0f, 100f));
        EndAngle = Dice.Range(Prize.FirstAngle, Prize.LastAngle + 1);
        CurState = State.Prepared;
    }

    /// <summary>Stops without a new draw.</summary>
    public void StopAnywhere()
    {
        EndAngle = Dice.Range(0, FullTurn);
        CurState = State.Prepared;
    }

    /// <summary>Moves the disc on by one step, and says whether it has just come to rest.</summary>
    public bool Turn(Node disc)
    {
        if (CurState == State.None)
        {
            return false;
        }

        _time += Time.Delta;
        if (CurState == State.End)
        {
            SlowDown(disc);
        }
        else
        {
            Spin(disc);
        }

        return CurState == State.None;
    }

    private void Spin(Node disc)
    {
        disc.Rotate(Time.Delta * Math.Min(_time / AcceleateTime, 1) * velocity);
        if (CurState == State.Prepared && _time > _minTime)
        {
            CurState = State.End;

            // Below zero from the start: the shown angle is its size, and would turn backwards while it was positive.
            _tmpAngle = GetCurClockwiseAngle(disc) - FullTurn;
        }
    }

    private void SlowDown(Node disc)
    {
        _tmpAngle = float.Lerp(_tmpAngle, EndAngle, Time.Delta * EasingSpeed);
        disc.Rotation = Math.Abs(_tmpAngle);
        if (Math.Abs(_tmpAngle - EndAngle) <= RestDegrees)
        {
            Halt();
        }
    }
}

namespace Game02;

/// <summary>
/// The sniper's rules, without pictures: two guards and the sight walk up and down one line, turning at its ends; a shot
/// fells the first living guard within reach of the sight, and three shots or the countdown decide the attempt.
/// </summary>
public sealed class SniperScope
{
    public const float Reach = 30;
    public const float FallenDistance = 50;
    public const int Bullets = 3;
    public const float GuardSpeed = 200;
    public const float SightSpeed = 251;
    public const float GuardStartY = 178;
    public const float HitSeconds = 5;
    public const float MissSeconds = 8;

    private const float GuardTurn = 269;
    private const float SightTurn = 279;
    private const int Both = 2;

    public enum Outcome
    {
        Going,
        Won,
        Lost,
    }

    public float Guard1Y { get; private set; }

    public float Guard2Y { get; private set; }

    public float SightY { get; private set; }

    public bool Guard1MovesUp { get; private set; }

    public bool Guard2MovesDown { get; private set; }

    public bool SightMovesUp { get; private set; }

    public bool IsGuard1Felled { get; private set; }

    public bool IsGuard2Felled { get; private set; }

    public int Shots { get; private set; }

    public int Hits { get; private set; }

    /// <summary>The attempt is won or lost, and takes no more shots until it starts again.</summary>
    public bool IsDecided { get; private set; }

    public float Distance1 => IsGuard1Felled ? FallenDistance : Math.Abs(SightY - Guard1Y);

    public float Distance2 => IsGuard2Felled ? FallenDistance : Math.Abs(SightY - Guard2Y);

    /// <summary>The sight is red while a standing guard is within reach.</summary>
    public bool IsOnTarget => Distance1 < Reach || Distance2 < Reach;

    public SniperScope() => Reset();

    public void Reset()
    {
        (Guard1Y, Guard2Y, SightY) = (GuardStartY, -GuardStartY, 0);
        (Guard1MovesUp, Guard2MovesDown, SightMovesUp) = (false, false, false);
        (IsGuard1Felled, IsGuard2Felled) = (false, false);
        (Shots, Hits, IsDecided) = (0, 0, false);
    }

    /// <summary>One frame: the turns at the ends of the line, then the walk.</summary>
    public void Step(float seconds)
    {
        Guard1MovesUp = Turn(Guard1Y, GuardTurn, Guard1MovesUp);
        Guard2MovesDown = !Turn(Guard2Y, GuardTurn, !Guard2MovesDown);
        SightMovesUp = Turn(SightY, SightTurn, SightMovesUp);
        if (!IsGuard1Felled)
        {
            Guard1Y += Direction(Guard1MovesUp) * GuardSpeed * seconds;
        }

        if (!IsGuard2Felled)
        {
            Guard2Y -= Direction(Guard2MovesDown) * GuardSpeed * seconds;
        }

        SightY += Direction(SightMovesUp) * SightSpeed * seconds;
    }

    /// <summary>Fires; gives the guard felled (1 or 2), 0 for a miss, or null when the attempt takes no shot.</summary>
    public int? Shoot()
    {
        if (IsDecided || Shots >= Bullets)
        {
            return null;
        }

        Shots++;
        var felled = Distance1 < Reach ? 1 : Distance2 < Reach ? 2 : 0;
        if (felled == 1)
        {
            IsGuard1Felled = true;
        }
        else if (felled == 2)
        {
            IsGuard2Felled = true;
        }

        Hits += Math.Sign(felled);
        return felled;
    }

    /// <summary>What the last shot decided.</summary>
    public Outcome AfterShot() => Shots switch
    {
        _ when Hits == Both => Decide(Outcome.Won),
        2 when Hits == 0 => Decide(Outcome.Lost),
        Bullets => Decide(Outcome.Lost),
        _ => Outcome.Going,
    };

    /// <summary>What the end of the countdown decides.</summary>
    public Outcome AfterCountdown() => Decide(Hits == Both ? Outcome.Won : Outcome.Lost);

    /// <summary>The countdown that the first shot starts.</summary>
    public static float CountdownFor(bool hit) => hit ? HitSeconds : MissSeconds;

    private Outcome Decide(Outcome outcome)
    {
        IsDecided = true;
        return outcome;
    }

    private static float Direction(bool up) => up ? 1 : -1;

    /// <summary>Up below the lower end, down above the upper end, else as it was.</summary>
    private static bool Turn(float y, float end, bool up) => y < -end || (y <= end && up);
}

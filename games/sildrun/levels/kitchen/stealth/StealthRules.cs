namespace Game02;

/// <summary>
/// The stealth game's rules, without nodes: the player steps along a graph of twelve points, two bottles can be thrown to
/// lure three guards, and standing on a guard's point or on the point its light covers loses. Reaching the door's point
/// opens the door. The guards' corridor is numbered in walking order, so a guard's step changes its point by one.
/// </summary>
public sealed class StealthRules
{
    public const int PointCount = 12;
    public const int StartPoint = 2;
    public const int DoorPoint = 9;
    public const int NoBottle = -1;

    /// <summary>Where each bottle stands until it is thrown.</summary>
    private static readonly int[] Bottles = [3, 5];

    public static IReadOnlyList<int> BottlePoints => Bottles;

    private const int FirstGuard = 0;
    private const int SecondGuard = 1;
    private const int ThirdGuard = 2;

    private static readonly int[] GuardStarts = [7, 9, 11];
    private static readonly int[] SightStarts = [6, 8, 10];

    private readonly int[][] _walks;
    private readonly int[][] _throws;

    /// <param name="walks">Each point's walk list; for a bottle landing there, where a guard walks straight to it from.</param>
    /// <param name="throws">Each point's throw list; for a bottle landing there, where a guard hears it from.</param>
    public StealthRules(int[][] walks, int[][] throws)
    {
        if (walks.Length != PointCount || throws.Length != PointCount)
        {
            throw new ArgumentException($"The graph needs {PointCount} points.");
        }

        _walks = walks;
        _throws = throws;
        Guards = [new(), new(), new()];
        Reset();
    }

    private StealthRules(StealthRules other)
    {
        _walks = other._walks;
        _throws = other._throws;
        Player = other.Player;
        Broken = [.. other.Broken];
        Flying = other.Flying;
        DoorOpen = other.DoorOpen;
        Guards = [.. other.Guards.Select(guard => guard with { })];
    }

    /// <summary>The player's point.</summary>
    public int Player { get; private set; }

    /// <summary>Whether each bottle has been thrown and broken.</summary>
    public bool[] Broken { get; private set; } = [false, false];

    /// <summary>The bottle in the air, or <see cref="NoBottle"/>.</summary>
    public int Flying { get; private set; } = NoBottle;

    public bool DoorOpen { get; private set; }

    public Guard[] Guards { get; }

    /// <summary>The bottle the player stands beside, unthrown, or <see cref="NoBottle"/>: while there is one, taps throw it.</summary>
    public int BottleAtHand
    {
        get
        {
            var bottle = Array.IndexOf(Bottles, Player);
            return bottle >= 0 && !Broken[bottle] ? bottle : NoBottle;
        }
    }

    /// <summary>Throw mode's list: where the bottle at hand can be thrown; none in walk mode.</summary>
    public int[]? ThrowList => BottleAtHand == NoBottle ? null : _throws[Player];

    public bool IsCaught => Guards.Any(guard => guard.Point == Player || guard.Sight == Player);

    public IReadOnlyList<int> WalkList(int point) => _walks[point];

    public bool IsGuardOn(int point) => Guards.Any(guard => guard.Point == point);

    /// <summary>The points that turn to show where the player can step; none while a bottle waits to be thrown.</summary>
    public IReadOnlyList<int> Highlighted => BottleAtHand == NoBottle ? _walks[Player] : [];

    /// <summary>The throw targets shown: the throw list's points that no guard stands on.</summary>
    public IReadOnlyList<int> ThrowTargets => ThrowList?.Where(point => !IsGuardOn(point)).ToArray() ?? [];

    public void Reset()
    {
        Player = StartPoint;
        Broken = [false, false];
        Flying = NoBottle;
        DoorOpen = false;
        foreach (var (index, guard) in Guards.Index())
        {
            guard.Point = GuardStarts[index];
            guard.Sight = SightStarts[index];
            guard.Target = 0;
            guard.Hears = false;
            guard.Arrived = false;
        }
    }

    /// <summary>A tap on a point: a step in walk mode, a throw in throw mode; whatever else is tapped changes nothing.</summary>
    public TapOutcome Tap(int point)
    {
        if (point == Player || point is < 0 or >= PointCount)
        {
            return TapOutcome.Nothing;
        }

        if (ThrowList is { } targets)
        {
            if (Flying != NoBottle || !targets.Contains(point) || IsGuardOn(point))
            {
                return TapOutcome.Nothing;
            }

            Flying = BottleAtHand;
            return TapOutcome.Threw;
        }

        if (!_walks[Player].Contains(point))
        {
            return TapOutcome.Nothing;
        }

        Player = point;
        FollowSteps();
        DoorOpen |= Player == DoorPoint;
        return TapOutcome.Walked;
    }

    /// <summary>The bottle in the air breaks on the point: back to walk mode, and the guards react.</summary>
    public void Land(int point)
    {
        if (Flying == NoBottle)
        {
            return;
        }

        Broken[Flying] = true;
        Flying = NoBottle;
        IDropBottle();
        EnemyMove(point);
    }

    /// <summary>A new noise: every guard is on its way again, the ones that had reached the last one too.</summary>
    public void IDropBottle() => Array.ForEach(Guards, guard => guard.Arrived = false);

    /// <summary>The guards react to a bottle breaking on the point: a near one walks to it, one that hears it follows.</summary>
    public void EnemyMove(int point)
    {
        foreach (var (index, guard) in Guards.Index())
        {
            if (_walks[point].Contains(guard.Point))
            {
                guard.Sight = NearSight(index, guard, point);
                guard.Point = point;
                guard.Arrived = true;
            }
            else if (_throws[point].Contains(guard.Point))
            {
                guard.Hears = true;
                guard.Target = point;
                var sightBehind = guard.Point - 1;
                guard.Step(Math.Sign(point - guard.Point));
                guard.Sight = index == SecondGuard ? sightBehind : guard.Sight;
            }
        }
    }

    public StealthRules Copy() => new(this);

    /// <summary>The whole state, as text: equal states give equal keys.</summary>
    public string Key => string.Join(",", [Player, Broken[0] ? 1 : 0, Broken[1] ? 1 : 0, DoorOpen ? 1 : 0,
        .. Guards.Select(guard => guard.Key)]);

    // The first guard looks on past the bottle it walks to; the others look to the point below it.
    private static int NearSight(int index, Guard guard, int point) => index != FirstGuard
        ? point - 1
        : guard.Point == point ? guard.Sight : point + Math.Sign(point - guard.Point);

    // After each step of the player, the guards that follow a bottle come a point nearer; only the third walks up the
    // corridor.
    private void FollowSteps()
    {
        foreach (var (index, guard) in Guards.Index().Where(pair => pair.Item.Hears && !pair.Item.Arrived))
        {
            var direction = Math.Sign(guard.Target - guard.Point);
            if (direction < 0 || (direction > 0 && index == ThirdGuard))
            {
                guard.Step(direction);
            }

            guard.Arrived = guard.Point == guard.Target;
        }
    }

    /// <summary>One guard: its point, the one point its light covers, and the bottle it follows.</summary>
    public sealed record Guard
    {
        public int Point { get; set; }

        public int Sight { get; set; }

        /// <summary>The point of the bottle it heard.</summary>
        public int Target { get; set; }

        /// <summary>It heard a bottle and follows it, until the start position.</summary>
        public bool Hears { get; set; }

        public bool Arrived { get; set; }

        public string Key => $"{Point}.{Sight}.{Target}.{(Hears ? 1 : 0)}.{(Arrived ? 1 : 0)}";

        /// <summary>A point along the corridor, looking on the way it goes.</summary>
        public void Step(int direction)
        {
            Point += direction;
            Sight = Point + direction;
        }
    }
}

public enum TapOutcome
{
    Nothing,
    Walked,
    Threw,
}

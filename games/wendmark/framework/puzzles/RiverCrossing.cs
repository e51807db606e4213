namespace Wendmark;

/// <summary>Where a figure of the river crossing stands.</summary>
public enum WMP8LRLRManLocation
{
    WMP8LRLRManLocationRight,
    WMP8LRLRManLocationShip,
    WMP8LRLRManLocationLeft,
}

/// <summary>Which seat of the boat a figure holds.</summary>
public enum WMP8LRLRShipIn
{
    WMP8LRLRShipOut,
    WMP8LRLRShipInLeft,
    WMP8LRLRShipInRight,
}

/// <summary>The bank the boat lies at.</summary>
public enum WMP8LRLRShipLocation
{
    WMP8LRLRShipLocationRight,
    WMP8LRLRShipLocationLeft,
}

/// <summary>
/// Three angels and three demons cross a river in a boat of two seats. After a crossing, a bank where angels stand
/// outnumbered by demons (the boat's passengers counted with the bank it lies at) loses them. All six on the left bank
/// wins. Figures 0 to 2 are the angels, 3 to 5 the demons.
/// </summary>
public sealed class RiverCrossing
{
    public const int Figures = 6;
    public const int Angels = 3;
    public const int NoSeat = -1;

    private readonly WMP8LRLRManLocation[] _at = new WMP8LRLRManLocation[Figures];
    private readonly int[] _seat = new int[Figures];

    public RiverCrossing() => Reset();

    /// <summary>The bank the boat lies at.</summary>
    public WMP8LRLRManLocation BoatAt { get; private set; }

    /// <summary>The bank the boat lies at, as the boat's own places number it.</summary>
    public WMP8LRLRShipLocation ShipLocation => BoatAt == WMP8LRLRManLocation.WMP8LRLRManLocationLeft
        ? WMP8LRLRShipLocation.WMP8LRLRShipLocationLeft
        : WMP8LRLRShipLocation.WMP8LRLRShipLocationRight;

    /// <summary>Three angels and three demons stand on the left bank.</summary>
    public bool CustomsClearance =>
        GettAngellForDemonCount(angels: true, WMP8LRLRManLocation.WMP8LRLRManLocationLeft) == Angels &&
        GettAngellForDemonCount(angels: false, WMP8LRLRManLocation.WMP8LRLRManLocationLeft) == Figures - Angels;

    public int Passengers => _at.Count(at => at == WMP8LRLRManLocation.WMP8LRLRManLocationShip);

    public static bool IsAngel(int figure) => figure < Angels;

    /// <summary>How many angels, or demons, stand at a place.</summary>
    public int GettAngellForDemonCount(bool angels, WMP8LRLRManLocation location) =>
        Enumerable.Range(0, Figures).Count(figure => IsAngel(figure) == angels && _at[figure] == location);

    public WMP8LRLRManLocation At(int figure) => _at[figure];

    /// <summary>The seat a figure in the boat holds, or <see cref="NoSeat"/>.</summary>
    public int SeatOf(int figure) => _seat[figure];

    /// <summary>The seat a figure holds: seat 0 is the left one, seat 1 the right.</summary>
    public WMP8LRLRShipIn ShipIn(int figure) => _seat[figure] switch
    {
        0 => WMP8LRLRShipIn.WMP8LRLRShipInLeft,
        1 => WMP8LRLRShipIn.WMP8LRLRShipInRight,
        _ => WMP8LRLRShipIn.WMP8LRLRShipOut,
    };

    /// <summary>Whether a tap moves the figure: it stands at the boat's bank, or in the boat.</summary>
    public bool CanMove(int figure) => _at[figure] == WMP8LRLRManLocation.WMP8LRLRManLocationShip || _at[figure] == BoatAt;

    /// <summary>Takes the figure aboard: seat 1 if seat 0 is held, else seat 0. No room: <see cref="NoSeat"/>.</summary>
    public int Board(int figure)
    {
        if (Passengers > 1)
        {
            return NoSeat;
        }

        var seat = _seat.Contains(0) ? 1 : 0;
        _at[figure] = WMP8LRLRManLocation.WMP8LRLRManLocationShip;
        _seat[figure] = seat;
        return seat;
    }

    /// <summary>Puts the figure ashore at the boat's bank.</summary>
    public void Leave(int figure)
    {
        _at[figure] = BoatAt;
        _seat[figure] = NoSeat;
    }

    /// <summary>Crosses, if anyone is aboard; then says whether it lost.</summary>
    public bool Sail()
    {
        if (Passengers == 0)
        {
            return false;
        }

        BoatAt = BoatAt == WMP8LRLRManLocation.WMP8LRLRManLocationRight ? WMP8LRLRManLocation.WMP8LRLRManLocationLeft : WMP8LRLRManLocation.WMP8LRLRManLocationRight;
        return true;
    }

    /// <summary>A bank where angels are outnumbered, after a crossing.</summary>
    public bool IsGameOver => Outnumbered(WMP8LRLRManLocation.WMP8LRLRManLocationRight) || Outnumbered(WMP8LRLRManLocation.WMP8LRLRManLocationLeft);

    /// <summary>The angels that die: those of an outnumbered bank, with the boat's when it lies there.</summary>
    public IEnumerable<int> Dying() =>
        Enumerable.Range(0, Angels).Where(angel => OnSide(angel) is { } side && Outnumbered(side));

    public void Reset()
    {
        Array.Fill(_at, WMP8LRLRManLocation.WMP8LRLRManLocationRight);
        Array.Fill(_seat, NoSeat);
        BoatAt = WMP8LRLRManLocation.WMP8LRLRManLocationRight;
    }

    private WMP8LRLRManLocation? OnSide(int figure) => _at[figure] == WMP8LRLRManLocation.WMP8LRLRManLocationShip ? BoatAt : _at[figure];

    private bool Outnumbered(WMP8LRLRManLocation side)
    {
        var angels = Enumerable.Range(0, Angels).Count(angel => OnSide(angel) == side);
        var demons = Enumerable.Range(Angels, Figures - Angels).Count(demon => OnSide(demon) == side);
        return angels >= 1 && angels < demons;
    }
}

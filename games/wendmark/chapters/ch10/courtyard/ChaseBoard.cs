namespace Wendmark;

/// <summary>
/// The courtyard chase as rules: the police piece steps to a neighbouring flagstone, and the boss answers by fleeing to a
/// stone the police cannot reach next, favouring the apex (stone 0) unless his chance to pass it over comes up.
/// </summary>
public sealed class ChaseBoard
{
    public const int Empty = 0;
    public const int PoliceMark = 1;
    public const int BossMark = 2;
    private const int Favourite = 0;
    private const int Draws = 100;

    private readonly int[] _start;
    private readonly int[][] _neighbours;

    /// <param name="start">Per stone: empty, the police or the boss.</param>
    /// <param name="neighbours">Per stone, its neighbours as one digit each.</param>
    public ChaseBoard(IReadOnlyList<int> start, IReadOnlyList<string> neighbours, int maxChance = 40, int chanceStep = 5)
    {
        _start = [.. start];
        _neighbours = [.. neighbours.Select(digits => digits.Where(char.IsAsciiDigit).Select(digit => digit - '0').ToArray())];
        MaxChance = maxChance;
        ChanceStep = chanceStep;
        Cells = [.. _start];
    }

    public int[] Cells { get; private set; }

    public int MaxChance { get; }

    public int ChanceStep { get; }

    /// <summary>In percent, the boss's chance to pass over the apex.</summary>
    public int Chance { get; private set; }

    public bool Caught { get; private set; }

    public int Police => Array.IndexOf(Cells, PoliceMark);

    public int Boss => Array.IndexOf(Cells, BossMark);

    public IReadOnlyList<int> NeighboursOf(int cell) => cell >= 0 && cell < _neighbours.Length ? _neighbours[cell] : [];

    public void Reset()
    {
        Cells = [.. _start];
        Chance = 0;
        Caught = false;
    }

    public bool CanStep(int cell) => !Caught && cell != Police && NeighboursOf(Police).Contains(cell);

    /// <summary>Moves the police; stepping onto the boss catches him, and the marks stay as they were.</summary>
    public void StepPolice(int cell)
    {
        if (!CanStep(cell))
        {
            return;
        }

        if (Cells[cell] == BossMark)
        {
            Caught = true;
            return;
        }

        Swap(cell, Police);
    }

    /// <summary>Two standings where the boss learns to fear the apex: police 3 with boss 5, police 2 with boss 4.</summary>
    public void GrowChance()
    {
        if ((Police, Boss) is (3, 5) or (2, 4))
        {
            Chance = Math.Min(Chance + ChanceStep, MaxChance);
        }
    }

    /// <summary>
    /// Where the boss flees. Cornered, he takes any neighbour but the police's stone; with none, he stays.
    /// </summary>
    /// <param name="draw">A uniform whole number from 0 up to, not including, its argument.</param>
    public int ChooseBossMove(Func<int, int> draw)
    {
        var boss = Boss;
        var police = Police;
        var reach = NeighboursOf(police).Append(police).ToHashSet();
        var flights = NeighboursOf(boss).Where(cell => cell != police).ToList();
        var safe = flights.Where(cell => !reach.Contains(cell)).ToList();
        if (safe.Count == 0)
        {
            return flights.Count == 0 ? boss : flights[draw(flights.Count)];
        }

        if (safe.Count == 1)
        {
            return safe[0];
        }

        var roll = draw(Draws);
        Journal.Info($"random {roll} m_currRandom {Chance}");
        if (roll >= Chance && safe.Contains(Favourite))
        {
            return Favourite;
        }

        var others = safe.Where(cell => cell != Favourite).ToList();
        return others[draw(others.Count)];
    }

    public void MoveBoss(int cell)
    {
        var boss = Boss;
        if (!Caught && cell != boss && cell != Police && cell >= 0 && cell < Cells.Length)
        {
            Swap(cell, boss);
        }
    }

    private void Swap(int a, int b) => (Cells[a], Cells[b]) = (Cells[b], Cells[a]);
}

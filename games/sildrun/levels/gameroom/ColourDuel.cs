namespace Game02;

/// <summary>
/// Caleb's colour duel on its fixed board of 14 by 14: each pick recolours the player's region, which takes in the cells
/// its scan finds of that colour; each cell taken heals the player or hurts Caleb by the picked colour, and every fourth
/// pick Caleb strikes back. The scan is not a true flood fill: it walks rows left to right as the board has always been
/// played.
/// </summary>
public sealed class ColourDuel
{
    public const int Side = 14;
    public const int Colours = 6;
    public const int PlayerMax = 100;
    public const int EnemyMax = 160;
    public const int RoundMax = 3;
    public const int Strike = 20;

    /// <summary>The starting colour of each cell, row by row.</summary>
    public static readonly IReadOnlyList<int> Board =
    [
        5, 2, 0, 2, 1, 3, 5, 5, 1, 5, 1, 0, 3, 1,
        2, 3, 3, 3, 0, 0, 4, 5, 4, 0, 2, 2, 5, 1,
        0, 4, 5, 0, 1, 2, 3, 1, 1, 0, 2, 2, 4, 1,
        0, 1, 0, 2, 1, 0, 2, 5, 3, 3, 0, 0, 1, 0,
        2, 4, 0, 1, 5, 2, 1, 1, 0, 0, 4, 0, 4, 4,
        5, 0, 4, 3, 2, 2, 4, 1, 2, 3, 2, 0, 4, 4,
        5, 1, 2, 2, 0, 2, 5, 3, 0, 3, 3, 0, 4, 2,
        2, 2, 5, 2, 5, 1, 1, 5, 2, 0, 5, 3, 1, 0,
        4, 2, 5, 2, 0, 4, 4, 2, 3, 5, 3, 3, 4, 1,
        3, 4, 3, 4, 2, 0, 4, 3, 2, 3, 0, 1, 1, 5,
        5, 0, 2, 0, 1, 4, 1, 3, 1, 1, 0, 3, 0, 3,
        1, 0, 0, 2, 2, 0, 4, 3, 1, 5, 4, 1, 4, 3,
        1, 1, 5, 5, 5, 3, 1, 2, 3, 5, 2, 0, 3, 4,
        5, 5, 3, 2, 5, 4, 5, 3, 5, 3, 4, 2, 5, 4,
    ];

    // Per colour: hit points healed, and hit points taken from Caleb, for each cell that joins.
    private static readonly int[] Heals = [1, 2, 0, 0, 0, 0];
    private static readonly int[] Damages = [0, 0, 1, 2, 3, 0];

    private readonly int[] _colours = new int[Side * Side];
    private readonly List<int> _region = [];
    private readonly HashSet<int> _inRegion = [];
    private readonly HashSet<int> _scored = [];

    public ColourDuel() => NewGame();

    /// <summary>How a pick ended the duel, if it did.</summary>
    public enum Outcome
    {
        Going,
        Won,
        Lost,
    }

    /// <summary>The colour picked last; a new game keeps it, as the scan of the first column reads it.</summary>
    public int LastColour { get; private set; }

    public int Player { get; private set; }

    public int Enemy { get; private set; }

    /// <summary>The picks left before Caleb strikes.</summary>
    public int Round { get; private set; }

    /// <summary>The player's region, in the order its cells joined.</summary>
    public IReadOnlyList<int> Region => _region;

    public int ColourOf(int cell) => _colours[cell];

    public bool Holds(int cell) => _inRegion.Contains(cell);

    public void NewGame()
    {
        for (var cell = 0; cell < _colours.Length; cell++)
        {
            _colours[cell] = Board[cell];
        }

        _region.Clear();
        _inRegion.Clear();
        _scored.Clear();
        Join(0);
        Player = PlayerMax;
        Enemy = EnemyMax;
        Round = RoundMax;
    }

    public Outcome Pick(int colour)
    {
        foreach (var cell in _region)
        {
            _colours[cell] = colour;
        }

        ScanFirstRow(colour);
        for (var row = 1; row < Side; row++)
        {
            ScanRow(row, colour);
        }

        ScanFirstColumn(colour);
        LastColour = colour;
        return Score(colour);
    }

    private static int At(int row, int column) => (row * Side) + column;

    private void Take(int cell, int colour)
    {
        _colours[cell] = colour;
        Join(cell);
    }

    private void Join(int cell)
    {
        if (_inRegion.Add(cell))
        {
            _region.Add(cell);
        }
    }

    private void ScanFirstRow(int colour)
    {
        for (var column = 0; column < Side - 1 && Holds(At(0, column)) && _colours[At(0, column + 1)] == colour; column++)
        {
            Take(At(0, column + 1), colour);
        }
    }

    private void ScanRow(int row, int colour)
    {
        for (var column = 0; column < Side - 1; column++)
        {
            if (Holds(At(row - 1, column)) || (column > 0 && Holds(At(row, column - 1))))
            {
                ProbeRight(row, column, colour);
            }

            if (column >= 1)
            {
                WalkLeft(row, column, colour);
            }

            WalkUp(row, column, colour);
        }
    }

    private void ProbeRight(int row, int column, int colour)
    {
        var cell = At(row, column);
        var above = At(row - 1, column);
        for (var j = column - 1; j < Side - 2; j++)
        {
            if (!Holds(cell) || _colours[At(row, j + 2)] != colour)
            {
                if (_colours[cell] == colour)
                {
                    Take(cell, colour);
                }

                return;
            }

            Take(cell, colour);
            Take(At(row, column + 1), colour);
            if (j >= 0 && _colours[At(row, j)] == colour)
            {
                Take(At(row, j), colour);
            }

            if (_colours[above] == colour)
            {
                Take(above, colour);
            }
        }
    }

    private void WalkLeft(int row, int column, int colour)
    {
        var cell = At(row, column);
        var above = At(row - 1, column);
        for (var left = column - 1; left >= 0 && Holds(cell) && Holds(above) && _colours[At(row, left)] == colour; left--)
        {
            Take(cell, colour);
            Take(At(row, left), colour);
        }
    }

    private void WalkUp(int row, int column, int colour)
    {
        var cell = At(row, column);
        for (var up = row; up >= 0 && Holds(cell) && _colours[At(up, column)] == colour; up--)
        {
            Take(cell, colour);
            Take(At(up, column), colour);
        }
    }

    private void ScanFirstColumn(int colour)
    {
        for (var row = 0; row < Side; row++)
        {
            var first = At(row, 0);
            if (Holds(At(row, 1)) && (_colours[first] == LastColour || _colours[first] == colour))
            {
                Take(first, colour);
            }
        }
    }

    private Outcome Score(int colour)
    {
        var joined = 0;
        foreach (var cell in _region)
        {
            if (_scored.Add(cell))
            {
                joined++;
            }
        }

        Round--;
        Player = Math.Min(PlayerMax, Player + (Heals[colour] * joined));
        Enemy -= Damages[colour] * joined;
        if (Round < 0)
        {
            Round = RoundMax;
            Player -= Strike;
        }

        Player = Math.Max(Player, 0);
        Enemy = Math.Max(Enemy, 0);
        return Player == 0 ? Outcome.Lost : Enemy == 0 ? Outcome.Won : Outcome.Going;
    }
}

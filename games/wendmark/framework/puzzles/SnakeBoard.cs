namespace Wendmark;

/// <summary>What a step did to the snake.</summary>
public enum SnakeStep
{
    /// <summary>A wall or the body was in the way.</summary>
    Refused,
    Moved,

    /// <summary>It ate, grew by one and turned round: the head is where the tail was.</summary>
    Ate,

    /// <summary>Stuck, or at the finish with food left: back to the start.</summary>
    Restarted,
    Solved,
}

/// <summary>
/// The rule of the wardrobe's snake: a head steered through a walled grid, a body that follows cell by cell, and food
/// that must all be eaten before the head reaches the finish. The body lists the neck first.
/// </summary>
public sealed class SnakeBoard(IReadOnlyList<MazePointInfo> cells, int columns, int start, int finish, int[] food)
{
    private const int StartLength = 2;

    public int Head { get; private set; }

    public List<int> Body { get; } = [];

    public bool[] Eaten { get; } = new bool[food.Length];

    /// <summary>The cell that the last accepted step took the head to, before any eating turned it round.</summary>
    public int Target { get; private set; }

    public void Reset()
    {
        Head = start;
        Body.Clear();
        for (var segment = 1; segment <= StartLength; segment++)
        {
            Body.Add(start + (segment * columns));
        }

        Array.Fill(Eaten, false);
    }

    public SnakeStep Step(int direction)
    {
        var target = Head;
        if (!Maze.Step(ref target, direction, cells, columns) || Body.Contains(target))
        {
            return SnakeStep.Refused;
        }

        Target = target;
        var tail = Body[^1];
        Body.RemoveAt(Body.Count - 1);
        Body.Insert(0, Head);
        Head = target;
        var result = TryEat(tail) ? SnakeStep.Ate : SnakeStep.Moved;
        if (Head == finish)
        {
            return Eaten.All(eaten => eaten) ? SnakeStep.Solved : Restart();
        }

        return IsStuck ? Restart() : result;
    }

    public bool IsStuck => Enumerable.Range(0, 4).All(IsBlocked);

    private bool IsBlocked(int direction)
    {
        var target = Head;
        return !Maze.Step(ref target, direction, cells, columns) || target < 0 || target >= cells.Count || Body.Contains(target);
    }

    // Eating grows the body onto the food's cell and turns the snake round: the head jumps to where the tail was.
    private bool TryEat(int tailBefore)
    {
        var meal = Array.IndexOf(food, Head);
        if (meal < 0 || Eaten[meal])
        {
            return false;
        }

        Eaten[meal] = true;
        Body.Reverse();
        Body.Add(Head);
        Head = tailBefore;
        return true;
    }

    private SnakeStep Restart()
    {
        Reset();
        return SnakeStep.Restarted;
    }
}

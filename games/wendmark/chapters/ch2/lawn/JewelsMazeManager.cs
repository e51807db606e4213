using Velmora.Kit.Locks;

namespace Wendmark;

/// <summary>
/// The garden game table's board: six by six jewels. A swap that makes a line of three or more clears it, the jewels
/// above fall into the gaps and new ones drop in from the top; a swap that makes none is taken back.
/// </summary>
public sealed class JewelsMazeManager : Component
{
    public const int Size = 6;
    public const string MissSound = "jewel_back";
    private const string ClearSound = "clear_jewel";
    private const string TapSound = "button";
    private const int RunLength = 3;
    private const float Swell = 1.2f;
    private const float SwellSeconds = 0.4f;
    private const float ClearedAfter = 0.7f;
    private const float RefillPause = 0.1f;
    private static readonly (int Row, int Column) Down = (1, 0);
    private static readonly (int Row, int Column) Across = (0, 1);
    private static readonly int[] BothWays = [1, -1];

    /// <summary>The cell nodes, by row and column.</summary>
    public Node?[,] jewelObjects = new Node?[Size, Size];

    /// <summary>A cell with its children "JewelPicture" and "Select", kept switched off.</summary>
    [Required] public Node jewelPrefab = null!;

    /// <summary>The panel that holds the cells.</summary>
    [Required] public Node gamePlayPanel = null!;

    public Sprite[] jewelSprites = [];

    /// <summary>Where cell (0, 0) lies, and the pitch of the cells.</summary>
    public Vector2 jewelVector = new(-232.5f, 226.5f);

    public float xOffset = 88;
    public float yOffset = -88;
    public bool canSelect = true;
    public float animationPlayTime = 0.71f;
    public float moveDownTime = 0.2f;
    public List<JewelPicture> needRemoveJewels = [];
    public List<int> removeHandJewel = [];

    [Required] public JewelsMazeLock m_jewelsMazeLock = null!;

    [Required] public JewelsManager m_jewelsManager = null!;

    /// <summary>Where the jewel kinds are drawn from.</summary>
    public Random Draws { get; set; } = Dice.Source;

    /// <summary>Whether the board waits for the player: nothing swapping, clearing or falling.</summary>
    public bool IsIdle => canSelect && !m_jewelsMazeLock.IsShielded;

    private JewelsMazeLock Maze => m_jewelsMazeLock;

    /// <summary>Builds the board, once, as the table is first set up.</summary>
    public void Begin()
    {
        if (jewelObjects.Cast<Node?>().Any(cell => cell != null))
        {
            return;
        }

        GameStart();
    }

    public void GameStart()
    {
        (canSelect, needRemoveJewels, removeHandJewel) = (true, [], []);
        jewelObjects = new Node?[Size, Size];
        InitializedGame();
    }

    /// <summary>A new board, every jewel drawn again.</summary>
    public void Restart()
    {
        foreach (var cell in jewelObjects.Cast<Node?>().OfType<Node>())
        {
            cell.Destroy();
        }

        Tweens.Kill(this);
        m_jewelsManager.ClearSelection(this);
        GameStart();
    }

    /// <summary>Fills the board row by row, never three alike in a line.</summary>
    public void InitializedGame()
    {
        var kinds = new int[Size, Size];
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var allowed = Enumerable.Range(0, jewelSprites.Length).ToList();
                if (column >= 2 && kinds[row, column - 1] == kinds[row, column - 2])
                {
                    allowed.Remove(kinds[row, column - 1]);
                }

                if (row >= 2 && kinds[row - 1, column] == kinds[row - 2, column])
                {
                    allowed.Remove(kinds[row - 1, column]);
                }

                kinds[row, column] = allowed[Draws.Next(allowed.Count)];
                MakeCell(row, column, kinds[row, column]);
            }
        }
    }

    public (int Row, int Column) GetJewelPosition(Node cell)
    {
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                if (jewelObjects[row, column] == cell)
                {
                    return (row, column);
                }
            }
        }

        return (0, 0);
    }

    /// <summary>Where a cell lies in the panel's parent, where the head walks.</summary>
    public Vector2 GetMapJewelPosition(int index) =>
        index is >= 0 and < Size * Size && Cell(index / Size, index % Size) is { } cell
            ? cell.Node.LocalPosition + gamePlayPanel.LocalPosition
            : Vector2.Zero;

    // Runs at every judging of a swap, so it reads the cells straight from the array.
    public void SetAllJewelSelectedIsFalse()
    {
        foreach (var node in jewelObjects)
        {
            node?.GetComponent<Jewel>()?.Select(false);
        }
    }

    public void SetNoMove(int index)
    {
        foreach (var cell in Cells())
        {
            cell.m_noMove = cell.Index == index;
        }
    }

    /// <summary>The jewel at a cell, if the cell is on the board and holds one.</summary>
    public JewelPicture? JewelAt(int row, int column) => Cell(row, column)?.Picture;

    /// <summary>A drag from a cell: it swaps with the neighbour it was dragged to, as two taps would; off the board, or
    /// onto the head, it shakes.</summary>
    public void Dragged(Jewel cell, (int Row, int Column) step)
    {
        if (Maze.IsShielded)
        {
            return;
        }

        var (row, column) = cell.locationJewel;
        if (Cell(row + step.Row, column + step.Column) is not { m_noMove: false } neighbour)
        {
            PlaySound(MissSound);
            cell.Node.Refuse();
            return;
        }

        m_jewelsManager.ClearSelection(this);
        Tapped(cell);
        Tapped(neighbour);
    }

    /// <summary>A tap on a cell: it is chosen, or let go together with the other chosen one.</summary>
    public void Tapped(Jewel cell)
    {
        if (Maze.IsShielded)
        {
            return;
        }

        PlaySound(TapSound);
        if (cell.isSelected)
        {
            m_jewelsManager.ClearSelection(this);
            return;
        }

        cell.Select(true);
        if (m_jewelsManager.lastSelected == null)
        {
            m_jewelsManager.lastSelected = cell;
            return;
        }

        m_jewelsManager.currentSeleted = cell;
        m_jewelsManager.CallExchangeJewel(this);
    }

    /// <summary>Judges a swap: lines clear, and a swap that made none goes back.</summary>
    public void MatchRule(Jewel first, Jewel second)
    {
        var first3 = MatchJewel(first);
        var second3 = MatchJewel(second);
        if (!first3 && !second3)
        {
            m_jewelsManager.ResetOriginJewel(this);
            return;
        }

        RemoveJewel();
    }

    /// <summary>Finds the lines through a cell; each is marked for clearing and may carry the head along.</summary>
    public bool MatchJewel(Jewel cell)
    {
        if (cell.Picture is not { } picture)
        {
            return false;
        }

        var (row, column) = cell.locationJewel;
        var kind = picture.Kind;

        // Most cells lie on no line: they are judged without making anything.
        if (LineLength(row, column, kind, Down) < RunLength && LineLength(row, column, kind, Across) < RunLength)
        {
            return false;
        }

        return MarkLines(cell, Run(row, column, kind, Across), Run(row, column, kind, Down));
    }

    // Apart from the judging, so that a cell on no line makes no closure.
    private bool MarkLines(Jewel cell, List<Jewel> horizontal, List<Jewel> vertical)
    {
        var runs = (horizontal.Count >= RunLength, vertical.Count >= RunLength) switch
        {
            (true, false) => [horizontal],
            (false, true) => [vertical],
            (true, true) => [horizontal, vertical.Where(other => other != cell).ToList()],
            _ => new List<List<Jewel>>(),
        };
        foreach (var run in runs)
        {
            needRemoveJewels.AddRange(run.Select(other => other.Picture!).Where(jewel => !needRemoveJewels.Contains(jewel)));
            AddMoveJewel(run);
        }

        return runs.Count > 0;
    }

    /// <summary>Walks a line in the head's direction: each next cell of its path that the line clears is a step.</summary>
    public void AddMoveJewel(List<Jewel> run)
    {
        var upward = Maze.WalksBackwards;
        foreach (var cell in upward ? run.OrderByDescending(other => other.Index) : run.OrderBy(other => other.Index))
        {
            if (cell.Index == Maze.NextCell)
            {
                removeHandJewel.Add(cell.Index);
                Maze.m_keyIndex++;
            }
        }
    }

    /// <summary>Clears the marked jewels and, if the head has steps to take, walks it before the board falls.</summary>
    public void RemoveJewel()
    {
        Maze.Shield(true);
        PlaySound(ClearSound);
        if (removeHandJewel.Count > 0)
        {
            SetNoMove(Maze.HeadCell);
        }

        foreach (var jewel in needRemoveJewels)
        {
            Clear(jewel);
        }

        needRemoveJewels.Clear();
        m_jewelsManager.ClearSelection(this);
        if (removeHandJewel.Count == 0)
        {
            FillJewels();
            return;
        }

        List<int> steps = [.. removeHandJewel];
        removeHandJewel.Clear();
        Maze.WalkHead(steps, FillJewels);
    }

    /// <summary>The fall: the jewels above drop into the gaps, new ones come in from the top, and the board is judged again.</summary>
    public void FillJewels() =>
        Tweens.Sequence().SetTarget(this)
            .AppendInterval(animationPlayTime)
            .AppendCallback(() =>
            {
                Fall();
                Refill();
            })
            .AppendInterval(moveDownTime + RefillPause)
            .AppendCallback(ReMatchGameBorad);

    public void ReMatchGameBorad()
    {
        Maze.Shield(false);
        var matched = false;

        // Judged once per fall while the board stands still, so the cells are read straight from the array.
        foreach (var node in jewelObjects)
        {
            if (node?.GetComponent<Jewel>() is { } cell && cell.Picture is { } jewel && !needRemoveJewels.Contains(jewel))
            {
                matched |= MatchJewel(cell);
            }
        }

        if (matched)
        {
            RemoveJewel();
        }
    }

    /// <summary>Hands a jewel to a cell and moves it to the cell's middle.</summary>
    public void MoveInto(JewelPicture? jewel, Jewel cell)
    {
        if (jewel == null)
        {
            return;
        }

        jewel.Node.SetParent(cell.Node);
        jewel.Node.TweenLocalMove(Vector2.Zero, moveDownTime);
    }

    public void PlaySound([Names(ContentKind.Sound)] string name) => LockGame.Current.PlaySound(name);

    private void Fall()
    {
        var head = Maze.HeadCell;
        for (var row = Size - 1; row >= 1; row--)
        {
            for (var column = 0; column < Size; column++)
            {
                if (Cell(row, column) is not { } cell || cell.Picture != null || cell.Index == head)
                {
                    continue;
                }

                var above = Enumerable.Range(0, row).Reverse()
                    .Select(upper => Cell(upper, column))
                    .FirstOrDefault(upper => upper != null && upper.Index != head && upper.Picture != null);
                MoveInto(above?.Picture, cell);
            }
        }
    }

    private void Refill()
    {
        for (var column = 0; column < Size; column++)
        {
            if (JewelAt(0, column) != null)
            {
                continue;
            }

            var filled = Enumerable.Range(1, Size - 1).FirstOrDefault(row => JewelAt(row, column) != null, Size);
            for (var row = filled - 1; row >= 0; row--)
            {
                var jewel = MakeJewel(Cell(row, column)!, Draws.Next(jewelSprites.Length));
                jewel.Node.LocalPosition = new Vector2(0, -yOffset * filled);
                jewel.Node.TweenLocalMove(Vector2.Zero, moveDownTime);
            }
        }
    }

    private void Clear(JewelPicture jewel)
    {
        var node = jewel.Node;
        node.Name = "";
        node.TweenScale(Swell, SwellSeconds);
        Tweens.Sequence().SetTarget(this).AppendInterval(ClearedAfter).AppendCallback(node.Destroy);
        node.SetParent(gamePlayPanel);
    }

    private void MakeCell(int row, int column, int kind)
    {
        var index = column + (Size * row);
        var node = jewelPrefab.Clone(gamePlayPanel);
        node.Name = $"jewel-{index}";
        node.LocalPosition = jewelVector + new Vector2(xOffset * column, yOffset * row);
        var cell = node.GetComponent<Jewel>() ?? node.AddComponent<Jewel>();
        jewelObjects[row, column] = node;
        var made = node.Children.First(child => child.Name == JewelPicture.NodeName).GetComponent<JewelPicture>()
            ?? throw new InvalidOperationException("A jewel cell has no jewel.");
        Show(made, kind, index);
        cell.Setup(this, row, column);
        node.SetActive(true);
    }

    private JewelPicture MakeJewel(Jewel cell, int kind)
    {
        var template = jewelPrefab.Children.First(child => child.Name == JewelPicture.NodeName);
        var node = template.Clone(cell.Node);
        node.Name = JewelPicture.NodeName;
        node.SiblingIndex = 0;
        var made = node.GetComponent<JewelPicture>()!;
        Show(made, kind, cell.Index);
        return made;
    }

    private void Show(JewelPicture jewel, int kind, int index)
    {
        (jewel.spriteId, jewel.identityCode) = (kind, index);
        jewel.GetComponent<Image>()?.Sprite = jewelSprites.ElementAtOrDefault(kind);
    }

    private Jewel? Cell(int row, int column) =>
        row is >= 0 and < Size && column is >= 0 and < Size ? jewelObjects[row, column]?.GetComponent<Jewel>() : null;

    private IEnumerable<Jewel> Cells() => jewelObjects.Cast<Node?>().OfType<Node>().Select(node => node.GetComponent<Jewel>()!);

    // The cell, then the alike jewels one way from it, then the other way.
    private List<Jewel> Run(int row, int column, string kind, (int Row, int Column) step)
    {
        List<Jewel> run = [Cell(row, column)!];
        foreach (var sign in BothWays)
        {
            for (var at = 1; Alike(row, column, kind, step, sign * at) is { } next; at++)
            {
                run.Add(next);
            }
        }

        return run;
    }

    // The length of the run through the cell, the cell included.
    private int LineLength(int row, int column, string kind, (int Row, int Column) step)
    {
        var length = 1;
        foreach (var sign in BothWays)
        {
            for (var at = sign; Alike(row, column, kind, step, at) != null; at += sign)
            {
                length++;
            }
        }

        return length;
    }

    // The cell this many steps away, if its jewel is of the kind.
    private Jewel? Alike(int row, int column, string kind, (int Row, int Column) step, int steps) =>
        Cell(row + (steps * step.Row), column + (steps * step.Column)) is { } next && next.Picture?.Kind == kind ? next : null;
}

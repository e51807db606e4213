/*
 * Loads each board through Authored, which resumes the game on a day and takes the component from
 * the running mission. Search then walks breadth first from the authored start, over moves
 * supplied by Neighbours, TileMoves, YardMoves or Turn, and the test looks for the goal among the
 * states reached. The moves of the door, the yard and the turntables ask the games' own static
 * methods, so a change of rule there is tested here too. The seam and the two safes need no
 * search: their tests check each height or target in turn.
 */
using GRV;
using Velmora.Kit;

namespace Velmora.Tests.Grv;

/// <summary>
/// The boards as the days lay them out, searched move by move under their rules: each can be solved, and the shortcuts that
/// the puzzles take (where a restored or skipped board puts its pieces) hold for the layout.
/// </summary>
public sealed class AuthoredBoardTests : IDisposable
{
    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheMagnetReachesTheBallAndTheBallTheCorner()
    {
        var maze = Authored<M5LockMazeBase>(5, "MainPanel");
        var size = maze.m_ColDount;
        // One number serves as width and height, so the cell arithmetic in Neighbours holds only
        // for a square maze.
        Assert.Equal(size * size, maze.m_MazeInfos.Length);

        // Over the walls, the magnet only keeps to the grid.
        var glide = Search(maze.m_InitIndex, cell => Neighbours(cell, size).Select(next => next.Cell));
        // It is enough that one of the cells in m_moveIndex is reached.
        Assert.Contains(maze.m_moveIndex, glide.Contains);

        // With the ball, every opening leads to a cell that opens back, so the ball never leaves the grid.
        foreach (var (cell, info) in maze.m_MazeInfos.Index())
        {
            // Neighbours leaves out steps beyond the grid, so openings at the edge are checked
            // separately below.
            foreach (var (next, direction) in Neighbours(cell, size).Where(way => info.m_CanMove[way.Direction]))
            {
                // Directions are paired, 0 up with 1 down and 2 left with 3 right, so flipping the
                // lowest bit gives the way back: 2 ^ 1 is 3.
                Assert.True(maze.m_MazeInfos[next].m_CanMove[direction ^ 1], $"cell {cell} opens into {next}, which is shut");
            }

            Assert.False(EdgeIsOpen(cell, size, info), $"cell {cell} opens off the grid");
        }

        // The ball's search begins at the fifth cell of m_moveIndex and, unlike the magnet's,
        // passes only through openings.
        var lead = Search(maze.m_moveIndex[4], cell => Neighbours(cell, size)
            .Where(way => maze.m_MazeInfos[cell].m_CanMove[way.Direction])
            .Select(way => way.Cell));
        Assert.Contains(maze.m_FinishIndex, lead);
    }

    [Fact]
    public void EveryThrustOfTheNeedleIsStoppedByTheClothOrAnEyelet()
    {
        var seam = Authored<M5StitchLock>(5, "Room6");
        var point = seam.m_StitchItem.Node.Require<BoxCollider>();
        var stops = seam.Node.Subtree().Where(node => node.Name == "cloth" || node.Name.StartsWith("Pinhole", StringComparison.Ordinal))
            .Select(node => node.Require<BoxCollider>()).ToList();
        // The count covers the cloth and the eyelets together, so a renamed node fails here
        // instead of leaving a gap in the sweep.
        Assert.Equal(6, stops.Count);

        // The needle turns once it is past 183 either way, and so may stand a step beyond.
        for (var y = -186f; y <= 186; y += 2)
        {
            var stopped = false;
            // The thrust runs leftwards from 214 to 90 in steps of 2 and ends at the first
            // overlap.
            for (var x = 214f; x >= 90 && !stopped; x -= 2)
            {
                // The needle is placed directly and no frame is run, so the result depends on the
                // layout alone and not on timing.
                seam.m_StitchRectTran.AnchoredPosition = new Vector2(x, y);
                stopped = stops.Exists(point.Overlaps);
            }

            Assert.True(stopped, $"a thrust at height {y} meets nothing");
        }
    }

    [Fact]
    public void EveryNumberOfTheSafeCanBeDialledWithoutCrossingNought()
    {
        // The dial reads its angle from 0 to 360, so a target within the tolerance of 0 could never be matched on one side.
        var safe = Authored<M5SafeBox>(5, "Room6", ["D5MetYun"]);

        // Both ends count as inside: with a tolerance of 5, for instance, targets from 5 to 355
        // would pass.
        Assert.All(safe.m_Key, target => Assert.InRange((float)target, safe.roateScope, 360 - safe.roateScope));
    }

    [Fact]
    public void EveryHeartbeatOfTheRacingSafeLiesClearOfNought()
    {
        var safe = Authored<M3ECGLock>(3, "Room4");

        Assert.All(safe.m_Key, target => Assert.InRange(target, safe.roateScope, 360 - safe.roateScope));
    }

    [Fact]
    public void TheTilesOfTheDoorCanBeBroughtToItsPicture()
    {
        var door = Authored<M7DoorGame>(7, "MainPanel");
        // If the door began solved, finding the solution among the reached states would prove
        // little.
        Assert.False(door.m_MyKey.SequenceEqual(door.m_Key));

        // A state is the layout and the gear; the door opens only at a slide.
        var start = (Layout: string.Join(",", door.m_MyKey), Gear: 0, Slid: false);
        var solution = string.Join(",", door.m_Key);
        var reached = Search(start, state => TileMoves(state.Layout.Split(',').Select(int.Parse).ToArray(), state.Gear)
            .Select(next => (string.Join(",", next.Layout), next.Gear, next.Slid)));

        Assert.Contains(reached, state => state is { Slid: true } && state.Layout == solution);
    }

    [Fact]
    public void TheWagonsCanBeShuntedIntoOrderAndTheFinishedYardIsTheStartWithTwoExchanged()
    {
        var yard = Authored<M7BoxDownGame>(7, "Room8", ["D7MetOctavius"]);
        Assert.Equal("1234", yard.m_StrKey);
        // The IDs are listed by box in the order of items, not by place in the yard; placeOf
        // supplies the place.
        var start = yard.items.Select(box => box.ID).ToArray();
        var exchanged = (int[])start.Clone();
        (exchanged[1], exchanged[3]) = (exchanged[3], exchanged[1]);
        // Since exchanging the second and fourth gives 1234, the yard starts as 1, 4, 3, 2.
        Assert.Equal("1234", string.Concat(exchanged.Take(4)));

        // Places hold the boxes by position; the turntable joins place 7 to place 1, or when turned to place 5.
        var placeOf = yard.items.Select(box => yard.m_Grids.IndexOf(box.Node.Parent!)).ToArray();
        var reached = Search((Ids: string.Concat(start), Turned: false), state => YardMoves(state.Ids, state.Turned, placeOf));

        // Only the first four entries have to match; the rest may end in any order.
        Assert.Contains(reached, state => state.Ids.StartsWith(yard.m_StrKey, StringComparison.Ordinal));
    }

    [Fact]
    public void TheThreeTurntablesCanBeTurnedToTheirColours()
    {
        var slate = Authored<M7SlateLock>(7, "Room8", ["D7MetOctavius"]);
        var tables = slate.m_slateBallInfo;
        // The search below turns tables 0 to 2, so a fourth would go untested.
        Assert.Equal(3, tables.Length);
        var start = string.Join("|", tables.Select(table => string.Join(",", table.m_MyKey)));
        var solution = string.Join("|", tables.Select(table => string.Join(",", table.m_Key)));
        Assert.NotEqual(start, solution);

        var reached = Search(start, state => Enumerable.Range(0, 3).Select(table => Turn(state, table)));

        Assert.Contains(solution, reached);
    }

    /// <summary>
    /// Day 5 marks "5001" as done, followed by the keys in done. Inactive nodes are included
    /// because a board can be hidden until it is opened, and Single fails unless the mission has
    /// exactly one such component.
    /// </summary>
    private T Authored<T>(int day, string scene, string[]? done = null)
        where T : Component
    {
        _play.Resume(day, scene, [$"{day}001", .. done ?? []]);
        return MissionManager.Instance.m_MissionNow!.Node.GetComponentsInChildren<T>(includeInactive: true).Single();
    }

    /// <summary>
    /// Returns the start and every state that can be reached from it. TState must compare by value
    /// and the states must be finite in number, or the search would not end.
    /// </summary>
    private static HashSet<TState> Search<TState>(TState start, Func<TState, IEnumerable<TState>> moves)
        where TState : notnull
    {
        var seen = new HashSet<TState> { start };
        var queue = new Queue<TState>([start]);
        while (queue.TryDequeue(out var state))
        {
            // Add is true only for a state not seen before, so each state is queued once and moves
            // that lead back cause no loop.
            foreach (var next in moves(state).Where(seen.Add))
            {
                queue.Enqueue(next);
            }
        }

        return seen;
    }

    // Up, down, left and right, within a square grid.
    private static IEnumerable<(int Cell, int Direction)> Neighbours(int cell, int size)
    {
        // In a grid of 5, cell 7 is column 2 of row 1.
        var (column, row) = (cell % size, cell / size);
        (int Column, int Row)[] steps = [(column, row - 1), (column, row + 1), (column - 1, row), (column + 1, row)];
        // The index is taken before the filter, so a direction keeps its number when others drop
        // out. Cell 0 of a grid of 5 yields cell 5 with direction 1 and cell 1 with direction 3.
        return steps.Index()
            .Where(step => step.Item is { Column: >= 0, Row: >= 0 } && step.Item.Column < size && step.Item.Row < size)
            .Select(step => ((step.Item.Row * size) + step.Item.Column, step.Index));
    }

    /// <summary>
    /// Uses the direction numbers of Neighbours. In a grid of 5 the bottom row starts at cell 20,
    /// which is 5 * 4.
    /// </summary>
    private static bool EdgeIsOpen(int cell, int size, MazePointInfo info) =>
        (info.m_CanMove[0] && cell < size) || (info.m_CanMove[1] && cell >= size * (size - 1))
        || (info.m_CanMove[2] && cell % size == 0) || (info.m_CanMove[3] && cell % size == size - 1);

    // The gear's cradle stands in the left column at gear 0 and in the right at gear 1.
    private static IEnumerable<(int[] Layout, int Gear, bool Slid)> TileMoves(int[] layout, int gear)
    {
        for (var place = 0; place < layout.Length; place++)
        {
            foreach (var isDown in new[] { false, true })
            {
                // 0 marks an empty place, and a negative target means that the tile cannot slide
                // that way.
                if (layout[place] != 0 && M7DoorGame.SlideTarget(layout, place, isDown, gear) is var target and >= 0)
                {
                    // The copy keeps the given layout unchanged for the moves still to be tried.
                    var slid = (int[])layout.Clone();
                    (slid[place], slid[target]) = (0, layout[place]);
                    yield return (slid, gear, true);
                }
            }
        }

        // Turning the gear is possible in every state. It rearranges the layout, swaps gear 0 and
        // 1, and does not count as a slide.
        yield return (M7DoorGame.Turned(layout), 1 - gear, false);
    }

    private static IEnumerable<(string Ids, bool Turned)> YardMoves(string ids, bool turned, int[] placeOf)
    {
        bool Joined(int a, int b) => M7BoxDownGame.AreJoined(a, b, turned);

        // The turntable can be turned in any state and moves no box.
        yield return (ids, !turned);
        for (var box = 0; box < ids.Length; box++)
        {
            for (var empty = 0; empty < ids.Length; empty++)
            {
                // '0' stands for an empty place, so a move exchanges a box with an empty entry
                // whose place is joined to its own.
                if (ids[box] != '0' && ids[empty] == '0' && Joined(placeOf[box], placeOf[empty]))
                {
                    var moved = ids.ToCharArray();
                    (moved[box], moved[empty]) = (moved[empty], moved[box]);
                    yield return (new string(moved), turned);
                }
            }
        }
    }

    private static string Turn(string state, int table)
    {
        // Fresh tables are built from the text for each call, because the turn changes them in
        // place and must not touch other states.
        var tables = state.Split('|').Select(row =>
        {
            var laid = new SlateBallInfo { m_MyKey = [.. row.Split(',').Select(int.Parse)] };
            laid.CopyKey();
            return laid;
        }).ToArray();
        M7SlateLock.Turn(tables, table);
        // The keys of all three tables are written back in the format that Search started from, or
        // equal states would not be recognised.
        return string.Join("|", tables.Select(laid => string.Join(",", laid.m_MyKey)));
    }
}

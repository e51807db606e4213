using Velmora.Kit;
using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

/// <summary>Builds a lock of a kind on a bench, under the given key.</summary>
public delegate LockBase Build(LockBench bench, string key);

/// <summary>Works a lock by hand.</summary>
public delegate void Play(LockBench bench, LockBase puzzle);

/// <summary>The round that every kind of lock goes through, in the kit and in each game that names the kinds.</summary>
public static class LockCases
{
    private const float SettleSeconds = 1.5f;

    /// <summary>
    /// A stray play is undone by the reset, then the lock is solved; built again it is restored solved and takes no
    /// taps; a third is skipped. Each solving hands over the bench's pen.
    /// </summary>
    /// <param name="stray">A wrong move that only a working reset undoes; none for a kind without a reset.</param>
    public static void ResetSolveRestoreSkip(LockBench bench, string kind, Build build, Play solve, Play? stray)
    {
        var played = build(bench, kind);
        stray?.Invoke(bench, played);
        bench.Game.Reset?.Invoke();
        solve(bench, played);
        bench.Wait(SettleSeconds);
        Assert.True(played.m_LockOpend && played.IsSolved);
        Assert.Contains("pen", bench.Game.Held);
        Assert.Null(bench.Game.Skip);

        var restored = build(bench, kind);
        bench.Game.TakeLog();
        bench.Tap(restored, [.. Enumerable.Range(0, restored.m_Triggers.Length)]);
        Assert.True(restored.m_LockOpend);
        Assert.Equal("", bench.Game.TakeLog());
        Assert.Null(bench.Game.Skip);

        var skipped = build(bench, $"{kind} skipped");
        bench.Game.Skip!.Invoke();
        bench.Wait(SettleSeconds);
        Assert.True(skipped.m_LockOpend && skipped.IsSolved);
        Assert.Equal(2, bench.Game.Held.Count(item => item == "pen"));
    }

    /// <summary>The round of a case of <see cref="LockKindTable"/>, with the towel and the fuse in the bag.</summary>
    public static void ResetSolveRestoreSkip(LockBench bench, string kind, (Build Build, Play Solve, Play? Stray) @case)
    {
        bench.Game.Held.AddRange(["towel", "fuse"]);
        ResetSolveRestoreSkip(bench, kind, @case.Build, @case.Solve, @case.Stray);
    }

    public static Build Make<T>(int triggers, Action<T, LockBench> setUp)
        where T : LockBase, new() => (bench, key) => bench.Lock(key, triggers, setUp);

    public static Play Taps(params int[] triggers) => (bench, puzzle) => bench.Tap(puzzle, triggers);

    /// <summary>Each item chosen ("" for none) and used on its trigger.</summary>
    public static Play Place(params (string Item, int Slot)[] moves) => Place(0, moves);

    /// <summary>Each item chosen ("" for none) and used on its trigger, each move given some seconds to play out.</summary>
    public static Play Place(float settle, params (string Item, int Slot)[] moves) => (bench, puzzle) =>
    {
        foreach (var (item, slot) in moves)
        {
            bench.Game.SelectedName = item == "" ? null : item;
            bench.Tap(puzzle, slot);
            bench.Wait(settle);
        }
    };

    /// <summary>Drags a node by each offset in turn, each waiting for the one before to come to rest.</summary>
    public static void Drags(LockBench bench, string name, params Vector2[] moves)
    {
        foreach (var by in moves)
        {
            bench.Drag(bench.Named(name), by);
            bench.Wait(0.5f);
        }
    }

    /// <summary>Two discs on the left column, both wanted on the right one, the larger below.</summary>
    public static void BuildStack(LockHanoiTowerBase puzzle, LockBench bench)
    {
        var (left, right) = (Column(bench, 0), Column(bench, 1));
        var top = bench.Picture("disc-1", parent: left).Node.AddComponent<HanoiTowerPart>();
        var bottom = bench.Picture("disc-0", parent: left).Node.AddComponent<HanoiTowerPart>();
        top.m_Key = 1;
        puzzle.m_Parts = [bottom, top];
        puzzle.m_Infos =
            [new() { m_VerticalLayout = left, m_MyKey = [bottom, top] }, new() { m_VerticalLayout = right, m_Key = [1, 0] }];
    }

    /// <summary>Drags each disc in turn onto the right column.</summary>
    public static void TopToTheRight(LockBench bench, params string[] discs)
    {
        foreach (var disc in discs)
        {
            var (from, to) = (bench.Named(disc).WorldPosition, bench.Named("column-1").WorldPosition);
            bench.Drag(bench.Named(disc), to - from);
            bench.Wait(0.1f);
        }
    }

    private static Node Column(LockBench bench, int index)
    {
        var column = bench.Picture($"column-{index}", (index * 200) - 100).Node;
        column.SizeDelta = new Vector2(100, 200);
        column.AddComponent<VerticalLayout>();
        return column;
    }
}

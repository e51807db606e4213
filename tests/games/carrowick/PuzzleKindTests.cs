using Carrowick;
using Velmora.Kit;
using Equation = Velmora.Kit.Locks.Equation;
using LockBase = Velmora.Kit.Locks.LockBase;

namespace Velmora.Tests.CarrowickGame;

public class PuzzleKindTests
{
    private const string Reset = "{ tap: UIRoot/reset }";
    private const string MisplaceThenPlace =
        "{ use: Inlet_Towel, on: t1 }, { tap: t1 }, { use: Inlet_Towel, on: t0 }, { use: Inlet_Fuse, on: t1 }";

    // Stray is a wrong move that only a working reset undoes; a kind without a reset has none.
    private static readonly Dictionary<string, (Func<Bench, LockBase> Build, string Solve, string? Stray)> Kinds = new()
    {
        ["dials"] = (b => b.Lock<LockRotateBase>(2, l => l.m_Key = [1, 2]), Taps(0, 1, 1), null),
        ["dials with buttons"] = (DialsWithButtons, Taps(0, 0, 1), Taps(1, 1)),
        ["bars"] = (b => b.Lock<LockMoveBase>(2, l => (l.m_Key, l.m_MoveTrans) = ([1, 2], b.Nodes(2))), Taps(0, 1, 1), null),
        ["rolls"] = (b => b.Lock<LockSliderText>(1, l => (l.m_Key, l.m_ContentTrans) = ([2], b.Nodes(1))), Taps(0, 0), null),
        ["digits"] = (b => b.Lock<LockTextBase>(2, l => (l.m_Key, l.m_Texts) = ([0, 2], b.Texts(2))), Taps(1, 1), null),
        ["pictures"] =
            (b => b.Lock<LockSpriteBase>(2, l => (l.m_Key, l.m_Sprites) = ([1, 2], Bench.Sprites(3))), Taps(0, 1, 1), Taps(0)),
        ["select"] = (b => b.Lock<LockSelectBase>(4, l => l.m_Key = [1, 3]), Taps(1, 2, 3, 2), null),
        ["swap"] = (b => b.Lock<LockSwapBase>(3, l => (l.m_Keys, l.m_Texts) = (["321", "213"], b.Texts(3))), Taps(0, 1), null),
        ["tiles"] = (Tiles, Taps(0, 1), Taps(1, 2, 0)),
        ["tiles and batten"] = (TilesAndBatten, Taps(0, 1), Taps(1, 2, 0)),
        ["order"] = (b => b.Lock<LockClickBase>(3, l => l.m_Key = "20"), Taps(0, 2, 2, 0), null),
        ["order and start"] = (Sequence, $"{Taps(0)}, {{ tap: [start, t1, t0, start] }}", null),
        ["word"] = (Word, "{ tap: [key-d, key-d, delete, key-O] }", null),
        ["equation"] = (Sum, Taps(0, 1, 1), Taps(0)),
        ["maze"] = (Maze, Taps(1, 3, 1), null),
        ["board"] = (Board, Taps(0, 1), Taps(3)),
        ["tower"] = (Tower, "{ drag: disc-1, to: column-1 }, { drag: disc-0, to: column-1 }", null),
        ["jigsaw"] = (Jigsaw, "{ drag: piece-0, by: [0, -60] }, { drag: piece-0, by: [0, -66] }", null),
        ["slots"] = (Slots, MisplaceThenPlace, null),
        ["rocker"] = (Rocker, string.Join(", ", Flick(0, -60), Flick(-60, 0), Flick(0, 60), Flick(60, 0)), null),
    };

    public static TheoryData<string> Names => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryKindIsResetSolvedRestoredAndSkipped(string kind)
    {
        var (build, solve, stray) = Kinds[kind];
        using var play = Prison.Enter(holding: "Inlet_Towel Inlet_Fuse", gold: 1);

        var played = build(new Bench("played"));
        play.Do(stray == null ? $"[{Reset}]" : $"[{stray}, {Reset}]");
        Assert.False(played.IsSolved);
        play.Do($"[{solve}, {{ wait: 1.5 }}]");
        Assert.True(played.m_LockOpend);
        Assert.Equal(1, Prison.Count("Inlet_Pen"));

        play.Restart().Resume();
        Assert.True(build(new Bench("played")).m_LockOpend);
        play.Do("[{ wait: 0.5 }]");
        Assert.False(play.Holds("skip-button"));

        play.Do("[back]");
        var skipped = build(new Bench("skipped"));
        play.Do("[{ tap: skip-button }, { wait: 1.5 }]");
        Assert.True(skipped.m_LockOpend && skipped.IsSolved);
        Assert.Equal((2, 0), (Prison.Count("Inlet_Pen"), GameDataManager.Gold));
    }

    [Theory]
    [InlineData("11*4/4*1=33/3", true)]
    [InlineData("11-4*4+1=0-6", true)]
    [InlineData("11-4*4+1=0-4", false)]
    [InlineData("33/2=33/2", false)]
    [InlineData("4/0=4/0", false)]
    [InlineData("4=4=4", false)]
    public void AnEquationFollowsThePuzzlesOwnArithmetic(string row, bool holds) => Assert.Equal(holds, Equation.Holds(row));

    [Fact]
    public void TheCashBoxHasTwentySixAnswers()
    {
        IEnumerable<string> rows = ["11"];
        foreach (var number in (int[])[4, 4, 1, 33, 3])
        {
            rows = rows.SelectMany(row => "+-*/=".Select(symbol => $"{row}{symbol}{number}"));
        }

        Assert.Equal(26, rows.Count(Equation.Holds));
    }

    [Fact]
    public void TheLastRollCannotBeTappedPastItsAnswer()
    {
        using var play = Prison.Enter();
        var bench = new Bench();
        var puzzle = bench.Lock<LockSliderText>(1, rolls => (rolls.m_Key, rolls.m_ContentTrans) = ([1], bench.Nodes(1)));

        play.Do("[{ wait: 0.5 }, { tap: t0, quick: true }]");

        Assert.False(puzzle.m_Triggers[0].RaycastTarget);
        Assert.Equal((true, false), (puzzle.IsSolved, puzzle.m_LockOpend));
    }

    [Fact]
    public void APaidSkipIsStoredBeforeItsAnimationEnds()
    {
        using var play = Prison.Enter(gold: 1);
        var puzzle = TilesAndBatten(new Bench());

        play.Do("[{ wait: 0.5 }, { tap: skip-button, quick: true }]");

        Assert.False(puzzle.m_LockOpend);
        play.Restart().Resume();
        Assert.True(Story.Done("bench"));
        Assert.Equal(1, Prison.Count("Inlet_Pen"));
    }

    private static string Taps(params int[] triggers) =>
        $"{{ tap: [{string.Join(", ", triggers.Select(index => $"t{index}"))}] }}";

    private static string Flick(int x, int y) => $"{{ drag: knob, by: [{x}, {y}] }}";

    private static LockBase DialsWithButtons(Bench bench) => bench.Lock<LockRotateTriggerBase>(2, puzzle =>
        (puzzle.m_MaxKey, puzzle.m_initKey, puzzle.m_Key, puzzle.m_Trans) = (4, [3, 1], [1, 2], bench.Nodes(2)));

    private static LockBase Tiles(Bench bench) => bench.Lock<ExchangeLock>(3, puzzle =>
        (puzzle.m_MyKey, puzzle.m_Key, puzzle.m_Sprites, puzzle.m_shadow) =
            ([1, 0, 2], [0, 1, 2], Bench.Sprites(3), bench.Pictures(3)));

    private static LockBase TilesAndBatten(Bench bench) => bench.Lock<EXChanageLock>(3, puzzle =>
    {
        (puzzle.m_MyKey, puzzle.m_Key, puzzle.m_spriste) = ([1, 0, 2], [0, 1, 2], Bench.Sprites(3));
        (puzzle.m_FullTriggers, puzzle.m_battenObject) = (bench.Pictures(3), bench.Picture("batten").Node);
    });

    private static LockBase Sequence(Bench bench) => bench.Lock<LockSequenceBase>(2, puzzle =>
    {
        puzzle.m_Key = "10";
        bench.Button("start", puzzle.Btn_StartClick);
    });

    private static LockBase Word(Bench bench) => bench.Lock<LockEnglishWordBase>(0, puzzle =>
    {
        (puzzle.m_Key, puzzle.m_ContentText) = ("Do", bench.Texts(1)[0]);
        bench.Button("key-d", () => puzzle.Btn_TriggerClick("d"), -100);
        bench.Button("key-O", () => puzzle.Btn_TriggerClick("O"));
        bench.Button("delete", puzzle.Btn_Delete, 100);
    });

    private static LockBase Sum(Bench bench) => bench.Lock<LockTextSymbolBase>(2, puzzle =>
        (puzzle.number, puzzle.m_textSprite, puzzle.m_Key, puzzle.m_Texts) = ([2, 3, 5], ["", "+", "="], [1, 2], bench.Texts(2)));

    // Two by two: only right and then down lead to the goal.
    private static LockBase Maze(Bench bench) => bench.Lock<LockMazeBase>(4, puzzle =>
    {
        puzzle.m_MazeInfos =
            [new() { m_CanMove = [false, false, false, true] }, new() { m_CanMove = [false, true, true, false] }, new(), new()];
        (puzzle.m_ColDount, puzzle.m_FinishIndex, puzzle.m_ItemImage) = (2, 3, bench.Picture("token"));
    });

    private static LockBase Board(Bench bench) => bench.Lock<LockChessMoveBase>(4, puzzle =>
        (puzzle.m_ColCount, puzzle.m_MyKey, puzzle.m_Key, puzzle.m_MoveTrans) = (4, [1, 0, 0, 2], [0, 0, 1, 2], bench.Nodes(2)));

    private static LockBase Tower(Bench bench) => bench.Lock<LockHanoiTowerBase>(0, puzzle =>
    {
        var (left, right) = (Column(bench, 0), Column(bench, 1));
        var top = bench.Picture("disc-1", parent: left).Node.AddComponent<HanoiTowerPart>();
        var bottom = bench.Picture("disc-0", parent: left).Node.AddComponent<HanoiTowerPart>();
        top.m_Key = 1;
        puzzle.m_Parts = [bottom, top];
        puzzle.m_Infos =
            [new() { m_VerticalLayout = left, m_MyKey = [bottom, top] }, new() { m_VerticalLayout = right, m_Key = [1, 0] }];
    });

    private static Node Column(Bench bench, int index)
    {
        var column = bench.Picture($"column-{index}", (index * 200) - 100).Node;
        column.SizeDelta = new Vector2(100, 200);
        column.AddComponent<VerticalLayout>();
        return column;
    }

    private static LockBase Jigsaw(Bench bench) => bench.Lock<LockJigsawBase>(0, puzzle =>
    {
        puzzle.m_Parts = [bench.Picture("piece-0").Node.AddComponent<JigsawPart>()];
        puzzle.m_Parts[0].m_RegionPos = new Vector2(0, 100);
    });

    private static LockBase Slots(Bench bench) => bench.Lock<LockSetItemBase>(2, puzzle =>
        (puzzle.m_ItemNames, puzzle.m_ItemSprites, puzzle.m_CanGet) =
            (["Carrowick_Inlet_Towel", "Carrowick_Inlet_Fuse"], Bench.Sprites(2), true));

    // The first two flicks are wrong and end in a corner; the knob must then be free to leave the middle any way.
    private static LockBase Rocker(Bench bench) => bench.Lock<LockRockerBase>(0, puzzle =>
        (puzzle.m_Key, puzzle.m_Rocker) = ("78", bench.Picture("knob").Node.AddComponent<RockerPart>()));
}

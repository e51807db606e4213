using GRV;

namespace Velmora.Tests.Grv;

public sealed class LockTests : IDisposable
{
    private const string Chair = "GRV_RoomItem_Chair";
    private const string Key = "GRV_RoomItem_DoorKey3";
    private const int UnlistedSkipPrice = 10;

    private readonly LockBench _bench = new();

    /// <summary>A kind, a false start, whether a reset undoes that, and the steps that then solve it.</summary>
    public static TheoryData<string, string, bool, string> Kinds => new()
    {
        { "Wheels", "{ tap: key-1, times: 2 }", false, "{ tap: [key-0, key-1, key-0, key-1] }" },
        { "Keypad", "{ tap: [key-2, key-2, key-0] }", false, "{ tap: [delete, delete, key-2, key-1] }" },
        { "Password", "{ tap: [key-A, key-B] }", false, "{ tap: [key-B, key-A] }" },
        { "Word", "{ tap: [key-B, key-B, key-A] }", false, "{ tap: [delete, key-A] }" },
        { "Strips", "{ tap: key-1, times: 2 }", false, "{ tap: [key-0, key-1, key-0, key-1] }" },
        { "Dials", "{ tap: key-1, times: 3 }", true, "{ tap: [key-0, key-1, key-0] }" },
        { "Slides", "{ tap: key-1, times: 2 }", false, "{ tap: [key-0, key-1, key-0, key-1] }" },
        { "Pictures", "{ tap: key-0, times: 2 }", false, "{ tap: key-1, times: 2 }" },
        { "Swap", "{ tap: [key-0, key-1, key-2, key-2] }", false, "{ tap: [key-1, key-2] }" },
        { "Select", "{ tap: [key-0, key-1, key-2] }", false, "{ tap: key-1 }" },
        { "Order", "{ tap: [key-0, key-1, key-2] }", false, "{ tap: [key-0, key-2, key-1] }" },
        {
            "Slots", $"{{ use: {Key}, on: key-0 }}", false,
            $"{{ tap: key-0 }}, {{ use: {Key}, on: key-1 }}, {{ use: {Chair}, on: key-0 }}"
        },
        { "Rings", "{ tap: [key-0, key-2, key-0] }", true, "{ tap: [key-0, key-1, key-2] }" },
        { "Board", "{ tap: [key-0, key-3, key-1] }", false, "{ tap: [key-2, key-0] }" },
        { "Row", "{ tap: [key-0, key-3, key-1, key-1, key-3] }", true, "{ tap: [key-0, key-2, key-1, key-2] }" },
        { "Maze", "{ tap: [key-1, key-3] }", false, "{ tap: [key-1, key-2] }" },
        {
            "Rocker", "{ drag: knob, by: [0, 60] }, { drag: knob, by: [60, 0] }", false,
            "{ drag: knob, by: [60, 0] }, { drag: knob, by: [-60, 0] }"
        },
        {
            "Tower", "{ drag: disc-1, by: [150, 0] }", false,
            "{ drag: disc-1, to: Tower/right }, { drag: disc-0, to: Tower/right }"
        },
        { "Jigsaw", "{ drag: piece-0, by: [6, 194] }, { drag: piece-1, by: [0, 170] }", false, "{ drag: piece-1, by: [0, 34] }" },
    };

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ALockLooksTheSameSolvedRestoredAndSkipped(string kind, string falseStart, bool resets, string solution)
    {
        var fresh = _bench.Open(kind).Look;
        var begun = Begin(falseStart).Look;
        _bench.Do(kind == "Rings" ? "{ tap: own-reset }" : "{ tap: pop-layer/reset }");
        Assert.Equal(resets ? fresh : begun, _bench.Look);
        Assert.False(_bench.IsSolved);

        var solved = _bench.Do(solution).Do("{ wait: 1.2 }").Look;
        Assert.True(_bench.IsSolved);

        Assert.Equal(solved, _bench.Restart(kind).Look);
        Assert.DoesNotContain(_bench.Puzzle.GetComponentsInChildren<Image>(), part => part.RaycastTarget && IsPiece(part));

        _bench.Restart(kind, day: 2);
        GameDataManager.Gold = UnlistedSkipPrice;
        Begin(falseStart).Do("{ tap: pop-layer/skip }, { wait: 1.2 }");
        Assert.True(_bench.IsSolved);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(solved, _bench.Look);
    }

    [Theory]
    [InlineData("Maze", "{ tap: key-3 }")]
    [InlineData("Slots", $"{{ use: {Key}, on: key-0 }}")]
    [InlineData("Jigsaw", "{ drag: piece-0, by: [6, 194] }, { drag: piece-1, by: [0, 170] }")]
    public void SomeLocksAreFoundHalfDoneAfterARestart(string kind, string steps)
    {
        var fresh = _bench.Open(kind).Look;
        var left = Begin(steps).Look;

        Assert.NotEqual(fresh, left);
        Assert.Equal(left, _bench.Restart(kind).Look);
    }

    [Theory]
    [InlineData("Dials", "{ tap: [key-0, key-1, key-0] }", "<295, 495> 315 face-0")]
    [InlineData("Slides", "{ tap: [key-0, key-1, key-0] }", "<295, 455> 0 face-0")]
    [InlineData("Wheels", "{ tap: [key-0, key-1, key-0] }", "<300, 415> 0 Y")]
    public void ASolvedLockStaysPutWhenItsGroupInitialisesItAgain(string kind, string solution, string secondPart)
    {
        _bench.Open(kind).Do(solution).Puzzle.Require<LockBase>().Init();

        Assert.Contains(secondPart, _bench.Do("{ wait: 0.5 }").Look);
    }

    [Theory]
    [InlineData("StrictSlots", Chair, "key-0", $"{{ use: {Key}, on: key-1 }}")]
    [InlineData("MarkerMaze", Chair, "socket", "{ tap: key-1 }")]
    [InlineData(
        "EmptyJigsaw", "GRV_M2_CookedFly2", "tray",
        "{ use: GRV_M2_CookedFly1, on: tray }, { drag: piece-0, by: [0, 200] }, { drag: piece-1, by: [0, 200] }")]
    public void APieceFromTheBagMustBeTheRightOneAndThenStaysInTheLock(string kind, string piece, string place, string rest)
    {
        var fresh = _bench.Open(kind).Look;
        Window_Bag.GetWindow()!.Exchange([piece, Key, "GRV_M2_CookedFly1"], []);

        _bench.Do($"{{ use: {Key}, on: {place} }}");
        Assert.Equal(fresh, _bench.Look);
        Assert.Equal(kind == "MarkerMaze", _bench.Play.Holds("=A piece is missing."));

        var begun = _bench.Do($"{{ use: {piece}, on: {place} }}, {{ wait: 1.2 }}").Look;
        Assert.NotEqual(fresh, begun);
        Assert.Equal(begun, _bench.Restart(kind).Look);
        Assert.Equal([Key, "GRV_M2_CookedFly1"], GameDataManager.m_BagData);

        Assert.True(_bench.Do(rest).IsSolved);
    }

    [Fact]
    public void ALockThatOnlyNeedsSeeingIsSolvedByOpeningIt()
    {
        var seen = _bench.Open("Glance").Do("{ wait: 1.2 }").Look;

        Assert.True(_bench.IsSolved);
        Assert.Equal(seen, _bench.Restart("Glance").Look);
    }

    [Fact]
    public void ALockThatClosesWhenSolvedGoesAtOnceAndIsThenOnlyRemarkedOn()
    {
        var latch = _bench.Open("Latch").Do("{ tap: key-0, quick: true }, { wait: 0.1 }").Puzzle.Require<LockBase>();
        Assert.False(latch.Node.ActiveSelf);
        Assert.True(_bench.IsSolved);

        latch.Btn_Open();
        _bench.Do("{ wait: 0.5 }");
        Assert.False(latch.Node.ActiveSelf);
        Assert.True(_bench.Play.Holds("=Not yet."));

        latch.m_NoCluesTipID = "";
        latch.Btn_Open();
        Assert.True(_bench.Do("{ wait: 0.5 }").Puzzle.ActiveSelf);
    }

    [Fact]
    public void ThePrinterPrintsOnlyWhereBothWheelsAgree()
    {
        _bench.Open("Printer").Do("{ tap: Center }, { wait: 2.2 }");
        Assert.False(_bench.Play.Holds("target/@face-2"));

        _bench.Do("{ tap: [Right, Center] }, { wait: 2.2 }");
        Assert.Equal("face-2", Picture("target/right-0"));
        Assert.False(_bench.IsSolved);

        _bench.Do("{ tap: [Left, Right, Center] }, { wait: saved M1_Solved }");
        _bench.Do("{ tap: Hybrid }, { wait: saved M1_Spun }").Restart("Printer");
        Assert.Equal(["face-2", "face-1"], [Picture("target/right-0"), Picture("target/right-1")]);
    }

    [Fact]
    public void ThePickTurnsTheKeyUntilTheLineIsAlarmed()
    {
        _bench.Open("Picklock").Do("{ tap: confirm }");
        foreach (var push in (int[])[-30, 60])
        {
            Assert.False(_bench.IsSolved);
            _bench.Do($"{{ press: pick }}, {{ move: [{(int)_bench.Puzzle.Find("pick")!.WorldPosition.X + push}, 320] }}");
            _bench.Do("{ wait: Picklock/@face-1 }, release, { tap: confirm }");
        }

        _bench.Do("{ wait: saved M1_Solved }");
    }

    [Fact]
    public void AReelStopsOnceOnItsItemAndShowsThatItemsOwnPicture()
    {
        var reel = _bench.Open("Reel").Puzzle.GetComponentInChildren<ScrollList>()!;
        _bench.Do("{ tap: item-2 }");
        Assert.Equal(0, reel.m_NowIndex);

        var stops = 0;
        reel.StartRoll(0.5f, 1, () => stops++);
        reel.StartRoll(0.5f, 2, () => stops++);
        _bench.Do("{ wait: 5 }");

        var shown = reel.items[1];
        Assert.Equal((1, 1), (stops, reel.m_NowIndex));
        Assert.Equal(-25, shown.AnchoredPosition.Y, tolerance: 0.01);
        Assert.Null(shown.Require<Image>().OverrideSprite);
    }

    [Fact]
    public void AZoomBringsItsPointToTheMiddleAndBack()
    {
        var point = _bench.Open("Zoom").Puzzle.Find("picture/point")!;
        var before = _bench.Look;

        _bench.Do("{ tap: point }");
        Assert.Equal((new Vector2(568, 320), 3), (Vector2.Round(point.WorldPosition), point.WorldScale.X));
        Assert.Equal(before, _bench.Do("{ tap: point }").Look);
    }

    private static bool IsPiece(Image part) => part.GetComponent<Button>() is not { OnClick.BoundCount: > 0 };

    private string Picture(string path) => _bench.Puzzle.Find(path)!.Require<Image>().Sprite!.Name;

    private LockBench Begin(string steps)
    {
        Window_Bag.GetWindow()!.Exchange([Chair, Key], []);
        return _bench.Do(steps).Do("{ wait: 1.2 }");
    }
}

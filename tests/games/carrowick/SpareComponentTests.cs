/*
 * Puts components on a test bench or a bare stage and drives them as a player would, with taps,
 * drags and items from the bag. A bench test enters the game, fills in a component's fields, runs
 * a script of steps through play.Do and then reads the component or the saved state. Maze and
 * Jigsaw build one lock each and are called again after a Restart, so what the second lock
 * remembers has to come from the save.
 */
using System.Net;
using Carrowick;
using Velmora.Kit;
using Velmora.Tests.Kit;
using LockBase = Velmora.Kit.Locks.LockBase;

namespace Velmora.Tests.CarrowickGame;

/// <summary>The components and settings that no room of the shipped story uses.</summary>
public class SpareComponentTests
{
    [Fact]
    public void AGiverHandsOutOnlyWhatIsMissing()
    {
        using var play = Prison.Enter(holding: "Inlet_Towel");
        new Bench().Target<OperationGetOne>(giver => giver.m_GetItemNames = ["Carrowick_Inlet_Towel", "Carrowick_Inlet_Pen"]);

        // The second tap and the exact list show that neither the towel already held nor the pen
        // just given is handed out twice.
        play.Do("[{ tap: target, times: 2 }, { wait: reward }]");

        Assert.Equal(["Carrowick_Inlet_Towel", "Carrowick_Inlet_Pen"], GameDataManager.m_BagData);
    }

    [Fact]
    public void SceneryAnswersATapAnItemAndASolvedLock()
    {
        using var play = Prison.Enter(holding: "Inlet_Towel");
        var bench = new Bench();
        bench.Picture("once", -100).Node.AddComponent<ComponentChargeChat>().m_ParagraphId = "10301";
        var remark = bench.Picture("remark", 100).Node.AddComponent<ComponentFloatingText>();
        remark.m_TextId = "535";
        remark.m_needItem = "Carrowick_Inlet_Towel";
        remark.m_needItemChat = "10302";
        var cheer = bench.Node.AddComponent<ComponentLockChat>();
        cheer.m_ParagraphId = "10303";
        bench.Lock<LockClickBase>(1, puzzle => (puzzle.m_Key, cheer.m_Lock) = ("0", puzzle));

        play.Do("[{ tap: once }, talk, { tap: once }]");
        Assert.False(play.Holds("Window_Chat"));
        play.Do("""
            - { tap: remark, quick: true }
            - { wait: top-strip/=Nothing more }
            - { use: Inlet_Towel, on: remark }
            - { wait: Window_Chat/.m_ParagraphId=10302 }
            - { tap: t0 }
            - talk
            """);

        // The lock is solved while 10302 is still open, so 10303 takes over: the interrupted
        // paragraph is not stored as seen, while 10303, read to its end, is.
        Assert.Equal((true, false, true), (Story.Seen("10301"), Story.Seen("10302"), Story.Seen("10303")));
    }

    [Fact]
    public void APanelOpensAndClosesThroughBlack()
    {
        using var play = Prison.Enter();
        var panel = new Bench("panel").Node.AddComponent<PanelBase>();
        panel.m_IsDrakOpenClose = [true, false];

        panel.Btn_Open();
        // Opening takes time: the panel is still off when Btn_Open returns and has to be on within
        // the next 1.5 seconds.
        Assert.False(panel.Node.ActiveSelf);
        play.Do("[{ wait: 1.5 }]");
        Assert.True(panel.Node.ActiveSelf);
        MissionManager.Instance.ClosePanel();
        play.Do("[{ wait: 1.5 }, { wait: reach hooks }]");

        Assert.Equal((false, 0), (panel.Node.ActiveSelf, UIRoot.Instance.m_LoadingBg.Alpha));
    }

    [Fact]
    public void AMazeKeepsItsTokenAndItsCellOverARestart()
    {
        using var play = Prison.Enter(holding: "Inlet_Fuse");
        Maze();

        // The finish is cell 2, and each tap on t3 moves the token one cell: from 0 to 1 before
        // the restart, from 1 to 2 after it. If the cell were lost, the second tap would only
        // reach 1 and leave the maze unsolved.
        play.Do("[{ use: Inlet_Fuse, on: socket }, { tap: t3 }]").Restart().Resume();
        var maze = Maze();
        play.Do("[{ tap: t3 }]");

        Assert.True(maze.IsSolved);
        Assert.Equal((1, 0), (maze.m_ItemImage.Alpha, Prison.Count("Inlet_Fuse")));
    }

    [Fact]
    public void AJigsawPieceFromTheBagStaysWhereItWasLeft()
    {
        using var play = Prison.Enter(holding: "Prisonroom_Woodstick2");
        Jigsaw();
        // No shipped item is a numbered piece, and a stick would open its big picture over the board.
        var slot = Window_Bag.GetWindow().Node.GetComponentInChildren<BagItem>()!;
        slot.Refresh(slot.m_Info! with { m_ItemType = ItemType.Normal });

        play.Do("[{ use: Prisonroom_Woodstick2, on: board }, { drag: p1, by: [130, 0] }]").Restart().Resume();
        var pieces = Jigsaw().m_Parts.Select(piece => piece.Node).ToList();

        Assert.Equal([0, 1], pieces.Select(piece => piece.Require<Image>().Alpha));
        Assert.Equal(-140, pieces[1].AnchoredPosition.X, tolerance: 1);
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void ALensStopsWhereItsPictureEnds()
    {
        using var stage = new Stage();
        var window = stage.Add<Image>(0, 0, 100, 100).Node;
        var picture = stage.Add<Image>(0, 0, 500, 500, window).Node;
        var glass = stage.Add<Image>(0, 0, 100, 100).Node;
        // The glass is off while the lens gets its fields, so that it starts with window, picture
        // and rate in place.
        glass.SetActive(false);
        var lens = glass.AddComponent<MagnifierBase>();
        lens.m_MaskTrans = window;
        lens.m_BigPicTrans = picture;
        lens.m_PixelRate = new Vector2(2);
        glass.SetActive(true);
        var (start, grip) = (glass.AnchoredPosition, glass.WorldPosition);

        stage.Press(grip.X, grip.Y);
        stage.Move(grip.X + 300, grip.Y);
        stage.Release();

        // The picture overhangs the window by (500 - 100) / 2 = 200 on each side. At a rate of 2
        // the lens uses that up after 100, so the other 200 of the 300 dragged change nothing.
        Assert.Equal(start + new Vector2(100, 0), window.AnchoredPosition);
        Assert.Equal(new Vector2(-200, 0), picture.AnchoredPosition);
    }

    /// <summary>
    /// The drag starts on p0, which counts as the first dot. Row one visits six dots and passes; so
    /// does row two, which only goes to and fro between p0 and p3, so order and repeats do not
    /// matter. Row three stops at five dots, and row four has six but strays to dots such as p1 and
    /// p2.
    /// </summary>
    [Theory]
    [InlineData("p3, p6, p3, p4, p7", "isfindTrue")]
    [InlineData("p3, p0, p3, p0, p3", "isfindTrue")]
    [InlineData("p3, p6, p3, p4", "isfindFalse")]
    [InlineData("p1, p2, p5, p8, p7", "isfindFalse")]
    public void ADotBoardJudgesLengthAndLettersOnly(string dots, string verdict)
    {
        using var play = Prison.Enter();
        var bench = new Bench();
        var board = bench.Node.AddComponent<DrawSpell>();
        board.m_Trans = bench.Node;
        board.m_Line = new Node("line", bench.Node).AddComponent<Polyline>();
        var grid = new CellGrid(Columns: 3, Origin: new Vector2(-100, 100), Spacing: new Vector2(100));
        var places = Enumerable.Range(0, 9).Select(dot => grid.PositionOf(dot));
        board.m_lightImage = [.. places.Select((place, dot) => bench.Picture($"p{dot}", place.X, place.Y))];
        bench.Node.SetActive(true);
        var log = new List<string>();
        World.Current.Logged += entry => log.Add(entry.Message);

        play.Do($"[{{ drag: bench/p0, via: [{dots}] }}]");

        Assert.Contains(verdict, log);
    }

    /// <summary>
    /// The diagonal goes the full 15 along both axes, not 15 along the slant, which would be about
    /// 10.6 each.
    /// </summary>
    [Theory]
    [InlineData(CursorDirection.Down, 0, -15)]
    [InlineData(CursorDirection.Right, 15, 0)]
    [InlineData(CursorDirection.LeftDown, -15, -15)]
    public void AnArrowBobsItsWayOnlyWhileShown(CursorDirection direction, float x, float y)
    {
        var (position, _) = CursorBobs.AfterABob<ComponentCursorMove>(direction);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), position), 0, 1);
    }

    /// <summary>
    /// A readable body gives its time and no error. An unreadable one gives no answer and one
    /// error, and a failed status with orDefault gives an AdInfo whose time is 0, and one error.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, "eyJ0aW1lIjo3fQ==", false, 7L)]
    [InlineData(HttpStatusCode.OK, "not Base64", false, null)]
    [InlineData(HttpStatusCode.NotFound, "", true, 0L)]
    public void ARequestAnswersOnceOrFailsAsAsked(HttpStatusCode status, string body, bool orDefault, long? time)
    {
        using var stage = new Stage();
        V_SDK.PlatformServices.Current.WrapHttpHandler = _ => new FixedAnswer(status, body);
        var web = new Node("web").AddComponent<Carrowick.HttpRequestManager>();
        AdInfo? answer = null;

        web.Request<AdInfo>("http://box.test/", info => answer = info, orDefault);
        stage.World.Run(1);

        Assert.Equal(time, answer?.time);
        Assert.Equal(time == 7 ? 0 : 1, stage.TakeErrors().Length);
    }

    private static LockMazeBase Maze()
    {
        var bench = new Bench();
        return bench.Lock<LockMazeBase>(4, puzzle =>
        {
            // Repeat hands out one MazePointInfo three times, so the cells share it. Of its four
            // directions only index 3 is open, the one that t3 takes.
            puzzle.m_MazeInfos = [.. Enumerable.Repeat(new MazePointInfo { m_CanMove = [false, false, false, true] }, 3)];
            puzzle.m_ColDount = 3;
            puzzle.m_FinishIndex = 2;
            puzzle.m_ItemImage = bench.Picture("token", -100);
            puzzle.m_ItemImage.Alpha = 0;
            puzzle.m_NeedToSet = true;
            puzzle.m_SetItemName = "Carrowick_Inlet_Fuse";
            puzzle.m_SetTrigger = bench.Picture("socket", 200);
            puzzle.m_SetTrigger.Node.AddComponent<Button>();
        });
    }

    private static LockJigsawBase Jigsaw()
    {
        var bench = new Bench();
        return bench.Lock<LockJigsawBase>(0, puzzle =>
        {
            var pictures = bench.Pictures(2);
            Array.ForEach(pictures, picture => picture.InVisiable(raycast: false));
            puzzle.m_Parts = [.. pictures.Select(picture => picture.Node.AddComponent<JigsawPart>())];
            // The number after this name picks the piece: Woodstick2 is the second, p1, which is
            // why the test finds the first still at alpha 0.
            puzzle.m_PartName = "Carrowick_Prisonroom_Woodstick";
            puzzle.m_NeedSetAll = true;
            bench.Button("board", puzzle.Btn_SetPart);
        });
    }
}

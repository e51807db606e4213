/*
 * Puts single locks and the hall's emblem on a LockBench and checks edge cases: long beams, resets
 * in the middle of play, and state restored from a save. A test hands the bench a builder that
 * fills the lock's fields, then acts through taps, drags and the Skip and Reset buttons of
 * _bench.Game. The last tests work on the saved operation data instead, writing it before the
 * component reads it.
 */
using Scrpts.Game01;
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenHallFaultTests : IDisposable
{
    private const float Cell = 60;

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ATraceLongerThanFiftySegmentsIsDrawnWhole()
    {
        // A 60 by 60 grid without any pieces lets the beam run straight across, one segment per
        // cell, so 60 are expected.
        var grid = _bench.Lock<M8Game6>("LockGame6", 0, (l, b) =>
        {
            (l.m_SizeX, l.m_SizeY, l.parent, l.LaserBeginPos) = (60, 60, b.Pop, b.Picture("entry").Node);
            (l.VerticalLaser, l.CrosswiseLaser, l.SlantLaser) = (b.Picture("beam").Node, b.Picture("side").Node, b.Picture("slant").Node);
        });

        Assert.Equal(60, grid.Segments.Count);
    }

    [Fact]
    public void TheSecondGridTurnsItsTwoWayPieceDownForGoodAndOpensOnlyBySkip()
    {
        var grid = _bench.Lock<LaserBase>("laser", 2, (l, b) =>
        {
            // The two-way piece and the mirror share row 2, at columns 6 and 3. The test gives no
            // taps or drags, so the turn downwards comes from the beam alone.
            var twoWay = l.m_Triggers[0].Node.AddComponent<LaserDragItem>();
            (twoWay.m_PosX, twoWay.m_PosY, twoWay.m_Type) = (6, 2, LaserPiece.TwoWay);
            var mirror = l.m_Triggers[1].Node.AddComponent<LaserDragItem>();
            (mirror.m_PosX, mirror.m_PosY, mirror.m_Dir) = (3, 2, LaserType.Right);
            (l.parent, l.LaserBeginPos) = (b.Pop, b.Picture("entry").Node);
            (l.VerticalLaser, l.CrosswiseLaser, l.SlantLaser) = (b.Picture("beam").Node, b.Picture("side").Node, b.Picture("slant").Node);
        });
        var piece = grid.m_Triggers[0].Node.Require<LaserDragItem>();

        Assert.True(piece.IsGetType);
        Assert.Equal(LaserType.Down, piece.GetDirection());
        Assert.False(grid.m_LockOpend);
        // The turned piece has not opened the lock, so only the skip can bring it to the solved
        // state.
        _bench.Game.Skip!.Invoke();
        Assert.True(grid.IsSolved);
    }

    [Fact]
    public void AResetFreesEveryCellOfABoardTallerThanItIsWide()
    {
        var board = _bench.Lock<LockKlotskiBase>("LockGame1", 2, (l, b) =>
        {
            // The bar slides along column 0 of a board 2 wide and 5 tall. The stone is the target
            // piece and is left alone, so the lock stays unsolved during both drags.
            var bar = l.m_Triggers[0].Node.AddComponent<LockKlotskiDragItem>();
            (bar.m_MoveType, bar.m_PosX, bar.m_PosY) = (SlidingPiece.AlongColumn, 0, 0);
            var stone = l.m_Triggers[1].Node.AddComponent<LockKlotskiDragItem>();
            (stone.m_MoveType, stone.m_PosX, stone.m_PosY) = (-1, 1, 0);
            (l.m_SizeX, l.m_SizeY, l.m_GridSize, l.m_TargetItem, l.m_TargetX, l.m_TargetY) = (2, 5, Cell, stone, 0, 4);
        });
        var bar = board.m_Triggers[0].Node;

        HallLayouts.DragInLayout(_bench, bar, new(0, -4 * Cell));
        _bench.Game.Reset!.Invoke();
        // Four cells are 4 × 60 = 240 units down. The same drag reaches row 4 again only if the
        // reset has freed the cells the bar took the first time.
        HallLayouts.DragInLayout(_bench, bar, new(0, -4 * Cell));

        Assert.Equal(4, bar.Require<LockKlotskiDragItem>().m_PosY);
    }

    [Fact]
    public void AResetDuringASlideOfTheRingEndsItOnTheFreshRing()
    {
        var ring = _bench.Lock<M8Game2Move>("LockGame2", 7, (l, b) =>
        {
            // Eight places, 60 apart from -240 to 180, for seven pieces: piece 0 starts on place
            // 1, and place 0 stays free.
            l.MoveTrans = [.. Enumerable.Range(0, 8).Select(slot => Slot(b, slot, (slot * 60) - 240))];
            foreach (var (piece, trigger) in l.m_Triggers.Index())
            {
                trigger.Node.AnchoredPosition = l.MoveTrans[piece + 1].AnchoredPosition;
            }
        });
        _bench.Tap(ring, 0);
        _bench.Wait(0.3f);
        // Makes sure the slide is still under way, otherwise the reset below would not interrupt
        // anything.
        Assert.True(ring.BtnIsMove);
        _bench.Game.Reset!.Invoke();
        _bench.Wait(0.5f);

        Assert.Equal(ring.MoveTrans[1].WorldPosition, ring.m_Triggers[0].Node.WorldPosition);
        // Only the free place 0 is false, so the broken-off slide has left no trace in the ring's
        // state.
        Assert.Equal([false, true, true, true, true, true, true, true], ring.CanMove);
        Assert.False(ring.BtnIsMove);
    }

    [Fact]
    public void AResetOfTheTilesForgetsAChosenTile()
    {
        var tiles = _bench.Lock<M8Game8>("LockGame8", 3, (l, b) =>
        {
            // The order 1, 0, 2 becomes 0, 1, 2 by one exchange of the first two tiles.
            l.trueOrderRectTransform = [.. Enumerable.Range(0, 3).Select(slot => Slot(b, slot, (slot * 80) - 80))];
            (l.key, l.beginKey, l.TrueKey) = ([1, 0, 2], [1, 0, 2], [0, 1, 2]);
        });
        _bench.Tap(tiles, 2);
        _bench.Game.Reset!.Invoke();
        // If tile 2 were still chosen, the tap on tile 0 would pair with it and the order would
        // come out wrong. The white colour below shows that its mark is gone too.
        _bench.Tap(tiles, 0, 1);

        Assert.Equal([0, 1, 2], tiles.key);
        Assert.True(tiles.m_LockOpend);
        Assert.Equal(Color.White, tiles.m_Triggers[2].Color);
    }

    [Fact]
    public void AfterARestartTheStairsOfTheOpenHallAreShownAndTakeTaps()
    {
        // Saved before the emblem exists, as it would be when a finished game is loaded.
        _bench.Game.SaveOperationData(AllGameComplete.Opened);
        var hall = _bench.NewPop("hall");
        var stairs = _bench.Picture("toM9", parent: hall);
        (stairs.Alpha, stairs.RaycastTarget) = (0, false);
        var emblem = hall.AddComponent<AllGameComplete>();
        (emblem.yin, emblem.yang, emblem.rotate, emblem.toM9) =
            (_bench.Picture("yin", parent: hall).Node, _bench.Picture("yang", parent: hall).Node, hall, stairs);
        // Activated only after the fields are filled, so the component finds them when it starts.
        hall.SetActive(true);
        _bench.World.Step();

        Assert.Equal((1f, true), (stairs.Alpha, stairs.RaycastTarget));
        Assert.False(emblem.yin.ActiveSelf || emblem.yang.ActiveSelf);
    }

    [Fact]
    public void TheHallOpensOnlyWithAllEightGamesAndTellsOfItOnce()
    {
        var hall = _bench.NewPop("hall");
        var stairs = _bench.Picture("toM9", parent: hall);
        (stairs.Alpha, stairs.RaycastTarget) = (0, false);
        var emblem = hall.AddComponent<AllGameComplete>();
        (emblem.yin, emblem.yang, emblem.rotate, emblem.toM9) =
            (_bench.Picture("yin", parent: hall).Node, _bench.Picture("yang", parent: hall).Node, _bench.Picture("emblem", parent: hall).Node, stairs);
        hall.SetActive(true);
        // Games 1 to 7 are marked as done, leaving the eighth open for the first attempt.
        foreach (var game in Enumerable.Range(1, 7))
        {
            _bench.Game.SaveOperationData($"LockGame{game}");
        }

        emblem.allGameComplete();
        // Long enough for the whole opening to play, so the missing entry means that it never
        // began.
        _bench.Wait(8);
        Assert.Null(_bench.Game[AllGameComplete.Opened]);

        _bench.Game.SaveOperationData("LockGame8");
        // Empties the log, so the comparison below covers only the opening itself.
        _bench.Game.TakeLog();
        emblem.allGameComplete();
        _bench.Wait(8);

        Assert.Equal("1", _bench.Game[AllGameComplete.Opened]);
        // The exact text fixes the order of sound, save and chat and shows that each happened
        // once.
        Assert.Equal("sound eighthTaiJiRotation, LockToM9=1, chat 47", _bench.Game.TakeLog());
        Assert.Equal((1f, true), (stairs.Alpha, stairs.RaycastTarget));
    }

    [Fact]
    public void ARestoredTowerStacksItsDiscsAsPlayLeftThem()
    {
        // Joins the disc names in child order, so two stacks are equal only if the order matches
        // as well.
        string Stack() => string.Join(" ", _bench.Named("column-1").Children.Select(disc => disc.Name));
        _bench.Lock<LockHanoiTowerBase>("LockM4Tower", 0, LockCases.BuildStack);
        LockCases.TopToTheRight(_bench, "disc-1", "disc-0");
        var played = Stack();

        // Building the lock again under the same name must restore the saved moves, not the
        // starting stack.
        _bench.Lock<LockHanoiTowerBase>("LockM4Tower", 0, LockCases.BuildStack);

        Assert.Equal(played, Stack());
    }

    private static Node Slot(LockBench bench, int slot, float x)
    {
        var place = bench.Picture($"slot-{slot}", x, -100);
        // Slots only mark positions; left as targets they could catch taps meant for the pieces.
        place.RaycastTarget = false;
        return place.Node;
    }
}

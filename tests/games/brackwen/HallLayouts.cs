/*
 * Builds the puzzles of the hall and the well on a `LockBench` and plays them. The `Lay` methods
 * place the pieces and fill the fields that a puzzle reads, taking most boards from `HallBoards`;
 * the others make the drags or taps that solve it, in most cases from the searches there. Laying
 * must come before playing, as the moves start from the laid positions. Drags are worked out in
 * layout units and turned into world distances by `DragInLayout`.
 */
using Scrpts.Game01;
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using static Velmora.Tests.Kit.Locks.LockCases;
using KitLock = Velmora.Kit.Locks.LockBase;

namespace Velmora.Tests.BrackwenGame;

/// <summary>How the puzzles of the game hall and the well are laid out on a bench, each on its board, and played.</summary>
internal static class HallLayouts
{
    /// <summary>
    /// The laid positions, the puzzles' `m_GridSize` and the drag lengths all use this one size, so
    /// that a drag of whole cells stays true to the grid.
    /// </summary>
    public const float Cell = 60;
    private const float Settle = 0.3f;

    /// <summary>Drags a node by a distance in its own layout, whatever the screen makes of it.</summary>
    public static void DragInLayout(LockBench bench, Node node, Vector2 by)
    {
        var layout = node.Parent!;
        // Subtracting the world place of the layout's origin leaves only the distance, scaled as
        // the screen scales it, without the layout's own offset.
        bench.Drag(node, layout.ToWorld(by) - layout.ToWorld(Vector2.Zero));
        bench.Wait(Settle);
    }

    /// <summary>
    /// Rows count downward while y grows upward, so y is subtracted. With left -150 and top 150,
    /// cell (2, 1) lies at (-30, 90).
    /// </summary>
    private static Vector2 CellAt(int x, int y, float left, float top) => new(left + (x * Cell), top - (y * Cell));

    public static void LayBlocks(LockKlotskiBase puzzle, LockBench bench)
    {
        foreach (var (index, (x, y, width, height, axis)) in HallBoards.Blocks.Index())
        {
            var block = puzzle.m_Triggers[index].Node.AddComponent<LockKlotskiDragItem>();
            (block.m_PosX, block.m_PosY, block.m_SizeX, block.m_SizeY, block.m_MoveType) = (x, y, width, height, axis);
            block.Node.AnchoredPosition = CellAt(x, y, -150, 150);
        }

        (puzzle.m_SizeX, puzzle.m_SizeY, puzzle.m_GridSize) = (HallBoards.BlocksSide, HallBoards.BlocksSide, Cell);
        // Needs the component added in the loop above. The first block is the target, the same one
        // that `HallBoards.IsFreed` tests.
        puzzle.m_TargetItem = puzzle.m_Triggers[0].Node.Require<LockKlotskiDragItem>();
        (puzzle.m_TargetX, puzzle.m_TargetY) = HallBoards.BlocksExit;
    }

    // A quarter cell short of each drop: any part of a cell counts as a whole one.
    public static void SlideBlocks(LockBench bench, KitLock puzzle)
    {
        foreach (var (block, cells) in HallBoards.BlocksSolution()!)
        {
            var along = HallBoards.Blocks[block].Axis == SlidingPiece.AlongRow;
            // Two cells give 120 - 15 = 105 and minus one gives -60 + 15 = -45. The solution
            // already counts up as positive, so a column's distance needs no change of sign.
            var by = (cells * Cell) - (Math.Sign(cells) * Cell / 4);
            DragInLayout(bench, puzzle.m_Triggers[block].Node, along ? new(by, 0) : new(0, by));
        }
    }

    public static void LayLaser(M8Game6 puzzle, LockBench bench)
    {
        foreach (var (index, (x, y, direction, slides)) in HallBoards.Laser.Index())
        {
            var piece = puzzle.m_Triggers[index].Node.AddComponent<Game6Item>();
            (piece.m_PosX, piece.m_PosY, piece.m_Dir) = (x, y, direction);
            // Minus one marks a piece that stays put; `HallContent` likewise reads zero or more as
            // sliding.
            piece.m_MoveType = slides ? SlidingPiece.AlongColumn : -1;
            piece.Node.AnchoredPosition = CellAt(x, y, -180, 180);
        }

        puzzle.m_GridSize = Cell;
        puzzle.parent = bench.Pop;
        (puzzle.VerticalLaser, puzzle.CrosswiseLaser, puzzle.SlantLaser) = (Segment(bench), Segment(bench), Segment(bench));
        puzzle.LaserBeginPos = bench.Picture("entry", 180, 240).Node;
    }

    private static Node Segment(LockBench bench)
    {
        var segment = bench.Picture("beam");
        // A beam crosses the pieces, so it must not catch the pointer meant for them.
        segment.RaycastTarget = false;
        segment.Node.SetActive(false);
        return segment.Node;
    }

    public static void DropLaserPieces(LockBench bench, KitLock puzzle)
    {
        // The solution names the row a piece goes to, not how far, so the current rows are kept up
        // to date after each drop. From row 4 to row 1 is three cells up, a drag of 180 - 15 =
        // 165.
        int[] rows = [.. HallBoards.Laser.Select(piece => piece.Y)];
        foreach (var (piece, row) in HallBoards.LaserSolution()!)
        {
            var up = rows[piece] - row;
            DragInLayout(bench, puzzle.m_Triggers[piece].Node, new(0, (up * Cell) - (Math.Sign(up) * Cell / 4)));
            rows[piece] = row;
        }
    }

    public static void LaySnapPieces<T>(KitLock puzzle)
        where T : SnapPiece, new()
    {
        foreach (var (index, trigger) in puzzle.m_Triggers.Index())
        {
            // The places stand 80 apart from x = -80: pieces 0, 1 and 2 belong at -80, 0 and 80.
            trigger.Node.AddComponent<T>().m_TargetPos = new Vector2((index * 80) - 80, -100);
        }
    }

    // Let go a few units off its place, which is near enough.
    public static void SnapHome(LockBench bench, KitLock puzzle)
    {
        foreach (var trigger in puzzle.m_Triggers)
        {
            var piece = trigger.Node.Require<SnapPiece>();
            // The drag is the way from where the piece stands now to its place, plus the small
            // miss.
            DragInLayout(bench, trigger.Node, piece.m_TargetPos + new Vector2(6, -6) - trigger.Node.AnchoredPosition);
        }
    }

    public static void LayLights(LockLightOn puzzle, LockBench bench)
    {
        foreach (var (cell, trigger) in puzzle.m_Triggers.Index())
        {
            // Six to a row, 55 apart: cell 8 goes to (-30, 85).
            trigger.Node.AnchoredPosition = new Vector2((cell % 6 * 55) - 140, 140 - (cell / 6 * 55));
        }

        puzzle.replaceSprites = LockBench.Sprites(2);
    }

    public static void TurnLightsOut(LockBench bench, KitLock puzzle)
    {
        // The lit cells come from the puzzle's own start pattern. The rule in `LightsSolution`
        // holds only for an even side, which six is.
        var lit = new bool[36];
        foreach (var cell in LockLightOn.StartPattern)
        {
            lit[cell] = true;
        }
        bench.Tap(puzzle, [.. HallBoards.LightsSolution(lit, LockLightOn.Side)]);
    }

    public static void LayRing(M8Game2Move puzzle, LockBench bench)
    {
        puzzle.MoveTrans = [.. Enumerable.Range(0, 8).Select(slot =>
        {
            // Slot 0 is the middle and the other seven stand evenly on a circle of radius 130.
            // Slot 7 comes to a full turn and so lies straight above the middle, with slot 1 next
            // to it clockwise.
            var angle = slot * MathF.Tau / 7;
            var at = slot == 0 ? Vector2.Zero : new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 130;
            var place = bench.Picture($"slot-{slot}", at.X, at.Y);
            place.RaycastTarget = false;
            return place.Node;
        })];
        foreach (var (piece, trigger) in puzzle.m_Triggers.Index())
        {
            // Piece 0 starts on slot 1 and so on, which leaves the middle empty, as `RingSolution`
            // assumes at its start.
            trigger.Node.AnchoredPosition = puzzle.MoveTrans[piece + 1].AnchoredPosition;
            // The slot pictures were added later than the pieces and would otherwise be drawn over
            // them.
            trigger.Node.SetAsLastSibling();
        }
    }

    public static void TapAndWait(LockBench bench, KitLock puzzle, params int[] pieces)
    {
        foreach (var piece in pieces)
        {
            // One piece at a time, with a wait after each, since a piece can only move into the
            // slot that the one before has left.
            bench.Tap(puzzle, piece);
            bench.Wait(0.7f);
        }
    }

    public static void LayPicture(M8Game5 puzzle, LockBench bench)
    {
        var tiles = LockBench.Sprites(6);
        // Start and finish draw on the same six sprites, so cells with the same number share one
        // sprite and the two pictures can be compared.
        puzzle.TrueSprite = [.. BrackwenBoardSearchTests.PictureFinished.Select(tile => tiles[tile])];
        puzzle.MoveImage = [.. BrackwenBoardSearchTests.PictureStart.Index().Select(cell =>
        {
            var image = bench.Picture($"cell-{cell.Index}", (cell.Index % 4 * 55) - 80, 100 - (cell.Index / 4 * 55));
            (image.Sprite, image.RaycastTarget) = (tiles[cell.Item], false);
            return image;
        })];
        foreach (var (button, trigger) in puzzle.m_Triggers.Index())
        {
            // Buttons 0 to 7 form the upper row and the rest the lower, both running from x = -220
            // in steps of 60.
            trigger.Node.AnchoredPosition = new Vector2((button % 8 * 60) - 220, button < 8 ? -110 : -170);
        }
    }

    // Two cells: the float goes right onto the water gear, whose knock opens the outlet below.
    public static void LaySluice(GearGame puzzle, LockBench bench)
    {
        Node Spot(string name, float x, float y)
        {
            var spot = bench.Picture(name, x, y);
            spot.RaycastTarget = false;
            return spot.Node;
        }

        var (start, onGear, outlet) = (Spot("start", -100, 0), Spot("gear-spot", 0, 0), Spot("outlet", 0, -100));
        // The neighbour numbers match places in `MoveCoordinate`: `Right` is 1 for the second cell
        // and `Left` is 0 for the first, so the order of that array must be kept.
        var first = Spot("cell-0", -100, 0).AddComponent<Coordinate>();
        (first.RightRectTransform, first.Right) = (onGear, 1);
        var second = Spot("cell-1", 0, 0).AddComponent<Coordinate>();
        (second.LeftRectTransform, second.Left, second.DownRectTransform) = (start, 0, outlet);
        puzzle.MoveCoordinate = [first, second];

        var gear = Spot("gear", 0, 0);
        gear.AddComponent<BoxCollider>().Size = new Vector2(20);
        var gate = gear.AddComponent<GearCollision1>();
        gate.Axis = gear.Require<Image>();
        // The working gate sits at index 1; the first entry only fills the place before it.
        puzzle.gear1IsRotate = [new Node("unused gate", bench.Pop).AddComponent<GearCollision1>(), gate];

        // The float starts on the first cell. It and the gear both carry a collider, for the knock
        // depends on the two meeting.
        puzzle.mGameobject = Spot("float", -100, 0);
        puzzle.mGameobject.AddComponent<BoxCollider>().Size = new Vector2(20);
        bench.Button("right", puzzle.Right, -200);
        bench.Button("down", puzzle.Down, 200);
    }

    public static void LayTiles(M8Game8 puzzle, LockBench bench)
    {
        puzzle.trueOrderRectTransform = [.. Enumerable.Range(0, M8Game8.MostTiles).Select(slot =>
        {
            var place = bench.Picture($"slot-{slot}", (slot % 6 * 60) - 150, 120 - (slot / 6 * 60));
            place.RaycastTarget = false;
            // Sent to the back so that the slots lie behind the tiles.
            place.Node.SetAsFirstSibling();
            return place.Node;
        })];
        // Two separate copies, so that a change to `key` during play leaves the start order
        // intact.
        puzzle.key = [.. HallBoards.TilesStart];
        puzzle.beginKey = [.. HallBoards.TilesStart];
        // Tile n belongs on slot n, the same goal that `HallBoards.TileSwaps` works toward.
        puzzle.TrueKey = [.. Enumerable.Range(0, M8Game8.MostTiles)];
    }
}

using Scrpts.Game01;
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using static Velmora.Tests.Kit.Locks.LockCases;
using KitLock = Velmora.Kit.Locks.LockBase;

namespace Velmora.Tests.BrackwenGame;

/// <summary>A move that a board refuses shakes what would have moved, and leaves it where it stood.</summary>
public sealed class BrackwenRefusalTests : IDisposable
{
    private readonly LockBench _bench = new();

    private static readonly Dictionary<string, (Build Build, Play Try, Func<KitLock, Node> Shaken)> Refused = new()
    {
        // A two by two maze walled on every side.
        ["a step into the maze's wall"] = (Make<LockMazeBase>(4, (l, b) =>
        {
            l.m_MazeInfos = [new(), new(), new(), new()];
            (l.m_ColDount, l.m_FinishIndex, l.m_ItemImage) = (2, 1, b.Picture("bead"));
        }), Taps(3), l => ((LockMazeBase)l).m_ItemImage.Node),

        // The stone in the corner has blocked cells beside and below it.
        ["a boxed-in stone"] = (Make<LockChessMoveBase>(6, (l, b) =>
            (l.m_ColCount, l.m_MyKey, l.m_Key, l.m_MoveTrans) = (3, [1, -1, 0, -1, -1, 0], [0, -1, 1, -1, -1, 0], b.Nodes(1))),
            Taps(0), l => ((LockChessMoveBase)l).m_MoveTrans[0]),

        // The piece on slot 6 is not joined to the empty centre.
        ["a ring piece away from the gap"] = (Make<M8Game2Move>(7, HallLayouts.LayRing), Taps(5), l => l.m_Triggers[5].Node),

        // The red block stands against the upright block on its right.
        ["a block slid against its neighbour"] = (Make<LockKlotskiBase>(HallBoards.Blocks.Length, HallLayouts.LayBlocks),
            (b, l) => HallLayouts.DragInLayout(b, l.m_Triggers[0].Node, new(HallLayouts.Cell, 0)), l => l.m_Triggers[0].Node),

        // A mirror fixed to the laser board.
        ["a fixed mirror dragged"] = (Make<M8Game6>(HallBoards.Laser.Length, HallLayouts.LayLaser),
            (b, l) => HallLayouts.DragInLayout(b, l.m_Triggers[FixedMirror].Node, new(0, -HallLayouts.Cell)),
            l => l.m_Triggers[FixedMirror].Node),

        // The float's first cell has no way down.
        ["the float against the sluice's wall"] = (Make<GearGame>(0, HallLayouts.LaySluice), (b, _) => b.Tap("down"),
            l => ((GearGame)l).mGameobject),
    };

    private static int FixedMirror => Array.FindIndex(HallBoards.Laser, piece => !piece.Slides);

    public static TheoryData<string> Names => [.. Refused.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void ARefusedMoveShakesAndStaysPut(string refusal)
    {
        var (build, @try, shaken) = Refused[refusal];
        var puzzle = build(_bench, refusal);
        var node = shaken(puzzle);
        var before = node.AnchoredPosition;

        @try(_bench, puzzle);
        Assert.True(Tweens.IsTweening(node));

        _bench.Wait(1);
        Assert.True(Vector2.Distance(before, node.AnchoredPosition) < 0.01f);
        Assert.False(puzzle.m_LockOpend);
    }
}

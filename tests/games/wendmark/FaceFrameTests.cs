using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The Clown's face on the haunted house's wall, played by pointer from the fire on the wheel's platform.</summary>
public sealed class FaceFrameTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public FaceFrameTests() => _play.Play("firebrand").Do("[to-haunted-house, { tap: clown-board }]");

    public void Dispose() => _play.Dispose();

    // Sheet points of the first piece's place and of the one beside it.
    [Theory]
    [InlineData(537, 264, true)]
    [InlineData(599, 264, false)]
    public void ADroppedPieceStaysInSightWhetherItSnapsOrNot(int x, int y, bool snaps)
    {
        _play.Do($"[{{ pick: WM_ClownJigsaw_1 }}, {{ tap: set-piece }}, {{ drag: piece-1, to: [{x}, {y}] }}, {{ wait: 0.5 }}]");
        var piece = Node.FindActive("clown-jigsaw-view/pieces/piece-1")!;

        Assert.Equal(snaps, GameDataManager.GetMissionData("clown-jigsaw-viewpiece-1Complete", 0) == 1);
        Assert.Equal(1, piece.Require<Image>().Alpha);
        Assert.True(DrawnAfter(piece, Node.FindActive("clown-jigsaw-view/jigsaw-view")!), "the piece went behind the wall");
    }

    // On the neighbour's quarter the piece goes back beside the frame where it was laid; off the frame it stays where it was let go.
    [Theory]
    [InlineData(599, 264, true)]
    [InlineData(300, 200, false)]
    public void APieceDroppedOnAnotherQuarterGoesBack(int x, int y, bool goesBack)
    {
        _play.Do("[{ pick: WM_ClownJigsaw_1 }, { tap: set-piece }, { wait: 1 }]");
        var piece = Node.FindActive("clown-jigsaw-view/pieces/piece-1")!;
        var laid = piece.AnchoredPosition;

        _play.Do($"[{{ drag: piece-1, to: [{x}, {y}] }}, {{ wait: 0.5 }}]");

        Assert.Equal(goesBack, Vector2.Distance(piece.AnchoredPosition, laid) < 1);
        Assert.Equal(0, GameDataManager.GetMissionData("clown-jigsaw-viewpiece-1Complete", 0));
        Assert.Equal(piece.AnchoredPosition.X, GameDataManager.GetMissionData("clown-jigsaw-viewpiece-1PosX", float.NaN), 0.5f);
    }

    [Fact]
    public void APieceChosenInTheBagGoesOnTheBoardFromATapOnTheFrame()
    {
        _play.Do("[{ pick: WM_ClownJigsaw_2 }, { tap: quarter-4 }, { wait: 1 }]");

        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_ClownJigsaw_2"));
        Assert.True(Node.FindActive("clown-jigsaw-view/pieces/piece-2")!.Require<Image>().RaycastTarget);
    }

    // A tap on a quarter with a piece chosen lays the piece there: its own quarter takes it in, another's shakes it back
    // beside the frame; with nothing chosen the board says what it wants.
    [Theory]
    [InlineData("quarter-1", true)]
    [InlineData("quarter-2", false)]
    public void APieceChosenInTheBagIsLaidOnTheQuarterTapped(string quarter, bool home)
    {
        _play.Do($"[{{ pick: WM_ClownJigsaw_1 }}, {{ tap: {quarter} }}, {{ wait: 1 }}]");
        var piece = Node.FindActive("clown-jigsaw-view/pieces/piece-1")!;

        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_ClownJigsaw_1"));
        Assert.Equal(home, GameDataManager.GetMissionData("clown-jigsaw-viewpiece-1Complete", 0) == 1);
        Assert.Equal(home, Vector2.Distance(piece.AnchoredPosition, piece.Require<WMJigsawPart>().m_RegionPos) < 1);
        Assert.Equal(1, piece.Require<Image>().Alpha);
    }

    [Fact]
    public void ATapOnTheFrameWithNothingChosenSaysWhatTheBoardWants()
    {
        Assert.True(OnScreen.ReadsWhile(_play, "four hollows", () => _play.Do("[{ tap: quarter-3 }, { wait: 0.5 }]")));
    }

    // A reset, as the reset control calls it, takes a snapped piece back to where it was brought and frees it again.
    [Fact]
    public void AResetSendsASnappedPieceBackAndMakesItDraggable()
    {
        _play.Do("[{ pick: WM_ClownJigsaw_1 }, { tap: set-piece }, { wait: 1 }]");
        var piece = Node.FindActive("clown-jigsaw-view/pieces/piece-1")!;
        var home = piece.AnchoredPosition;
        _play.Do("[{ drag: piece-1, to: [537, 264] }, { wait: 0.5 }]");
        Assert.NotEqual(home, piece.AnchoredPosition);

        piece.GetComponentInParent<WMClownJigsawLock>()!.LockReset();
        _play.Do("[{ wait: 0.5 }]");

        Assert.Equal(home, piece.AnchoredPosition);
        Assert.True(piece.Require<Image>().RaycastTarget);
        Assert.Equal(0, GameDataManager.GetMissionData("clown-jigsaw-viewpiece-1Complete", -1));
    }

    private static bool DrawnAfter(Node node, Node other)
    {
        var order = new List<Node>();
        void Walk(Node at)
        {
            order.Add(at);
            foreach (var child in at.Children)
            {
                Walk(child);
            }
        }

        Walk(node.Root);
        return order.IndexOf(node) > order.IndexOf(other);
    }
}

/*
 * Plays the last puzzles of the story, from the main panel to the store behind Room8's hatch, and
 * both ways to its final answer. The tests follow a choice to its end, check that a badge is
 * presented only once, and see that failed or skipped puzzles leave a usable board. Some compare
 * the exact place and angle of nodes, since a skipped board has to look solved as well as count as
 * solved.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class Day7Tests : IDisposable
{
    /// <summary>
    /// The progress needed before the hatch in Room8 leads to the store.
    /// </summary>
    private static readonly string[] InStore = ["D7MetOctavius", "D7Circuit", "门上密码锁", "7009", "7010", "7015"];

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("{ tap: Room8/terminal }", 1, false)]
    [InlineData("{ tap: Room8/terminal }", 2, true)]
    [InlineData("{ tap: viewer }, { drag: winder, by: [300, 0] }", 1, false)]
    [InlineData("{ tap: viewer }, { drag: winder, by: [300, 0] }", 2, true)]
    public void EitherWayToTheAnswerEndsTheRoomOnce(string approach, int answer, bool dies)
    {
        _play.Resume(7, "Room8", [.. InStore, M8Room.MendedKey]).Do($"[{approach}, {{ answer: {answer} }}, talk]");
        if (dies)
        {
            // A death leads through the badge and the corridor, where no second badge window may
            // open, and the day ends only after door 8.
            _play.Do("[take-badge, talk, { wait: 过道Corridor }, { wait: 3 }]");
            Assert.False(_play.Holds("Window_GetBadge"));
            _play.Do("[{ door: 8 }]");
        }

        Assert.True(DataMgr.IsDo("EndPuzzle"));
        Assert.Equal(dies, GameDataManager.GetData_Original("RoleDie8"));
        // Only the viewer records a ChatL key, so the expected value is whether the approach used
        // the winder; the answer decides which of the two keys is read.
        Assert.Equal(approach.Contains("winder"), DataMgr.IsDo(dies ? "ChatL_7010" : "ChatL_7009"));
        // Both devices must be spent, whichever one was used.
        _play.Do("[{ wait: reach spent-viewer }, { wait: reach spent-terminal }]");
    }

    [Fact]
    public void ADeathAtTheTerminalPresentsItsBadgeOnce()
    {
        _play.Resume(7, "Room8", [.. InStore, M8Room.MendedKey]).Do("[{ tap: Room8/terminal }, { answer: 2 }]");

        _play.Do("[{ until: Window_GetBadge, do: [{ tap: Window_Chat/advance, quick: true }, { wait: 0.2 }] }]");

        // A badge presented twice would have its sound playing twice.
        Assert.Single(World.Current.State<AudioMixer>().Playing, clip => clip.Name == nameof(SoundName.GetBadge));
    }

    [Fact]
    public void ASkippedTileLockShowsItsSolution()
    {
        _play.Resume(7, "MainPanel", ["D7Woke", "D7GearSet"]);
        GameDataManager.Gold = 10;
        // Moving a tile and turning the gear first makes sure that the skip works from a disturbed
        // board.
        _play.Do("[{ tap: tile-lock }, { tile-down: [1, 1] }, { tap: door-gear }]");
        // The tiles are fetched before the skip, since FindActive might not find the view once it
        // has closed.
        var tiles = Node.FindActive("tile-door-view")!.GetComponentsInChildren<M7GraphItem>();

        _play.Do("[{ tap: UIRoot/skip }]");

        Assert.Equal(
            [(-80, 125, 0), (-80, -125, 180), (80, 125, 180), (80, -125, 0)],
            tiles.OrderBy(tile => tile.m_itemIndex).Select(tile => Pose(tile.Node)));
    }

    [Fact]
    public void TheTurntableCutsTheTrackThatItTurnsFrom()
    {
        // The crank is turned first, which joins place 7 to place 5, so wagon 4 cannot leave place
        // 1 for it.
        _play.Resume(7, "Room8", InStore).Do("[{ tap: [hatch, store/yard, yard-crank] }, { shunt: [7], wagon: 4 }]");
        Assert.True(_play.Holds("place-1/wagon-4"));

        // Turning back restores the track, and the wagon, still chosen, goes to place 7 with a tap
        // on the berth.
        _play.Do("[{ tap: [yard-crank, place-7/berth] }]");
        Assert.True(_play.Holds("place-7/wagon-4"));
    }

    /// <summary>
    /// In the first case the step itself is punished. In the second the pawn steps while mapID is 1
    /// and is caught when it becomes 2.
    /// </summary>
    [Theory]
    [InlineData("{ steer: [0] }")]
    [InlineData("{ wait: nails/.mapID=1 }, { steer: [0] }, { wait: nails/.mapID=2 }")]
    public void ANailSendsThePawnHome(string steps)
    {
        _play.Resume(7, "Room8", InStore).Do($"[{{ tap: [hatch, nail-board] }}, {steps}, {{ wait: 1.2 }}]");

        Assert.True(_play.Holds("nails/.mapID=0"));
        // Home is the point (1, 4), with the nails back at their first map.
        Assert.Equal((1, 4), Node.FindActive("pawn")!.Require<M7ChessItem>().point);
    }

    [Fact]
    public void WrongColoursAreWipedForAnotherTry()
    {
        _play.Resume(7, "MainPanel", ["D7Woke"]).Do("[{ tap: MainPanel/tin }, { tap: paint-0, times: 5 }]");
        Assert.False(DataMgr.IsDo("D7Tin"));

        // Five colours make a try, so the five wrong taps must have been wiped for these to count
        // from the first.
        _play.Do("[{ tap: [paint-2, paint-0, paint-3, paint-1, paint-3] }]");
        Assert.True(DataMgr.IsDo("D7Tin"));
    }

    /// <summary>
    /// The first two puzzles are skipped through the hud and ask for confirmation; the other two
    /// use the plain skip button.
    /// </summary>
    [Theory]
    [InlineData("nail-board, hud-skip, Window_CW/yes, prize-arm", "Get机械手臂")]
    [InlineData("store/yard, hud-skip, Window_CW/yes, prize-arm", "Get右手臂")]
    [InlineData("store/arcade, UIRoot/skip, prize", "D7Marbles")]
    [InlineData("store/slate, UIRoot/skip, flask", "D7Flask")]
    public void ASkipLeavesTheRewardInReach(string taps, string taken)
    {
        _play.Resume(7, "Room8", [.. InStore, "M7UseBall"]);
        GameDataManager.Gold = 10;

        _play.Do($"[{{ tap: [hatch, {taps}] }}]");

        Assert.True(DataMgr.IsDo(taken));
    }

    /// <summary>
    /// The casts cut towards zero, so 124.9 would read as 124: a tile has to stand exactly in its
    /// place to match.
    /// </summary>
    private static (int X, int Y, int Angle) Pose(Node node) =>
        ((int)node.AnchoredPosition.X, (int)node.AnchoredPosition.Y, (int)node.Rotation);
}

/*
 * Covers the fourth day's puzzles at the points where a player may err, quit or skip. Rules that
 * need no scene, such as the strongbox's colours, the knight's moves and the picture's match, are
 * called directly as static methods. Everything else is played as a script from a resumed scene,
 * and the recorded keys, the bag or the visible nodes are checked afterwards. Some scripts wait
 * for a line of text, which makes the refusal itself part of the test.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class Day4Tests : IDisposable
{
    // The gears are in, and the machine was running up.
    private static readonly string[] BikeReady =
        ["MetBrandt", "SetCoal", "ComputerPassword", "Set齿轮1", "Set齿轮2", "Set齿轮3", "齿轮安装完成"];

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ACrookedPlugBlocksItsNeighboursAndAPlugCannotBeUsedTwice()
    {
        // Plug 0 goes into socket 0 and must then be out of reach, so it cannot fill a second
        // socket.
        _play.Resume(4, "MainPanel", [])
            .Do("[{ tap: fan, quick: true }, { wait: =No power }, { tap: [strip, plug-0, socket-0] }]");
        Assert.False(_play.Holds("reach plug-0"));

        // Socket 1 is free but lies beside the crooked plug, so plug 1 is refused.
        _play.Do("[{ tap: plug-1 }, { tap: socket-1, quick: true }, { wait: =A crooked plug }, { wait: 1 }]");
        Assert.False(_play.Holds("seated-1"));

        // Tapping socket 0 first frees it, which lets plug 1 into socket 1. Plug 3 is then refused
        // at socket 2, next to the seated one.
        _play.Do("[{ tap: [socket-0, plug-1, socket-1, plug-3, socket-2] }]");
        Assert.True(_play.Holds("seated-1"));
        Assert.False(_play.Holds("crooked-2"));
    }

    [Fact]
    public void OpeningTheCoolBoxTooEarlyIsNoDeadEnd()
    {
        _play.Resume(4, "MainPanel", ["M5_Plug"], ["GRV_RoomItem_Controller"]).Do("[{ tap: [cooler, d4-cooler/lid] }]");
        Assert.False(_play.Holds("reach pistol"));

        // Without the controller used on the air, the fridge must stay shut; the early look into
        // the cooler must not change that.
        _play.Do("[close-pop, { tap: [fridge-door, heater] }]");
        Assert.False(DataMgr.IsDo("OpenRefrigerator"));

        // The order matters: the air comes before the fridge, whose key opens the cooler that
        // holds the pistol.
        _play.Do("[{ use: GRV_RoomItem_Controller, on: air }, { tap: [fridge-door, cold-key, cooler, pistol] }]");
        Assert.True(DataMgr.IsDo("M5GetWaterPistol"));
    }

    [Theory]
    [InlineData("M5_Plug", false, false)]
    [InlineData("M5_Plug M5ConnectLine", false, true)]
    [InlineData("M5_Plug M5ConnectLine touchheatingSwitch", true, false)]
    public void TheThermostatNeedsItsWireAndChangesAt21Degrees(string done, bool sums, bool trace)
    {
        _play.Resume(4, "MainPanel", done.Split(' ')).Do("[{ tap: thermostat }]");

        // Without M5ConnectLine neither display shows. With it the trace appears, and once
        // touchheatingSwitch is done as well the readout takes its place.
        Assert.Equal((sums, trace), (_play.Holds("readout"), _play.Holds("ward-trace")));
    }

    [Theory]
    [InlineData("GRV_D4Stove", "I need tongs")]
    [InlineData("GRV_D4ForgeTongs", "what do I carry them in")]
    public void TheCoalsTakeBothTools(string only, string tip)
    {
        // With one tool alone the range answers with the tip for the missing one, and no coal is
        // taken.
        _play.Resume(4, "Room2", [], [only]).Do($"[{{ pick: {only} }}, {{ tap: range, quick: true }}, {{ wait: ={tip} }}]");

        Assert.False(DataMgr.IsDo("获得煤炭"));
    }

    [Fact]
    public void PinsPushedTogetherDoNotOpenThePadlock()
    {
        // The quick taps push all three pins at once, and the long wait lets them finish moving
        // before the lock is checked.
        _play.Resume(4, "Room2", [])
            .Do("[{ tap: grille }, { tap: [chamber-0, chamber-1, chamber-2], quick: true }, { wait: 9 }]");

        Assert.False(DataMgr.IsDo("LarderPadlock"));
    }

    [Fact]
    public void TheStrongboxColoursEachDigitAndStartsOverAfterSixTries()
    {
        // Against 3, 7, 1, 0 a 7 in the first place is in the code but misplaced, a 7 in the
        // second is right, and a 5 occurs nowhere, so three different colours are expected.
        int[] code = [3, 7, 1, 0];
        Assert.Equal(GRV.Extension.GetColor(180, 131, 0, 255), M4ImageTextLock.ColourOf(7, 0, code));
        Assert.Equal(GRV.Extension.GetColor(0, 152, 21, 255), M4ImageTextLock.ColourOf(7, 1, code));
        Assert.Equal(GRV.Extension.GetColor(178, 39, 2, 255), M4ImageTextLock.ColourOf(5, 3, code));

        // Five of the six tries are used with a wrong code, so one is left and the wheel still
        // shows 1.
        _play.Resume(4, "Room4", []).Do("[{ tap: [strongbox, wheel-0] }, { tap: d4-strongbox/handle, times: 5 }]");
        Assert.True(_play.Holds("tries/=left: 1") && _play.Holds("digit-0/=1"));

        // The sixth failure restores all six tries and sets the wheel back to 0.
        _play.Do("[{ tap: d4-strongbox/handle }]");
        Assert.True(_play.Holds("tries/=left: 6") && _play.Holds("digit-0/=0"));
    }

    [Fact]
    public void TheKnightAvoidsBurntSquaresAndThePictureHasAWildcard()
    {
        // On a board four wide, square 6 is column 2 of row 1, from which a knight reaches 0, 8,
        // 13 and 15. Square 15 is missing from the list because it is burnt.
        Assert.Equal([0, 8, 13], Enumerable.Range(0, 16).Where(square => M4ChessLock.IsCheckMove(6, square)));
        // A 0 in the second list accepts another number: the 1 passes in the middle place, while a
        // 1 against the 2 in the first place fails. An empty second list matches nothing here.
        Assert.True(M4VidiconPuzzleLock.Matches([2, 1, 0], [2, 0, 0]));
        Assert.False(M4VidiconPuzzleLock.Matches([1, 2, 0], [2, 0, 0]));
        Assert.False(M4VidiconPuzzleLock.Matches([1, 2, 0], []));
    }

    [Fact]
    public void ATypedRecordingDoesNotEndTheDay()
    {
        _play.Resume(4, "Room5", ["MetBrandt"], ["GRV_D4Cap4"])
            .Do("[{ tap: computer }, { use: GRV_D4Cap4, on: slot-W }, { tap: [keys/Q, keys/W, keys/E, keys/R] }, talk]");

        Assert.False(DataMgr.IsDo("EndPuzzle"));
    }

    [Fact]
    public void AMotorbikeThatWasCutOffWhileRunningUpStillGivesTheDrives()
    {
        // The bag starts without drives, so the answer is possible only if the motorbike hands
        // them out again.
        _play.Resume(4, "Room5", BikeReady)
            .Do("[{ tap: motorbike }, { answer: 1 }, { wait: 3 }, talk]");

        Assert.True(DataMgr.IsDo("EndPuzzle"));
        Assert.False(_play.Holds("slots/GRV_D4Drive*"));
        Assert.Empty(GameDataManager.GetAllBadge());
    }

    [Fact]
    public void QuittingWhileADriveIsPlayedAsksAgainAndStillEndsTheDay()
    {
        _play.Resume(4, "Room5", BikeReady).Do("[{ tap: motorbike }, { answer: 2 }, { wait: 1 }]");

        // The motorbike is not tapped after the restart: the question has to come back by itself.
        // The other answer may then be given, and no badge may remain from the first.
        _play.Restart().Start().Do("[{ answer: 1 }, { wait: 3 }, talk]");

        Assert.True(DataMgr.IsDo("EndPuzzle"));
        Assert.Empty(GameDataManager.GetAllBadge());
    }

    [Theory]
    [InlineData("MainPanel", "strip, UIRoot/skip", "touchheatingSwitch", "heater")]
    [InlineData("Room4", "chessboard, UIRoot/skip", "Get齿轮3", "secret-drawer")]
    [InlineData("Room4", "chip-rack, UIRoot/skip", "GetCapW", "secret-drawer")]
    [InlineData("Room4", "strongbox, UIRoot/skip", "GetCapA", "secret-drawer")]
    [InlineData("Room2", "typewriter, keyboard, UIRoot/skip", "GetCapS", "secret-drawer")]
    [InlineData("Room2", "Room2/drawer, UIRoot/skip", "获得菜刀", "cleaver")]
    [InlineData("Room5", "camera-off, UIRoot/skip, UIRoot/skip", "光敏二极管", "diode")]
    public void ASkipLeavesTheRewardInReach(string scene, string taps, string taken, string reward)
    {
        _play.Resume(4, scene, ["MetBrandt"]);
        // Skips are paid for in gold, and the camera's row needs two of them.
        GameDataManager.Gold = 20;

        // Tapping the reward and finding its key done proves that it could still be collected
        // after the skip.
        _play.Do($"[{{ tap: [{taps}] }}, {{ wait: 2 }}, {{ tap: {reward} }}]");

        Assert.True(DataMgr.IsDo(taken));
    }
}

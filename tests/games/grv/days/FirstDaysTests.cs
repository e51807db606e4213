/*
 * Plays stretches of the first days of the game from prepared saves and checks puzzles,
 * conversations and the answers to taps. A test seeds progress keys and bag items with Resume,
 * drives the game with step lists passed to Do, and then inspects the screen through Holds or the
 * state through DataMgr and GameDataManager. Where Restart().Start() stands in the middle, what
 * follows must be rebuilt from the save. Several tests have no Assert: their closing wait steps
 * carry the check. xUnit builds a new instance of the class per case and disposes it afterwards,
 * so no two cases share a TestPlay.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class FirstDaysTests : IDisposable
{
    private const string ToCorridor = "{ tap: MainPanel/way-out }";

    /// <summary>
    /// Keys carry no day prefix here, since Resume puts M0_ in front of them.
    /// </summary>
    private static readonly string[] Mission0Tutorial =
        ["SayChat1019", "GetChair", "SetChair", "touchbottleImage", "GettouchKey", "SetDoorKey3"];

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    // The files that a kill leaves while Toadflax's send-off fades to the bedroom: his line heard, the bed not yet freed.
    [Fact]
    public void AKillOnTheWayToBedSendsThePlayerToBedAgain()
    {
        _play.Resume(0, "Room2Panel", [.. Mission0Tutorial, "GameStartAnim", "电梯结束", "CorridorDoor2", "1020", "SayChat1020", "Cocoa"]);

        _play.Do("[{ wait: MainPanel }]");
        Assert.True(_play.Holds("saved M0_EndPuzzle"));
    }

    [Fact]
    public void ASolvedDrawerSoundsOnceAndStaysOpenInTheRoom()
    {
        // Reads World.Current at each call, so the check after Restart does not look at a mixer
        // kept from before.
        static IEnumerable<string> Heard() => World.Current.State<AudioMixer>().Playing.Select(clip => clip.Name);
        _play.Resume(1, "MainPanel", ["WokeUp"]);
        Assert.False(_play.Holds("open-drawer"));

        _play.Do("[{ tap: drawer-lock }, { tap: dial-1, times: 2 }, { tap: dial-2, times: 3 }, { tap: dial-3 }]");
        Assert.Contains("latch", Heard());

        // The drawer must come back open from the save alone, without replaying the opening and
        // its latch sound.
        _play.Restart().Start();
        Assert.True(_play.Holds("open-drawer"));
        Assert.DoesNotContain("latch", Heard());
    }

    [Theory]
    [InlineData("left-pan")]
    [InlineData("right-pan")]
    public void APanSaysSoWhenOfferedSomethingOtherThanAWeight(string pan)
    {
        _play.Resume(1, "MainPanel", ["WokeUp"], ["GRV_M1_Orange", "M2Plate0"]);
        _play.Do($"[{{ tap: MainPanel/scales }}, {{ use: GRV_M1_Orange, on: {pan} }}]");
        Assert.True(_play.Holds("=Only the weights go on the pans."));
        Assert.Contains("GRV_M1_Orange", GameDataManager.m_BagData);
        // M2Plate0 has not been placed, so its pan is -1; a refused orange must not be counted as
        // a weight.
        Assert.Equal(-1, Pop2Seesaw.PanOf(0));
    }

    [Fact]
    public void TheScalesLeanByTheWeightsKeepThemOverARestartAndPayOnlyWhenLevel()
    {
        static int Beam() => (int)Math.Round(Node.FindActive("d1-scales/beam")!.Rotation) % 360;
        _play.Resume(1, "MainPanel", ["WokeUp"], ["M2Plate0", "M2Plate1", "M2Plate2", "M2Plate3"]);
        _play.Do("[{ tap: MainPanel/scales }, { use: M2Plate1, on: left-pan }, { use: M2Plate2, on: left-pan }, { use: M2Plate3, on: right-pan }]");
        // The left side outweighs the right by 2 degrees of lean. Plate 0 on the right takes away
        // just that, which agrees with the bedroom test, where the same plate alone on the right
        // gives 358, or -2.
        Assert.Equal(2, Beam());
        Assert.DoesNotContain("M2Key", GameDataManager.m_BagData);

        _play.Restart().Start().Do("[{ tap: MainPanel/scales }]");
        Assert.Equal(2, Beam());
        Assert.True(_play.Holds("right-pan/plate-3"));

        _play.Do("[{ use: M2Plate0, on: right-pan }]");
        Assert.Equal(0, Beam());
        Assert.Contains("M2Key", GameDataManager.m_BagData);
        // Once the scales are level and the key is paid out, the weights can no longer be taken
        // back.
        Assert.False(_play.Holds("reach plate-0"));
    }

    [Fact]
    public void TheBedroomShowsTheWeightsThatTheScalesHoldAndTheirTilt()
    {
        // Adding 360 before the remainder turns a lean to the right into a positive number: -2
        // becomes 358, and 12 stays 12.
        static int RoomBeam() => (int)Math.Round(Node.FindActive("MainPanel/scales/scale-beam")!.Rotation + 360) % 360;
        _play.Resume(1, "MainPanel", ["WokeUp"], ["M2Plate0", "M2Plate3"]);
        Assert.Equal(0, RoomBeam());
        Assert.False(_play.Holds("room-weight-*"));

        _play.Do("[{ tap: MainPanel/scales }, { use: M2Plate3, on: left-pan }, { use: M2Plate0, on: right-pan }, close-pop]");
        Assert.Equal(12, RoomBeam());
        // The name ends in the plate and then the pan, with 0 for left and 1 for right, so plate 3
        // on the left pan is room-weight-3-0.
        Assert.True(_play.Holds("scale-pan-0/room-weight-3-0"));
        Assert.True(_play.Holds("scale-pan-1/room-weight-0-1"));
        Assert.False(_play.Holds("room-weight-3-1"));

        _play.Do("[{ tap: [MainPanel/scales, plate-3] }, close-pop]");
        Assert.Equal(358, RoomBeam());
        Assert.False(_play.Holds("room-weight-3-0"));
    }

    [Fact]
    public void ASpoiledDishGivesNothingAndTheFliesMustGoInAgain()
    {
        _play.Resume(1, "Room2", ["SayChat1035"], ["GRV_M2_Flies"]);
        // These five jars are the same ones as in the good dish below, jar 1 twice and the others
        // once, so the order alone spoils it.
        _play.Do("[{ tap: wok-on-range }, { use: GRV_M2_Flies, on: d1-wok/pan }, { tap: [jar-1, jar-2, jar-3, jar-4, jar-1] }]");
        // This sixth jar must not count: the counter reads 5 here and again after the dish is
        // thrown out.
        _play.Do("[{ tap: jar-2, quick: true }, { wait: 1 }]");
        Assert.True(_play.Holds("count/=5"));

        _play.Do("[{ tap: burnt-dish }, { wait: =Begin again }, talk]");
        Assert.False(_play.Holds("reach jar-1"));
        Assert.True(_play.Holds("count/=5"));
        Assert.Contains("GRV_M2_Flies", GameDataManager.m_BagData);
        Assert.DoesNotContain("GRV_M2_CookedFly1", GameDataManager.m_BagData);

        // Tapping the pan puts the flies back in; until then the jars are out of reach, as the
        // check on jar-1 shows.
        _play.Do("[{ tap: [d1-wok/pan, jar-3, jar-1, jar-1, jar-4, jar-2] }, talk]");
        Assert.Contains("GRV_M2_CookedFly1", GameDataManager.m_BagData);
    }

    [Theory]
    [InlineData("Room2/oven")]
    [InlineData("wok-on-range")]
    public void TheGrillTriedOnTheRangeIsToldWhereItBelongs(string range)
    {
        _play.Resume(1, "Room2", ["SayChat1035"], ["GRV_M2_Grill"]);
        _play.Do($"[{{ use: GRV_M2_Grill, on: {range} }}, {{ wait: =scorch mark where it stood, limit: 2 }}]");
        Assert.Contains("GRV_M2_Grill", GameDataManager.m_BagData);
    }

    [Fact]
    public void FliesLeftAloneBurnAndTheGrillCanBeTriedAgain()
    {
        _play.Resume(1, "MainPanel", ["OpenBedRoomDoor", "SayChat1035", "SetGrill", "1055"], ["GRV_M2_Flies"]);

        _play.Do($"[{ToCorridor}, {{ door: 2 }}, {{ tap: Room2/grill }}, {{ use: GRV_M2_Flies, on: bars }}]");
        _play.Do("[{ wait: 7 }, { wait: =Burnt }, talk]");
        Assert.False(DataMgr.IsDo("完成烤苍蝇"));

        // The wait of 12 outlasts the 7 that came before the burning above, and a grill that was
        // left must still not yield a cooked dish.
        _play.Do("[{ tap: bars }, { wait: fly-1 }, { tap: d1-grill/close-panel }, { wait: 12 }]");
        Assert.DoesNotContain("GRV_M2_CookedFly3", GameDataManager.m_BagData);
    }

    [Fact]
    public void AGuestWhoHasDrunkThePillsDiesEvenIfTheGameIsLeftMeanwhile()
    {
        _play.Resume(2, "MainPanel", ["M3UseKeyOpenDoor", "M3DoorLock", "SayChat2001", "第二次接酒"]);
        _play.Do("[{ tap: open-door }, { door: 3 }, { answer: 1 }, talk]");
        // No badge may exist yet; otherwise the one found after the restart would prove nothing
        // about the interrupted death.
        Assert.Empty(GameDataManager.GetAllBadge());

        _play.Restart().Start().Do("[take-badge]");

        Assert.Equal(["3"], GameDataManager.GetAllBadge());
    }

    [Fact]
    public void ADeadGuestIsNeverSeenWhileTheRoomFadesIn()
    {
        _play.Resume(2, "MainPanel", ["M3UseKeyOpenDoor", "M3DoorLock"]);
        // Resume would write this key as M2_RoleDie2, so it is set in the running game instead,
        // and the restart below makes the game load it.
        GameDataManager.SaveData_Original("RoleDie2", "1");

        _play.Restart().Start().Do("[{ tap: open-door }, { wait: 过道Corridor }]");
        // Opening the door by a direct call lets the 0.9 second wait run from that moment, so that
        // the look falls within the fade.
        DoorItem.OpenRoomPanel(2);
        _play.Do("[{ wait: 0.9 }]");

        Assert.True(_play.Holds("Room2"));
        Assert.False(_play.Holds("Room2/guest"));
    }

    [Theory]
    [InlineData(false, "Beaten")]
    [InlineData(true, "I win")]
    public void TheBallGameCanBeWonAndLost(bool lingers, string verdict)
    {
        _play.Resume(2, "MainPanel", ["M3UseKeyOpenDoor", "M3DoorLock", "M3GetLiquorCup", "SayChat2063"], [M2Room4.DrinkItem]);
        _play.Do($"[{{ tap: open-door }}, {{ door: 4 }}, {{ use: {M2Room4.DrinkItem}, on: farrow }}, {{ answer: 1 }}, talk]");

        // Holding right for 2.6 seconds on end wins. After only 1 second the player is left to
        // lose; Window_CW is then closed, brought back by tapping the table, and declined before
        // the verdict is due.
        _play.Do(lingers
            ? "[{ hold: RightDir, seconds: 1 }, { wait: Window_CW, limit: 60 }, { tap: [Window_CW/close, table, Window_CW/no] }]"
            : "[{ hold: RightDir, seconds: 2.6 }]");

        _play.Do($"[{{ wait: ={verdict} }}, {{ tap: topped-up }}]");
    }

    [Theory]
    [InlineData(976, 410, "=The ace of spades")]
    [InlineData(975, 205, "=His chips")]
    [InlineData(100, 330, "=The cue")]
    public void WhatLiesBesideTheBallTableAnswersATapWhereItIsDrawn(int x, int y, string line)
    {
        _play.Resume(2, "MainPanel", ["M3UseKeyOpenDoor", "M3DoorLock", "M3GetLiquorCup", "SayChat2063"], [M2Room4.DrinkItem]);
        _play.Do($"[{{ tap: open-door }}, {{ door: 4 }}, {{ use: {M2Room4.DrinkItem}, on: farrow }}, {{ answer: 1 }}, talk]");
        // The inner brackets hold a point on the screen instead of a name: the first case taps
        // [976, 410]. The answer therefore depends on what lies under that point.
        _play.Do($"[{{ tap: [[{x}, {y}]] }}, {{ wait: {line} }}]");
    }

    [Fact]
    public void TheBallGameWaitsForThePlayersFirstMove()
    {
        static Vector2 Black() => Node.FindActive("d2-ball-game/black-ball")!.AnchoredPosition;
        _play.Resume(2, "MainPanel", ["M3UseKeyOpenDoor", "M3DoorLock", "M3GetLiquorCup", "SayChat2063"], [M2Room4.DrinkItem]);
        _play.Do($"[{{ tap: open-door }}, {{ door: 4 }}, {{ use: {M2Room4.DrinkItem}, on: farrow }}, {{ answer: 1 }}, talk]");
        var start = Black();

        _play.Do("[{ wait: 5 }]");
        // The equality is exact, so even a slight drift before the first move fails the test.
        Assert.Equal(start, Black());
        Assert.False(_play.Holds("Window_CW"));

        _play.Do("[{ hold: RightDir, seconds: 0.5 }]");
        Assert.NotEqual(start, Black());
    }

    [Fact]
    public void TheCheesesAndTheRunningFeedMachineAnswerATap()
    {
        _play.Resume(2, "Room3", ["SayChat2001", "M3LeftDoorLock", "SetGear1", "SetGear2", "HayMachine"], ["Room4Item_apple"]);
        _play.Do("[{ tap: [side-door, go-through] }, { wait: d2-farmyard }, talk, { use: Room4Item_apple, on: hay-machine }]");
        _play.Do("[{ wait: =wants nothing more }]");

        // A tap only explains how to move the cheese, so it must still be on peg 1 afterwards.
        _play.Do("[{ tap: [cheese-stand, cheese-1] }, { wait: =carry it over }]");
        Assert.True(_play.Holds("peg-1/cheese-1"));
    }

    [Theory]
    [InlineData(372, 522, "=A cow's head")]
    [InlineData(767, 530, "=the widest at the bottom")]
    [InlineData(567, 520, "=A barred hatch")]
    public void WhatIsCarvedOnTheCheeseStandAnswersATapWhereItIsDrawn(int x, int y, string line)
    {
        // With M3LeftDoorLock done the side door lets the player through to the farmyard; without
        // it the leaf only points to the number wheels, as TheOpenedSceneryDoorSaysItStandsOpen
        // shows.
        _play.Resume(2, "Room3", ["SayChat2001", "M3LeftDoorLock"]);
        _play.Do("[{ tap: [side-door, go-through] }, { wait: d2-farmyard }, talk, { tap: cheese-stand }]");
        _play.Do($"[{{ tap: [[{x}, {y}]] }}, {{ wait: {line} }}]");
    }

    [Theory]
    [InlineData(345, 195, "=Her groom")]
    [InlineData(690, 405, "=Red silk")]
    [InlineData(380, 420, "=Her wedding dress")]
    public void WhatIsPackedInTheOpenTrunkAnswersATapWhereItIsDrawn(int x, int y, string line)
    {
        _play.Resume(1, "Room3", ["D1_Room3", "M2留声机_Panel_Play", "1039", "1043", "SayChat1043", "TrunkLock", "GetGrill"]);
        _play.Do($"[{{ tap: trousseau }}, {{ tap: [[{x}, {y}]] }}, {{ wait: {line} }}]");
    }

    [Theory]
    [InlineData(135, 200, "=Three little portraits")]
    [InlineData(262, 210, "=Three little portraits")]
    [InlineData(200, 480, "=Funeral lilies")]
    [InlineData(935, 580, "=The record")]
    [InlineData(567, 507, "=A brass button")]
    public void WhatStandsAroundThePhonographAnswersATapWhereItIsDrawn(int x, int y, string line)
    {
        _play.Resume(1, "Room3", ["D1_Room3", "M2留声机_Panel_Play", "1039", "1043", "SayChat1043"]);
        // The first point opens the phonograph from the room. Waiting for d1-phonograph matters,
        // because a tap sent earlier could land in the room instead.
        _play.Do($"[{{ tap: [[940, 330]] }}, {{ wait: d1-phonograph }}, {{ tap: [[{x}, {y}]] }}, {{ wait: {line} }}]");
    }

    // The hay heaped on the hopper is drawn above the machine's body.
    [Fact]
    public void TheHayOnTheFeedMachinesHopperAnswersAsTheMachine()
    {
        _play.Resume(2, "Room3", ["SayChat2001", "M3LeftDoorLock", "SetGear1", "SetGear2", "HayMachine"]);
        _play.Do("[{ tap: [side-door, go-through] }, { wait: d2-farmyard }, talk, { tap: [[230, 272]] }, { wait: =wants nothing more }]");
    }

    [Theory]
    [InlineData(568, 330, "=The playbill reads")]
    [InlineData(330, 240, "=A portrait of a man")]
    [InlineData(795, 500, "=It stands very near")]
    [InlineData(712, 552, "=The corner has curled")]
    public void WhatTheWidowsPlaybillShowsAnswersATapWhereItIsDrawn(int x, int y, string line)
    {
        _play.Resume(2, "Room3", ["SayChat2001"]);
        _play.Do($"[{{ tap: poster }}, {{ wait: d2-playbill }}, {{ tap: [[{x}, {y}]] }}, {{ wait: {line} }}]");
    }

    [Fact]
    public void TheOpenedSceneryDoorSaysItStandsOpen()
    {
        _play.Resume(2, "Room3", ["SayChat2001"]);
        _play.Do("[{ tap: [side-door, leaf] }, { wait: =number wheels }]");

        // The lock's key must be saved before Restart, or the door would come back closed.
        _play.Do("[{ tap: slot-1, times: 4 }, { tap: slot-2, times: 2 }, { tap: slot-3, times: 5 }, { wait: saved M2_M3LeftDoorLock }]");
        _play.Restart().Start().Do("[{ tap: [side-door, leaf-open] }, { wait: =stands open }]");
    }

    [Fact]
    public void QuittingWhileToadflaxChokesStillEndsTheDinner()
    {
        // Two courses are already served, so this third dish is the one that ends the dinner.
        _play.Resume(1, "Room2", ["SayChat1035", "Course1", "Course2"], ["GRV_M2_CookedFly3"]);
        _play.Do("[{ tap: dining-table }, { use: GRV_M2_CookedFly3, on: places }, { answer: 1 }, talk]");
        Assert.False(DataMgr.IsDo("EndPuzzle"));

        _play.Restart().Start().Do("[{ answer: 1 }, talk, take-badge]");

        Assert.True(DataMgr.IsDo("EndPuzzle"));
    }

    [Fact]
    public void TheDrinkCannotBeTakenUntilItHasBeenPoured()
    {
        _play.Resume(2, "Room3", ["SayChat2001", "PutItemCupOk"], [M2TearOperationItem.EmptyCup]);
        _play.Do($"[{{ tap: press }}, {{ pick: {M2TearOperationItem.EmptyCup} }}, {{ tap: spout, quick: true }}, {{ wait: 4 }}]");
        Assert.False(_play.Holds("reach catch-glass"));

        // The glass is out of reach after 4 seconds and within reach after 5.2, so the pouring
        // must end between the two.
        _play.Do("[{ wait: 1.2 }]");

        Assert.True(_play.Holds("reach catch-glass"));
    }

    [Fact]
    public void AWrongCodeShakesTheLineBackHomeAndEmptiesIt()
    {
        _play.Resume(1, "Room2", ["SayChat1035"]);
        _play.Do("[{ tap: receiver }]");
        var entry = Node.FindActive("d1-wireless/entry")!;
        var home = entry.AnchoredPosition;

        _play.Do("[{ tap: key-1, times: 4, quick: true }, { wait: 0.2 }, { tap: key-3, quick: true }]");
        Assert.True(_play.Holds("entry/=1111"));

        // The press made during the shake must be dropped, not queued: otherwise the entry would
        // read 33 rather than 3.
        _play.Do("[{ wait: 1 }, { tap: key-3 }]");
        Assert.Equal(home, entry.AnchoredPosition);
        Assert.True(_play.Holds("entry/=3"));
    }
}

using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A conveyor whose items all look alike, with no chapter's textures loaded.</summary>
public sealed class PlainConveyor : WM5ConveyorPop
{
    private readonly Sprite _plain = Stage.Picture(40, 40, (_, _) => SkiaSharp.SKColors.Gray);

    protected override Sprite? PictureOf(string item) => _plain;
}

/// <summary>The tower rooms' scenes and the conveyor between the two suites, on the game's bare screen.</summary>
public sealed class TowerRoomTests : IDisposable
{
    private const string Record = "WM_5R3_Record";
    private const string OilCan = "WM_5L3_OilCan";

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public TowerRoomTests() => GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheDrawingOfficeGreetsOnceAndShowsItsDoorOnceMiraHasPressedTheRelease()
    {
        var room = Scene<WM5LeftRoom1>(MissionName.WM5LeftRoom1);
        room.m_doorImage = Picture("door", room.Node);
        room.m_doorImage.Node.SetActive(false);

        room.Open();
        Assert.Contains("chat S10331", _game.TakeLog(), StringComparison.Ordinal);
        Assert.False(room.m_doorImage.Node.ActiveSelf);

        _game.SaveOperationData(WM5LeftRoom1.ReleasePressed);
        room.Open();
        Assert.True(room.m_doorImage.Node.ActiveSelf);
    }

    [Fact]
    public void TheWallSwitchFlashesWhileInputWaitsAndThenSaysItIsDead()
    {
        var room = Scene<WM5RightRoom1>(MissionName.WM5RightRoom1);
        room.m_swtichImage = Picture("switch-lit", room.Node);
        room.m_swtichImage.Alpha = 0;
        _game.TakeLog();

        room.TouchSwitch();
        _stage.World.Run(0.3f);
        Assert.Equal((1f, "cover on, sound light_up"), (room.m_swtichImage.Alpha, _game.TakeLog()));

        _stage.World.Run(0.3f);
        Assert.Equal((0f, "cover off, top 632"), (room.m_swtichImage.Alpha, _game.TakeLog()));
    }

    [Theory]
    [InlineData(new[] { "WMUse5ZCFJ2PlasticStar" }, false)]
    [InlineData(new[] { "WM5L2LightSwitchLock" }, false)]
    [InlineData(new[] { "WMUse5ZCFJ2PlasticStar", "WM5L2LightSwitchLock" }, true)]
    public void TheStarsShowOnlyOnceTheLampHasBothItsStarAndItsCircuit(string[] done, bool shown)
    {
        var room = Scene<WM5LeftRoom2>(MissionName.WM5LeftRoom2);
        room.m_starProjection = Picture("stars", room.Node);
        room.m_starProjection.Node.SetActive(false);
        Array.ForEach(done, _game.SaveOperationData);

        room.Open();

        Assert.Equal((shown, shown), (room.m_starProjection.Node.ActiveSelf, _game.GetOpreationData(WM5LeftRoom2.Projected)));
    }

    [Theory]
    [InlineData(false, "chat S10337")]
    [InlineData(true, "chat S10356")]
    public void EachThirdRoomSpeaksOfTheDoorByTheOtherSidesGlassDoor(bool otherOpen, string said)
    {
        var room = Scene<WM5LeftRoom3>(MissionName.WM5LeftRoom3);
        if (otherOpen)
        {
            _game.SaveOperationData("WM5R3GlassDoorLock");
        }

        _game.TakeLog();
        room.DoorLock();

        Assert.Equal(said, _game.TakeLog());
    }

    [Fact]
    public void TheDoubleDoorSwingsOnlyWithBothHalvesFree()
    {
        var room = Scene<WM5RightRoom3>(MissionName.WM5RightRoom3);
        var door = TargetFixture.Make<OperationAnimaion>(_stage, "double-door");
        room.m_doorAnim = door;
        door.Init();
        (_game.Selected, _game.ChatsStart) = ("fuse", false);
        _game.SaveOperationData("done");
        _game.SaveOperationData(WM5ThirdRoom.LeftHalfFree);

        room.OnClickDoor();
        Assert.False(door.IsDone);

        _game.SaveOperationData(WM5ThirdRoom.RightHalfFree);
        room.OnClickDoor();
        _stage.World.Run(3);
        Assert.True(door.IsDone);
    }

    [Fact]
    public void TheBeltRefusesUntilBothThirdRoomsAreReachedAndThenGreetsOnce()
    {
        var belt = Conveyor("WM5ConveyorR", "WM5ConveyorL");
        _game.Selected = Record;
        _game.Held.Add(Record);
        belt.Open();
        _game.TakeLog();
        belt.OnClickPutInItem();
        belt.OnClickSwtich();
        Assert.Equal("top 856, top 856", _game.TakeLog());

        BothRoomsReached();
        belt.Open();
        Assert.Contains("chat S10352", _game.TakeLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void WhatOneSideSendsWaitsInTheOtherSidesTrayUntilTaken()
    {
        BothRoomsReached();
        var right = Conveyor("WM5ConveyorR", "WM5ConveyorL");
        right.Open();
        right.OnClickSwtich();
        Assert.Contains("top 848", _game.TakeLog(), StringComparison.Ordinal);

        _game.Held.AddRange([Record, "WM_5R1_RedBall"]);
        _game.Selected = "WM_5R1_RedBall";
        right.OnClickPutInItem();
        Assert.Contains("top 838", _game.TakeLog(), StringComparison.Ordinal);

        _game.Selected = Record;
        right.OnClickPutInItem();
        Assert.Equal((1, false), (_game["WM5ConveyorRPutInWM_5R3_Record"], _game.Held.Contains(Record)));
        right.OnClickSwtich();
        _stage.World.Run(3);
        Assert.Equal((1, 0), (_game["WM5ConveyorRSendWM_5R3_Record"], _game["WM5ConveyorRPutInWM_5R3_Record"]));
        Assert.Empty(right.m_itemObject.Children);

        var left = Conveyor("WM5ConveyorL", "WM5ConveyorR");
        left.Open();
        Assert.Single(left.m_pickupObject.Children);
        left.OnClickPickup();
        Assert.Equal((1, 0), (_game["WM5ConveyorRGetWM_5R3_Record"], _game["WM5ConveyorRSendWM_5R3_Record"]));
        Assert.Contains(Record, _game.Held);
    }

    [Fact]
    public void ATapOnTheBeltWithNothingSelectedTakesEverythingBack()
    {
        BothRoomsReached();
        var left = Conveyor("WM5ConveyorL", "WM5ConveyorR");
        _game.Held.Add(OilCan);
        _game.Selected = OilCan;
        left.Open();
        left.OnClickPutInItem();

        var reopened = Conveyor("WM5ConveyorL", "WM5ConveyorR");
        reopened.Open();
        Assert.Single(reopened.m_itemObject.Children);
        _game.Selected = "";
        reopened.OnClickPutInItem();

        Assert.Equal(0, _game["WM5ConveyorLPutInWM_5L3_OilCan"]);
        Assert.Contains(OilCan, _game.Held);
    }

    private void BothRoomsReached()
    {
        _game.SaveOperationData(WM5ConveyorPop.LeftRoomReached);
        _game.SaveOperationData(WM5ConveyorPop.RightRoomReached);
        _game.TakeLog();
    }

    private WM5ConveyorPop Conveyor(string own, string other)
    {
        var pop = GameScreen.Add<PlainConveyor>(_stage, "WM5ConveyorPop");
        (pop.m_OperationName, pop.m_OppositeOperationName, pop.m_putInItemName) = (own, other, [Record, "WM_5R3_GlassKey", OilCan]);
        (pop.m_itemObject, pop.m_pickupObject) = (new Node("belt", pop.Node), new Node("tray", pop.Node));
        pop.m_handleImage = [Picture("handle", pop.Node), Picture("handle-pulled", pop.Node)];
        _game.TakeLog();
        return pop;
    }

    private T Scene<T>(MissionName name)
        where T : MissionBase, new()
    {
        var scene = GameScreen.Add<T>(_stage, name.ToString());
        scene.Init(name);
        return scene;
    }

    private Image Picture(string name, Node parent) => _stage.Add<Image>(0, 0, 60, 60, parent, name);
}

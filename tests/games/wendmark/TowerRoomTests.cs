/*
 * Checks the tower-room scenes, the card, the gramophone and the item conveyor by calling their
 * methods directly on a bare stage. A test builds its scene through a helper, writes saved flags,
 * held items and the selection into the fixture game, acts, then compares node state and the log.
 * TakeLog returns the entries since the last call and empties them, so it is also called just to
 * discard setup noise. xUnit makes a new instance for each test case, so stage and game are shared
 * only within one; there, the saved counters let a second conveyor see what the first one did.
 */
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A conveyor whose items all look alike, with no chapter's textures loaded.</summary>
public sealed class PlainConveyor : WM5ConveyorPop
{
    private readonly Sprite _plain = Stage.Picture(40, 40, (_, _) => SkiaSharp.SKColors.Gray);

    /// <summary>
    /// Returns one picture for any item name, because the conveyor tests count the child nodes on
    /// belt and tray and do not look at what they show.
    /// </summary>
    protected override Sprite? PictureOf(string item) => _plain;
}

/// <summary>The tower rooms' scenes and the conveyor between the two suites, on the game's bare screen.</summary>
public sealed class TowerRoomTests : IDisposable
{
    private const string Record = "WM_5R3_Record";
    private const string OilCan = "WM_5L3_OilCan";

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    /// <summary>
    /// Field initializers run before this body, so the stage already exists when the screen is laid
    /// on it.
    /// </summary>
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

    /// <summary>
    /// The two 0.3 second runs bracket the flash: at 0.3 the lit picture is still fully opaque
    /// under the input cover, and by 0.6 it is transparent again, with the cover off and the
    /// message out.
    /// </summary>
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

    /// <summary>
    /// Either flag alone must leave the picture hidden and Projected unsaved. Opening the room with
    /// both flags does two things at once, so both results are compared with the same expected
    /// value.
    /// </summary>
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
            // The left room's answer depends on the right side's flag, which reaches it through
            // the shared saved data; no right room is built here.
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

        // Only this flag differs between the two clicks, so the second click's success is down to
        // the right half. The three seconds that follow give the opening animation time to finish.
        _game.SaveOperationData(WM5ThirdRoom.RightHalfFree);
        room.OnClickDoor();
        _stage.World.Run(3);
        Assert.True(door.IsDone);
    }

    [Fact]
    public void TheBeltRefusesUntilBothThirdRoomsAreReachedAndThenGreetsOnce()
    {
        var belt = Conveyor("WM5ConveyorR", "WM5ConveyorL");
        // The record is both held and selected, so the refusals below come from the unreached
        // rooms and not from an empty hand.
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

    /// <summary>
    /// Follows one item through counters keyed by side, stage and item name. Putting the record in
    /// sets the right side's PutIn to 1, the switch turns that into Send 1 and PutIn 0, and the
    /// left side's pickup turns it into Get 1 and Send 0. Before that, an empty belt gives message
    /// 848, and the red ball, absent from the accepted items, gives 838.
    /// </summary>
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

        // Built only after the send, so its tray can be filled only from the saved counters, read
        // under the opposite side's name.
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

        // A second pop-up with the same names stands in for closing and reopening: its belt child
        // can come only from the saved PutIn count.
        var reopened = Conveyor("WM5ConveyorL", "WM5ConveyorR");
        reopened.Open();
        Assert.Single(reopened.m_itemObject.Children);
        _game.Selected = "";
        reopened.OnClickPutInItem();

        Assert.Equal(0, _game["WM5ConveyorLPutInWM_5L3_OilCan"]);
        Assert.Contains(OilCan, _game.Held);
    }

    /// <summary>
    /// The target is (120, 0) and the reach 30. Across, 150 is 30 away and counts while 151 is 31
    /// away and does not; up and down, 29 counts but 30 does not. An accepted card must also end
    /// exactly on the target, even when dropped at 150.
    /// </summary>
    [Theory]
    [InlineData(150, 0, true)]
    [InlineData(151, 0, false)]
    [InlineData(120, 30, false)]
    [InlineData(120, 29, true)]
    public void TheCardCountsWithinItsReachInclusiveAcrossAndExclusiveUpAndDown(float x, float y, bool placed)
    {
        var card = TargetFixture.Make<WM5R1CardMove>(_stage, "tower-card");
        (card.m_NeedSelectItemName, card.m_lastOperationName) = ("", "");
        (card.width, card.height, card.m_targetPoint, card.m_excursion) = (600, 400, new Vector2(120, 0), 30);
        card.m_completeSaveOperationName = ["WM5R1CardMove"];
        card.Node.AnchoredPosition = Vector2.Zero;
        card.Init();

        Drag(card.Node, new Vector2(x, y));
        _stage.World.Run(0.5f);

        Assert.Equal(placed, _game.GetOpreationData("WM5R1CardMove"));
        Assert.Equal(placed, card.Node.AnchoredPosition == card.m_targetPoint);
    }

    [Fact]
    public void TheGramophoneHoldsInputUntilFullSpeedThenFlickersItsNumberAndKeepsItStarted()
    {
        var gramophone = Gramophone();
        gramophone.TouchDisc();
        // The second touch must add nothing: the log below holds a single cover and a single save.
        gramophone.TouchDisc();
        Assert.Equal("cover on, WM5L3Gramophone=1", _game.TakeLog());

        // Sixty physics steps of speeding up, whatever the frame rate.
        _stage.World.Run(1.15f);
        Assert.Equal("", _game.TakeLog());
        _stage.World.Run(0.1f);
        Assert.Equal("sound phonograph, WM5L3Gramophonenumber=1, cover off", _game.TakeLog());

        // Ten samples a tenth of a second apart collect the distinct visibility states, so a count
        // of two means the number was seen both shown and hidden.
        var shown = new HashSet<bool>();
        for (var step = 0; step < 10; step++)
        {
            _stage.World.Run(0.1f);
            shown.Add(gramophone.m_greenNumber.Node.ActiveSelf);
        }

        Assert.Equal(2, shown.Count);
        // A fresh pop-up starts with the number hidden, so its being visible here comes from the
        // saved state alone.
        Assert.True(Gramophone().m_greenNumber.Node.ActiveSelf);
    }

    // A quit while the record sped up: it comes back at full speed, and the number counts as reached.
    [Fact]
    public void ARecordStartedBeforeAQuitComesBackAtFullSpeedWithItsNumberStored()
    {
        _game.SaveOperationData("WM5L3Gramophone");

        var gramophone = Gramophone();

        Assert.True(gramophone.m_greenNumber.Node.ActiveSelf);
        Assert.True(_game.GetOpreationData("WM5L3Gramophonenumber"));
    }

    /// <summary>
    /// Builds and opens a gramophone over whatever is already saved. The save name is set before
    /// Init and Open, and the log is emptied last, so a test sees only what its own touches cause.
    /// </summary>
    private WM5L3GramophonePop Gramophone()
    {
        var pop = GameScreen.Add<WM5L3GramophonePop>(_stage, "gramophone");
        (pop.m_discImage, pop.m_discHeadImage) = (Picture("disc", pop.Node), Picture("arm", pop.Node));
        (pop.m_dotImage, pop.m_greenNumber) = (Picture("dot", pop.Node), Picture("number", pop.Node));
        pop.m_greenNumber.Node.SetActive(false);
        pop.m_SaveOperationName = "WM5L3Gramophone";
        pop.Init();
        pop.Open();
        _game.TakeLog();
        return pop;
    }

    /// <summary>
    /// Presses the node's centre in world coordinates, moves in six equal parts and releases. The
    /// last part is by * 6 / 6, the whole offset, which the card's boundary cases rely on.
    /// </summary>
    private void Drag(Node node, Vector2 by)
    {
        const int Steps = 6;
        var from = node.ToWorld(node.Rect.Center);
        _stage.Press(from.X, from.Y);
        for (var step = 1; step <= Steps; step++)
        {
            var at = from + (by * step / Steps);
            _stage.Move(at.X, at.Y);
        }

        _stage.Release();
    }

    private void BothRoomsReached()
    {
        _game.SaveOperationData(WM5ConveyorPop.LeftRoomReached);
        _game.SaveOperationData(WM5ConveyorPop.RightRoomReached);
        _game.TakeLog();
    }

    /// <summary>
    /// Returns the conveyor unopened, so a test can save flags or counters first; Open then reads
    /// them. Only the three items listed here can be put in.
    /// </summary>
    private WM5ConveyorPop Conveyor(string own, string other)
    {
        var pop = GameScreen.Add<PlainConveyor>(_stage, "WM5ConveyorPop");
        (pop.m_OperationName, pop.m_OppositeOperationName, pop.m_putInItemName) = (own, other, [Record, "WM_5R3_GlassKey", OilCan]);
        (pop.m_itemObject, pop.m_pickupObject) = (new Node("belt", pop.Node), new Node("tray", pop.Node));
        pop.m_handleImage = [Picture("handle", pop.Node), Picture("handle-pulled", pop.Node)];
        _game.TakeLog();
        return pop;
    }

    /// <summary>
    /// Stops after Init, leaving Open to the test, because the pictures a room shows or hides must
    /// be assigned before it opens.
    /// </summary>
    private T Scene<T>(MissionName name)
        where T : MissionBase, new()
    {
        var scene = GameScreen.Add<T>(_stage, name.ToString());
        scene.Init(name);
        return scene;
    }

    private Image Picture(string name, Node parent) => _stage.Add<Image>(0, 0, 60, 60, parent, name);
}

/*
 * Tests the puzzles of the master's rooms on a bare Stage, building each screen from nodes and
 * plain pictures. Time moves when a test steps or runs the stage's world. The basket and the rooms
 * report to the FixtureGame, which holds saves, items and the log, while the crocodile and the
 * slot machine save their result and give their items through the LockGameFixture. The builders
 * near the end fill the fields, call Init and, for the basket and the slot machine, Open, and then
 * empty the log so that a test reads just what it caused.
 */
using Velmora.Tests.Kit.Locks;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A basket whose items all look alike, with no chapter's textures loaded.</summary>
public sealed class PlainBasket : WM10ConveyorPop
{
    /// <summary>
    /// One grey picture serves all items, so tests can count the basket's children without loading
    /// the chapter's textures.
    /// </summary>
    private readonly Sprite _plain = Stage.Picture(40, 40, (_, _) => SkiaSharp.SKColors.Gray);

    protected override Sprite? PictureOf(string item) => _plain;
}

/// <summary>The master's rooms upstairs: the basket on the line, the Ferris wheel, the crocodile, the slot machine and the door.</summary>
public sealed class MasterRoomTests : IDisposable
{
    private const string Coin = "WM_10M1_Coin";
    private const string Glasses = "WM_10M1_Glasses";
    /// <summary>
    /// These are prefixes of save names: the end, a verb and the item are joined, as in
    /// WM10M2ConveyorHaveWM_10M1_Coin.
    /// </summary>
    private const string Master = "WM10M2Conveyor";
    private const string Hostess = "WM10W2Conveyor";

    /// <summary>
    /// Field initializers run from top to bottom, so the stage and both fixtures exist before the
    /// constructor lays out the screen.
    /// </summary>
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly LockGameFixture _locks = LockGameFixture.Run(new Node("locks"));

    public MasterRoomTests() => GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheBasketCarriesItsItemsToTheFarEndWhereOnlyThatEndCanTakeThemOut()
    {
        // Both ends share one basket through the save, and each names the other as its opposite.
        // With nothing saved, the basket stands at index 0.
        var his = Basket(0, Master, Hostess);
        var hers = Basket(1, Hostess, Master);
        Assert.Equal((true, false), (his.IsHere, hers.IsHere));

        _game.Held.AddRange([Coin, Glasses, "WM_10M2_Gun"]);
        // The gun is not in the list of items the basket takes, so it is refused with 838 and the
        // child count below stays at two.
        _game.Selected = "WM_10M2_Gun";
        his.OnClickPutInItem();
        Assert.Equal("top 838", _game.TakeLog());
        foreach (var item in new[] { Coin, Glasses })
        {
            _game.Selected = item;
            his.OnClickPutInItem();
        }

        Assert.Equal((1, 1, 2), (_game[Master + "Have" + Coin], _game[Master + "Have" + Glasses], his.m_itemObject.Children.Count));
        Assert.DoesNotContain(Coin, _game.Held);

        // With no item selected, the switch sends the basket. After 2.5 seconds the Have marks
        // have passed to the hostess's prefix, the Push mark stays with the sender, and his end
        // still shows the two items.
        _game.Selected = "";
        his.OnClickSwtich();
        _stage.World.Run(2.5f);
        Assert.Equal((1, 1, 0), (_game[WM10ConveyorPop.Moved], _game[Hostess + "Have" + Coin], _game[Master + "Have" + Coin]));
        Assert.Equal((1, 2, false), (_game[Master + "Push" + Coin], his.m_itemObject.Children.Count, his.m_handImage.Node.ActiveSelf));
        Assert.EndsWith("cover off", _game.TakeLog(), StringComparison.Ordinal);

        his.Open();
        _game.TakeLog();
        // The same click takes items out when nothing is selected, but the end that sent them is
        // refused with 1178.
        his.OnClickPutInItem();
        Assert.Equal(("top 1178", false), (_game.TakeLog(), _game.Held.Contains(Coin)));

        // Her end was last opened before the basket moved. Opening it again reads the save and
        // lays out the two items.
        hers.Open();
        Assert.Equal((true, 2), (hers.IsHere, hers.m_itemObject.Children.Count));
        hers.OnClickPutInItem();
        Assert.Equal((1, 0, 0), (_game[Hostess + "Get" + Coin], _game[Hostess + "Have" + Coin], _game[Master + "Have" + Coin]));
        Assert.Contains(Glasses, _game.Held);
        // The taken items leave the save at once, but their nodes are gone only after the world
        // has made a step.
        _stage.World.Step();
        Assert.Empty(hers.m_itemObject.Children);

        // No time is run here, so the saved position changes with the press and does not wait for
        // the ride.
        hers.OnClickSwtich();
        Assert.Equal(0, _game[WM10ConveyorPop.Moved]);
    }

    /// <summary>
    /// With nothing selected, the answer turns on the saved steps: no line and a finished pulley
    /// give the same chat, while a line without its pulley gives 1159. The whole log is compared,
    /// so an extra message fails the test.
    /// </summary>
    [Theory]
    [InlineData("WM_10M1_Rope", new string[0], "top 1143")]
    [InlineData(Coin, new string[0], "top 632")]
    [InlineData("", new string[0], "chat S10820 again")]
    [InlineData("", new[] { WM10ConveyorPop.LineUp }, "top 1159")]
    [InlineData("", new[] { WM10ConveyorPop.LineUp, WM10ConveyorPop.PulleyOn }, "chat S10820 again")]
    public void TheFarWindowAnswersTheGunsSideByWhatIsHeld(string selected, string[] done, string said)
    {
        var his = Basket(0, Master, Hostess);
        Array.ForEach(done, _game.SaveOperationData);
        _game.TakeLog();
        _game.Selected = selected;

        his.OnClickUseGun();

        Assert.Equal(said, _game.TakeLog());
    }

    [Fact]
    public void TheGunShootsTheLineOnlyOnceHerWindowIsOpenAndThePulleyGoesOnOnlyOnceTheLineIsUp()
    {
        var his = Basket(0, Master, Hostess);
        (his.m_useGunSucceed, his.m_useGunFaild) = (Target(his.Node, "shot", WM10ConveyorPop.LineUp), Target(his.Node, "bounce", "bounced"));
        _game.Held.Add("WM_10M2_GunWithGapple");
        _game.Selected = "WM_10M2_GunWithGapple";

        // The bolt on her window is not saved yet, so the shot plays the failing target and the
        // line stays down. The gun remains selected and is fired again below.
        his.OnClickUseGun();
        Assert.Equal((0, 1), (_game[WM10ConveyorPop.LineUp], _game["bounced"]));

        _game.SaveOperationData(WM10ConveyorPop.WindowBolt);
        his.OnClickUseGun();
        Assert.Equal(1, _game[WM10ConveyorPop.LineUp]);

        var hers = Basket(1, Hostess, Master);
        // At her end the success target stands for the pulley, so the same field completes a
        // different step from the one at his end.
        hers.m_useGunSucceed = Target(hers.Node, "pulley-on", WM10ConveyorPop.PulleyOn);
        _game.Selected = "";
        _game.TakeLog();
        hers.OnClickWindows();
        Assert.Equal(("top 1159", 0), (_game.TakeLog(), _game[WM10ConveyorPop.PulleyOn]));
        _game.Selected = "WM_10W2_Safe";
        hers.OnClickWindows();
        Assert.Equal(1, _game[WM10ConveyorPop.PulleyOn]);
    }

    [Fact]
    public void TheHostessWindowSpeaksOfTheMissingLineBeforeTheGunHasShot()
    {
        var hers = Basket(1, Hostess, Master);
        _game.Selected = "WM_10W2_Safe";
        _game.TakeLog();

        // The right item is selected, but the line is not up, and the missing line decides the
        // answer.
        hers.OnClickWindows();

        Assert.Equal("chat S10819 again", _game.TakeLog());
    }

    // Item 0 is reached inside [y, x), item 1 outside [x, y), across the zero mark.
    [Theory]
    [InlineData(0, 159.9f, false)]
    [InlineData(0, 160, true)]
    [InlineData(0, 199.9f, true)]
    [InlineData(0, 200, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 19.9f, true)]
    [InlineData(1, 20, false)]
    [InlineData(1, 339.9f, false)]
    [InlineData(1, 340, true)]
    public void EachCabinIsReachedOnlyInsideItsWindowOfWheelAngles(int item, float z, bool reached)
    {
        // X is the first number and Y the second. The pair 200, 160 gives the stretch from 160 up
        // to 200, and 20, 340 the one from 340 through zero up to 20, each 40 degrees wide with
        // its lower edge included.
        Vector2[] angles = [new(200, 160), new(20, 340)];

        Assert.Equal(reached, WMPMasterRoom2.CanReach(item, z, angles[item]));
    }

    /// <summary>
    /// Negative and repeated turns are folded into 0 up to but not including 360: -10 becomes 350,
    /// and 725 loses two turns and becomes 5.
    /// </summary>
    [Theory]
    [InlineData(-10, 350)]
    [InlineData(725, 5)]
    [InlineData(360, 0)]
    public void TheWheelsAngleIsReadWithinOneTurn(float rotation, float angle) =>
        Assert.Equal(angle, WMPMasterRoom2.WheelAngle(rotation), 3);

    // The crank's target restores its look but calls nothing again, so after a quit the room itself starts the wheel.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWheelTurnsAgainOnOpeningOnceItsCrankWasTurned(bool cranked)
    {
        var room = GameScreen.Add<WMPMasterRoom2>(_stage, nameof(MissionName.WMPMasterRoom2));
        (room.m_hobbyhorseImage, room.m_ferrisWheelImage) = (Picture("horse", room.Node), Picture("wheel", room.Node));
        room.Init(MissionName.WMPMasterRoom2);
        if (cranked)
        {
            // The step is saved after Init and before Open, so it is Open that must read it and
            // start the wheel.
            _game.SaveOperationData(WMPMasterRoom2.WheelStarted);
        }

        room.Open();
        _stage.World.Run(2.5f);

        Assert.Equal(cranked, room.IsTurning);
        // Started, the wheel makes a quarter turn in the 2.5 seconds, compared to the whole
        // degree.
        Assert.Equal(cranked ? 90 : 0, room.m_ferrisWheelImage.Node.Rotation, 0);
    }

    [Fact]
    public void AWrongToothBitesAndTheSameOrderMustBeStartedAgain()
    {
        // The key lists the teeth in pressing order: 2, 0, 1. Pressed teeth are added to m_MyKey
        // and stop taking clicks.
        var (croc, teeth) = Crocodile("201");
        Press(croc, 2);
        Press(croc, 0);
        Assert.Equal(("20", false), (croc.m_MyKey, teeth[2].RaycastTarget));

        // Tooth 1 was due. Press calls the handler directly, so it reaches tooth 2 although that
        // no longer takes clicks. The bite empties the input, frees all the teeth and puts them
        // back, but keeps the order, which is why 2, 0, 1 solves it below.
        Press(croc, 2);
        Assert.Equal("", croc.m_MyKey);
        Assert.Contains("sound croc_bite", _game.TakeLog(), StringComparison.Ordinal);
        Assert.All(teeth, tooth => Assert.True(tooth.RaycastTarget));
        Assert.Equal(croc.m_initPoint[2], teeth[2].Node.AnchoredPosition);

        Press(croc, 2);
        Press(croc, 0);
        Press(croc, 1);
        Assert.Equal(("1", true), (_locks["WMPMR3Crocodile"], _locks.Held.Contains("WM_10M3_Key")));
    }

    [Fact]
    public void TheCrocodilesOrderHoldsEveryToothOnceAndIsDrawnOnlyOnce()
    {
        // An empty order makes the lock draw its own during Init. Sorting its characters gives
        // 012345 when each of the six teeth appears once. Drawing again or opening must keep a
        // filled order, or a player's notes would stop matching.
        var (croc, _) = Crocodile("");
        var drawn = croc.m_Key;
        Assert.Equal("012345", string.Concat(drawn.Order()));

        croc.RandomKey();
        croc.Open();
        Assert.Equal(drawn, croc.m_Key);
    }

    [Fact]
    public void TheStopButtonWantsTheLeverFirst()
    {
        var slot = SlotMachine();

        slot.StopButton();

        Assert.Equal(("sound button, top 1153", 0), (_game.TakeLog(), slot.m_moveIndex));
    }

    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.8f)]
    public void AReelSlowsDownInHalfStepsAndSnapsASymbolOntoTheLine(bool fast, float seconds)
    {
        if (fast)
        {
            // Saved before the machine is built, this raises the reel speed from 3 to 4.
            _locks.SaveOperationData("WMP10MR1TouchSpecialButton");
        }

        var slot = SlotMachine();
        slot.OnClickRocker();
        slot.StarButton();
        Assert.Equal(fast ? 4 : 3, slot.speed[0]);
        _stage.World.Run(0.37f);
        // The second press comes while the reel is still slowing and must not stop the next one,
        // so m_moveIndex ends at 1 and reel 1 keeps its full speed.
        slot.StopButton();
        slot.StopButton();
        // Speed falls by 0.5 each tenth of a second: from 3 that is six steps and 0.6 seconds,
        // from 4 eight steps and 0.8. Just before that time the reel must still be moving.
        _stage.World.Run(seconds - 0.05f);
        Assert.True(slot.speed[0] > 0);

        _stage.World.Run(1.5f);

        Assert.Equal((0f, 1, fast ? 4f : 3f), (slot.speed[0], slot.m_moveIndex, slot.speed[1]));
        Assert.Contains(slot.m_moveSprites, symbol => MathF.Abs(symbol.LocalPosition.Y) <= 0.5f);
        // Symbols stand 64 apart, so the row that pays is the one centred on 64, one place above
        // the line at 0. Its index on the strip is also its index in the value table.
        var payRow = Array.FindIndex(slot.m_moveSprites, symbol => symbol.LocalPosition.Y is > 32 and < 96);
        Assert.Equal(SlotValues[payRow], slot.m_MyKey);
    }

    [Fact]
    public void ThreeStopsWithoutTheHousesNumberLoseTheSpinAndTheLeverCanBePulledAgain()
    {
        var slot = SlotMachine(target: 99);
        slot.OnClickRocker();
        slot.StarButton();
        for (var reel = 0; reel < 3; reel++)
        {
            // Two seconds are more than a reel needs to come to rest, so each press meets the next
            // reel. The third stop judges the spin and clears the index, the sum and the lever
            // together.
            slot.StopButton();
            _stage.World.Run(2);
        }

        Assert.Equal((0, 0, false), (slot.m_moveIndex, slot.m_MyKey, slot.m_isRunRocker));
        Assert.Contains("top 632", _game.TakeLog(), StringComparison.Ordinal);
        slot.OnClickRocker();
        Assert.True(slot.m_isRunRocker);
    }

    [Fact]
    public void TheHousesNumberSolvesAtOnceAndStopsTheOtherReelsDead()
    {
        // With all values and the target at 0, the first reel to stop already matches, whatever
        // symbol it lands on. The other two were never stopped by hand, so their speeds and places
        // show that solving halts them.
        var slot = SlotMachine(target: 0, values: [0, 0, 0, 0, 0, 0, 0, 0]);
        slot.OnClickRocker();
        slot.StarButton();
        slot.StopButton();
        _stage.World.Run(2);

        Assert.Equal(("1", true), (_locks["WMPSlotMachineLock"], _locks.Held.Contains(Coin)));
        Assert.Equal([0f, 0f, 0f], slot.speed);
        var standing = slot.m_moveSprites2.Select(symbol => symbol.LocalPosition).ToArray();
        _stage.World.Run(0.5f);
        Assert.Equal(standing, slot.m_moveSprites2.Select(symbol => symbol.LocalPosition));
    }

    [Fact]
    public void OpeningTheMachineAgainInTheMiddleOfASpinStartsAFreshOne()
    {
        var slot = SlotMachine();
        var start = slot.m_moveSprites.Select(symbol => symbol.LocalPosition).ToArray();
        slot.OnClickRocker();
        slot.StarButton();
        _stage.World.Run(0.5f);

        // Opening in mid-spin must drop the lever and the speed and put the symbols back where the
        // first opening laid them.
        slot.Open();

        Assert.Equal((false, 0f), (slot.m_isRocker, slot.speed[0]));
        Assert.Equal(start, slot.m_moveSprites.Select(symbol => symbol.LocalPosition));
    }

    // A won machine opened again, or made anew after a restart, showed its idle symbols where the sevens had paid.
    [Fact]
    public void AWonMachineShowsThreeSevensOnThePayRowWheneverItOpens()
    {
        _locks.SaveOperationData("WMPSlotMachineLock");
        var slot = SlotMachine();

        // The first pass checks the machine as it was built, the second after it has been opened
        // again. FindIndex gives -1 if no symbol stands on the pay row, and the value lookup then
        // throws.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var rows = new[] { slot.m_moveSprites, slot.m_moveSprites2, slot.m_moveSprites3 }
                .Select(strip => SlotValues[Array.FindIndex(strip, symbol => symbol.LocalPosition.Y is > 32 and < 96)]);
            Assert.Equal([7, 7, 7], rows);
            Assert.All(slot.m_moveSprites, symbol => Assert.Equal(0, symbol.LocalPosition.Y % 64));
            slot.Open();
        }
    }

    /// <summary>
    /// The other side's key alone decides whether it is seen, while the way through needs both. The
    /// picture starts at alpha 0 and the passage starts hidden, so a positive result must come from
    /// Open.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, false)]
    [InlineData(new[] { "WMUse10M3Key" }, false, false)]
    [InlineData(new[] { "WMUse10W3Key2" }, true, false)]
    [InlineData(new[] { "WMUse10W3Key2", "WMUse10M3Key" }, true, true)]
    public void TheBedroomShowsTheOtherSidesKeyAndTheWayThroughOnlyWithBothKeys(string[] done, bool keySeen, bool through)
    {
        var room = GameScreen.Add<WMPMasterRoom3>(_stage, nameof(MissionName.WMPMasterRoom3));
        room.m_lightImage = Picture("lamp", room.Node);
        room.m_lockImage = [Picture("other-key", room.Node)];
        room.m_lockImage[0].Alpha = 0;
        room.m_inDoor = Picture("way-through", room.Node).Node;
        room.m_inDoor.SetActive(false);
        room.m_doorPop = Picture("door", room.Node).Node;
        room.Init(MissionName.WMPMasterRoom3);
        Array.ForEach(done, GameDataManager.SaveOperationData);

        room.Open();

        Assert.Equal((keySeen, through, !through), (room.m_lockImage[0].Alpha == 1, room.m_inDoor.ActiveSelf, room.m_doorPop.ActiveSelf));
    }

    /// <summary>The value of each symbol on a strip of the games room's slot machine.</summary>
    private static readonly Lazy<int[]> Symbols = new(() => WendmarkContent.Read<WMPSlotMachineLock, int[]>(10, "WMPMasterRoom1", l => l.m_itemValue));

    private static int[] SlotValues => Symbols.Value;

    /// <summary>
    /// The fields are filled before Init, and Open follows it. The first four items are the ones
    /// this basket accepts; anything else is refused.
    /// </summary>
    private WM10ConveyorPop Basket(int index, string own, string other)
    {
        var pop = GameScreen.Add<PlainBasket>(_stage, $"basket-{index}");
        (pop.m_index, pop.m_OperationName, pop.m_OppositeOperationName) = (index, own, other);
        pop.m_putInItemName = [Coin, Glasses, "WM_10M3_KeyCap", "WM_10M1_Rope"];
        pop.m_itemObject = new Node("items", pop.Node);
        (pop.m_boxImage, pop.m_pothookImage, pop.m_handImage) = (Picture("box", pop.Node), Picture("hook", pop.Node), Picture("switch", pop.Node));
        pop.m_movePoint = [new(0, 0), new(300, 100)];
        pop.Init();
        pop.Open();
        _game.TakeLog();
        return pop;
    }

    /// <summary>
    /// The bouncing target does not save its own name and has its key listed as a completed save,
    /// which is how a failed shot can still be counted in the fixture.
    /// </summary>
    private static OperationAnimaion Target(Node parent, string name, string key)
    {
        var target = new Node(name, parent).AddComponent<OperationAnimaion>();
        (target.m_OperationName, target.m_isSaveName) = (key, key != "bounced");
        target.m_completeSaveOperationName = key == "bounced" ? [key] : [];
        target.Init();
        return target;
    }

    private (WMPMR3Crocodile Croc, Image[] Teeth) Crocodile(string order)
    {
        var croc = GameScreen.Add<WMPMR3Crocodile>(_stage, "croc-lock");
        (croc.m_OpreationName, croc.m_Key, croc.m_biteSoundName) = ("WMPMR3Crocodile", order, "croc_bite");
        croc.m_GetItemName = ["WM_10M3_Key"];
        croc.m_Triggers = [.. Enumerable.Range(0, 6).Select(tooth => Picture($"tooth-{tooth}", croc.Node))];
        // The seed is set before Init, where the order may be drawn, so that a drawn order is the
        // same on each run.
        croc.Draws = new Random(7);
        croc.Init();
        _game.TakeLog();
        return (croc, croc.m_Triggers);
    }

    private void Press(WMPMR3Crocodile croc, int tooth)
    {
        croc.Btn_TriggerClick(tooth);
        // Lets the tooth's movement pass before the next press or check.
        _stage.World.Run(0.6f);
    }

    private WMPSlotMachineLock SlotMachine(int target = 21, int[]? values = null)
    {
        var slot = GameScreen.Add<WMPSlotMachineLock>(_stage, "slot-lock");
        (slot.m_OpreationName, slot.m_Key, slot.m_itemValue) = ("WMPSlotMachineLock", target, values ?? [.. SlotValues]);
        slot.m_GetItemName = [Coin];
        // Each strip has eight symbols from 0 to 448, with symbol 0 on the line and symbol 1 on
        // the pay row. A value table passed in must cover eight indexes.
        Node[] Reel(int reel)
        {
            var strip = new Node($"reel-{reel}", slot.Node);
            return [.. Enumerable.Range(0, 8).Select(n => new Node($"symbol-{n}", strip) { LocalPosition = new Vector2(0, n * 64) })];
        }

        (slot.m_moveSprites, slot.m_moveSprites2, slot.m_moveSprites3) = (Reel(0), Reel(1), Reel(2));
        slot.Init();
        slot.Open();
        _game.TakeLog();
        return slot;
    }

    private Image Picture(string name, Node parent) => _stage.Add<Image>(0, 0, 60, 60, parent, name);
}

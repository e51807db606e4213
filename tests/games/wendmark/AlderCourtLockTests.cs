/*
 * Tests the locks of chapter 6 one at a time on a LockBench, without playing the rooms around
 * them. Boards, keys and colour lists come from the game's own content through WendmarkContent,
 * read once into static Lazy fields that the tests share. The helpers at the end build a lock from
 * those values or from a board made by hand. A test then taps triggers by index, lets bench time
 * pass, and reads the lock's fields along with what the bench's game holds and logs. Operations
 * that a lock depends on are saved before it is built.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The far rooms of Alder Court: the colour desk's sums, the light gate, the camera tiles and the colour locks.</summary>
public sealed class AlderCourtLockTests : IDisposable
{
    private const string Red = "WM_6Lab_RedBottle";
    private const string Blue = "WM_6Lab_BlueBottle";
    private const string Green = "WM_6Lab_GreenBottle";
    private const string Yellow = "WM_6Lab_YellowBottle";
    private const string Beaker = "WM_6Lab_Beaker";
    private const string Purple = "WM_6Lab_PurpleBeaker";
    private const string Brown = "WM_6Lab_BrownBeaker";

    /// <summary>
    /// Reads the corridor's gate tiles on first use and keeps them for later tests. Require makes
    /// the read fail if a trigger has no gate block.
    /// </summary>
    private static readonly Lazy<WM6A1GateBlock[]> StairGate = new(() => WendmarkContent.Read<WM6A1GateLock, WM6A1GateBlock[]>(
        6, "WMApartment1Corridor", l => [.. l.m_Triggers.Select(trigger => trigger.Node.Require<WM6A1GateBlock>())]));

    /// <summary>The colour locks of the laboratory and the cleaners' room, by the key that each is saved under.</summary>
    private static readonly Lazy<Dictionary<string, WM6LRPourIntoColorLock>> ColourLocks = new(() =>
        new[] { "WMLaboratoryRoom", "WMCleanlinessRoom" }.SelectMany(room => WendmarkContent.Read<WM6LRPourIntoColorLock, WM6LRPourIntoColorLock[]>(
            6, room, first => [.. first.Node.Parent!.GetComponentsInChildren<WM6LRPourIntoColorLock>(includeInactive: true)]))
            .ToDictionary(colour => colour.m_OpreationName));

    /// <summary>
    /// Picture is the order that solves the lock and Start the order it begins in. The arrays are
    /// shared between tests, so a lock is given copies.
    /// </summary>
    private static readonly Lazy<(int[] Picture, int[] Start)> Feed = new(() =>
        WendmarkContent.Read<WMCDReticleLock, (int[], int[])>(6, "WMCleanlinessDeviceRoom", l => (l.m_Key, l.m_MyKey)));

    private static readonly Lazy<(string Number, int Places)> PhoneNumber = new(() =>
        WendmarkContent.Read<WMLRPhoneLock, (string, int)>(6, "WMLaboratoryRoom", l => (l.m_Key, l.m_maxKey)));

    private readonly LockBench _bench = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so every test has a fresh bench, and this is set
    /// before any lock is built on it.
    /// </summary>
    public AlderCourtLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Each colour adds to its own decimal place: red 1, blue 10, green 100, yellow 1000. Blue, red
    /// and green make 111 in whatever order, and two yellows make 2000. An item that is no bottle
    /// adds 0, and a sum that is no known colour has a null index.
    /// </summary>
    [Theory]
    [InlineData(new[] { Red, Blue }, 11, 4)]
    [InlineData(new[] { Blue, Red, Green }, 111, 6)]
    [InlineData(new[] { Green, Yellow }, 1100, 5)]
    [InlineData(new[] { Yellow, Yellow }, 2000, 7)]
    [InlineData(new[] { Red, Red }, 2, null)]
    [InlineData(new[] { "WM_6Lab_Key" }, 0, null)]
    public void TheDeskSumsItsBottlesAndOnlyEightSumsAreColours(string[] bottles, int sum, int? index)
    {
        var code = bottles.Sum(BeakerMix.CodeOf);

        Assert.Equal((sum, index), (code, BeakerMix.IndexOf(code)));
    }

    [Fact]
    public void EightLampsLitAtOnceOpenTheGateAndSevenDoNot()
    {
        var gate = Gate(prerequisiteDone: true, lampPath: 8);
        Assert.True(gate.IsSolved);

        // The eighth tile is still open to the light but is of kind 4, not a lamp, so it does not
        // count as lit and the gate stays shut.
        var shortOne = Gate(prerequisiteDone: true, lampPath: 7);
        Assert.False(shortOne.IsSolved);
        Assert.Equal(7, Blocks(shortOne).Count(block => block.m_isLight));
    }

    [Fact]
    public void TheSourceIsDarkUntilTheKeyIsInAndTheBoundCallLightsIt()
    {
        var gate = Gate(prerequisiteDone: false, lampPath: 8);
        // The whole lamp path is in place, so the missing operation is all that keeps it dark.
        Assert.DoesNotContain(Blocks(gate), block => block.m_isLight);

        // Called directly, as the bound call would be. It lights the path and solves the gate
        // without a tap.
        gate.CanConnect();

        Assert.True(gate.IsSolved);
    }

    [Fact]
    public void ASwapRelightsTheBoardAndTappingTheChosenTileAgainOnlyLetsItGo()
    {
        var gate = Gate(prerequisiteDone: true, lampPath: 7);
        // Column 4, row 3 is trigger 3 * 5 + 4 = 19, the seventh and last lamp of this path.
        var end = Cell(gate, 4, 3);
        Assert.True(end.m_isLight);

        // The first tap chooses the tile and the second lets it go. Nothing moves, and chooseIndex
        // returns to -1, which means no tile is chosen.
        _bench.Tap(gate, 19, 19);
        Assert.True(end.m_isLight);
        Assert.Equal(-1, gate.chooseIndex);

        // A lamp of the lit column changes places with a dark corner tile: the light stops above it.
        _bench.Tap(gate, 19, 20);
        // Trigger 20 is column 0, row 4. With the seventh lamp moved there, the six before it stay
        // lit, and the lamp itself is dark because no light reaches that corner.
        Assert.Equal(6, Blocks(gate).Count(block => block.m_isLight));
        Assert.Equal(WM6A1GateBlock.LampKind, Cell(gate, 0, 4).m_imageIndex);
        Assert.False(Cell(gate, 0, 4).m_isLight);
    }

    [Fact]
    public void TheStairGatesBoardOpensAtTheSecondOfItsTwoSwaps()
    {
        // Saved before the lock is built, so that the board is already lit when the first count is
        // taken.
        _bench.Game.SaveOperationData("WMUse6PTFJGateKey");
        var gate = _bench.Lock<WM6A1GateLock>("gate", 25, (l, b) =>
        {
            Board(l, b);
            l.m_NeedPreOperation = "WMUse6PTFJGateKey";
            StairGateBoard(l);
        });
        Assert.Equal(1, LitLamps(gate));

        // Triggers count along the rows of five: 0 and 3 are both in the top row, while 5 is
        // column 0, row 1 and 18 is column 3, row 3.
        _bench.Tap(gate, 0, 3);
        Assert.Equal(6, LitLamps(gate));
        Assert.False(gate.IsSolved);

        _bench.Tap(gate, 5, 18);
        Assert.True(gate.IsSolved);
    }

    [Fact]
    public void LightRunningRoundALoopEndsAndLightsEachTileOnce()
    {
        _bench.Game.SaveOperationData("WMUse6PTFJGateKey");
        var gate = _bench.Lock<WM6A1GateLock>("gate", 25, (l, b) =>
        {
            Board(l, b);
            l.m_NeedPreOperation = "WMUse6PTFJGateKey";
            // A ring of four open tiles next to the source: light enters it and comes back round.
            foreach (var (x, y) in new[] { (1, 0), (2, 0), (1, 1), (2, 1) })
            {
                Shape(l, x, y, top: true, bottom: true, left: true, right: true, kind: 5);
            }
        });

        // Light comes back to tiles it has already lit, so the spread has to stop at those. Four
        // lamps are lit, short of the eight that open the gate.
        Assert.Equal(4, Blocks(gate).Count(block => block.m_isLight));
        Assert.False(gate.IsSolved);
    }

    [Fact]
    public void TheCameraTilesSwapIntoThePictureAndAResetLetsTheChosenTileGo()
    {
        var (picture, start) = Feed.Value;
        var tiles = _bench.Lock<WMCDReticleLock>("reticle", picture.Length, (l, _) =>
            (l.m_Sprites, l.m_Key, l.m_MyKey) = (LockBench.Sprites(picture.Length), [.. picture], [.. start]));

        // Had the reset kept tile 0 chosen, the tap on 1 would swap the two. Instead it only
        // chooses tile 1, and the second tap lets that go, so the order never changes.
        _bench.Tap(tiles, 0);
        tiles.LockReset();
        _bench.Tap(tiles, 1);
        Assert.Equal(start, tiles.m_MyKey);
        _bench.Tap(tiles, 1);
        Assert.Equal(start, tiles.m_MyKey);

        // Each place in turn takes its tile from wherever it lies.
        foreach (var place in Enumerable.Range(0, picture.Length).Where(place => tiles.m_MyKey[place] != picture[place]))
        {
            _bench.Tap(tiles, place, Array.IndexOf(tiles.m_MyKey, picture[place]));
        }

        Assert.True(tiles.IsSolved);
        // Once solved, the pictures on show must follow the sprites' own order, not merely the key
        // array.
        Assert.Equal(tiles.m_Sprites, tiles.m_Triggers.Select(trigger => trigger.Sprite));
    }

    [Fact]
    public void TheTelephoneCallsThroughWhenTheEntryHoldsTheNumberAndASecondCallGivesNothingMore()
    {
        var phone = Telephone();
        // One figure before the number and two after, of which the entry holds only the first.
        var number = PhoneNumber.Value.Number;
        // The entry stops taking figures at its full length, so the "5" is dropped. As an
        // illustration, a number of 123 with five places would leave 91232.
        Type(phone, ["9", .. Figures(number), "2", "5"]);
        Assert.Equal($"9{number}2"[..PhoneNumber.Value.Places], phone.m_ContentText.Value);

        phone.Dialing();
        // Typed and dialled while the first call is still running. Neither may disturb it or bring
        // a second pen.
        Type(phone, "4");
        phone.Dialing();
        _bench.Wait(3);

        Assert.True(phone.IsSolved);
        Assert.Equal(["pen"], _bench.Game.Held);
        Assert.Contains("sound stopped", _bench.Game.Log);
    }

    [Fact]
    public void APartOfTheNumberFailsTheCallAndTheEntryEmptiesAfterAMoment()
    {
        var phone = Telephone();
        var number = PhoneNumber.Value.Number;
        // All the figures but the last, so the entry is a true beginning of the number and still
        // not the number.
        Type(phone, Figures(number[..^1]));

        phone.Dialing();
        // At 2.6 seconds the failed call still holds the telephone; by 3.8 seconds it has let go
        // and emptied the entry. The second try therefore starts clean and needs no deleting.
        _bench.Wait(2.6f);
        Assert.False(phone.IsSolved);
        Assert.True(phone.m_isDialing);

        _bench.Wait(1.2f);
        Assert.False(phone.m_isDialing);
        Assert.Equal("", phone.m_ContentText.Value);
        Type(phone, Figures(number));
        phone.Dialing();
        _bench.Wait(3);
        Assert.True(phone.IsSolved);
    }

    [Fact]
    public void TheRightColourOpensItsLockAndGivesAnEmptyBeakerBack()
    {
        var cabinet = ColourLock("WM6LRCabinetDownLock");
        // Holding an item and having it selected are separate on the bench, so both are set.
        _bench.Game.Give(Purple);
        _bench.Game.SelectedName = Purple;

        _bench.Tap(cabinet, 0);
        _bench.Wait(3);

        Assert.True(cabinet.IsSolved);
        // The purple beaker is gone. The pen is what a solved lock gives on this bench, and the
        // empty beaker comes on top of it.
        Assert.Equal(["pen", Beaker], _bench.Game.Held);
        Assert.Contains($"give quietly {Beaker}", _bench.Game.Log);
        Assert.EndsWith("cover off", _bench.Template.Log[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void ASkippedColourLockStillTakesItsColourAndLeavesAnEmptyBeaker()
    {
        var cabinet = ColourLock("WM6LRCabinetDownLock");
        _bench.Game.Give(Purple);

        // Nothing is selected here, so the skip has to find the purple beaker in the bag by
        // itself.
        _bench.Game.Skip!.Invoke();

        Assert.True(cabinet.IsSolved);
        Assert.Equal(["pen", Beaker], _bench.Game.Held);
    }

    [Fact]
    public void AWrongKnownColourExplodesAndHoldsInputUntilTheExplosionEnds()
    {
        var cabinet = ColourLock("WM6LRCabinetDownLock");
        _bench.Game.Give(Brown);
        _bench.Game.SelectedName = Brown;

        _bench.Tap(cabinet, 0);
        // The wait is as long as the one that opens the lock with the right colour, yet the cover
        // stays on: only BombOver takes it off.
        _bench.Wait(3);
        Assert.True(cabinet.m_bombImage.Node.ActiveSelf);
        Assert.Equal("cover on", _bench.Template.Log[^1]);

        cabinet.BombOver();

        Assert.False(cabinet.IsSolved);
        Assert.False(cabinet.m_bombImage.Node.ActiveSelf);
        // The brown beaker is used up and an empty one handed back; there is no pen, because the
        // lock is not solved.
        Assert.Equal([Beaker], _bench.Game.Held);
        Assert.Contains($"give quietly {Beaker}", _bench.Game.Log);
        Assert.Equal("cover off", _bench.Template.Log[^1]);
    }

    // A known bottle has a word of its own; anything else, or nothing, the lock's own.
    [Theory]
    [InlineData("WM_6Lab_RedBottle", "891")]
    [InlineData("WM_6Lab_Key", null)]
    [InlineData(null, null)]
    public void AnItemThatIsNoColourIsTurnedAwayWithAWord(string? selected, string? told)
    {
        var cabinet = ColourLock("WM6LRCabinetDownLock");
        _bench.Game.SelectedName = selected;
        // Empties the log of what building the lock wrote, so the check below sees only the answer
        // to the tap.
        _bench.Template.TakeLog();

        _bench.Tap(cabinet, 0);

        // A null expectation stands for the lock's own message, taken from the game's content.
        Assert.Equal($"top {told ?? cabinet.m_otherShowTips}", _bench.Template.TakeLog());
        Assert.False(cabinet.IsSolved);
    }

    [Fact]
    public void TheLastColourLockTakesTheWrongColoursAwayInsteadOfGivingABeaker()
    {
        _bench.Game.SaveOperationData("WM6LRCabinetDownLock");
        _bench.Game.SaveOperationData("WM6CRNotebookColorLock");
        var door = ColourLock("WM6CRDoorLock");
        // Red is held but brown is selected. Brown opens the door, and the red bottle must go too,
        // which leaves the pen alone and no beaker.
        _bench.Game.Give(Red);
        _bench.Game.SelectedName = Brown;

        _bench.Tap(door, 0);
        _bench.Wait(3);

        Assert.True(door.IsSolved);
        Assert.Equal(["pen"], _bench.Game.Held);
    }

    /// <summary>
    /// Presses go straight to the button handler, one figure at a time, so the telephone needs no
    /// triggers.
    /// </summary>
    private static void Type(WMLRPhoneLock phone, params string[] keys) => Array.ForEach(keys, phone.Btn_TriggerClick);

    private static string[] Figures(string number) => [.. number.Select(figure => $"{figure}")];

    private WMLRPhoneLock Telephone() => _bench.Lock<WMLRPhoneLock>("WMLRPhoneLock", 0, (l, b) =>
        (l.m_ContentText, l.m_Key, l.m_maxKey) = (b.Texts(1)[0], PhoneNumber.Value.Number, PhoneNumber.Value.Places));

    /// <summary>
    /// Builds a colour lock from the values its namesake has in the game. The name is both the save
    /// key and the lookup key, so one that neither room uses throws. The lists are copied, so a
    /// lock that alters its own cannot change what later tests read.
    /// </summary>
    private WM6LRPourIntoColorLock ColourLock(string name) => _bench.Lock<WM6LRPourIntoColorLock>(name, 1, (l, b) =>
    {
        var made = ColourLocks.Value[name];
        (l.m_itemNames, l.m_key, l.m_errorItemName, l.m_otherShowTips) = ([.. made.m_itemNames], made.m_key, [.. made.m_errorItemName], made.m_otherShowTips);
        l.m_beakerColor = [.. made.m_beakerColor];
        l.m_bottleLiquidImage = b.Pictures(2);
        l.m_bombImage = b.Picture("bomb");
        // Hidden from the start, so that a visible picture in a test proves the lock set off the
        // explosion.
        l.m_bombImage.Node.SetActive(false);
        l.m_DeleteItemNames = [.. made.m_DeleteItemNames];
    });

    // A board of closed tiles; the lamp path runs right along the top row from the source and down the last column.
    private WM6A1GateLock Gate(bool prerequisiteDone, int lampPath)
    {
        // The operation has to be saved before the lock is built for the path to be lit from the
        // start.
        if (prerequisiteDone)
        {
            _bench.Game.SaveOperationData("WMUse6PTFJGateKey");
        }

        return _bench.Lock<WM6A1GateLock>("gate" + lampPath, 25, (l, b) =>
        {
            // Board comes first because it adds the block components that Shape then looks up.
            Board(l, b);
            l.m_NeedPreOperation = "WMUse6PTFJGateKey";
            (int X, int Y)[] path = [(1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (4, 2), (4, 3), (4, 4)];
            // Steps below lampPath become lamps of kind 5, the rest kind 4. A lampPath of 7 makes
            // steps 0 to 6 lamps and leaves (4, 4) as kind 4.
            foreach (var (step, (x, y)) in path.Index())
            {
                var corner = x == 4 && y == 0;
                // Tiles of the top row open left and right, those of the last column up and down,
                // and the corner left and down, so each opening meets that of the next tile.
                Shape(l, x, y, top: y > 0, bottom: x == 4, left: y == 0, right: x < 4, kind: step < lampPath ? 5 : 4);
                if (corner)
                {
                    Shape(l, x, y, top: false, bottom: true, left: true, right: false, kind: 5);
                }
            }
        });
    }

    // The stair gate's start as the ground corridor sets it, tile by tile.
    private static void StairGateBoard(WM6A1GateLock gate)
    {
        // Tiles are matched by their coordinates, not by their order in the list. Single throws if
        // the bench's board lacks a position or has it twice.
        foreach (var tile in StairGate.Value)
        {
            var block = gate.m_Triggers.Select(trigger => trigger.GetComponent<WM6A1GateBlock>()!)
                .Single(block => (block.Block_X, block.Block_Y) == (tile.Block_X, tile.Block_Y));
            (block.m_imageIndex, block.m_rotate) = (tile.m_imageIndex, tile.m_rotate);
            (block.m_DirTop, block.m_DirBottom, block.m_DirLeft, block.m_DirRight) = (tile.m_DirTop, tile.m_DirBottom, tile.m_DirLeft, tile.m_DirRight);
        }
    }

    /// <summary>
    /// Gives each of the 25 triggers a block with its column and row. No side is opened here, so
    /// light passes only where a test opens a tile afterwards.
    /// </summary>
    private static void Board(WM6A1GateLock gate, LockBench bench)
    {
        (gate.m_imageSprite, gate.m_lightImageSprite) = (LockBench.Sprites(6), LockBench.Sprites(6));
        foreach (var (index, trigger) in gate.m_Triggers.Index())
        {
            // Tiles stand 60 apart around the centre: index 0 at (-120, -120), index 12 at (0, 0)
            // and index 24 at (120, 120).
            trigger.Node.AnchoredPosition = new Vector2((index % 5 * 60) - 120, (index / 5 * 60) - 120);
            var block = trigger.Node.AddComponent<WM6A1GateBlock>();
            (block.Block_X, block.Block_Y, block.m_Image) = (index % 5, index / 5, trigger);
            bench.Picture("shadow", parent: trigger.Node);
        }
    }

    private static void Shape(WM6A1GateLock gate, int x, int y, bool top, bool bottom, bool left, bool right, int kind)
    {
        // Row times five plus column, the same numbering that Board uses: (4, 3) is trigger 19.
        var block = gate.m_Triggers[(y * 5) + x].GetComponent<WM6A1GateBlock>()!;
        (block.m_DirTop, block.m_DirBottom, block.m_DirLeft, block.m_DirRight) = (Side(top), Side(bottom), Side(left), Side(right));
        block.m_imageIndex = kind;
    }

    private static int LitLamps(WM6A1GateLock gate) => Blocks(gate).Count(block => block.m_isLight);

    private static int Side(bool open) => open ? WM6A1GateBlock.Open : 0;

    /// <summary>
    /// Board does not fill m_Items; the lock does that itself, so this works only once the lock is
    /// built.
    /// </summary>
    private static WM6A1GateBlock Cell(WM6A1GateLock gate, int x, int y) => gate.m_Items[x, y]!;

    private static IEnumerable<WM6A1GateBlock> Blocks(WM6A1GateLock gate) =>
        gate.m_Triggers.Select(trigger => trigger.GetComponent<WM6A1GateBlock>()!);
}

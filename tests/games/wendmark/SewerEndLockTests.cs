/*
 * Sets up each of the sewer end's locks alone on a bench and works it by taps, drags or direct
 * button calls. The private builders fill in the fields a lock needs, and for the gate and the
 * reliefs the solution is read from the game's own content. The bench's game holds saved steps and
 * the bag, so a lock that waits for an earlier step is tested with and without it. Results are
 * read from the lock's fields, the saved values and the log.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The sewer end's stone wall, iron-gate keypad, reliefs and drain box.</summary>
public sealed class SewerEndLockTests : IDisposable
{
    /// <summary>
    /// Side of a grid cell in the drain box. The drag distances below are reckoned from it.
    /// </summary>
    private const float Cell = 60;
    /// <summary>
    /// Lazy and static, so the content is read on first use and then shared by the tests, which
    /// follow the word if the content changes.
    /// </summary>
    private static readonly Lazy<string> GateWord = new(() =>
        WendmarkContent.Read<WMSewerEndIronGateLock, string>(2, "WMSewerEnd", l => l.m_Key));

    /// <summary>Which relief each socket of the niche wants.</summary>
    private static readonly Lazy<int[]> ReliefSlots = new(() => WendmarkContent.Read<WMSewerRelief, int[]>(2, "WMSewerEnd", l => l.m_Key));

    /// <summary>
    /// Cell numbers on a grid seven wide, where a step of 1 goes sideways and a step of 7 goes up
    /// or down. The 18 cells lead from 7, at the left of the second row, to 6, at the end of the
    /// first, and spell NSMYC three times and then NSM.
    /// </summary>
    private static readonly int[] Walk = [7, 8, 15, 22, 23, 16, 17, 10, 11, 18, 25, 26, 27, 20, 19, 12, 5, 6];

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheFixedWalkOpensTheWallAndSpellsTheCycle()
    {
        _bench.Game.SaveOperationData(WMStoneWallingLock.WashedKey);
        var wall = Wall();

        _bench.Tap(wall, Walk);

        Assert.True(wall.IsSolved);
        Assert.Equal("NSMYCNSMYCNSMYCNSM", wall.m_CorrectKeys);
    }

    // A wrong first cell, a letter out of the cycle, or a jump to a cell that is not a neighbour blinks and clears.
    [Theory]
    [InlineData(new[] { 8 })]
    [InlineData(new[] { 7, 14 })]
    [InlineData(new[] { 7, 9 })]
    public void AWrongStepBlinksAndClearsTheWalk(int[] taps)
    {
        // Cell 14 lies straight below 7, so it is refused for its letter, while 9 is two cells
        // along and is refused for the distance.
        _bench.Game.SaveOperationData(WMStoneWallingLock.WashedKey);
        var wall = Wall();

        _bench.Tap(wall, taps);
        _bench.Wait(1);

        Assert.Equal("", wall.m_CorrectKeys);
        Assert.True(wall.m_lightObject.ActiveSelf);
        Assert.All(wall.m_Triggers, cell => Assert.Equal(0, cell.Alpha));
        Assert.False(wall.IsSolved);
    }

    [Fact]
    public void BeforeTheWallIsWashedTheFifthLetterIsRefused()
    {
        var wall = Wall();

        // The first five cells spell NSMYC. The C is refused with the chat, and the four letters
        // before it stay.
        _bench.Tap(wall, Walk[..5]);

        Assert.Equal("NSMY", wall.m_CorrectKeys);
        Assert.Contains($"chat {WMStoneWallingLock.TooDirty} again", _bench.Game.TakeLog());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGateTakesItsWordInAnyCase(bool lower)
    {
        var word = lower ? GateWord.Value.ToLowerInvariant() : GateWord.Value.ToUpperInvariant();
        // Without this step saved the gate would refuse the third letter, and the word could not
        // be finished.
        _bench.Game.SaveOperationData(WMSewerEndIronGateLock.MachineLock);
        var gate = Gate();

        foreach (var letter in word)
        {
            gate.Btn_TriggerClick(letter.ToString());
        }

        Assert.True(gate.IsSolved);
    }

    [Fact]
    public void BeforeTheMachineTheThirdLetterIsRefusedAndAWrongWordBlinksAway()
    {
        var gate = Gate();
        foreach (var letter in "ROO")
        {
            gate.Btn_TriggerClick(letter.ToString());
        }

        Assert.Contains($"chat {WMSewerEndIronGateLock.MachineFirst} again", _bench.Game.TakeLog());
        // The refused O leaves the third box empty, so the three boxes together read RO.
        Assert.Equal("RO", gate.m_BoxTexts[0].Value + gate.m_BoxTexts[1].Value + gate.m_BoxTexts[2].Value);

        _bench.Game.SaveOperationData(WMSewerEndIronGateLock.MachineLock);
        // The two letters already entered are kept, so O and M complete ROOM. Filling the fourth
        // box has the word judged and starts the blink.
        foreach (var letter in "OM")
        {
            gate.Btn_TriggerClick(letter.ToString());
        }

        // The lamp is fully lit 0.15 seconds in. A second later it is dark again and the boxes are
        // empty.
        _bench.Wait(0.15f);
        Assert.Equal(1, gate.m_lightImage.Alpha);
        _bench.Wait(1);
        Assert.Equal(0, gate.m_lightImage.Alpha);
        Assert.All(gate.m_BoxTexts, box => Assert.Equal("", box.Value));
        Assert.False(gate.IsSolved);
    }

    [Fact]
    public void ReliefsGoInTheirSlotsAndComeBackOut()
    {
        var reliefs = Reliefs();
        _bench.Game.Held.AddRange(["sun", "moon", "star"]);

        Place(reliefs, "sun", 0);
        // A slot is saved under its own number. The value is the relief's index in m_relieName, or
        // -1 once the relief has been taken out again.
        Assert.Equal("0", _bench.Game["WMSewerRelief_0"]);
        Assert.DoesNotContain("sun", _bench.Game.Held);

        reliefs.Btn_TriggerClick(0);
        Assert.Equal("-1", _bench.Game["WMSewerRelief_0"]);
        Assert.Contains("sun", _bench.Game.Held);

        // The solution puts reliefs 1, 2 and 0 into slots 0, 1 and 2.
        Place(reliefs, "moon", 0);
        Place(reliefs, "star", 1);
        Place(reliefs, "sun", 2);
        Assert.True(reliefs.IsSolved);
    }

    [Fact]
    public void ASlotWithNothingChosenShakesAndStaysEmpty()
    {
        var reliefs = Reliefs();

        reliefs.Btn_TriggerClick(1);

        // The slot keeps its empty mark of -1, and a refused click saves nothing at all, not even
        // that mark.
        Assert.Equal(-1, reliefs.m_MyKey[1]);
        Assert.Null(_bench.Game["WMSewerRelief_1"]);
    }

    // Until the chain is cut the blocks stay put; after it, the key block brought to its cell slides out and opens.
    [Fact]
    public void TheDrainBoxMovesOnlyOnceItsChainIsCut()
    {
        var box = DrainBox();
        var key = box.m_TargetItem.Node;
        var start = key.AnchoredPosition;

        _bench.Drag(key, new(2 * Cell, 0));
        Assert.Equal(start, key.AnchoredPosition);

        _bench.Game.SaveOperationData(WMLockKlotskiBase.ChainCut);
        // The box is built anew after the step is saved, so this one starts with its chain already
        // cut.
        box = DrainBox();
        // The drag is 75 units, one cell and 15 over. The block lands in cell 2, so the remainder
        // counts as a further cell.
        _bench.Drag(box.m_TargetItem.Node, new(Cell + 15, 0));
        Assert.Equal(2, box.m_TargetItem.m_PosX);
        Assert.False(box.IsSolved);

        // The same drag again would reach cell 4, but the row ends at cell 3, which is the target.
        _bench.Drag(box.m_TargetItem.Node, new(Cell + 15, 0));
        _bench.Wait(1.2f);
        Assert.Equal(WMLockKlotskiBase.OutX, box.m_TargetItem.Node.AnchoredPosition.X, 0.5f);
        Assert.True(box.IsSolved);
    }

    private WMStoneWallingLock Wall() =>
        _bench.Lock<WMStoneWallingLock>("WMStoneWallingLock", WMStoneWallingLock.m_lettersStr.Length, (l, b) =>
            l.m_lightObject = b.Picture("lamp").Node);

    private WMSewerEndIronGateLock Gate() => _bench.Lock<WMSewerEndIronGateLock>("WMSewerEndIronGateLock", 0, (l, b) =>
    {
        l.m_Key = GateWord.Value;
        l.m_BoxTexts = b.Texts(4);
        l.m_ContentText = l.m_BoxTexts[0];
        l.m_lightImage = b.Picture("lamp");
        l.m_lightImage.Alpha = 0;
    });

    private WMSewerRelief Reliefs() => _bench.Lock<WMSewerRelief>("WMSewerRelief", 3, (l, b) =>
    {
        // The triggers serve as the relief pictures too, so both fields share one array.
        l.m_reliefImage = l.m_Triggers;
        l.m_reliefSprites = LockBench.Sprites(3);
        l.m_relieName = ["sun", "moon", "star"];
        // The spread makes a new array, so the lock does not hold the one shared through the
        // static field.
        l.m_Key = [.. ReliefSlots.Value];
    });

    private void Place(WMSewerRelief reliefs, string relief, int slot)
    {
        _bench.Game.SelectedName = relief;
        reliefs.Btn_TriggerClick(slot);
    }

    // A row of four cells: the key block in cell 0, free to run to its target in cell 3.
    private WMLockKlotskiBase DrainBox() => _bench.Lock<WMLockKlotskiBase>("WMLockKlotskiBase", 1, (l, b) =>
    {
        var key = l.m_Triggers[0].Node.AddComponent<WMLockKlotskiDragItem>();
        (key.m_MoveType, key.m_PosX, key.m_PosY) = (SlidingPiece.AlongRow, 0, 0);
        (l.m_SizeX, l.m_SizeY, l.m_GridSize, l.m_TargetItem, l.m_TargetX, l.m_TargetY) = (4, 1, Cell, key, 3, 0);
    });
}

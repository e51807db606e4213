/*
 * Tests each tower-room lock on a LockBench, which builds the component, taps its triggers by
 * index and stands in for the game with its saved data, bag and log. The static Lazy fields read
 * the story's boards once for the class, and a builder for each lock copies them in, so presses
 * and resets do not reach the shared arrays. Saved values are read as strings under the lock's
 * name plus a key, with null where nothing was saved. What a lock should restore must be saved
 * before its builder runs.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The locks of the tower rooms, played on the bench by their rules and with the boards of the story.</summary>
public sealed class TowerRoomLockTests : IDisposable
{
    private readonly LockBench _bench = new();

    // Wendmark's locks solve once, as its game answers.
    public TowerRoomLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheSafeBoxTakesItsThreeStagesInTurnAndSavesHowManyAreDone()
    {
        var box = SafeBox();
        // These four arrows turn the start face into the first of the three answers, and the stage
        // is saved at once.
        _bench.Tap(box, 3, 9, 1, 6);
        Assert.Equal(("1", Safe.Value.Faces[0]), (_bench.Game["safem_CompleteIndex"], Face(box)));

        _bench.Tap(box, 4);
        // The reset goes back to the last stage done, not to the very start, so the stray press of
        // 4 is undone and the stage kept.
        box.LockReset();
        Assert.Equal(Safe.Value.Faces[0], Face(box));

        _bench.Tap(box, 0, 7, 3, 10, 4, 9);
        Assert.Equal("3", _bench.Game["safem_CompleteIndex"]);
        Assert.True(box.IsSolved);
    }

    [Fact]
    public void ASafeBoxBuiltAgainShowsTheLastStageDoneAndItsLights()
    {
        _bench.Game.SaveMissionData("safem_CompleteIndex", 2);
        var box = SafeBox();

        // Two stages are saved as done, so the face is the second answer, at index 1, and two of
        // the three lights are on.
        Assert.Equal(Safe.Value.Faces[1], Face(box));
        Assert.Equal([1, 1, 0], box.m_lightImage.Select(light => Array.IndexOf(box.m_lightSprite, light.Sprite)));
    }

    [Fact]
    public void ThreePressesOfOneArrowBringTheFaceBackAndALaterStagesFaceDoesNotCount()
    {
        var box = SafeBox();
        // A cell has three pictures, so three presses of one arrow come full circle.
        _bench.Tap(box, 5, 5, 5);
        Assert.Equal(string.Concat(Safe.Value.Start), Face(box));

        var later = Safe.Value.Faces[1];
        // The face is set by hand to the second answer while the first is still wanted; turning it
        // away and back makes the box judge it, and it must not count. Taking '0' from a digit
        // character gives its number.
        box.m_MyKey = [.. later.Select(face => face - '0')];
        _bench.Tap(box, 3, 3, 3);
        Assert.Equal(later, Face(box));
        Assert.Null(_bench.Game["safem_CompleteIndex"]);
    }

    // Another close-up may take the shared skip button down while the box stays open beneath it.
    [Fact]
    public void TheIronBoxOffersItsSkipAgainEachTimeItOpens()
    {
        var box = IronBox();
        // Switched off while the component is added, so that m_Lock is set before the node goes
        // active.
        box.Node.SetActive(false);
        box.Node.AddComponent<ComponentSkip>().m_Lock = box;
        box.Node.SetActive(true);
        _bench.Wait(0.1f);
        _bench.Game.HideSkipBtn();
        _bench.Wait(0.1f);
        Assert.Null(_bench.Game.Skip);

        box.Open();

        Assert.NotNull(_bench.Game.Skip);
    }

    [Fact]
    public void TheIronBoxWantsEachPatternExactlyAndDarkensAfterEach()
    {
        var box = IronBox();
        // The first pattern is 0, 4, 8. With 1 lit as well it does not match, and pressing 1 again
        // puts that lamp out and completes it.
        _bench.Tap(box, 0, 4, 1, 8);
        Assert.False(_bench.Game.GetOpreationData("ironkey1"));

        _bench.Tap(box, 1);
        Assert.True(_bench.Game.GetOpreationData("ironkey1"));
        Assert.All(box.m_Triggers, button => Assert.Same(box.m_lightSprites[0], button.Sprite));

        // The first pattern again, now that the second is wanted: the lamps stay lit and nothing
        // is completed.
        _bench.Tap(box, 0, 4, 8);
        Assert.Same(box.m_touchLightSprites[0], box.m_Triggers[0].Sprite);

        box.LockReset();
        // The reset darkened the lamps but kept the first pattern done, so 2, 4, 6 and 1, 3, 5, 7
        // are the second and third, and 0, 2, 6, 8 is the last.
        _bench.Tap(box, 2, 4, 6, 1, 3, 5, 7);
        Assert.False(box.IsSolved);
        _bench.Tap(box, 0, 2, 6, 8);
        Assert.True(box.IsSolved);
    }

    [Fact]
    public void TheStraightPipeFitsTwoStepsPastItsAnswerAndIsShownAtItWhenTheWaterRuns()
    {
        var pipes = Pipes();
        // Piece 2 is the straight one: its single press takes it from 1 to 2, two past its answer
        // of 0. On solving, the pieces are set to the answer itself, so the row equals the key.
        _bench.Tap(pipes, 0, 0, 0, 1, 1, 1, 2, 3, 3, 4, 4, 4);

        Assert.True(pipes.IsSolved);
        Assert.Equal(Tank.Value.Key, pipes.m_MyKey);
    }

    [Fact]
    public void AStraightPipesSecondFitDoesNotWrapRound()
    {
        // The tank's straight piece answers 0, where a wrapped fit and a plain one fall together; here it answers 3.
        var straight = Array.IndexOf(Tank.Value.Straight, true);
        int[] key = [.. Tank.Value.Key];
        // With the answer at 3 the second fit would be 5, which wraps to 1 on four turns. The
        // piece stands at 1 untouched and must not count; two presses bring it to 3.
        key[straight] = 3;
        var pipes = Pipes(key);
        _bench.Tap(pipes, 0, 0, 0, 1, 1, 1, 3, 3, 4, 4, 4);
        Assert.Equal(1, pipes.m_MyKey[straight]);
        Assert.False(pipes.IsSolved);

        _bench.Tap(pipes, straight, straight);
        Assert.True(pipes.IsSolved);
    }

    [Fact]
    public void ThePhonographOpensAtTheHornOnlyWithItsPatternLitAndADarkLampTakesNoPress()
    {
        var panel = Phonograph();
        var horn = Lamps.Value.Horn;
        _bench.Tap(panel, horn);
        Assert.False(panel.IsSolved);
        // The first lamp that is dark at the start; pressing it must leave the pattern as it was.
        var dark = Array.IndexOf(panel.m_myKey, 0);
        _bench.Tap(panel, dark);
        Assert.Equal(Lamps.Value.Start, panel.m_myKey);

        // These four presses light the full pattern, but the lock waits for the horn to be pressed
        // after it.
        _bench.Tap(panel, 0, 3, 8, 11);
        Assert.Equal(panel.m_Key, panel.m_myKey);
        Assert.False(panel.IsSolved);

        _bench.Tap(panel, horn);
        Assert.True(panel.IsSolved);
    }

    [Fact]
    public void APhonographResetBringsTheStartPatternBack()
    {
        var panel = Phonograph();
        _bench.Tap(panel, 0, 3);
        Assert.NotEqual(Lamps.Value.Start, panel.m_myKey);
        panel.LockReset();

        Assert.Equal(Lamps.Value.Start, panel.m_myKey);
        // Lamp 0 is lit at the start, so the reset must bring back its picture as well as its
        // value.
        Assert.Equal(1, panel.m_Triggers[0].Alpha);
    }

    [Fact]
    public void TheColourDoorBoundToItsOwnOpeningOpensOnceAndLaterPressesChangeNothing()
    {
        var door = ColourDoor();
        var opened = 0;
        door.Opened += () => opened++;

        // The dials stand at 1, 2, 2 after this, one press short of the 1, 2, 3 that opens the
        // door.
        _bench.Tap(door, 0, 1, 1, 2, 2);
        Assert.Equal(("0", "1"), (_bench.Game["colourMatch"], _bench.Game["colourkey0"]));
        Assert.False(door.IsSolved);

        _bench.Tap(door, 2);
        Assert.True(door.IsSolved);
        Assert.Equal(1, opened);

        // Once solved the press is not taken: dial 0 keeps its 1 and the match stays saved.
        _bench.Tap(door, 0);
        Assert.Equal(("1", "1"), (_bench.Game["colourMatch"], _bench.Game["colourkey0"]));
    }

    [Fact]
    public void ColourDoorDialsMatchInAnyOrderFollowEveryPressAndAreRestored()
    {
        var door = ColourDoor(bound: false);
        // The dials read 3, 2, 1, the same values as the other test's 1, 2, 3 in another order.
        // One more press of dial 1 makes it 3, 3, 1 and takes the match back, as nothing has
        // opened the door here.
        _bench.Tap(door, 0, 0, 0, 1, 1, 2);
        Assert.Equal("1", _bench.Game["colourMatch"]);
        _bench.Tap(door, 1);
        Assert.Equal("0", _bench.Game["colourMatch"]);

        // A second door on the same bench starts from the dials the first one saved.
        var again = ColourDoor(bound: false);
        Assert.Equal([3, 3, 1], again.m_MyKey);
        // Blue twice and red: #2850ff55 + #2850ff55 + #ff302055.
        var triangle = again.m_triangleImage.Color;
        // Red is (40 + 40 + 255) / 255 = 1.3137, so the sum is not cut off at 1; the three alphas
        // of 85 add up to exactly 1.
        Assert.Equal([1.3137f, 0.8157f, 2.1255f, 1], [triangle.R, triangle.G, triangle.B, triangle.A], (a, b) => Math.Abs(a - b) < 1e-3);
    }

    [Fact]
    public void TheBallDoorTakesBallsFromTheBagGivesThemBackAndRefusesAWrongFilling()
    {
        var door = BallDoor();
        Put(door, 0, "RedBall");
        _bench.Tap(door, 1);
        // A filled slot saves 1. Slot 1 was tapped with no ball selected, so nothing is saved for
        // it.
        Assert.Equal(("1", null), (_bench.Game["ballsSlot0"], _bench.Game["ballsSlot1"]));

        door.OnClickSwitch();
        Assert.Contains("top 515", _bench.Game.TakeLog(), StringComparison.Ordinal);

        // The slot still holds the red ball, so this tap just gives it back and saves 0; the blue
        // one goes in with the next.
        Put(door, 0, "BlueBall");
        Assert.Equal("0", _bench.Game["ballsSlot0"]);
        Assert.Contains("RedBall", _bench.Game.Held);
        Put(door, 0, "BlueBall");
        Put(door, 1, "YellowBall");
        Put(door, 2, "RedBall");

        Assert.True(door.IsSolved);
        // Empties the log, so the check below sees what this last press of the switch does and
        // nothing from the solving.
        _bench.Game.TakeLog();
        door.OnClickSwitch();
        Assert.DoesNotContain("give pen", _bench.Game.TakeLog(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void TheLaserBeamsShineOnOpeningOnlyOnceTheFuseIsInAndTheTableUnsolved(bool fused, bool solved, bool shining)
    {
        // Both flags are saved before the table is built; "laser" is the lock's own name and marks
        // it solved.
        if (fused)
        {
            _bench.Game.SaveOperationData(WMClinicLockLaserIntersect.SwitchKey);
        }

        if (solved)
        {
            _bench.Game.SaveOperationData("laser");
        }

        var table = _bench.Lock<WMClinicLockLaserIntersect>("laser", 8, (l, b) =>
        {
            Array.ForEach(l.m_Triggers, pin => pin.Node.AddComponent<WMClinicLockIntersectItem>());
            (l.Type, l.m_TriggerRect, l.TypeLine, l.m_Sprite) = (1, [.. l.m_Triggers.Select(t => t.Node)], b.Pictures(12), LockBench.Sprites(2));
            // Starts inactive, so beams that shine were switched on by the table.
            l.m_ligatureObejct = new Node("beams", b.Pop, active: false);
        });

        table.Open();

        Assert.Equal(shining, table.m_ligatureObejct.ActiveSelf);
    }

    private const int Chapter = 5;

    /// <summary>
    /// Flips lists, for each lamp, the lamps its press changes; Horn is the index of the one that
    /// opens the lock.
    /// </summary>
    private static readonly Lazy<(int[] Start, int[] Key, int[][] Flips, int Horn)> Lamps = new(() =>
        WendmarkContent.Read<WM5R3PhonographLock, (int[], int[], int[][], int)>(
            Chapter, "WM5RightRoom3", l => (l.m_myKey, l.m_Key, [.. l.m_info.Select(lamp => lamp.m_MoveIndex)], l.m_specialIndex)));

    private static readonly Lazy<(int Turns, int[] Start, int[] Key, bool[] Straight)> Tank = new(() =>
        WendmarkContent.Read<WM5R2WaterPipeLock, (int, int[], int[], bool[])>(
            Chapter, "WM5RightRoom2", l => (l.m_MaxKey, l.m_MyKey, l.m_Key, l.isStraightPipe)));

    private static readonly Lazy<(int Turns, int[] Start, int[] Key, Color[] Colours)> Glasses = new(() =>
        WendmarkContent.Read<WM5DoorColorLock, (int, int[], int[], Color[])>(
            Chapter, "WM5LeftRoom2", l => (l.m_MaxKey, l.m_MyKey, l.m_Key, l.m_colors)));

    private static readonly Lazy<(string[] Faces, int[] Start)> Safe = new(() =>
        WendmarkContent.Read<WM5R1SafeBoxLock, (string[], int[])>(Chapter, "WM5RightRoom1", l => (l.m_Key, l.m_MyKey)));

    /// <summary>
    /// The four patterns in the order the box wants them, each a list of lamp indices.
    /// </summary>
    private static readonly Lazy<int[][]> IronLines = new(() =>
        WendmarkContent.Read<WM5R1IronBoxLock, int[][]>(Chapter, "WM5RightRoom1", l => [l.m_Key1, l.m_Key2, l.m_Key3, l.m_Key4]));

    /// <summary>Which ball each of the ball door's slots wants.</summary>
    private static readonly Lazy<int[]> BallSlots = new(() => WendmarkContent.Read<WM5R2DoorLock, int[]>(Chapter, "WM5RightRoom2", l => l.m_Key));

    private static string Face(WM5R1SafeBoxLock box) => string.Concat(box.m_MyKey);

    private WM5R1SafeBoxLock SafeBox() => _bench.Lock<WM5R1SafeBoxLock>("safe", 12, (l, b) =>
    {
        (l.m_MagicCubes, l.m_ItemSprites, l.m_lightImage, l.m_lightSprite) = (b.Pictures(9), LockBench.Sprites(3), b.Pictures(3), LockBench.Sprites(2));
        (l.m_Key, l.m_MyKey) = ([.. Safe.Value.Faces], [.. Safe.Value.Start]);
    });

    /// <summary>
    /// Asks the bench for no triggers and hangs nine buttons under m_buttonObject instead, which
    /// the lock takes as its own. They form a 3 by 3 grid 60 apart, so index 5 lies at (60, 0).
    /// </summary>
    private WM5R1IronBoxLock IronBox() => _bench.Lock<WM5R1IronBoxLock>("iron", 0, (l, b) =>
    {
        l.m_buttonObject = new Node("buttons", b.Pop);
        foreach (var index in Enumerable.Range(0, 9))
        {
            b.Picture($"lamp{index}", (index % 3 * 60) - 60, (index / 3 * 60) - 60, l.m_buttonObject).Node.AddComponent<Button>();
        }

        (l.m_initKey, l.m_lightSprites, l.m_touchLightSprites) = (new int[9], LockBench.Sprites(1), LockBench.Sprites(1));
        (l.m_Key1, l.m_Key2, l.m_Key3, l.m_Key4) = ([.. IronLines.Value[0]], [.. IronLines.Value[1]], [.. IronLines.Value[2]], [.. IronLines.Value[3]]);
        l.m_completeLight = b.Pictures(4);
    });

    /// <summary>
    /// A key given by the test replaces the story's answer; the other values stay those of the
    /// tank.
    /// </summary>
    private WM5R2WaterPipeLock Pipes(int[]? key = null) => _bench.Lock<WM5R2WaterPipeLock>("pipes", 5, (l, _) =>
        (l.m_MaxKey, l.m_MyKey, l.m_Key, l.isStraightPipe) = (Tank.Value.Turns, [.. Tank.Value.Start], key ?? [.. Tank.Value.Key], [.. Tank.Value.Straight]));

    private WM5R3PhonographLock Phonograph() => _bench.Lock<WM5R3PhonographLock>("phonograph", 0, (l, b) =>
    {
        l.m_buttonObject = new Node("lamps", b.Pop);
        foreach (var index in Enumerable.Range(0, Lamps.Value.Start.Length))
        {
            // Four lamps to a row, 60 apart: index 5 is in column 1 of row 1, at (-30, 0).
            b.Picture($"lamp{index}", (index % 4 * 60) - 90, (index / 4 * 60) - 60, l.m_buttonObject).Node.AddComponent<Button>();
        }

        (l.m_myKey, l.m_Key, l.m_specialIndex) = ([.. Lamps.Value.Start], [.. Lamps.Value.Key], Lamps.Value.Horn);
        l.m_info = [.. Lamps.Value.Flips.Select(flips => new PhonographDirectionInfo { m_MoveIndex = [.. flips] })];
    });

    private WM5DoorColorLock ColourDoor(bool bound = true) => _bench.Lock<WM5DoorColorLock>("colour", 3, (l, b) =>
    {
        (l.m_MaxKey, l.m_Key, l.m_MyKey, l.m_completeName) = (Glasses.Value.Turns, [.. Glasses.Value.Key], [.. Glasses.Value.Start], "colourMatch");
        l.m_colors = [.. Glasses.Value.Colours];
        l.m_triangleImage = b.Picture("triangle");
        // Bound, a match calls LockOpen and the door is solved for good; unbound, a match is only
        // saved and later presses can undo it.
        if (bound)
        {
            l.m_CompleteCall = new EventTrigger();
            l.m_CompleteCall.m_CallBackEvent.AddListener(l.LockOpen);
        }
    });

    private WM5R2DoorLock BallDoor() => _bench.Lock<WM5R2DoorLock>("balls", 3, (l, b) =>
    {
        (l.m_saveButtonName, l.m_oceanBallName, l.m_Key) = (["Slot0", "Slot1", "Slot2"], ["RedBall", "BlueBall", "YellowBall"], [.. BallSlots.Value]);
        (l.m_oceanBallSprite, l.m_oceanBall) = (LockBench.Sprites(3), [.. l.m_Triggers.Select(slot => b.Picture("ball", 0, 0, slot.Node))]);
        // All three balls start in the bag, as Put selects a ball only while it is held.
        b.Game.Held.AddRange(l.m_oceanBallName);
    });

    private void Put(WM5R2DoorLock door, int slot, string ball)
    {
        // A ball already in the door can't be selected, so the tap then counts as one with an
        // empty hand. The selection is cleared afterwards so that it does not carry over to the
        // next tap.
        _bench.Game.SelectedName = _bench.Game.Held.Contains(ball) ? ball : null;
        _bench.Tap(door, slot);
        _bench.Game.SelectedName = null;
    }
}

/*
 * Plays Sildrun by scripted steps and checks the side paths of its puzzles: wrong answers, an
 * early quit, repeated taps and things already taken. A test typically starts a TestPlay, lets the
 * walkthrough run up to and including the step named by until, then sends its own steps through Do
 * and questions the result through Holds. A question with saved asks about stored progress, reach
 * about what can be tapped, = about words on show, and a bare name about what is visible. Quick
 * taps with short waits catch states that soon pass.
 */
using Game02;
using Velmora.Kit.Rooms;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunLevelPlayTests
{
    [Fact]
    public void TheLaboratoryDoorTakesThePrintFirstAndThenTheCardOnTheSlotItOffers()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "print");

        play.Do("[{ tap: recorder }, { tap: Window_Bag/M3FingerprintAdhesiveTape }, { tap: M3Recorder/recorder-body }, { wait: 2 }]");
        Assert.True(play.Holds("saved PCM3SetM3FingerprintImage"));
        // The slot becomes reachable only through the print, so the card has nowhere to go before
        // this point, and the door's flag must still be missing.
        Assert.True(play.Holds("reach M3Recorder/slot"));
        Assert.False(play.Holds("saved PCM3OpenM3Door"));

        play.Do("[{ tap: Window_Bag/M3Magcard }, { tap: M3Recorder/slot }, { wait: 3 }]");
        Assert.True(play.Holds("saved PCM3OpenM3Door"));
        Assert.True(play.Holds("reach laboratory-door-open"));
    }

    [Fact]
    public void AQuitWhileTheSyringeFillsKeepsTheEmptyOneToFillAgain()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "pigments");
        // Reads the file anew at each call, so the assertions see what was really written to disk
        // and not what the running game remembers.
        string Bag() => File.ReadAllText(Path.Combine(play.Folder, "Game2G2_Mission3Bag"));

        // The quick tap and the fixed wait put the restart in the middle of the filling. Had the
        // empty syringe been taken from the bag at the start of it, the player would come back
        // with neither syringe.
        play.Do("[{ pick: M3NullSyringe }, { tap: bottle, quick: true }, { wait: 1.5 }]").Restart().Start();
        Assert.Contains("M3NullSyringe", Bag());
        Assert.False(play.Holds("saved M3FillSyringe"));

        play.Do("[{ use: M3NullSyringe, on: bottle }, { wait: saved M3FillSyringe }]");
        // The quotes make this match a whole entry of the bag file, not a part of a longer name.
        Assert.Contains("\"M3Syringe\"", Bag());
        Assert.DoesNotContain("M3NullSyringe", Bag());
    }

    [Fact]
    public void TheRemoteAsksForTheSwitchFirstAndAChannelPressedTwiceIsIgnored()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "computer");

        play.Do("[{ tap: [tv, channel-3] }]");
        Assert.True(play.Holds("=Switch it on first"));

        // The order asked for is 3, 5, 2, 1, 4. The second press of 3 would break it if it counted
        // as an entry of its own.
        play.Do("[{ tap: [tv-switch-off, channel-3, channel-3, channel-5, channel-2, channel-1, channel-4] }]");
        Assert.True(play.Holds("saved PCM4TVShowCode"));
    }

    [Fact]
    public void AWrongChannelShowsSnowAndTheOrderBeginsAgain()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "computer");

        // Channels 3 and 5 begin the order correctly, and 0 then breaks it.
        play.Do("[{ tap: [tv, tv-switch-off, channel-3, channel-5, channel-0] }]");
        Assert.True(play.Holds("M4Tv/@tv-pic-2"));

        // These three would complete the order if 3 and 5 still counted, so the missing flag
        // proves that the wrong channel threw them away.
        play.Do("[{ tap: [channel-2, channel-1, channel-4] }]");
        Assert.False(play.Holds("saved PCM4TVShowCode"));
        play.Do("[{ tap: [channel-3, channel-5, channel-2, channel-1, channel-4] }]");
        Assert.True(play.Holds("saved PCM4TVShowCode"));
    }

    [Fact]
    public void TheSolvedGearsShowTheirLampThenCloseOnTheRoomsTurnedWheels()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "sudoku");

        // The last turn is quick and followed by only 0.3 seconds, because the lamp shows just
        // briefly before the panel closes by itself.
        play.Do("""
            [{ tap: gears }, { tap: M5Gears/big-back, times: 2 }, { tap: M5Gears/big-on, times: 3 },
             { tap: M5Gears/small-back }, { tap: M5Gears/small-on }, { tap: M5Gears/small-on, quick: true }, { wait: 0.3 }]
            """);
        Assert.True(play.Holds("M5Gears/gears-lamp"));

        play.Do("[{ wait: 1.5 }]");
        Assert.False(play.Holds("M5Gears"));
        // The room has to swap its pictures as well: the solved wheels appear and the starting
        // ones go.
        Assert.True(play.Holds("machines-gears-solved"));
        Assert.False(play.Holds("machines-gears-start"));
    }

    [Fact]
    public void APowerGridFilledWronglyFlickersOutAndSaysWhy()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "to-machines");

        // Seven of the eight cells are filled here. Nothing may be judged while one is empty, so
        // the message has to wait for cell-7.
        play.Do("[{ tap: [sudoku, M5Sudoku/cell-0, M5Sudoku/cell-1, M5Sudoku/cell-2, M5Sudoku/cell-3, M5Sudoku/cell-4, M5Sudoku/cell-5, M5Sudoku/cell-6] }]");
        Assert.False(play.Holds("=flickers and dies"));
        play.Do("[{ tap: M5Sudoku/cell-7 }]");
        Assert.True(play.Holds("=flickers and dies"));
        Assert.False(play.Holds("saved PCM5SetSudokuLock"));

        // Put right from there, the grid lights without the line of the last wrong try.
        play.Do("""
            [{ tap: M5Sudoku/cell-0 }, { tap: M5Sudoku/cell-1, times: 2 }, { tap: M5Sudoku/cell-2, times: 2 }, { tap: M5Sudoku/cell-3 },
             { tap: M5Sudoku/cell-4 }, { tap: M5Sudoku/cell-5, times: 3 }, { tap: M5Sudoku/cell-6, times: 2 }, { tap: M5Sudoku/cell-7, quick: true }]
            """);
        // Together with the first round, the cells have now been tapped 2, 3, 3, 2, 2, 4, 3 and 2
        // times. The final tap is quick, so a message left over from the wrong try would still be
        // on show.
        Assert.True(play.Holds("saved PCM5SetSudokuLock"));
        Assert.False(play.Holds("=flickers and dies"));
    }

    [Fact]
    public void ThePowerPanelsSkipTakesTwoGoldAndFillsTheGrid()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "to-machines");
        // Read after the walkthrough, so gold gained or spent on the way does not disturb the
        // difference of two.
        var gold = GameDataManager.Gold;

        play.Do("[{ tap: [sudoku, M5Sudoku/skip] }, { wait: 1.5 }]");
        Assert.True(play.Holds("saved PCM5SetSudokuLock"));
        Assert.Equal(gold - 2, GameDataManager.Gold);
    }

    [Fact]
    public void FourCupsPouredWronglySayItAndTheRightPourStillOpensTheBar()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "drinks");

        // Cups 0 and 1 have their drinks exchanged, while cups 2 and 3 are already right.
        play.Do("""
            [{ tap: cups }, { use: M4Rum, on: M4Larder/cup-0 }, { use: M4Cup, on: M4Larder/cup-1 },
             { use: M4Vodka, on: M4Larder/cup-2 }, { use: M4Cup, on: M4Larder/cup-3 }]
            """);
        Assert.True(play.Holds("=not the way the barman poured"));
        Assert.False(play.Holds("saved M4Larder"));

        // Pouring over a full cup replaces its drink. After the first pour cups 0 and 1 both hold
        // rum, which is still wrong, and the second pour completes the order.
        play.Do("[{ use: M4Rum, on: M4Larder/cup-1 }, { use: M4Cup, on: M4Larder/cup-0 }]");
        Assert.True(play.Holds("saved M4Larder"));
    }

    [Fact]
    public void TheLeverPulledInTheWrongOrderSaysSoAndTheRightOrderMovesTheBeam()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "scrub");

        // The lever is pulled with no button pressed, which counts as a wrong order too.
        play.Do("[{ tap: M5Panel/start }]");
        Assert.True(play.Holds("=Not that order"));

        // The right order is 2, 0, 3, 1. This one only exchanges the first two, so it shows that
        // the order matters and not just the set of buttons.
        play.Do("[{ tap: [M5Panel/panel-button-0, M5Panel/panel-button-2, M5Panel/panel-button-3, M5Panel/panel-button-1, M5Panel/start] }]");
        Assert.False(play.Holds("saved M5Beam"));

        play.Do("[{ tap: [M5Panel/panel-button-2, M5Panel/panel-button-0, M5Panel/panel-button-3, M5Panel/panel-button-1, M5Panel/start] }]");
        Assert.True(play.Holds("saved M5Beam"));
    }

    [Fact]
    public void ThePressedShapeButtonsStayDownUntilTheLeverJudgesThem()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "scrub");
        play.Do("[{ tap: [M5Panel/panel-button-0, M5Panel/panel-button-3] }, { wait: 1 }]");
        var buttons = NodePath.Find("M5Panel").Single().GetComponent<LockSequenceBase>()!.m_Triggers;
        // A pressed button is recognised by a colour other than white. The second of waiting
        // before this shows that the tint is held and is no passing flash.
        Assert.Equal([true, false, false, true], buttons.Select(button => button.Color != Color.White));

        // The order is incomplete, so the lever rejects it and has to release the buttons for the
        // next try.
        play.Do("[{ tap: M5Panel/start }, { wait: 1 }]");
        Assert.All(buttons, button => Assert.Equal(Color.White, button.Color));
    }

    // The door's code 3905 leaves its third wheel at its start: a setting is tried once the last wheel has been turned.
    [Theory]
    [InlineData("{ tap: M2DoorLock/wheel-0 }", "wheel-1", false)]
    [InlineData("{ tap: M2DoorLock/wheel-0 }, { tap: M2DoorLock/wheel-1, times: 9 }, { tap: M2DoorLock/wheel-3, times: 3 }", "wheel-3", true)]
    public void AWrongDoorCodeRattlesOnceItsLastWheelIsSet(string setting, string last, bool tried)
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "boil");
        // Doubled braces come out as single ones in the interpolated script. The first row turns
        // only wheels 0 and 1, so the code is not yet tried. The second turns wheel-3 as well,
        // four times in all where the code needs five, and is judged wrong. The wait ends just
        // after the pause that precedes the rattle.
        play.Do($"[{{ tap: wheels }}, {setting}, {{ tap: M2DoorLock/{last}, quick: true }}, {{ wait: {WrongSetting.PauseSeconds + 0.1f} }}]");

        // A running tween on the lock is the rattle itself, so this has to be asked before the
        // shaking ends.
        Assert.Equal(tried, Tweens.IsTweening(NodePath.Find("M2DoorLock").Single()));
        Assert.False(play.Holds("saved M2DoorLock"));
    }

    [Fact]
    public void TheScoreFrameOpenedAgainOnceWholeNoLongerSpeaksOfGaps()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "wash");
        play.Do("[{ tap: frame }]");
        Assert.True(play.Holds("=Three gaps"));

        // The frame is closed first, then only the score step is played, since from and until name
        // the same one.
        play.Do("[back]").Play(from: "score", until: "score");
        play.Do("[{ wait: 4 }, { tap: frame }]");
        Assert.True(play.Holds("M6Frame"), "the frame opens to be read");
        // The text on show is passed as the failure message, so a failing run tells what was said
        // instead.
        Assert.True(play.Holds("=whole again"), UIRoot.Instance.m_TopText.Value);
        Assert.False(play.Holds("=Three gaps"));
    }

    [Fact]
    public void AFullStaffThatIsNotTheTuneSaysSoUntilANoteIsTakenBack()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "score");
        // Five notes leave one place on the staff free, and an unfinished tune must not be judged.
        play.Do("[{ tap: [staff, M6Staff/staff-key-6, M6Staff/staff-key-4, M6Staff/staff-key-2, M6Staff/staff-key-4, M6Staff/staff-key-6] }]");
        Assert.False(play.Holds("=not the tune"));

        // The sixth note fills the staff. The tap is quick so that both the message and the
        // rattling notes are still there to be seen.
        play.Do("[{ tap: M6Staff/staff-key-7, quick: true }]");
        Assert.True(play.Holds("=not the tune"));
        Assert.True(Tweens.IsTweening(NodePath.Find("M6Staff/note-0").Single()), "the written notes rattle");

        // Only the last note was wrong: deleting it and playing 8 gives 6, 4, 2, 4, 6, 8. A wrong
        // tune therefore keeps the notes already written.
        play.Do("[{ wait: 1 }, { tap: [M6Staff/delete, M6Staff/staff-key-8] }, { wait: 1.5 }]");
        Assert.True(play.Holds("saved M6Staff"));
    }

    [Fact]
    public void TheWallCasesKeyIsSeenToGoAndItsHookStaysEmptyAfterwards()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "staff");

        play.Do("""
            [{ tap: wall-case }, { tap: M6WallCase/wheel-0, times: 5 }, { tap: M6WallCase/wheel-1, times: 2 },
             { tap: M6WallCase/wheel-2, times: 8 }, { tap: M6WallCase/wheel-3 }, { wait: 4 }]
            """);
        // The long wait before this lets the key travel from its hook into the bag.
        Assert.True(play.Holds("reach Window_Bag/M6CarKey"));
        Assert.False(play.Holds("M6WallCase/key"));

        // Opening the case again rebuilds its look from what is stored, and a key shown there
        // could be taken a second time.
        play.Do("[{ tap: wall-case }]");
        Assert.True(play.Holds("M6WallCase"));
        Assert.False(play.Holds("M6WallCase/key"));
    }

    [Fact]
    public void AThingTakenLeavesItsPlaceAndGivesNothingTwice()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "beam-key");
        Assert.False(play.Holds("reach key"));

        // Goes on in the same play from the machines' door, so the cello case is visited after its
        // content has been taken.
        play.Play(until: "fragments", from: "machines-door");
        play.Do("[{ tap: cello-empty }]");
        Assert.True(play.Holds("=The case is empty now"));
    }

    [Fact]
    public void TheCellsDoorCameraLoudspeakerAndGlassEachSayWhatTheyAre()
    {
        using var play = SildrunPlay.AfterTutorial();
        foreach (var (prop, says) in new[]
        {
            ("door", "=Locked tight"), ("camera", "=A camera"), ("loudspeaker", "=The loudspeaker"), ("glass", "=A glass of water"),
        })
        {
            play.Do($"[{{ tap: {prop} }}]");
            // The name of the prop is the failure message, which tells the round of the loop that
            // failed.
            Assert.True(play.Holds(says), prop);
        }
    }
}

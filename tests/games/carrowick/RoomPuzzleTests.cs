/*
 * Checks the puzzles that belong to particular rooms: their paid skip, their reset, and how they
 * judge a wrong or repeated move. Most tests enter a room through Prison.Enter and play the puzzle
 * by its own steps, then look at the saved keys or the bag. The last two theories need no running
 * game and call MealOrder and the beam intersection directly.
 */
using Carrowick;
using LockBase = Velmora.Kit.Locks.LockBase;

namespace Velmora.Tests.CarrowickGame;

public class RoomPuzzleTests
{
    private const string InClinic = Prison.Unlocked + " WatchChat10011 CwClinicUsedThermometer";

    [Theory]
    [InlineData(MissionName.MissionInlet)]
    [InlineData(MissionName.MissionDiningRoom)]
    [InlineData(MissionName.MissionClinic)]
    [InlineData(MissionName.MissionWorkshop)]
    [InlineData(MissionName.MissionBrigRoom)]
    [InlineData(MissionName.MissionSuperintendentRoom)]
    [InlineData(MissionName.MissionMonitoRoom)]
    [InlineData(MissionName.MissionPlayground)]
    public void EveryPuzzleOfARoomCanBeSkippedAtItsOwnPrice(MissionName room)
    {
        const int Purse = 9;
        // The sewing key is taken out so that the workshop's machine is still unsolved and can be
        // skipped. The double space this leaves does no harm, as Prison drops empty words.
        using var play = Prison.Enter(room, Prison.Unlocked.Replace("CwWorkshopSewingMachineLock", ""));
        var puzzles = MissionManager.Instance.m_MissionNow!.m_Pops.OfType<LockBase>().ToList();
        Assert.NotEmpty(puzzles);

        foreach (var puzzle in puzzles)
        {
            // Single throws unless exactly one price row carries the puzzle's name, so a missing
            // or doubled row fails here too.
            var price = GameDataManager.skipData.skipConsume.Single(row => row.lockName == puzzle.m_OpreationName).useGold;
            // Refilled for each puzzle, so the gold left shows the price of this one alone.
            GameDataManager.Gold = Purse;
            Story.Mark(puzzle.Node.Require<ComponentSkip>().m_NeedPreOperation);
            puzzle.Btn_Open();

            play.Do("[{ wait: 0.5 }, { tap: skip-button }, { wait: 4 }]");

            // The name stands on both sides only so that a failure tells which puzzle broke.
            Assert.Equal((puzzle.Node.Name, true, Purse - price), (puzzle.Node.Name, puzzle.m_LockOpend, GameDataManager.Gold));
            MissionManager.Instance.CloseAllPop();
        }
    }

    [Fact]
    public void TheMicroscopesSkipSurvivesAQuitDuringItsAnimation()
    {
        using var play = Prison.Enter(MissionName.MissionClinic, $"{InClinic} CwClinicLaserLock", gold: 1);

        // With quick the restart comes before the skip's animation is over, so both the solved
        // mark and the key's position must be stored by then.
        play.Do("[{ tap: eyepiece }, talk, { tap: skip-button, quick: true }]").Restart().Resume();

        Assert.True(play.Holds("saved CwClinicMicroscopeLock"));
        Assert.True(play.Holds("saved CwClinicMicroscopeLockMyKey1=4"));
    }

    [Fact]
    public void AFailedMixtureStaysOnRecordAndTheRemedyIsGivenOnce()
    {
        using var play = Prison.Enter(MissionName.MissionClinic, InClinic);

        play.Do("[{ tap: bottles }, { pour: [0, 0, 4, 1, 2] }, talk]");
        Assert.Equal(0, Prison.Count("Clinic_dispensedDrugs"));

        // One more pour is enough, which shows that the five failed ones were not cleared.
        play.Do("[{ pour: [3] }]");
        Assert.Equal(1, Prison.Count("Clinic_dispensedDrugs"));
        Assert.False(play.Holds("reach tube-glass"));
    }

    [Fact]
    public void ResetUndoesAStripThatHasRunTogether()
    {
        using var play = Prison.Enter(MissionName.MissionWorkshop, Prison.Unlocked);

        // Segment 2 first takes dye 1 but needs dye 3, so the paper comes out only if reset has
        // cleared it.
        play.Do("""
            - { tap: [dye-table, dye-pot-1, segment-2, reset] }
            - { tap: [dye-pot-3, segment-2, segment-3, dye-pot-1, segment-0, segment-5, segment-6] }
            """);

        Assert.Equal(1, Prison.Count("Workshop_FingerprintPaperYellow"));
    }

    [Fact]
    public void AWrongStitchUnpicksThePatternAndARepeatedOneDoesNotCount()
    {
        const string FirstPattern = "saved CwWorkshopSewingMachineLockm_keyIndex=1";
        using var play = Prison.Enter(MissionName.MissionWorkshop);

        // Dots are read in pairs. 2-7 is right, but 1-4 is wrong and unpicks it, so 7-8, 8-9 and
        // 9-2 leave the pattern one stitch short. 2-9 repeats 9-2 and leaves dot 2 chosen, and the
        // single 7 below then sews 2-7 again.
        play.Do("[{ tap: machine }, { sew: [2, 7, 1, 4] }, talk, { sew: [7, 8, 8, 9, 9, 2, 2, 9] }]");
        Assert.False(play.Holds(FirstPattern));

        // The repeated stitch has left its first dot chosen.
        play.Do("[{ sew: [7] }]");
        Assert.True(play.Holds(FirstPattern));
    }

    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(true, 1, 1)]
    [InlineData(false, 1)]
    [InlineData(false, 1, 3)]
    [InlineData(false, 1, 2, 1, 2, 1, 2)]
    public void ATrayNeedsItsNumberOfPortionsFromItsOwnDishes(bool right, params int[] dishes)
    {
        // Tray 0 wants two portions from dishes 1 and 2 in any mix, so 1 and 1 is right, while one
        // portion, a foreign dish or six portions are wrong.
        var order = new MealOrder([1, 2, -1, -1, -1]);

        Array.ForEach(dishes, dish => order.Serve(0, dish));

        Assert.Equal(right, order.IsRight);
    }

    /// <summary>
    /// The fixed beam runs from (0, 0) to (10, 0). Touching its end at x = 10 counts and passing at
    /// x = 11 does not, but a beam on the same line counts even from 50 to 60, where no point is
    /// shared.
    /// </summary>
    [Theory]
    [InlineData(5, -5, 5, 5, true)]
    [InlineData(10, 0, 10, 9, true)]
    [InlineData(11, -5, 11, 5, false)]
    [InlineData(0, 3, 10, 3, false)]
    [InlineData(50, 0, 60, 0, true)]
    public void BeamsCrossWhenTheyTouchOrShareALine(float x0, float y0, float x1, float y1, bool cross) =>
        Assert.Equal(cross, CwClinicLockLaserIntersect.IsIntersection(Vector2.Zero, new(10, 0), new(x0, y0), new(x1, y1)));
}

/*
 * Plays the later rooms of the escape by script, mostly at points where a player errs, quits or
 * skips. Each test enters a chosen room with the finished steps, items and gold it needs, so no
 * earlier room has to be played. It then checks the outcome through story flags, item counts, gold
 * and the room now open, or by asking whether something is on screen or in reach.
 */
using Carrowick;

namespace Velmora.Tests.CarrowickGame;

public class EscapeTests
{
    /// <summary>
    /// Finished steps are listed in one string, parted by spaces: the computer is running and its
    /// chat has been seen.
    /// </summary>
    private const string ComputerOn = "CwComputerStartingUp WatchChat10170";

    [Theory]
    [InlineData("Clinic_dispensedDrugs", "Workshop_Button")]
    [InlineData("Guardhouse_Bone", "Workshop_FingerprintPaperRed")]
    public void MagpiesRewardSurvivesAQuitInMidSentence(string given, string reward)
    {
        const string Trading = $"{Prison.Unlocked} CwPrisonroomGetBloodPaperShow CwInletGetBloodPaper";
        using var play = Prison.Enter(done: Trading, holding: given);

        // The restart comes while Magpie is still talking, so the trade must be saved before the
        // talk ends.
        play.Do($"[{{ tap: opposite-cell }}, {{ pick: {given} }}, {{ tap: opposite/magpie, quick: true }}]").Restart().Resume();

        Assert.Equal((0, 1), (Prison.Count(given), Prison.Count(reward)));
    }

    [Fact]
    public void PartsThatAreTooLightComeBackAndTheWrongHandIsRefused()
    {
        using var play = Prison.Enter(
            MissionName.MissionBrigRoom,
            holding: "Clinic_Humanmodel_head Clinic_Blood_Humanmodel_lefthand Clinic_Blood_Humanmodel_righthand");

        // The left hand is refused at the right chain, with paragraph 10174. The parts are then
        // hung where they belong, and still the puzzle must not count as done.
        play.Do("""
            - { tap: chain-beam }
            - { use: Clinic_Blood_Humanmodel_lefthand, on: right-chain }
            - { wait: Window_Chat/.m_ParagraphId=10174 }
            - { tap: left-chain }
            - { use: Clinic_Blood_Humanmodel_righthand, on: right-chain }
            - { use: Clinic_Humanmodel_head, on: head-chain }
            - talk
            """);

        // Three parts went in, so a count of three means that none was used up.
        Assert.Equal(3, GameDataManager.m_BagData.Count);
        Assert.False(Story.Done("BrigRoomChainPanel"));
    }

    [Fact]
    public void AMissedMonitorRaisesTheAlarmAndClosingCancelsIt()
    {
        using var play = Prison.Enter(MissionName.MissionMonitoRoom, ComputerOn);

        play.Do("[{ tap: monitor-wall, quick: true }, { wait: alarm }, { wait: Window_Chat }, talk, { wait: alarm }]");
        // Closing comes after the alarm has been raised; the 15 seconds give a pending one time to
        // fire if it was not cancelled.
        play.Do("[{ tap: close-pop, quick: true }, { wait: 15 }]");

        Assert.False(play.Holds("Window_Chat"));
        Assert.False(Story.MonitorsDark);
    }

    [Fact]
    public void TheMonitorsStayDarkAfterASkip()
    {
        using var play = Prison.Enter(MissionName.MissionMonitoRoom, ComputerOn, gold: 6);

        play.Do("[{ tap: monitor-wall, quick: true }, { wait: 1 }, { tap: skip-button }, talk, { tap: monitor-wall }]");

        // The skip costs 3, so 6 gold becomes 3.
        Assert.Equal((true, 3), (Story.MonitorsDark, GameDataManager.Gold));
        Assert.False(play.Holds("skip-button") || play.Holds("screen-alert"));
    }

    [Fact]
    public void TheOpenSafeSaysSoInPlaceOfHowToTurnItsGears()
    {
        using var play = Prison.Enter(MissionName.MissionSuperintendentRoom, done: "CwSuperintendentRadio");

        // Gears turn for as long as they are held, so the seconds are the solution: gear 2 gets
        // 2.25 and later three turns of 0.7, with gear 3 in between.
        play.Do("[{ tap: strongbox }, { gear: 2, for: 2.25 }, { gear: 3, for: 0.7 }, { repeat: 3, do: [{ gear: 2, for: 0.7 }] }]");

        Assert.True(Story.Done("SuperintendentRoomSafeBox"));
        Assert.Equal(LanguageManager.Instance.GetText("SafeOpen"), UIRoot.Instance.m_TopText.Value);
    }

    [Fact]
    public void AWrongBookPutsAllTheOthersBack()
    {
        using var play = Prison.Enter(MissionName.MissionSuperintendentRoom);

        play.Do("[{ tap: [ledgers, book-0, book-6, book-2] }]");
        Assert.False(play.Holds("@picked-book"));

        // This is the full order from its first book, so it can succeed only if the wrong try left
        // nothing picked.
        play.Do("[{ tap: [book-2, book-7, book-3, book-5, book-4, book-1, book-6, book-0] }]");
        Assert.True(Story.Done("CwSuperintendentBookrack"));
    }

    [Theory]
    [InlineData("Warden_Keystrings")]
    [InlineData("")]
    public void TheFirstFailureLeavesExactlyOneKeyString(string holding)
    {
        using var play = Prison.Enter(MissionName.MissionFail1, Prison.Unlocked, holding);

        play.Do("[{ tap: try-again }, { wait: 1 }]");

        var room = MissionManager.Instance.m_MissionNow!.m_MissionName;
        // The count must be exactly one even when the bag already held the key string, so the
        // retry may not add a second.
        Assert.Equal((MissionName.MissionInlet, 1), (room, Prison.Count("Warden_Keystrings")));
    }

    [Fact]
    public void AQuitAfterTheFrontGateKeepsTheKeyString()
    {
        using var play = Prison.Enter(done: Prison.Unlocked, holding: "Warden_Keystrings");

        // Using the key string on the gate leads into the failure room, and the quit happens
        // there.
        play.Do("[{ use: Warden_Keystrings, on: front-gate }, { wait: 2 }]");
        Assert.Equal(MissionName.MissionFail1, MissionManager.Instance.m_MissionNow!.m_MissionName);

        play.Restart().Resume();
        Assert.Equal(1, Prison.Count("Warden_Keystrings"));
    }

    [Fact]
    public void LeavingTheEndingGivesTheHudBack()
    {
        using var play = Prison.Enter(MissionName.MissionSucceed, Prison.Unlocked);

        // Talks through whatever chat appears, one round a second, and gives up after 80 rounds.
        play.Do("[{ until: Window_EndTip, do: [{ if: Window_Chat, do: [talk] }, { wait: 1 }], most: 80 }]");
        Assert.False(play.Holds("Window_CW"));
        // The last tap needs the HUD's hint button, so it fails if the ending kept the HUD hidden.
        play.Do("[{ tap: [Window_EndTip/cancel, last-card/stay, Window_Common/hint] }]");

        Assert.True(GameDataManager.IsPassMission);
    }

    [Theory]
    [InlineData("monitor-door", "number-key-1", MissionName.MissionMonitoRoom)]
    [InlineData("brig-door", "sign-key-1", MissionName.MissionBrigRoom)]
    public void ADoorRefusesAWrongCodeAndASkipLeadsThroughIt(string door, string key, MissionName behind)
    {
        using var play = Prison.Enter(MissionName.SecondFloorPassage2, Prison.Unlocked, gold: 9);

        play.Do($"[{{ tap: {door} }}, {{ tap: {key}, times: 8 }}]");
        Assert.True(play.Holds("SecondFloorPassage2"));
        play.Do("[{ tap: skip-button }]");

        Assert.Equal(behind, MissionManager.Instance.m_MissionNow!.m_MissionName);
        // The skip must cost something and leave something of the 9 gold; the exact price is left
        // open.
        Assert.InRange(GameDataManager.Gold, 1, 8);
    }

    [Fact]
    public void TheGrilleBarsTheYardUntilItsLeverIsThrownRight()
    {
        using var play = Prison.Enter(MissionName.MissionMonitoRoom, ComputerOn);

        // $it stands for each number in turn, so the knob visits notches 1, 0, 3, 6, 7 and 8.
        play.Do("[{ tap: yard-grille }, { repeat: [1, 0, 3, 6, 7, 8], do: [{ drag: lever-knob, to: notch-$it }] }]");
        // The route never names notch 4, so the knob has to come back there by itself, and the
        // yard door stays out of reach.
        play.Do("[{ wait: lever-knob over notch-4 }, back]");

        Assert.False(play.Holds("reach yard-door"));
    }
}

/*
 * Checks how the story's progress decides what the cell, the corridors, the dining room, the
 * workshop and the clinic allow, and which paragraph explains a refusal. Prison.Enter turns a
 * room, progress keys and items into a running game, and Do plays the steps. A wait on
 * m_ParagraphId ties a step to the exact answer, while the bag count shows whether an item was
 * spent. State set by hand, such as a thermometer reading, must follow Enter, which starts the
 * game.
 */
using Carrowick;

namespace Velmora.Tests.CarrowickGame;

public class NightTests
{
    private const string FirstMorning = "CwInletHandPanel CwRoomLadderUp WatchChat10009";
    private const string WithBlade = FirstMorning + " CarrowickClinicGetBlade";
    private const string AtWork = WithBlade + " RoomNoteBookPanelStar WatchChat10018 WatchChat10085";

    [Fact]
    public void ASecondNightCutOffByAQuitIsSleptAgain()
    {
        // The star is read but WatchChat10018 is missing, as after a quit in between, so paragraph
        // 10018 must start by itself when the cell opens.
        using var play = Prison.Enter(MissionName.MissionRoom, $"{WithBlade} RoomNoteBookPanelStar");

        play.Do("[{ wait: Window_Chat/.m_ParagraphId=10018 }, talk, { tap: exit }]");

        Assert.True(play.Holds("MissionInlet"));
    }

    [Theory]
    [InlineData(MissionName.SecondFloorPassage1, FirstMorning, "stairs-down", "10055")]
    [InlineData(MissionName.SecondFloorPassage1, WithBlade, "corridor-door", "10068")]
    [InlineData(MissionName.SecondFloorPassage1, WithBlade, "post-0", "10068")]
    [InlineData(MissionName.SecondFloorPassage2, FirstMorning, "way-out", "10055")]
    [InlineData(MissionName.SecondFloorPassage2, WithBlade, "clinic-door", "10067")]
    [InlineData(MissionName.SecondFloorPassage2, WithBlade, "brig-door", "10068")]
    [InlineData(MissionName.MissionDiningRoom, AtWork, "way-out", "10058")]
    [InlineData(MissionName.MissionDiningRoom, AtWork, "hatch", "10047")]
    [InlineData(MissionName.MissionWorkshop, AtWork, "way-out", "10021")]
    [InlineData(MissionName.MissionWorkshop, AtWork + " CwWorkshopSewingMachineLock", "way-out", "10072")]
    [InlineData(MissionName.MissionWorkshop, AtWork + " CwWorkshopSewingMachineLock CwWorkshopGetFiguline", "way-out", "10073")]
    public void AGateHoldsThePlayerAndSaysWhy(MissionName room, string done, string gate, string paragraph)
    {
        using var play = Prison.Enter(room, done);

        play.Do($"[{{ tap: {gate} }}, {{ wait: Window_Chat/.m_ParagraphId={paragraph} }}, talk]");

        // The room is compared after the talk has ended, so a gate that speaks and then lets the
        // player through fails.
        Assert.Equal(room, MissionManager.Instance.m_MissionNow!.m_MissionName);
    }

    [Theory]
    [InlineData("{ tap: main/pipe }")]
    [InlineData("{ use: Prisonroom_Spanner, on: main/pipe }")]
    public void TheCellsPipeJointsAnswerATapAndTheSpanner(string step)
    {
        using var play = Prison.Enter(MissionName.MissionRoom, FirstMorning, "Prisonroom_Spanner");

        play.Do($"[{step}, {{ wait: Window_Chat/.m_ParagraphId=10672 }}, talk]");

        Assert.Equal(1, Prison.Count("Prisonroom_Spanner"));
    }

    [Fact]
    public void ThePosterCannotUseUpTheBladeBeforeTheMattress()
    {
        using var play = Prison.Enter(MissionName.MissionRoom, $"{WithBlade} WatchChat10091", "Clinic_blade");

        play.Do("[{ tap: cell-poster }, { use: Clinic_blade, on: mattress-first }, talk]");

        Assert.False(play.Holds("reach paper-sea"));
        // Counted after both steps, so neither the tap on the poster nor the use on the mattress
        // may spend the blade.
        Assert.Equal(1, Prison.Count("Clinic_blade"));
    }

    [Fact]
    public void TheCardFitsOnlyTheCipherPage()
    {
        using var play = Prison.Enter(
            MissionName.MissionRoom, $"{WithBlade} WatchChat10091 CwRoomUseCardPaper", "Prisonroom_notebook");

        // The card is laid down before a page is turned, so the star tapped three pages later must
        // not count as read.
        play.Do("[{ pick: Prisonroom_notebook }, { drag: cipher-card, via: [[689, 322]] }]");
        play.Do("[{ tap: page-on, times: 3 }, { tap: page-star }, back]");

        Assert.False(Story.StarRead);
        Assert.Equal(1, Prison.Count("Prisonroom_notebook"));
    }

    /// <summary>
    /// The rows stand on both sides of each limit: 36.5 to 37.9 gives 10056 and 38 to 40 gives
    /// 10014, both believed; 36.4 and 40.1 are refused with paragraphs of their own.
    /// </summary>
    [Theory]
    [InlineData(36.4f, "10048", false)]
    [InlineData(36.5f, "10056", true)]
    [InlineData(37.9f, "10056", true)]
    [InlineData(38f, "10014", true)]
    [InlineData(40f, "10014", true)]
    [InlineData(40.1f, "10049", false)]
    public void TheDoctorBelievesOnlyALikelyReading(float reading, string paragraph, bool believed)
    {
        // No item is passed in, because with these keys the game itself puts the thermometer in
        // the bag.
        using var play = Prison.Enter(MissionName.MissionClinic, $"{FirstMorning} WatchChat10011");
        Thermometer.Save(reading);

        play.Do($"[{{ use: Clinic_Thermometer, on: doctor }}, {{ wait: Window_Chat/.m_ParagraphId={paragraph} }}, talk]");

        Assert.Equal(believed, play.Holds("reach shelves"));
        // A believed reading costs the thermometer; after a refusal it stays in the bag for
        // another try.
        Assert.Equal(believed ? 0 : 1, Prison.Count("Clinic_Thermometer"));
    }

    [Theory]
    [InlineData("CwClinicGetGlue", "10414")]
    [InlineData("CwClinicGetGlue CarrowickClinicGetBlade", "10422")]
    public void TheStandingDoctorSendsEliToTheCabinetOnlyUntilItIsEmpty(string taken, string paragraph)
    {
        // Built on FirstMorning and not WithBlade, which already holds the blade's key and would
        // make both rows an empty cabinet.
        using var play = Prison.Enter(MissionName.MissionClinic, $"{FirstMorning} WatchChat10011 CwClinicUsedThermometer {taken}");

        play.Do($"[{{ tap: quill-standing }}, {{ wait: Window_Chat/.m_ParagraphId={paragraph} }}, talk]");
    }

    [Fact]
    public void TheBellOverAWrongOrderBringsTucksRefusalWhichStaysUntilTapped()
    {
        using var play = Prison.Enter(MissionName.MissionDiningRoom, $"{AtWork} CwUseClinicGlue");

        // The six seconds are there to catch a refusal that closes by itself; only the talk step
        // may dismiss it.
        play.Do("[{ tap: hatch }, { serve: 0, trays: [0, 3] }, { tap: service-bell }, { wait: Window_Chat/.m_ParagraphId=10434 }, { wait: 6 }]");
        Assert.True(play.Holds("Window_Chat/.m_ParagraphId=10434"));
        play.Do("[talk]");

        Assert.False(Story.Done("CwDiningOrderLock"));
    }

    /// <summary>
    /// The reading climbs with the time in the tea, so 1, 7 and 12 seconds land in three different
    /// verdicts.
    /// </summary>
    [Theory]
    [InlineData(1, "ThermometerTooCold")]
    [InlineData(7, "ThermometerFever")]
    [InlineData(12, "ThermometerTooHot")]
    public void AThermometerTakenOutOfTheTeaSaysWhatItsReadingIsWorth(double seconds, string verdict)
    {
        using var play = Prison.Enter(MissionName.MissionClinic, $"{FirstMorning} WatchChat10011");

        play.Do($"[{{ tap: mug }}, {{ use: Clinic_Thermometer, on: tea-front }}, {{ wait: {seconds} }}, {{ tap: thermometer }}, {{ wait: 1.2 }}, {{ tap: thermometer }}]");

        // The expected text is built from the reading the game has saved, so the test fixes the
        // verdict and not the exact temperature, which depends on timing.
        var reading = Thermometer.Format(Thermometer.SavedReading);
        var said = LanguageManager.Instance.GetText(verdict).Replace("[reading]", reading, StringComparison.Ordinal);
        Assert.Equal((said, true), (UIRoot.Instance.m_TopText.Value, UIRoot.Instance.m_TopText.Enabled));
    }

    [Fact]
    public void AThermometerLeftInTheTeaIsReplacedOnlyAfterAQuit()
    {
        using var play = Prison.Enter(MissionName.MissionClinic, $"{FirstMorning} WatchChat10011");

        // Leaving the clinic and coming back must not replace the thermometer, or the player could
        // hold a second one while the first is still in the tea.
        play.Do("[{ tap: mug }, { use: Clinic_Thermometer, on: tea-front }, back, { tap: [way-out, clinic-door] }]");
        Assert.Equal(0, Prison.Count("Clinic_Thermometer"));

        play.Restart().Resume();
        Assert.Equal(1, Prison.Count("Clinic_Thermometer"));
    }
}

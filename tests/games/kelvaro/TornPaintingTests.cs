/*
 * Plays the second playthrough's puzzles through scripted taps and checks the stored flags, the
 * bag and the open windows after each stage. PlayChapter runs the walkthrough's beats up to a
 * named one, which brings the game to the puzzle, and Do then adds the taps under test, often
 * wrong ones before the right ones. The stages of a test build on each other, so taps cannot be
 * reordered or dropped without changing what the later asserts mean.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The second playthrough's puzzles played by pointer with the walkthrough's own beats, from the first ending.</summary>
public sealed class TornPaintingTests : IDisposable
{
    private const string Chapter = "torn-painting";

    /// <summary>
    /// Created anew for each test by xUnit, so the flags set by one test do not carry into the
    /// next.
    /// </summary>
    private readonly TestPlay _play = KelvaroPlay.SecondPlaythrough();

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheWainKeepsItsSequenceAcrossARestartAndReplaysTheSameOneAfterAWrongStar()
    {
        // The taps 2, 6, 4, 0 finish the first round, which moves M3WainStep from 0 to 1.
        _play.PlayChapter(Chapter, until: "torn-news").Do(
            "[{ tap: map-button }, { tap: tai-chi }, { tap: moon-gate }, { tap: sky-wain }, { tap: star-2 }, { tap: star-6 }, { tap: star-4 }, { tap: star-0 }]");
        Assert.Equal(1, Store.GetMissionData("M3WainStep", 0));

        // Differs from the round that succeeds below in its last star alone, 5 in place of 1, so
        // the step must stay at 1.
        _play.Do("[{ tap: star-0 }, { tap: star-2 }, { tap: star-3 }, { tap: star-6 }, { tap: star-5 }]");
        Assert.Equal(1, Store.GetMissionData("M3WainStep", 0));

        // The same sequence has to be accepted after a restart, which shows that it was neither
        // redrawn by the mistake nor lost with the session.
        _play.Restart().Start().Do("[{ tap: sky-wain }, { tap: star-0 }, { tap: star-2 }, { tap: star-3 }, { tap: star-6 }, { tap: star-1 }]");
        Assert.Equal(2, Store.GetMissionData("M3WainStep", 0));
        // Two rounds done do not yet open the wain.
        Assert.False(Store.GetOpreationData("OpenM3Wain"));
    }

    [Fact]
    public void TheLoomWantsTheMalletAndTheCompassOpensOnlyOnYellowRedBlueGreen()
    {
        _play.PlayChapter(Chapter, until: "mallet").Do(
            "[{ tap: map-button }, { tap: tai-chi }, { tap: back }, { tap: moon-gate }, { tap: loom }, { pick: M7Sword }, { tap: crack }]");
        // The sword is the wrong tool: the crack answers with a hint and the textile stays
        // unmended.
        Assert.True(_play.Holds("Window_Common/=Something heavy"));
        Assert.False(Store.GetOpreationData("FixM8Textile"));

        // Naming weave as both start and end plays that beat alone. The cover taps then leave the
        // compass one colour short, with cover-3 tapped twice.
        _play.Do("[{ use: M4Hummer, on: crack }]").PlayChapter(Chapter, from: "weave", until: "weave").Do(
            "[{ tap: back }, { tap: map-button }, { tap: tai-chi }, { tap: hall-open }, { tap: compass-stand }, { tap: cover-3, times: 2 }, { tap: cover-0, times: 3 }, { tap: cover-2, times: 2 }]");
        Assert.False(Store.GetOpreationData("OpenM4Compass"));
        Assert.True(_play.Holds("Window_Bag/@M8StringTip"));

        // Three more taps bring cover-3 to five in all and complete the colours. The string tip
        // leaves the bag at that moment and not before.
        _play.Do("[{ tap: cover-3, times: 3 }]");
        Assert.Equal((true, 101), (Store.GetOpreationData("OpenM4Compass"), Store.StepNow));
        Assert.False(_play.Holds("Window_Bag/@M8StringTip"));
    }

    [Fact]
    public void TheSeismographOpensOnItsFourHeadsInAnyOrderAndNotWithAFifth()
    {
        _play.PlayChapter(Chapter, until: "compass-pieces").Do(
            "[{ tap: stair }, { tap: seismograph }, { tap: head-1 }, { tap: head-4 }, { tap: head-7 }, { tap: head-2 }]");
        Assert.False(Store.GetOpreationData("OpenM11Seismograph"));

        // The second tap on head-2 takes it back, and head-3 then completes 1, 4, 7 and 3. Waiting
        // until scroll-0 can be reached lets the opening finish before the flags are read.
        _play.Do("[{ tap: head-2 }, { tap: head-3 }, { wait: reach scroll-0 }]");
        Assert.True(Store.GetOpreationData("OpenM11Seismograph"));
        Assert.True(Store.GetOpreationData("Step101"));
    }

    [Fact]
    public void TheWholePaintingSpeaksOnceTheSpellsAreDrawnAndTheHintsGoOnToTheEnding()
    {
        _play.PlayChapter(Chapter, until: "torn-scroll").Do(
            "[{ tap: \"Window_Bag/@M9TornPaint1\" }, { pick: M7Sword }, { tap: painting-area }]");
        Assert.True(_play.Holds("Window_Common/=Only a piece"));

        _play.PlayChapter(Chapter, from: "first-painting");
        Assert.True(Store.GetOpreationData("WatchChat52"));
        Assert.True(Store.GetPurchaseInfo("CompleteJigsaw1Part"));
        Assert.Equal(105, Store.StepNow);
        // Matching by prefix covers all the numbered pieces, so none may be left over once the
        // painting is whole.
        Assert.DoesNotContain(Store.m_BagData, item => item.StartsWith("Jigsaw1Part", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMendedPaintingAtTheSteleGivesTheSecondEndingWhoseTourSavesItsFlagAsItsThirdSpotStarts()
    {
        _play.PlayChapter(Chapter).PlayChapter("second-ending", until: "second-ending");
        Assert.Equal((7, 106), (Store.ChapterIndex, Store.StepNow));
        Assert.True(Store.GetPurchaseInfo("UnlockEnd2"));
        // The box may show either language, so one match is enough.
        Assert.True(_play.Holds("Window_CW/=第二个结局") || _play.Holds("Window_CW/=The second ending"));

        // The tour is left on its second spot, where GuideEnd_1 must still be unset; the next tap
        // starts the third spot and saves it.
        _play.Do("[{ tap: Window_CW/ok }, { tap: button-extra }, { tap: extra-panel }]");
        Assert.True(Store.GetPurchaseInfo("GuideEnd2"));
        Assert.False(Store.GetPurchaseInfo("GuideEnd_1"));

        _play.Do("[{ tap: extra-panel }]");
        Assert.True(Store.GetPurchaseInfo("GuideEnd_1"));
        // Restarting first makes the choice of endings depend on what was saved.
        _play.Restart().Start().Do("[{ wait: 2 }, { tap: Window_CW/ok }, { tap: fight }]");
        Assert.True(_play.Holds("reach Window_EndSelect/ending-2"));
        Assert.True(_play.Holds("Window_EndSelect/=Which ending") || _play.Holds("Window_EndSelect/=看哪个结局"));
        Assert.False(_play.Holds("Window_EndSelect/ending-3"));

        _play.Do("[{ tap: Window_EndSelect/fight-again }]");
        Assert.True(_play.Holds("fight-panel"));
        Assert.False(_play.Holds("Window_EndSelect/ending-1"));
    }
}

/*
 * Covers the five spells and the table box, cabinet and board puzzles around them. Each test
 * starts from a game that has already played the candle hall and red pen chapters, since the red
 * brush and other items come from there. It then follows the spells chapter to a beat and tries
 * wrong or interrupted play. Stored data shows the outcome: -1 stands for a paper without a spell
 * or a slot without a cake.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>Chapter 5 to the fifth spell, played by pointer with the walkthrough's own beats after chapters 3 and 4.</summary>
public sealed class SpellsTests : IDisposable
{
    private const string Chapter = "spells";

    /// <summary>
    /// The chapters are chained in story order, each going on from the bag and flags the one before
    /// has left.
    /// </summary>
    private readonly TestPlay _play = KelvaroPlay.AtCandleHall().PlayChapter("candle-hall").PlayChapter("red-pen");

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheChapterEndsWithFiveSpellsTheFlowersThePestleAndTheChessPaperAndTheHintsAtTheNextPart()
    {
        _play.PlayChapter(Chapter);
        Assert.Equal(77, Store.StepNow);
        Assert.Equal(5, Store.ChapterIndex);
        string[] kept = ["M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5", "M4FlowerBlue", "M1FlowerPurple",
            "M5FlowerYellow", "M2FlowerWhite", "M8Pestle", "M2Table2Paper", "M10RedPen"];
        Assert.All(kept, item => Assert.Contains(item, Store.m_BagData));
        // Things used up on the way must be gone, so an item left over by a puzzle fails here.
        string[] spent = ["M5SpellPaper1", "M5SpellPaper2", "M1Abacus", "M6TableBox", "M6Key2", "M3BroomHook", "M11FishFood",
            "M3BlackChess", "M3WhiteChess", "M6PaintBlock1", "M1PaintBlock4"];
        Assert.All(spent, item => Assert.DoesNotContain(item, Store.m_BagData));
        Assert.True(Store.GetOpreationData("WatchChat51"));
    }

    [Fact]
    public void TheFifthSpellsDialogueCutShortByAQuitPlaysAgainAtTheNextStart()
    {
        _play.PlayChapter(Chapter, until: "third-spell")
            .Do("""[{ spell: "", paper: 5, start: 1, via: [dot-2, dot-3, dot-5, dot-7, dot-8, dot-9] }]""");
        Assert.True(_play.Holds("reach Window_Chat/advance"));

        // The quit comes while the dialogue is still open and not yet marked as watched, so the
        // next start has to play it again. Only talking it through sets the mark.
        _play.Restart().Start().Do("[{ wait: 2 }]");
        Assert.True(_play.Holds("reach Window_Chat/advance"));
        _play.Do("[talk, { wait: 2 }]");
        Assert.True(Store.GetOpreationData("WatchChat51"));
        Assert.False(_play.Holds("Window_Chat/advance"));
    }

    [Fact]
    public void APaperWantsTheRedBrushAndKeepsOnlyAStrokeThatIsASpellDrawnFromAnyDot()
    {
        // Without the brush in hand the paper gives a message and the board of dots stays away.
        _play.Do("""[{ tap: "Window_Bag/@M5SpellPaper1" }, { tap: paper }]""");
        Assert.True(_play.Holds("=Only the red brush"));
        Assert.False(_play.Holds("board/dot-1"));

        // This stroke is no spell, so nothing is stored and the board stays up for another try.
        _play.Do("[{ pick: M10RedPen }, { tap: paper }, { drag: dot-1, via: [dot-2, dot-3, dot-6] }]");
        Assert.Equal(-1, Store.GetMissionData("M5SpellPaper1", -1));
        Assert.True(_play.Holds("board/dot-1"));

        // The ring of outer dots is drawn from dot-9, yet it is stored as spell 0. Another test
        // draws the same ring from dot-1 the other way round, so neither start nor direction
        // matters.
        _play.Do("[{ drag: dot-9, via: [dot-6, dot-3, dot-2, dot-1, dot-4, dot-7, dot-8, dot-9] }]");
        Assert.Equal(0, Store.GetMissionData("M5SpellPaper1", -1));
        Assert.True(Store.GetOpreationData("DrawSpell0"));
        Assert.Equal(4, Store.ChapterIndex);

        // The chapter moves from 4 to 5 and the paper becomes M5Spell1 only when the finished
        // paper is tapped, not as the stroke ends.
        _play.Do("[{ tap: paper }, { tap: Window_CW/ok }]");
        Assert.Equal(5, Store.ChapterIndex);
        Assert.Contains("M5Spell1", Store.m_BagData);
        Assert.DoesNotContain("M5SpellPaper1", Store.m_BagData);
    }

    [Fact]
    public void ASpellOnOnePaperIsRefusedOnAnother()
    {
        _play.PlayChapter(Chapter, until: "second-paper");
        _play.Do("""[{ tap: "Window_Bag/@M5SpellPaper2" }, { pick: M10RedPen }, { tap: paper }]""");
        // The ring was used on the first paper, so it is refused here and the second paper stays
        // at -1. The different figure drawn next is accepted as spell 1.
        _play.Do("[{ drag: dot-1, via: [dot-2, dot-3, dot-6, dot-9, dot-8, dot-7, dot-4, dot-1] }]");
        Assert.True(_play.Holds("=drawn already"));
        Assert.Equal(-1, Store.GetMissionData("M5SpellPaper2", -1));

        _play.Do("[{ drag: dot-9, via: [dot-5, dot-3, dot-2, dot-1, dot-5, dot-7] }]");
        Assert.Equal(1, Store.GetMissionData("M5SpellPaper2", -1));
    }

    [Fact]
    public void TheTableBoxCoverTakesCakesBackAndLiftsOnlyForItsOwnShapesAfterARestartToo()
    {
        // All four cakes are set, but in the wrong order; tapping slot-0 then returns its cake to
        // the bag and empties the slot.
        _play.PlayChapter(Chapter, until: "cabinets").Do("""
            [{ tap: "Window_Bag/@M6TableBox" }, { use: M6PaintBlock1, on: slot-0 }, { use: M6PaintBlock2, on: slot-1 },
             { use: M1PaintBlock3, on: slot-2 }, { use: M1PaintBlock4, on: slot-3 }, { tap: slot-0 }]
            """);
        Assert.False(Store.GetOpreationData("OpenM6TableBoxPaint"));
        Assert.Equal(-1, Store.GetMissionData("SetM6TableBoxBlock0", -1));
        Assert.Contains("M6PaintBlock1", Store.m_BagData);

        // The other three cakes survive the restart in their slots. They are taken out and set
        // again in reverse order, with slot-3 left empty so that the cover must still hold.
        _play.Restart().Start().Do("""
            [{ tap: "Window_Bag/@M6TableBox" }, { tap: slot-1 }, { tap: slot-2 }, { tap: slot-3 },
             { use: M1PaintBlock4, on: slot-0 }, { use: M1PaintBlock3, on: slot-1 }, { use: M6PaintBlock2, on: slot-2 }]
            """);
        Assert.False(Store.GetOpreationData("OpenM6TableBoxPaint"));

        // The last cake lifts the cover, and the knobs then get 2, 3 and 5 taps. The box stays
        // shut until knob-3 has its 6.
        _play.Do("[{ use: M6PaintBlock1, on: slot-3 }, { tap: knob-0, times: 2 }, { tap: knob-1, times: 3 }, { tap: knob-2, times: 5 }]");
        Assert.True(Store.GetOpreationData("OpenM6TableBoxPaint"));
        Assert.False(Store.GetOpreationData("OpenM6TableBox"));

        _play.Do("[{ tap: knob-3, times: 6 }]");
        Assert.True(Store.GetOpreationData("Step61"));
        Assert.DoesNotContain("M1Abacus", Store.m_BagData);
    }

    [Fact]
    public void TheBoardOpensOnlyForBlackLeftAndWhiteRight()
    {
        // The stones are set the wrong way round, white on square-0 and black on square-1, which
        // neither opens the board nor marks the step.
        _play.PlayChapter(Chapter, until: "white-stone").Do("""
            [{ tap: back }, { tap: stone-board }, { use: M3WhiteChess, on: square-0 }, { use: M3BlackChess, on: square-1 }]
            """);
        Assert.False(Store.GetOpreationData("OpenM2Table2"));
        Assert.False(Store.GetOpreationData("Step63"));

        // Tapping a square takes its stone back. Black on square-0 alone marks Step63, but the
        // board and its paper wait for white on square-1.
        _play.Do("[{ tap: square-0 }, { tap: square-1 }, { use: M3BlackChess, on: square-0 }]");
        Assert.True(Store.GetOpreationData("Step63"));
        Assert.False(_play.Holds("reach paper"));

        _play.Do("[{ use: M3WhiteChess, on: square-1 }]");
        Assert.True(Store.GetOpreationData("OpenM2Table2"));
        Assert.True(_play.Holds("reach paper"));
    }
}

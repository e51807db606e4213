/*
 * Checks the shadow stage's moves, its paid skip and layout, the snapping of torn pieces and the
 * way to the third ending. Each test begins with a fresh game from KelvaroPlay.ThirdPlaythrough
 * and plays the chapter to the beat it needs. Results are read from the stored flags and step, and
 * from the open close-up, which is found by type among the opened pops.
 */
using kelvaro;
using Velmora.Tools;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The painted hall's puppet stage, shadow stage, second torn painting and the third ending, by pointer.</summary>
public sealed class ShadowPlayTests : IDisposable
{
    private const string Chapter = "bird-painting";

    private readonly TestPlay _play = KelvaroPlay.ThirdPlaythrough();

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AStrayFigureWalksBackAndSaysSoAndTheThreePathsDropTheCover()
    {
        // Thirteen presses of the forward knob are a wrong walk for figure 1, so it ends back at
        // place 0, where its hat stands at -120.
        _play.PlayChapter(Chapter, until: "puppets-on-stage").Do(
            "[{ tap: shadow-stage }, { tap: knob-next-1, times: 13 }]");
        var stage = (Pop9_ShadowPlay)MissionManager.Instance.OpenedPops.Single(pop => pop is Pop9_ShadowPlay);
        Assert.True(_play.Holds("Window_Common/=loses its way"));
        Assert.Equal((0, -120f), (stage.m_MyKeyI[1], stage.m_HatTrans[1].AnchoredPosition.X));
        Assert.False(_play.Holds("reach piece-5"));

        _play.Do("[back]").PlayChapter(Chapter, from: "shadow-figures", until: "shadow-figures");
        Assert.Equal((true, 114), (Store.GetOpreationData("OpenM9ShadowPlay"), Store.StepNow));
        Assert.False(_play.Holds("reach close-pop"));
        // A place is 30 units wide, counted from -120: places 1, 4 and 2 give -90, 0 and -60.
        Assert.Equal([-90f, 0f, -60f], stage.m_HatTrans.Select(hat => hat.AnchoredPosition.X));
    }

    [Fact]
    public void TheSkipSolvesTheStageAndMarksItsStep()
    {
        // The skip costs 2 jade, so 5 becomes 3.
        GameDataManager.GoldCount = 5;
        _play.PlayChapter(Chapter, until: "puppets-on-stage").Do("[{ tap: shadow-stage }, { tap: skip }, { tap: Window_CW/yes }]");
        Assert.Equal((true, 114), (Store.GetOpreationData("OpenM9ShadowPlay"), Store.StepNow));
        Assert.Equal(3, GameDataManager.GoldCount);
        // The solved stage closes by itself; the test waits for that before opening it again to
        // find the piece in place of the skip.
        _play.Do("[{ wait: not reach close-pop, limit: 5 }, { tap: shadow-stage }]");
        Assert.True(_play.Holds("reach piece-5"));
        Assert.False(_play.Holds("reach skip"));
    }

    [Fact]
    public void TheSkipAndItsCaptionLieClearOfEveryKnob()
    {
        _play.PlayChapter(Chapter, until: "puppets-on-stage").Do("[{ tap: shadow-stage }, { wait: 0.5 }]");
        Node[] skip = [.. NodePath.Find("skip"), .. NodePath.Find("skip/caption")];
        var knobs = NodePath.Find("knob-*");
        // Both counts are checked first, because an empty list would let the overlap test pass
        // without comparing anything.
        Assert.Equal(6, knobs.Count);
        Assert.Equal(2, skip.Length);
        // Each overlapping pair becomes a line of text, so a failure names the part and the knob.
        Assert.Empty(
            from part in skip
            from knob in knobs
            where Sight.VisibleBounds(part).Overlaps(Sight.VisibleBounds(knob))
            select $"{part.Name} over {knob.Name}");
    }

    [Fact]
    public void APieceDroppedWithinTenUnitsSnapsInAndOneElevenOffStaysWhereItWasLeft()
    {
        // Screen moves over the close-up drawn at 0.8875: 9 units off its place on the sheet, and 11.
        _play.PlayChapter(Chapter, until: "stage-pieces").Do(
            """[{ tap: "Window_Bag/@M9TornPaint2" }, { use: Jigsaw2Part1, on: painting-area }, { use: Jigsaw2Part2, on: painting-area }, { drag: pieces/Jigsaw2Part1, by: [166, -5] }, { drag: pieces/Jigsaw2Part2, by: [277, -133] }]""");
        // Nine units off is within the limit of ten and snaps; eleven is not, and that piece keeps
        // the place where it was dropped.
        Assert.True(Store.GetOpreationData("CorrectJigsaw2Part1"));
        Assert.False(Store.GetOpreationData("CorrectJigsaw2Part2"));
        Assert.Equal(-105, Store.GetMissionData("Jigsaw2Part2X", 0));

        // After a restart the first piece stands at its snapped -240 and the second at its stored
        // -105, so both positions come from the save.
        _play.Restart().Start().Do("""[{ tap: "Window_Bag/@M9TornPaint2" }]""");
        var pieces = ((Jigsaw)MissionManager.Instance.OpenedPops.Single(pop => pop is Jigsaw)).m_Parts;
        Assert.Equal((-240f, -105f), (pieces[0].Node.AnchoredPosition.X, pieces[1].Node.AnchoredPosition.X));
    }

    [Fact]
    public void TheWholePaintingAndTheSteleLeadToTheThirdEnding()
    {
        // With no beat named, the whole chapter is played.
        _play.PlayChapter(Chapter);
        Assert.True(Store.GetPurchaseInfo("UnlockEnd3"));
        Assert.True(Store.GetOpreationData("WatchChat53"));
        Assert.Equal(7, Store.ChapterIndex);
    }
}

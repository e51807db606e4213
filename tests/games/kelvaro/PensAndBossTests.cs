/*
 * Tries the puzzles from the table box to the boss fight with wrong input as well as right. Each
 * test plays the chapter to a named beat, leaves the walkthrough for taps of its own, and then
 * reads the bag, the stored flags or the open close-up. The test framework builds a new object for
 * each test, so _play is a fresh game every time and Dispose ends it.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>Chapter 5 after the five spells, played by pointer with the walkthrough's own beats.</summary>
public sealed class PensAndBossTests : IDisposable
{
    private const string Chapter = "pens-and-boss";

    private readonly TestPlay _play = KelvaroPlay.AtPens();

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheTableBoxOpensOnItsFourWheelsAloneAndTakesTheChessPaper()
    {
        // The wheels get 8, 5, 6 and 6 taps, which leaves wheel-3 one short. The single tap
        // further down makes it 8, 5, 6, 7 and opens the box.
        _play.PlayChapter(Chapter, until: "table-box").Do("""
            [{ tap: "Window_Bag/@M7TableBox" }, { tap: wheel-0, times: 8 }, { tap: wheel-1, times: 5 },
             { tap: wheel-2, times: 6 }, { tap: wheel-3, times: 6 }]
            """);
        Assert.False(Store.GetOpreationData("OpenM7TableBox"));
        Assert.Contains("M2Table2Paper", Store.m_BagData);

        _play.Do("[{ tap: wheel-3 }]");
        Assert.True(Store.GetOpreationData("OpenM7TableBox"));
        Assert.DoesNotContain("M2Table2Paper", Store.m_BagData);
    }

    [Fact]
    public void TheMortarKeepsItsColourUntilWaterTakesItAndPutsThePestleAwayAfterTheFourth()
    {
        _play.PlayChapter(Chapter, until: "needle").PlayPartOf(Chapter, "blue", leaving: 1)
            .Do("""[{ tap: "Window_Bag/@M8Pestle" }, { pick: M4FlowerBlue }, { tap: mortar-mouth }, { tap: powder }]""");
        Assert.True(_play.Holds("=clear water to take it up"));
        // The default passed here is -1 and the expected value 0, so a missing entry cannot pass
        // for the blue in the mortar. The later read turns this round, expecting -1 with a default
        // of 0.
        Assert.Equal(0, Store.GetMissionData("SetM8Item", -1));

        _play.Do("[{ pick: M5BowlWater }, { tap: powder }, back]");
        Assert.Contains("M8BlueBowl", Store.m_BagData);
        Assert.Equal(-1, Store.GetMissionData("SetM8Item", 0));

        // Blue was ground above, so playing from purple through white finishes the remaining
        // colours, after which the pestle is out of the bag.
        _play.PlayChapter(Chapter, from: "purple", until: "white");
        Assert.DoesNotContain("M8Pestle", Store.m_BagData);
        Assert.True(Store.GetOpreationData("Step88") && Store.GetOpreationData("Step89"));
    }

    [Fact]
    public void TheButterfliesTakeEachBrushsColourWithoutUsingItAndOpenOnThePaintingsOrder()
    {
        _play.PlayChapter(Chapter, until: "white")
            .Do("""[{ tap: "Window_Bag/@M8PoolBox" }, { pick: M10RedPen }, { tap: butterfly-0 }, { tap: butterfly-1 }]""");
        var box = (M8PoolBox)MissionManager.Instance.OpenedPops.Single(pop => pop is M8PoolBox);
        // Red is held as 0 on the two butterflies it touched, and -1 marks the three still without
        // colour. One brush can therefore colour several.
        Assert.Equal([0, 0, -1, -1, -1], box.m_MyKey);
        Assert.Contains("M10RedPen", Store.m_BagData);

        // Naming the same beat as start and end plays that beat alone.
        _play.Do("[back]").PlayChapter(Chapter, from: "butterflies", until: "butterflies");
        Assert.True(Store.GetOpreationData("OpenM8PoolBox"));
        Assert.True(Store.GetOpreationData("Step90"));
        Assert.DoesNotContain(Store.m_BagData, item => item is "M3Paint" or "M8BlueBowl" or "M8WhiteBowl");
    }

    [Fact]
    public void TheNightPaintingHealsAWrongOrderAndTheZitherForgetsAWrongTune()
    {
        // These are the right four points with the first two swapped: 5, 0, 6, 7 instead of 0, 5,
        // 6, 7. After the fourth the key is cleared, so the next try needs no closing and
        // reopening.
        _play.PlayChapter(Chapter, until: "stitched-book").PlayPartOf(Chapter, "night-painting", leaving: 1)
            .Do("[{ tap: point-5 }, { tap: point-0 }, { tap: point-6 }, { tap: point-7 }]");
        Assert.False(Store.GetOpreationData("OpenM11Paint"));
        var painting = (Pop11_Paint)MissionManager.Instance.OpenedPops.Single(pop => pop is Pop11_Paint);
        Assert.Equal("", painting.m_MyKey);

        _play.Do("[{ tap: point-0 }, { tap: point-5 }, { tap: point-6 }, { tap: point-7 }]");
        Assert.True(Store.GetOpreationData("OpenM11Paint"));

        // The last step plucks one string for each number in the list, with $it standing for that
        // number. The tune is wrong, so the zither stays shut and the score stays in the bag.
        _play.PlayChapter(Chapter, from: "little-painting", until: "score")
            .Do("[{ tap: back }, { tap: map-button }, { tap: tai-chi }, { tap: zither-on-table }]")
            .Do("[{ repeat: [0, 0, 4, 4, 5, 5, 4, 3, 3, 2, 2, 1, 1, 1], do: [{ tap: \"string-$it\" }] }]");
        Assert.False(Store.GetOpreationData("OpenM9Qin"));
        Assert.Contains("M11Music", Store.m_BagData);
    }

    [Fact]
    public void TheFightsSkipIsRefusedBelowTwelveJadeAndBeatsTheDemonAtTwelve()
    {
        _play.PlayChapter(Chapter, until: "letter").Do("[{ tap: back }, { tap: fight }, talk, chat]");
        var fight = MissionManager.Instance.m_MissionNow!.Node.GetComponentInChildren<Panel7_Fight>()!;
        // One past the current sign, modulo 5, always names a different spell; sign 4, for
        // example, gives spell-0. Three such misses bring up the offer that is answered next.
        for (var miss = 0; miss < 3; miss++)
        {
            _play.Do($"[{{ tap: spell-{(fight.m_NowSign + 1) % 5}, quick: true }}, {{ wait: 0.3 }}]");
        }

        // At 11 jade, one below the price, the skip is refused and nothing is taken.
        Game.DataManager.Gold = 11;
        _play.Do("[{ tap: Window_CW/yes }]");
        Assert.False(Store.GetOpreationData("FightBoss"));
        Assert.Equal(11, Game.DataManager.Gold);

        Game.DataManager.Gold = 12;
        // The first tap dismisses the refusal and the second accepts the offer again, which now
        // takes all 12 jade.
        _play.Do("[{ tap: Window_CW/ok }, { tap: Window_CW/yes }]");
        Assert.True(Store.GetOpreationData("FightBoss"));
        Assert.Equal(0, Game.DataManager.Gold);
        Assert.DoesNotContain("M5Spell1", Store.m_BagData);
    }
}

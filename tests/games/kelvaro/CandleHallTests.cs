/*
 * Plays the candle-hall chapter from the yard to its end, with closer looks at the chapter title,
 * the red box's two locks and the box's picture in the bag. Each test starts a fresh play, runs
 * the beats up to the one it needs and goes on with its own taps and drags. Progress is read from
 * the global store, and the box's board from the open M4Box itself, which is why the box has to be
 * tapped in the bag before its fields are looked at.
 */
using kelvaro;
using Velmora.Tools;

namespace Velmora.Tests.KelvaroGame;

/// <summary>
/// The candle hall, the hall with grandfather's red box and the map room, played by pointer with the walkthrough's own
/// beats from the front yard where the painted world's chapter ends.
/// </summary>
public sealed class CandleHallTests : IDisposable
{
    private const string Chapter = "candle-hall";

    private readonly TestPlay _play = KelvaroPlay.AtCandleHall();

    private static GameDataManager Store => GameDataManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void NoDialogueOpensOverTheChapterTitleBeforeItsBlackHasFaded()
    {
        var hud = Window_Common.GetWindow();
        var opened = false;
        // Polls every 0.1 seconds for at most 80 rounds, about eight seconds, and stops at the
        // first open dialogue, so the alpha is checked on the very tick it opens.
        for (var tick = 0; tick < 80 && !opened; tick++)
        {
            _play.Do("[{ wait: 0.1 }]");
            opened = Window_Chat.FindWindow() is { IsOpen: true };
            Assert.False(opened && hud.m_ScreenImage.Alpha > 0.01f, "a dialogue opened over the chapter's title");
        }

        // Without this check a run in which no dialogue ever opened would pass the loop unnoticed.
        Assert.True(opened && Store.GetOpreationData("WatchCh3"));
    }

    [Fact]
    public void TheScreenWallSpeaksOfTheDoorPaintedOnIt()
    {
        _play.PlayChapter(Chapter, until: "into-the-hall");
        // The closing wait for the painted door's line is the check here, so no assertion follows.
        _play.Do("[{ tap: Mission5/back }, chat, { tap: Mission4/back }, chat, { tap: screen-blank }, { wait: Window_Common/=The paint is dry }]");
    }

    [Fact]
    public void TheChapterPlaysFromTheYardThroughThePaintedCandleHallWithTheHintStepFollowing()
    {
        _play.PlayChapter(Chapter, until: "strings");
        Assert.Equal(35, Store.StepNow);

        _play.PlayChapter(Chapter, from: "carved-hand");
        // The map's second spotlight passes its tap to the tai-chi, which takes her to the twin of the painted candle hall.
        Assert.Equal((4, MissionName.Mission5), (Store.ChapterIndex, MissionManager.Instance.m_MissionNow!.m_MissionName));
        Assert.Equal(42, Store.StepNow);
    }

    [Fact]
    public void TheButtonsOpenOnlyInTheWindowsOrderAndOnlyOnceTheWindowIsPainted()
    {
        _play.PlayChapter(Chapter, until: "book");
        // The right order is kept in one place because it is entered twice: refused before the
        // window is painted, accepted after.
        const string InOrder = "{ repeat: [button-0, button-1, button-2, button-3, button-4, button-5], do: [{ tap: $it }] }";
        _play.Do("""[{ tap: "Window_Bag/@M4BoxCut" }, """ + InOrder + "]");
        Assert.False(Store.GetOpreationData("OpenM4BoxRight"));
        Assert.True(_play.Holds("=Grandpa kept their order somewhere"));

        // Sets the flag straight in the store, so the box sees a painted window without the beats
        // that paint it.
        Store.SaveOperationData("PaintM2Window");
        // Only the first two buttons are swapped. The answer differs from the earlier one, which
        // tells a wrong order apart from an order not yet learned.
        _play.Do("""[{ repeat: [button-1, button-0, button-2, button-3, button-4, button-5], do: [{ tap: $it }] }]""");
        Assert.False(Store.GetOpreationData("OpenM4BoxRight"));
        Assert.True(_play.Holds("=Not his order"));

        _play.Do("[" + InOrder + ", { wait: reach cup }]");
        Assert.True(Store.GetOpreationData("OpenM4BoxRight"));
    }

    [Fact]
    public void TheBoardTurnsBackOnItsResetAndPiecesOnlyStepIntoFreeCells()
    {
        _play.PlayChapter(Chapter, until: "strings").Do("""[{ tap: "Window_Bag/@M4BoxCut" }]""");
        var box = (M4Box)MissionManager.Instance.OpenedPops.Single(pop => pop is M4Box);
        // One cell is 75 units. hero-3 and hero-6 go down first to clear the way, then hero-0 can
        // follow from (1, 1) to (1, 2).
        _play.Do("[{ drag: hero-3, by: [0, 75] }, { drag: hero-6, by: [0, 75] }, { drag: hero-0, by: [0, 75] }]");
        Assert.Equal((1, 2), (box.m_WarlordHero.m_NowPosX, box.m_WarlordHero.m_NowPosY));
        // True marks a free cell: the large piece is two cells wide, so its step down frees
        // columns 1 and 2 of row 1.
        Assert.True(box.m_Checkerboard[1, 1] && box.m_Checkerboard[2, 1]);

        _play.Do("[{ tap: reset }]");
        Assert.Equal((1, 1), (box.m_WarlordHero.m_NowPosX, box.m_WarlordHero.m_NowPosY));
        // After the reset the two cells in row 4 are free again and (1, 1) is covered, so the grid
        // is put back together with the pieces.
        Assert.True(box.m_Checkerboard[1, 4] && box.m_Checkerboard[2, 4]);
        Assert.False(box.m_Checkerboard[1, 1]);
    }

    [Fact]
    public void TheBoxsSkipStandsUnderTheBlockBoardItOpensNotUnderTheTokens()
    {
        _play.PlayChapter(Chapter, until: "strings").Do("""[{ tap: "Window_Bag/@M4BoxCut" }]""");
        // The bounds are taken from what is visible on screen, so the test follows the layout
        // rather than fixed coordinates.
        var skip = Sight.VisibleBounds(NodePath.Find("M4Box/skip").Single());
        var board = Sight.VisibleBounds(NodePath.Find("M4Box/left-closed").Single());
        var tokens = Sight.VisibleBounds(NodePath.Find("M4Box/right-closed").Single());
        Assert.InRange(skip.Center.X, board.X, board.Max.X);
        Assert.False(skip.Center.X >= tokens.X, $"the skip at {skip} stands under the tokens at {tokens}");

        // The skip asks for confirmation first, and it may solve only the half it stands under:
        // the left one opens, the buttons on the right stay locked.
        _play.Do("[{ tap: skip }, { tap: Window_CW/yes }, { wait: 1.5 }]");
        Assert.True(Store.GetOpreationData("OpenM4BoxLeft"));
        Assert.False(Store.GetOpreationData("OpenM4BoxRight"));
    }

    [Fact]
    public void TheBoxInTheBagIsDrawnWithoutItsStringsFromTheLastCutOnAndAfterARestart()
    {
        _play.PlayChapter(Chapter, until: "red-box");
        // Four of the five strings are cut here, and the icon must not change before the last one.
        _play.Do("""[{ tap: "Window_Bag/@M4Box" }, { pick: M7Sword }, { repeat: [string-0, string-1, string-2, string-3], do: [{ tap: $it }] }]""");
        Assert.Equal("M4Box", BoxIcon());

        _play.Do("[{ tap: string-4 }]");
        Assert.Equal(M4Box.CutSprite, BoxIcon());
        // The bag is built anew after the restart, so the cut picture has to follow from saved
        // progress and not from the moment of cutting.
        _play.Restart().Start();
        Assert.Equal(M4Box.CutSprite, BoxIcon());
    }

    /// <summary>
    /// Finds the slot by its node's name; Single throws when the box is missing from the bag or
    /// stands in it twice. The result is null when the icon has no sprite.
    /// </summary>
    private static string? BoxIcon() =>
        Window_Bag.GetWindow().Node.GetComponentsInChildren<BagItem>().Single(slot => slot.Node.Name == M4Box.ItemName).m_Icon.Sprite?.Name;
}

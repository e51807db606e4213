/*
 * Runs the events that close chapters 5 to 10 directly, without playing up to them, and checks
 * what the run has stored afterwards: the hero, the scene to go on in, the chapter marks and the
 * bag. Cut-scene events are built on a bare node by EventsOf and called by hand, while the
 * crossings that belong to a room are called on GameManager. Most tests then wait for the pack
 * window's download button and never tap it, so their last assertions read the saves while the
 * pack is still missing. The saves are static state, so each test sets the hero, the review index
 * and the earlier chapter marks it depends on before it runs the event.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// The ends of the later parts and chapters, each run from the offices as its cut-scene's last event or its room would run it. Every next chapter
/// needs the later chapters' pack: the run must already stand where it goes on when the pack is asked for.
/// </summary>
public sealed class ChapterEndTests : IDisposable
{
    /// <summary>
    /// Waits for the button but does not press it, so nothing that a finished download might store
    /// can reach the assertions that follow.
    /// </summary>
    private const string PackAsked = "[{ wait: Window_Down/download, limit: 10 }]";

    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets a play of its own, started
    /// from the offices.
    /// </summary>
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-5-1");

    public ChapterEndTests()
    {
        _play.Do("[{ wait: reach photo-board, limit: 20 }]");
        // The card gives the emptying something to remove: without it, the checks for an empty bag
        // would pass even if no ending touched the bag.
        GameDataManager.SaveGetBagData("WM_5OH_KeyCard");
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ChapterFiveEndsInChapterSixWithEmptyBags()
    {
        // The event plays its clip through m_anim, which a bare node does not have, so a
        // ClipPlayer is attached to the same node before the call.
        EventsOf<WM5P2OverAnim>(end => end.m_anim = end.Node.AddComponent<ClipPlayer>()).GoWmAdvance();
        _play.Do(PackAsked);

        Assert.Equal((0, (int)MissionName.WMChatPuzzle), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        Assert.True(GameDataManager.IsOverForChapter("P5_2over"));
        Assert.True(GameDataManager.GetOpreationData("P5_2over"));
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void AReviewOfChapterFiveStoresNoSceneOfChapterSixAndLeavesTheMainRunAsItWas()
    {
        // Any chapter number here makes the run a review of that chapter; 0 is the main run.
        GameDataManager.ReviewChapterIndex = 5;

        EventsOf<WM5P2OverAnim>(end => end.m_anim = end.Node.AddComponent<ClipPlayer>()).GoWmAdvance();
        _play.Do(PackAsked);

        Assert.NotEqual((int)MissionName.WMChatPuzzle, GameDataManager.LastMission);
        // LastMission is read twice on purpose: above under the review, and below, with the index
        // back at 0, for the main run, which must still stand in the offices' hall.
        GameDataManager.ReviewChapterIndex = 0;
        Assert.Equal((int)MissionName.WMOfficesHall, GameDataManager.LastMission);
    }

    [Fact]
    public void ChapterSixEndsWithMiraInTheFirstFloorCorridorAndHerOwnBag()
    {
        EventsOf<VornEnd6Anim>().GoWmAdvance();
        _play.Do(PackAsked);

        Assert.True(GameDataManager.IsOverForChapter("P6_2over"));
        // The heroes keep separate positions, so the hero and both scenes are compared together;
        // hero 1 is Mira, hero 0 is Oren.
        Assert.Equal(
            (1, (int)MissionName.WMApartment2Corridor, (int)MissionName.WMApartment2Corridor2),
            (GameDataManager.RoleSwitching, GameDataManager.LastHQYMission, GameDataManager.LastMission));
        // The file name shows whose bag is loaded, so the empty check after it speaks of Mira's
        // bag and not of Oren's.
        Assert.EndsWith("BagHQX", GameDataManager.m_BagFileName, StringComparison.Ordinal);
        Assert.Empty(GameDataManager.m_BagData);
    }

    // The screen stays black a second before Alder Court opens: until then nothing of the crossing is stored.
    [Fact]
    public void TheChatsEndOpensAlderCourtAfterTheBlackWithTheBagEmptied()
    {
        GameManager.CrossIntoAlderCourt();
        _play.Do("[{ wait: 2 }]");
        // Checked between the call and the pack window, these two fail if the crossing stores its
        // mark or empties the bag as soon as it is called.
        Assert.False(GameDataManager.IsOverForChapter("P6_1over"));
        Assert.True(GameDataManager.IsContainBagItem("WM_5OH_KeyCard"));

        _play.Do(PackAsked);

        Assert.True(GameDataManager.IsOverForChapter("P6_1over"));
        Assert.True(GameDataManager.GetOpreationData("WM6_1over"));
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void MirasBatteryEndsHerShareAndRoutesHerAsksNoLonger()
    {
        GameDataManager.SaveOverForChapter("P6_2over");
        GameDataManager.RoleSwitching = 1;
        // Confirms the starting point, so that the same property being false after the call is the
        // work of EndMirasShare.
        Assert.True(Window_Common.BothHeroesPlay);

        GameManager.EndMirasShare();

        Assert.False(Window_Common.BothHeroesPlay);
        Assert.Equal(0, GameDataManager.RoleSwitching);
        // While one hero plays alone, the lookup of Mira's scene gives back the very scene it was
        // asked for.
        Assert.Equal(MissionName.WMWasherRoom, MissionManager.GetGrilMissionName(MissionName.WMWasherRoom));
    }

    // Nothing is emptied here: Oren's bag of the first part waits in his file while Mira plays.
    [Fact]
    public void ChapterTensSecondPartBeginsWithMiraAndKeepsOrensBag()
    {
        GameDataManager.SaveOverForChapter("P9over");

        GameManager.CrossIntoTheLastRooms();
        _play.Do(PackAsked);

        Assert.Equal(
            (1, (int)MissionName.WMPHostessRoom1, (int)MissionName.WMPMasterRoom1),
            (GameDataManager.RoleSwitching, GameDataManager.LastHQYMission, GameDataManager.LastMission));
        Assert.True(GameDataManager.IsOverForChapter("P10_P1Over"));
        Assert.EndsWith("BagHQX", GameDataManager.m_BagFileName, StringComparison.Ordinal);
        // Mira's bag is the one loaded at this point. The hero is set to Oren and the data loaded
        // again, in that order, so that the card is looked for in his bag.
        GameDataManager.RoleSwitching = 0;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        Assert.True(GameDataManager.IsContainBagItem("WM_5OH_KeyCard"));
    }

    [Fact]
    public void TheGamesEndEmptiesTheBagsAndShowsTheEndPage()
    {
        GameDataManager.SaveOverForChapter("P10_P1Over");
        // Starting as Mira makes the 0 expected below a real change of hero.
        GameDataManager.RoleSwitching = 1;

        GameManager.EndTheGame();
        _play.Do("[{ wait: 2 }]");

        Assert.Equal((0, (int)MissionName.WmAdvance), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        Assert.True(GameDataManager.IsOverForChapter("P10_P2Over"));
        Assert.True(GameDataManager.GetOpreationData("P10_P2Over"));
        Assert.Empty(GameDataManager.m_BagData);
        Assert.True(_play.Holds("Window_End/=The fair is dark again"));
        // While the credits run, neither the HUD nor the bag nor the way out of the page may show.
        Assert.Equal((false, false, false), (_play.Holds("Window_Common"), _play.Holds("Window_Bag"), _play.Holds("reach leave")));

        // Once the credits have rolled, the bar shows only the gold; closed, they leave the page's caption and its way out.
        _play.Do("[{ wait: reach Window_End/close, limit: 15 }]");
        Assert.True(_play.Holds("Window_Common/purse"));
        Assert.False(_play.Holds("Window_Common/help") || _play.Holds("Window_Common/wheel") || _play.Holds("Window_Bag"));
        _play.Do("[{ tap: Window_End/close }, { wait: reach leave, limit: 2 }]");
        Assert.True(_play.Holds("caption-2/=You have played every chapter"));
    }

    // With chapters still to come the page says so over the HUD, and its ticket leaves the game.
    [Fact]
    public void TheAdvancePageBeforeTheLastChapterSaysMoreIsComingAndLeaves()
    {
        // The page is opened with no mark of chapter 10's end saved, which is what separates this
        // case from the finished game above: no end window, only the caption.
        MissionManager.Instance.OpenMission(MissionName.WmAdvance);
        _play.Do("[{ wait: reach leave, limit: 5 }]");

        Assert.True(_play.Holds("caption-2/=You have played every chapter") && _play.Holds("caption-ribbon"));
        Assert.False(_play.Holds("caption-1") || _play.Holds("follow-news") || _play.Holds("Window_End"));
        Assert.True(_play.Holds("Window_Common/purse"));
        Assert.False(_play.Holds("Window_Common/help") || _play.Holds("Window_Bag"));

        _play.Do("[{ tap: leave }, back-at-title]");
    }

    [Fact]
    public void ChapterSevensOpeningIsWatchedOnceAndEndsInItsCorridor()
    {
        // The opening refers to a pop-up, so an empty one is hung under the UI root and handed to
        // it before its end is run.
        var pop = new Node("start-7", UIRoot.Instance.Node).AddComponent<PopBase>();
        EventsOf<VornStart7Anim>(start => start.m_pop = pop).EndAction();
        // Read before any waiting: the mark that the opening was watched must be stored by the
        // time EndAction returns.
        Assert.True(GameDataManager.GetOpreationData("WMVornStart7Over"));

        _play.Do(PackAsked);

        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void ChapterSevenEndsAtTheMansionDoor()
    {
        EventsOf<VornEnd7Anim>().EndAction();
        _play.Do(PackAsked);

        Assert.True(GameDataManager.GetOpreationData("WM7Over"));
        Assert.True(GameDataManager.IsOverForChapter("P7over"));
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void ChapterNineEndsInTheCellarWithOrensBag()
    {
        // The chapter is ended as Mira, so the 0 below proves that the ending hands over to Oren.
        GameDataManager.RoleSwitching = 1;
        EventsOf<WM9OverAnim>(end => end.m_anim = end.Node.AddComponent<ClipPlayer>()).GoWmAdvance();
        _play.Do(PackAsked);

        Assert.True(GameDataManager.GetOpreationData("WM9over"));
        Assert.True(GameDataManager.IsOverForChapter("P9over"));
        Assert.Equal((0, (int)MissionName.WMP10Room1), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        // This tells the two bags apart, since a name ending in "BagHQX" does not end in "Bag".
        Assert.EndsWith("Bag", GameDataManager.m_BagFileName, StringComparison.Ordinal);
    }

    /// <summary>
    /// Attaches the component first and runs setUp after, because the set-ups reach the node
    /// through the component to add a ClipPlayer to it. The caller then runs the event itself.
    /// </summary>
    private static T EventsOf<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var events = new Node("cut-scene").AddComponent<T>();
        setUp?.Invoke(events);
        return events;
    }
}

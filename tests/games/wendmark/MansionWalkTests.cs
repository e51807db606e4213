/*
 * Plays the whole mansion chapter in the running game, partly through named script chapters and
 * partly through inline steps. The tests check what the save, the bag and the chat show after
 * quits, a lost crossing and a hand-over cut short, and also whether items to be tapped lie clear
 * of the bag bar. Chapter gives the playing order, and some tests take its opening part to reach a
 * later scene. Saved values are read both through Holds and directly from GameDataManager.
 */
using Velmora.Tools;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Chapter 8, the mansion by day, begun from the developer window's preset by pointer.</summary>
public sealed class MansionWalkTests : IDisposable
{
    // The chapter's sections in the order of its steps, the card room's, dining room's and kitchen's among them.
    private static readonly string[] Chapter =
    [
        "mansion-arrival", "mansion-hall", "mansion-parlour", "mansion-mahjong", "mansion-coffee-lid", "mansion-sideboard", "mansion-cook",
        "mansion-milk", "mansion-coffee", "mansion-trades", "mansion-pool", "mansion-music-box", "mansion-wheels",
        "mansion-fish", "mansion-shrine",
    ];

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-8");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheHallHandsOverTheCasebookOnceAndTheCorridorGreetsOnce()
    {
        _play.PlayChapter("mansion-arrival").PlayChapter("mansion-hall");

        Assert.True(_play.Holds("Window_Bag/@WM_8DM_Note"));
        // The restart reloads the saved game. Going back to the hall must then leave the note in
        // the bag and open no chat, which shows that the greeting and the hand-over were
        // remembered.
        _play.Restart().Start().Do("[{ wait: 3 }, { tap: back-to-hall }, { wait: 2 }]");
        Assert.True(_play.Holds("Window_Bag/@WM_8DM_Note"));
        Assert.False(_play.Holds("Window_Chat/advance"));
    }

    [Fact]
    public void TheFirstClueIsWrittenOnceAndTheCasebookCountsIt()
    {
        _play.PlayChapter("mansion-arrival").PlayChapter("mansion-hall").PlayChapter("mansion-parlour");

        Assert.Equal(1, GameDataManager.GetMissionData("WM8DMNoteClue0", 0));
        Assert.Equal(0, GameDataManager.GetMissionData("WM8DMNoteClue1", 0));
        // The ticket must be gone once the parlour is played through, while the casebook counts
        // the one clue written, clue 0, as 25 percent.
        Assert.False(_play.Holds("ticket-clue"));
        _play.Do("[{ pick: WM_8DM_Note }, { wait: 1 }]");
        Assert.True(_play.Holds("WM_8DM_Note/progress/=Found 25%"));
    }

    [Fact]
    public void TwoAngelsSailingFirstLeaveTheThirdBeatenAndTheLineStartsTheGameOver()
    {
        _play.PlayChapter("mansion-arrival").PlayChapter("mansion-hall").PlayChapter("mansion-parlour", until: "mansion-guests");
        // Angels 0 and 1 cross first, and the one left behind, number 2, is the one shown beaten.
        // The game waits in that state until the line has been talked through.
        _play.Do("[{ tap: board-game }, { tap: [ship-game/angel-0, ship-game/angel-1, ship-game/sail-button] }, { wait: Window_Chat/advance }]");

        Assert.True(_play.Holds("ship-game/angel-dead-2"));
        Assert.False(_play.Holds("ship-game/angel-dead-0"));
        _play.Do("[talk, { wait: 1 }]");
        // The talk clears the beaten picture and puts angel 0 back on its starting side.
        Assert.False(_play.Holds("ship-game/angel-dead-2"));
        Assert.True(_play.Holds("ship-game/right-angel-0/angel-0"));
    }

    // The sail button rides below the boat: on entry and after a lost crossing puts it back, it lies clear of the bag.
    [Fact]
    public void TheSailButtonLiesClearOfTheBagBarBeforeAndAfterTheGameStartsOver()
    {
        _play.PlayChapter("mansion-arrival").PlayChapter("mansion-hall").PlayChapter("mansion-parlour", until: "mansion-guests");
        _play.Do("[{ tap: board-game }, { wait: 1 }]");
        AssertSailClearOfTheBag();

        // A lost crossing moves the boat and its button, so the position is checked again after
        // the reset and not just on entry.
        _play.Do("[{ tap: [ship-game/angel-0, ship-game/angel-1, ship-game/sail-button] }, { wait: Window_Chat/advance }, talk, { wait: 1 }]");
        AssertSailClearOfTheBag();
    }

    // Won, the board's drawer slides out with the tram ticket, which lies clear of the bag to be taken.
    [Fact]
    public void TheWonBoardsTicketLiesClearOfTheBagBar()
    {
        _play.PlayChapter("mansion-arrival").PlayChapter("mansion-hall").PlayChapter("mansion-parlour", until: "mansion-board-game");
        // The first wait ends when the ticket can be reached, with a limit of 5. The extra second
        // lets it move on before its bounds are measured.
        _play.Do("[{ wait: reach ship-game/ticket-clue, limit: 5 }, { wait: 1 }]");

        AssertClearOfTheBag("ship-game/ticket-clue");
    }

    [Fact]
    public void AHandOverCutShortByAQuitEndsWithTheBadgeOnTheNextTap()
    {
        // Plays the nine sections before the trades. TakeWhile compares by name, so if that entry
        // were renamed in Chapter, the loop would play the whole list.
        foreach (var chapter in Chapter.TakeWhile(chapter => chapter != "mansion-trades"))
        {
            _play.PlayChapter(chapter);
        }

        _play.Do("[to-parlour, { pick: WM_8DT_CoffeeInGlass }, { tap: lydia }, { wait: Window_Chat/advance }]");
        // The coffee has already left the bag when the chat opens, but the badge has not been
        // given. Quitting at this point must not cost the player both, so the next tap has to
        // finish the trade.
        Assert.False(_play.Holds("Window_Bag/@WM_8DT_CoffeeInGlass"));
        _play.Restart().Start().Do("[{ wait: 3 }, to-parlour, { tap: lydia }, talk, { wait: 1.5 }]");

        Assert.True(_play.Holds("Window_Bag/@WM_8KT_Badge"));
        Assert.True(GameDataManager.GetOpreationData("WMGet8KTBadge"));
        // With the badge given, a further tap opens no chat.
        _play.Do("[{ tap: lydia }, { wait: 1 }]");
        Assert.False(_play.Holds("Window_Chat/advance"));
    }

    // The pool is not made again when the piano's close-up shuts: the key shows there by its own use.
    [Fact]
    public void TheWindingKeyShowsOnThePoolsPianoOnceTurnedAndAfterAQuit()
    {
        foreach (var chapter in Chapter.TakeWhile(chapter => chapter != "mansion-pool"))
        {
            _play.PlayChapter(chapter);
        }

        _play.PlayChapter("mansion-pool", until: "mansion-path-locker");
        Assert.False(_play.Holds("reach pool-piano-key"));
        // Naming the same step as from and until plays that one step, since until includes the
        // step it names. The key must be absent before it and present after it.
        _play.PlayChapter("mansion-pool", from: "mansion-piano", until: "mansion-piano");

        Assert.True(_play.Holds("reach pool-piano-key"));
        _play.Restart().Start().Do("[{ wait: 3 }, to-pool]");
        Assert.True(_play.Holds("reach pool-piano-key"));
    }

    /// <summary>
    /// The four runs are undisturbed, with restarts, with restarts after steps as well, and with
    /// random taps from the fixed seed 1, so that a failure can be repeated.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, null)]
    [InlineData(true, true, null)]
    [InlineData(false, false, 1)]
    public void TheChapterPlaysThroughQuitsAndRandomTaps(bool restarts, bool afterSteps, int? monkey)
    {
        var faults = _play.WalkChapters(
            Chapter,
            options => options with { Restarts = restarts, StepRestarts = afterSteps, MonkeySeed = monkey },
            name: "mansion");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void AssertSailClearOfTheBag() => AssertClearOfTheBag("ship-game/sail-button");

    private static void AssertClearOfTheBag(string path)
    {
        // Single throws unless the path matches exactly one node, so a missing or doubled node
        // fails here and cannot pass as clear of the bag.
        var drawn = Sight.VisibleBounds(NodePath.Find(path).Single());
        var bag = Sight.VisibleBounds(NodePath.Find("Window_Bag/case").Single());
        Assert.False(drawn.Overlaps(bag), $"{path} {drawn} lies under the bag {bag}");
    }
}

/*
 * Covers the kitchen twice: as plain rules and on screen. StealthRules, MeasuringCups and Dish are
 * driven directly, with the stealth graph read from the real level through Graph, so the proof of
 * Answer holds for the points the player sees. The screen tests enter by InKitchen, play the
 * chapter up to a named step and then act by pointer, and some restart the play to see what the
 * save brings back. The helpers at the end finish a throw, search for the shortest win and write a
 * flag into the save file.
 */
using System.Text.Json.Nodes;
using Game02;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The kitchen's rules (the cups, the pan, the stealth game and its proved answer), and the kitchen played by pointer.</summary>
public sealed class SildrunKitchenTests
{
    private const int Kitchen = 9;

    /// <summary>
    /// Returns to the kitchen after a restart.
    /// </summary>
    private const string ArriveAgain = "[{ arrive: G2_Mission10 }]";

    /// <summary>The stealth graph as the kitchen builds it: each point's walk list and throw list.</summary>
    private static readonly Lazy<(int[][] Walks, int[][] Throws)> Graph = new(() => SildrunPlay.Read<MovePosMgr, (int[][], int[][])>(
        Kitchen, stealth => ([.. stealth.m_IClickPos.Select(point => point.m_PointIdICanMove)], [.. stealth.m_IClickPos.Select(point => point.m_MyAroundPointId)])));

    /// <summary>The answer: a throw is the tap of its landing point.</summary>
    private static readonly int[] Answer = [0, 1, 4, 5, 8, 4, 3, 7, 4, 1, 10, 9];

    /// <summary>
    /// Each game starts from the beginning but is handed the same lists, which are read from the
    /// level on first use.
    /// </summary>
    private static StealthRules NewGame() => new(Graph.Value.Walks, Graph.Value.Throws);

    [Fact]
    public void TheAnswerWinsAndNoShorterLineOfTapsDoes()
    {
        var game = NewGame();
        foreach (var point in Answer)
        {
            Tap(game, point);
            Assert.False(game.IsCaught, $"caught at {point}");
        }

        Assert.True(game.DoorOpen);
        // The search returns the fewest taps that open the door, so equality with the answer's 12
        // proves that no shorter line exists.
        Assert.Equal(Answer.Length, ShortestWin(NewGame()));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 10 }, true)] // straight through, into the last guard's light
    [InlineData(new[] { 0, 1, 4, 5, 8 }, false)] // the far bottle thrown from beside it
    [InlineData(new[] { 3 }, false)] // beside the near bottle: nothing to step to until it is thrown
    [InlineData(new[] { 3, 10, 4, 1, 10 }, true)] // the lured guards stand at the side door
    [InlineData(new[] { 3, 10, 4, 1, 0 }, false)]
    public void StepsAndThrowsAreCaughtOnlyInALight(int[] taps, bool caught)
    {
        var game = NewGame();
        // All taps are played even after a catch, and the result is read at the end. In {3, 10, 4,
        // 1, 10} the first 10 throws the near bottle from 3, and the second is a step on to the
        // point where the lured guards stand.
        Array.ForEach(taps, point => Tap(game, point));
        Assert.Equal(caught, game.IsCaught);
    }

    [Fact]
    public void ABottleBesideThePlayerTurnsTapsIntoThrowsAndRefusesAGuardsPoint()
    {
        var game = NewGame();
        // The player begins at point 2, from which 0 and 3 are the steps.
        Assert.Equal([0, 3], game.Highlighted);
        Tap(game, 3);
        Assert.Empty(game.Highlighted);
        Assert.Equal([10], game.ThrowTargets);
        // Point 2 is next to 3 but is refused because the bottle must go first; 7 is not among the
        // throw targets. Neither tap may move the player.
        Assert.Equal(TapOutcome.Nothing, game.Tap(2));
        Assert.Equal(TapOutcome.Nothing, game.Tap(7));
        Assert.Equal(3, game.Player);

        Tap(game, 10);
        Assert.True(game.Broken[0]);
        Assert.Equal([2, 4], game.Highlighted);
        // Compared as point and sight: the noise has brought the second and third guards to 10,
        // all three looking at 9.
        Assert.Equal([(8, 9), (10, 9), (10, 9)], game.Guards.Select(guard => (guard.Point, guard.Sight)));

        var blocked = NewGame();
        Tap(blocked, 0);
        Tap(blocked, 1);
        Tap(blocked, 4);
        Tap(blocked, 5);
        // The throw list holds 8 and 11, but 11 is not offered as a target, so tapping it must do
        // nothing.
        Assert.Equal([8, 11], blocked.ThrowList!);
        Assert.Equal([8], blocked.ThrowTargets);
        Assert.Equal(TapOutcome.Nothing, blocked.Tap(11));
    }

    [Fact]
    public void AFollowingGuardComesAPointNearerAtEachStepUntilItArrives()
    {
        var game = NewGame();
        foreach (var point in Answer[..8])
        {
            Tap(game, point);
        }

        // The first eight taps end with the second throw, which this guard has heard from point
        // 10.
        var third = game.Guards[2];
        Assert.Equal((10, 9, true), (third.Point, third.Sight, third.Hears));
        // These are the answer's last four taps. Three steps bring the guard from 10 to 7, and the
        // fourth must leave it there.
        Tap(game, 4);
        Tap(game, 1);
        Tap(game, 10);
        Assert.Equal((7, true), (third.Point, third.Arrived));
        Tap(game, 9);
        Assert.Equal(7, third.Point);
    }

    [Fact]
    public void TheCupsMeasureFiveAndAFullCupTakesNothing()
    {
        var cups = new MeasuringCups();
        // Taps go in pairs, lift then pour. From 10, 0, 0 the contents run 7 0 3, 7 3 0, 4 3 3, 4
        // 6 0, 1 6 3, 1 7 2, 8 0 2, 8 2 0 and 5 2 3, as the second cup holds 7 and the third 3.
        int[] pours = [0, 2, 2, 1, 0, 2, 2, 1, 0, 2, 2, 1, 1, 0, 2, 1, 0, 2];
        foreach (var (index, cup) in pours.Index())
        {
            Assert.False(cups.IsSolved, $"solved before tap {index}");
            cups.Tap(cup);
        }

        Assert.Equal([5, 2, 3], cups.Contents);
        Assert.True(cups.IsSolved);

        var full = new MeasuringCups();
        // Lifts the empty second cup and tries to pour it into the full first one: nothing moves
        // and the lifted cup is put down.
        full.Tap(1);
        Assert.Equal(0, full.Tap(0));
        Assert.Equal((MeasuringCups.NoCup, 10), (full.Lifted, full.Contents[0]));
    }

    [Fact]
    public void ThePanTakesTheRecipeAndSpoilsOnOneTooMany()
    {
        var dish = new Dish();
        // Before the water is in, another ingredient is refused and not counted.
        Assert.Equal(DishStep.NeedsWater, dish.Add(Dish.Soy));
        Assert.Equal(0, dish.CountOf(Dish.Soy));
        // Relies on the recipe listing the water first, or the other ingredients would answer
        // NeedsWater. The last helping of an ingredient answers Completed, those before it Added.
        foreach (var (item, times) in Dish.Ingredients)
        {
            for (var time = 1; time <= times; time++)
            {
                Assert.Equal(time == times ? DishStep.Completed : DishStep.Added, dish.Add(item));
            }
        }

        Assert.True(dish.IsDone);
        Assert.Equal(DishStep.Spoiled, dish.Add(Dish.Egg));
        // Spoiling clears the progress and the water, so the dish has to begin again from the
        // water.
        Assert.Equal((0, false), (dish.Completed, dish.IsWaterOn));
    }

    [Fact]
    public void TheKitchenPlaysByPointerThroughTheStealthGameToTheWatchRoom()
    {
        using var play = InKitchen();
        play.Sitting.World.MakeCurrent();
        play.PlayChapter("kitchen", until: "stealth");
        Assert.True(play.Holds("saved PCM10Fired"));
        Assert.False(play.Holds("reach Window_Bag/M10Match"));
        Assert.True(play.Holds("reach M10Stealth/stealth-exit"));

        // Picks up the same chapter at its step out, which must end in the next room with the bag
        // shown again.
        play.PlayChapter("kitchen", from: "out");
        Assert.True(play.Holds("G2_Mission11"));
        Assert.True(play.Holds("Window_Bag"));
    }

    [Fact]
    public void AStepTappedWithABottleAtHandSaysToThrowItFirst()
    {
        using var play = InKitchen();
        play.PlayChapter("kitchen", until: "store-room");
        // At point 5 the far bottle is at hand, so the last tap on 4 counts as a refused step and
        // the figure must stay over 5.
        play.Do("[{ tap: [M10Stealth/point-0, M10Stealth/point-1, M10Stealth/point-4, M10Stealth/point-5, M10Stealth/point-4] }]");
        Assert.True(play.Holds("=The bottle first"));
        Assert.True(play.Holds("M10Stealth/stealth-leo over M10Stealth/point-5"));
    }

    [Fact]
    public void CaughtTheGuardSpeaksAndTheOverlayCoversTheGameBackAtItsStart()
    {
        using var play = InKitchen();
        play.PlayChapter("kitchen", until: "store-room");
        // The shortest way into a light, as in the rules test. The guard's line has to be read
        // through before the overlay appears.
        play.Do("[{ tap: [M10Stealth/point-0, M10Stealth/point-1, M10Stealth/point-10] }, { wait: reach Window_Chat/advance }, talk, { wait: 1 }]");
        Assert.True(play.Holds("=Failed!"));
        // The HUD is hidden while the overlay is up and comes back once the shade is tapped.
        Assert.False(play.Holds("Window_Common"));
        play.Do("[{ tap: M10Stealth/stealth-shade }, { wait: 1.2 }]");
        Assert.True(play.Holds("Window_Common"));
        Assert.True(play.Holds("M10Stealth/stealth-leo over M10Stealth/point-2"));
    }

    /// <summary>
    /// The price is two gold; with one, nothing is taken and the game is not passed.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheStealthGamesSkipTakesTwoGoldOrNothing(int gold, bool passed)
    {
        using var play = InKitchen();
        play.PlayChapter("kitchen", until: "store-room");
        play.Sitting.World.MakeCurrent();
        GameDataManager.Gold = gold;
        play.Do("[{ tap: M10Stealth/stealth-skip }, { wait: 1 }]");
        Assert.Equal(passed, play.Holds("saved M10OutAround"));
        Assert.Equal(passed ? 0 : gold, GameDataManager.Gold);
    }

    /// <summary>
    /// Each flag is tried with and without its PC prefix, and both spellings must leave the room in
    /// the same state.
    /// </summary>
    [Theory]
    [InlineData("M10Fired", "reach room-pan")]
    [InlineData("PCM10Fired", "reach room-pan")]
    [InlineData("M10GetRightWater", "not reach room-cabinet")]
    [InlineData("PCM10GetRightWater", "not reach room-cabinet")]
    public void EitherNameOfTheFireOrTheWaterIsReadBack(string key, string holds)
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "match");
        // The flag is written through Restart so that it is in the file before Start brings the
        // save back.
        play.Restart(() => SaveFlag(play.Folder, key)).Start().Do(ArriveAgain);
        Assert.True(play.Holds(holds));
    }

    [Fact]
    public void ThePansSlateCountsEachHelpingAndASpoiledDishShowsUntilThePanIsTippedOut()
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "recipe");
        play.Do("[{ tap: [room-pan, M10Pan/add] }]");
        Assert.Contains("Only what the book lists", UIRoot.Instance.m_TopText.Value);
        play.Do("[{ tap: [Window_Bag/M10Match, M10Pan/add] }]");
        Assert.True(play.Holds("=Choose an ingredient in the bag"));

        play.Do("[{ pick: M10Egg }, { tap: M10Pan/add, times: 2 }]");
        Assert.Equal("2", Count("tally-egg"));

        // Four eggs are too many: the tally falls back to 0 at once, while the spoiled picture
        // stays until the pan is emptied.
        play.Do("[{ tap: M10Pan/add, times: 2 }, talk]");
        Assert.Equal("0", Count("tally-egg"));
        Assert.True(play.Holds("M10Pan/pan-spoiled"));

        play.Do("[{ tap: M10Pan/empty }, { wait: 1.2 }]");
        Assert.False(play.Holds("M10Pan/pan-spoiled"));
        Assert.True(play.Holds("=empty again"));

        // Water that is tipped out must be back in the bag, or the dish could not be begun again.
        play.Do("[{ pick: M1050mlwater }, { tap: M10Pan/add }, { tap: M10Pan/empty }]");
        Assert.Equal("0", Count("tally-water"));
        Assert.True(play.Holds("reach Window_Bag/M1050mlwater"));

        static string Count(string name) => NodePath.Find($"M10Pan/tally/{name}").Single().GetComponent<Text>()!.Value;
    }

    [Fact]
    public void AStripTappedWithoutTheSpoonShakesAndStays()
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "spoon");
        // The quick tap returns while the shake is still running, which the next check needs.
        play.Do("[{ tap: room-pan }, { tap: M10Pan/pan-beef-1, quick: true }]");
        var strip = NodePath.Find("M10Pan/pan-beef-1").Single();
        Assert.True(Tweens.IsTweening(strip), "the strip answers the tap");

        // Once the shake is over the strip must still be there, with no strip counted as taken.
        play.Do("[{ wait: 1 }]");
        Assert.True(play.Holds("reach M10Pan/pan-beef-1"));
        Assert.Equal(0, strip.GetComponentInParent<BeefMgr>()!.ClickIndex);
    }

    [Fact]
    public void AWrongOrderOnTheGrateRattlesItAndSaysSoWhileTheRightOneOpens()
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "feather");
        // An order is five arrows long, so four taps give no verdict and the fifth is judged.
        play.Do("[{ tap: sewer }, { tap: M10Sewer/arrow-0, times: 4 }]");
        Assert.False(play.Holds("=Not that order"));

        play.Do("[{ tap: M10Sewer/arrow-0, quick: true }]");
        Assert.True(play.Holds("=Not that order"));
        Assert.True(Tweens.IsTweening(NodePath.Find("M10Sewer/grate").Single()), "the grate rattles");

        // The wait lets the rattle end. The wrong order has been dropped by then, as these five
        // alone open the grate.
        play.Do("[{ wait: 1 }, { tap: [M10Sewer/arrow-0, M10Sewer/arrow-3, M10Sewer/arrow-2, M10Sewer/arrow-3, M10Sewer/arrow-1] }]");
        Assert.True(play.Holds("saved M10SewerLock"));
    }

    [Fact]
    public void TheFileIsUsedUpAsItCutsAndTheCutSurvivesAQuit()
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "file");
        // Half a second after the tap, the file must be gone and the cut saved, so that quitting
        // from here loses neither.
        play.Do("[{ tap: sewer }, { pick: M10File }, { tap: M10Sewer/bar, quick: true }, { wait: 0.5 }]");
        Assert.False(play.Holds("Window_Bag/M10File"));
        Assert.True(play.Holds("saved PCM10OpenSewer"));

        play.Restart().Start().Do(ArriveAgain).Do("[{ tap: sewer }]");
        Assert.True(play.Holds("reach M10Sewer/sewer-box"));
        Assert.False(play.Holds("reach M10Sewer/bar"));
    }

    [Fact]
    public void AResetDropsABottleInTheAirAndTheGuardsStayAtTheStart()
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "store-room");
        // The tap on point 8 throws the far bottle, and 0.2 seconds later the reset catches it in
        // flight. The final wait is there for a landing that was not dropped to show itself by
        // moving a guard from its starting point.
        play.Do("""
            [{ tap: [M10Stealth/point-0, M10Stealth/point-1, M10Stealth/point-4, M10Stealth/point-5] },
             { tap: M10Stealth/point-8, quick: true }, { wait: 0.2 }, { tap: M10Stealth/stealth-reset, quick: true }, { wait: 2.5 }]
            """);
        Assert.True(play.Holds("M10Stealth/stealth-guard-1 over M10Stealth/point-7"));
        Assert.True(play.Holds("M10Stealth/stealth-guard-2 over M10Stealth/point-9"));
        Assert.True(play.Holds("M10Stealth/bottle-2 over M10Stealth/point-5"));
        Assert.True(play.Holds("M10Stealth/stealth-leo over M10Stealth/point-2"));
    }

    private static void Tap(StealthRules game, int point)
    {
        // A throw takes two calls, Tap to let go and Land to bring the bottle down. On screen the
        // flight comes between them; here the bottle lands at once.
        if (game.Tap(point) == TapOutcome.Threw)
        {
            game.Land(point);
        }
    }

    // Breadth-first over the whole state; a caught state ends its line.
    private static int ShortestWin(StealthRules start)
    {
        // States are told apart by Key alone, so it has to cover whatever can change the play that
        // follows. If two different states shared a key, one would be dropped and a shorter win
        // could be missed.
        var seen = new HashSet<string> { start.Key };
        var frontier = new List<StealthRules> { start };
        // The states in the frontier are taps - 1 taps from the start, so the first open door
        // found is also the nearest.
        for (var taps = 1; frontier.Count > 0; taps++)
        {
            var next = new List<StealthRules>();
            foreach (var state in frontier)
            {
                for (var point = 0; point < StealthRules.PointCount; point++)
                {
                    // Tap changes the game in place, so each point is tried on a copy and the
                    // state stays as it was for the next point.
                    var after = state.Copy();
                    Tap(after, point);
                    // A tap that does nothing gives back a key already seen, so it ends here too.
                    if (after.IsCaught || !seen.Add(after.Key))
                    {
                        continue;
                    }

                    if (after.DoorOpen)
                    {
                        return taps;
                    }

                    next.Add(after);
                }
            }

            frontier = next;
        }

        // No win can be reached. As 0 is never a length of taps that wins, a caller comparing it
        // with a real answer fails.
        return 0;
    }

    /// <summary>Adds a flag to the kitchen's saved flags, as an earlier save may hold it.</summary>
    private static void SaveFlag(string folder, string key)
    {
        var path = Path.Combine(folder, GameDataManager.FlagFileName(Kitchen));
        var saved = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Keys and values are two lists matched by position, so both must grow together.
        saved["keys"]!.AsArray().Add(key);
        saved["values"]!.AsArray().Add("1");
        File.WriteAllText(path, saved.ToJsonString());
    }

    /// <summary>Into the kitchen from the washroom, as the picker would take the player once the rooms between are played.</summary>
    [Fact]
    public void TheShutStoreRoomDoorAnswersEveryTime()
    {
        using var play = InKitchen().PlayChapter("kitchen", until: "match");
        // The first tap leads to spoken lines that must be read through; the second must still get
        // an answer, now as a caption.
        play.Do("[{ tap: doorway }, { wait: =something to cut it }, talk, { wait: 1 }, { tap: doorway }]");
        Assert.Contains("still padlocked", UIRoot.Instance.m_TopText.Value);
    }

    private static TestPlay InKitchen()
    {
        var play = SildrunPlay.InWashroom();
        // GameManager.Instance is called straight from the test and not through a script step, so
        // the play's own world is made current first.
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.GoTo(Kitchen, save: true);
        return play;
    }
}

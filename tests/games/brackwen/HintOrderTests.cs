/*
 * Plays the walkthrough and compares its progress with the hint list in GameDataManager.tipData,
 * where IsUsedUp tells whether a hint's step is done. The tests from a fresh start make the play's
 * world current before they read GameDataManager, since that data is static and not reached
 * through the play object. The last test starts at a later level instead and goes through the help
 * button's windows.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The picture hints: sold in the order of the steps they help with, and each ticked once its step is done.</summary>
public sealed class HintOrderTests
{
    // The chapters of the walkthrough's route, in the order that a player meets them.
    private static readonly string[] Chapters =
        ["opening", "road", "gate", "river", "ashes", "hut", "shrine", "bridge", "courtyard", "hall", "tablets", "stone",
         "back-door", "hill", "gorge", "game-hall", "chamber"];

    [Fact]
    public void TheHintsAreSoldInTheOrderOfTheStory()
    {
        using var play = new TestPlay("brackwen").Start();
        foreach (var chapter in Chapters)
        {
            play.PlayChapter(chapter);
            play.Sitting.World.MakeCurrent();

            // Whatever is done by then stands before all that is not.
            var done = GameDataManager.tipData!.TipConsume.Select(hint => (hint.ID, Done: hint.IsUsedUp())).ToList();
            // FindIndex gives -1 when no hint is open, and then nothing can be out of order. With
            // flags done, open, done it gives 1, and the third hint is reported as done too early.
            var firstOpen = done.FindIndex(hint => !hint.Done);
            var doneLater = firstOpen < 0 ? [] : done.Skip(firstOpen).Where(hint => hint.Done).Select(hint => hint.ID);
            // The message is built even when the check passes, so ElementAtOrDefault is needed to
            // bear an index of -1.
            Assert.True(!doneLater.Any(), $"after {chapter}, {done.ElementAtOrDefault(firstOpen).ID} is open before {string.Join(", ", doneLater)}");
        }
    }

    [Fact]
    public void TheIronBoxFromTheAshesHasAHintUntilItIsPrisedOpen()
    {
        using var play = new TestPlay("brackwen").Start().Play("fire-out");
        play.Sitting.World.MakeCurrent();
        var hints = GameDataManager.tipData!.TipConsume;

        // The first open hint is the one that would be offered next, so this also proves that the
        // earlier ones are ticked by now.
        Assert.Equal(1051, hints.First(hint => !hint.IsUsedUp()).ID);
        play.Play("iron-box", from: "iron-box");
        Assert.True(hints.Find(hint => hint.ID == 1051)!.IsUsedUp());
    }

    [Fact]
    public void EveryHintIsTickedOnceTheWalkthroughHasReachedTheEnd()
    {
        using var play = new TestPlay("brackwen").Start().Play("water");
        play.Sitting.World.MakeCurrent();

        // The query is lazy and runs inside Assert.Empty; the id and condition are selected so
        // that a failure names the hints left open.
        var open = GameDataManager.tipData!.TipConsume.Where(hint => !hint.IsUsedUp()).Select(hint => $"{hint.ID} {hint.condition}");

        Assert.Empty(open);
    }

    [Fact]
    public void WithNothingBoughtALaterLevelOffersTheFirstHintLeftUndone()
    {
        using var play = BrackwenPlay.At(MissionName.Mission5);
        // With the unlock flags cleared no hint counts as bought, so help has to offer a purchase
        // and not the panel that says there is none.
        GameDataManager.tipData!.TipConsume.ForEach(hint => hint.unlock = false);

        play.Do("[{ tap: Window_Common/help }]");

        Assert.True(play.Holds("reach FirstBuyPanel/buy"));
        Assert.False(play.Holds("NoHintPanel"));
    }
}

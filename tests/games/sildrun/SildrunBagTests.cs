/*
 * Drives the bag window with scripted pointer steps and checks what it chooses, shows, spends and
 * keeps. A test builds a play at some point of the story, runs steps through Do, then compares two
 * views of the result: Holds for what is on show or saved, and Bag for the items the window itself
 * counts. Two tests also restart and enter the level again, which separates what outlives a quit
 * from what lasts only for the sitting.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The bag, played by pointer: choosing, looking closer, carrying and combining items.</summary>
public sealed class SildrunBagTests
{
    private const int Machines = 4;
    /// <summary>
    /// Level numbers run one below the number in the level's name: 5 goes with G2_Mission6.
    /// </summary>
    private const int MusicRoom = 5;

    /// <summary>
    /// Looked up at each use, so a check made after Restart asks the window of the new sitting and
    /// not one kept from before.
    /// </summary>
    private static Window_Bag Bag => Window_Bag.GetWindow();

    [Fact]
    public void ATapChoosesTheCardLikeAnyItemAndASecondTapShowsItsPicture()
    {
        using var play = SildrunPlay.AfterTutorial();
        Assert.True(play.Holds("Window_Bag/M1Card/look"));
        Assert.False(play.Holds("Window_Bag/M1Knife/look"));

        play.Do("[{ pick: M1Card }]");
        Assert.True(Bag.IsSelect("M1Card"));
        Assert.False(play.Holds("reach Window_Bag/big-picture"));

        play.Do("[{ pick: M1Card }]");
        Assert.True(Bag.IsSelect("M1Card"));
        Assert.True(play.Holds("reach Window_Bag/big-picture"));
        Assert.False(play.Holds("Window_Bag/inspection/combine-how"));

        play.Do("[{ tap: Window_Bag/close-big }]");
        // Closing the picture also drops the choice, which the second tap had left in place.
        Assert.False(Bag.IsSelectItem());
    }

    [Fact]
    public void AnItemDraggedOntoWhatItIsForIsUsedThereAndSeenToLeave()
    {
        using var play = SildrunPlay.AfterTutorial();

        // The wait ends as soon as the knife's own entry is gone, because the last check needs its
        // floating picture while that is still moving.
        play.Do("[{ drag: Window_Bag/M1Knife, to: turnip, quick: true }, { wait: not Window_Bag/M1Knife }]");

        Assert.True(play.Holds("saved CutM1Turnip"));
        Assert.False(Bag.HasItem("M1Knife"));
        Assert.Contains(Bag.Node.GetComponentsInChildren<Image>(), image => image.Node.Name == "Floating" && image.Enabled
            && image.Sprite?.Name == GameDataManager.GetItemInfo("M1Knife")?.m_Sprite?.Name && Tweens.IsTweening(image));
    }

    [Fact]
    public void TheJuicesPictureSaysHowToCombineAndATapOnTheClothDoesIt()
    {
        using var play = SildrunPlay.GoneTo(Machines).PlayChapter("machines", from: "sudoku", until: "wires");

        play.Do("[{ pick: M5LemonJuice }, { pick: M5LemonJuice }]");
        Assert.True(play.Holds("Window_Bag/inspection/combine-how"));

        // With the juice's picture open, a tap on the cloth combines the two instead of choosing
        // the cloth: both halves go, one new item comes, and the picture closes.
        play.Do("[{ pick: M5Cloth }]");
        Assert.True(Bag.HasItem("M5Decontaminate"));
        Assert.False(Bag.HasItem("M5LemonJuice") || Bag.HasItem("M5Cloth"));
        Assert.False(play.Holds("reach Window_Bag/big-picture"));
    }

    [Fact]
    public void AFragmentLaidInTheScoreFrameLeavesTheBagAndStaysLaidAfterAQuit()
    {
        using var play = SildrunPlay.GoneTo(MusicRoom).PlayChapter("music", from: "fragments", until: "wash");

        play.Do("[{ tap: frame }, { use: M6StaveDebrisB, on: M6Frame/frame-piece-0 }]");
        Assert.False(Bag.HasItem("M6StaveDebrisB"));

        play.Restart().Start().Do("[{ arrive: G2_Mission6 }, { tap: frame }]");
        Assert.False(Bag.HasItem("M6StaveDebrisB"));
        Assert.True(play.Holds("M6Frame/frame-piece-0"));

        // Only pieces 1 and 2 are laid in this sitting, so the frame can be completed only if
        // piece 0 still counts from before the quit.
        play.Do("[{ use: M6StaveDebrisC, on: M6Frame/frame-piece-1 }, { use: M6StaveDebrisD, on: M6Frame/frame-piece-2 }]");
        Assert.True(play.Holds("saved M6Frame"));
        Assert.True(Bag.HasItem("M6StaveMap"));
    }

    [Fact]
    public void APouredBeakerLeavesTheBagAndComesBackForTheNextTryOrAfterAQuit()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "violet");

        play.Do("[{ tap: channels }, { use: M3BeakerGreen, on: M3Channels/funnel-0 }]");
        Assert.False(Bag.HasItem("M3BeakerGreen"));

        play.Restart().Start().Do("[{ arrive: G2_Mission3 }]");
        Assert.True(Bag.HasItem("M3BeakerGreen"));

        // This order of colours does not solve the channels. The wait gives the pour time to fail,
        // after which all four beakers must be back.
        play.Do("""
            [{ tap: channels }, { use: M3BeakerRed, on: M3Channels/funnel-0 }, { use: M3BeakerGreen, on: M3Channels/funnel-1 },
             { use: M3BeakerViolet, on: M3Channels/funnel-2 }, { use: M3BeakerBlue, on: M3Channels/funnel-3 }, { wait: 5 }]
            """);
        Assert.False(play.Holds("saved M3Channels"));
        Assert.All(["M3BeakerRed", "M3BeakerGreen", "M3BeakerViolet", "M3BeakerBlue"], beaker => Assert.True(Bag.HasItem(beaker)));
    }
}

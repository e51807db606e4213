/*
 * Covers the early house: the box with its beads, the hint window, the tutorial, the close-ups,
 * the bean mill and painting on the scroll. Each test starts a game, plays to a named beat and
 * goes on with taps or direct calls, then compares stored flags, jade and what is on screen. The
 * guide, the windows and the current mission are reached through static instances and belong to
 * the game started last, so they are read after the play has reached its beat.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The house played by pointer from its card, as the walkthrough plays it.</summary>
public sealed class PlayTests
{
    private static GameDataManager Store => GameDataManager.Instance;

    [Fact]
    public void TheBoxIsSkippedForJadeOnlyWithEnoughAndOffersNoSkipOnceOpened()
    {
        using var play = new TestPlay("kelvaro").Start().Play("hint");
        GameDataManager.GoldCount = 0;
        play.Do("""[{ tap: "Window_Bag/@M1Box" }, { tap: skip }, { wait: "Window_CW/=Not enough jade" }, { tap: Window_CW/ok }]""");
        Assert.False(Store.GetOpreationData("OpenM1Box"));

        // One jade is exactly the price: the skip opens the box and leaves 0.
        GameDataManager.GoldCount = 1;
        play.Do("[{ tap: skip }, { tap: Window_CW/yes }, { wait: opened/brush }]");
        Assert.Equal((true, 0), (Store.GetOpreationData("OpenM1Box"), GameDataManager.GoldCount));
        Assert.False(play.Holds("skip"));
    }

    [Fact]
    public void TheBoxOpensOnTheBeadsTwoThreeFiveSixAndNotBefore()
    {
        using var play = new TestPlay("kelvaro").Start().Play("hint");
        // The box wants 2, 3, 5 and 6. Ten taps bring button-0 to 2, which fits a bead that comes
        // round after eight, and button-3 is left at 5 until the single tap below.
        play.Do("""[{ tap: "Window_Bag/@M1Box" }, { tap: button-0, times: 10 }, { tap: button-1, times: 3 }, { tap: button-2, times: 5 }]""");
        play.Do("[{ tap: button-3, times: 5 }]");
        Assert.False(Store.GetOpreationData("OpenM1Box"));

        play.Do("[{ tap: button-3 }, { wait: opened/brush }]");
        Assert.True(Store.GetOpreationData("OpenM1Box"));
    }

    [Fact]
    public void TheHintWindowShowsTheLastBoughtAndSellsTheStepInHandOnlyWithJade()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        // Step 8 is in hand while the window opens on Tip6, the last hint bought, so the shown
        // hint and the one for sale differ.
        Assert.Equal(8, Store.StepNow);
        GameDataManager.GoldCount = 0;
        play.Do("""[{ tap: hint-button }, { wait: '@Tip6' }, { tap: Window_Tips/hint-buy }, { wait: "Window_CW/=Not enough jade" }, { tap: Window_CW/ok }]""");
        Assert.False(Window_Tips.IsUnlocked(8));

        // With 2 jade the purchase goes through, turns the window to Tip8 and leaves 1.
        GameDataManager.GoldCount = 2;
        play.Do("[{ tap: Window_Tips/hint-buy }, { wait: '@Tip8' }]");
        Assert.Equal((true, 1), (Window_Tips.IsUnlocked(8), GameDataManager.GoldCount));
    }

    [Fact]
    public void TheHintWindowDimsTheCloseUpBehindItWholeAndHoldsItsArrowBack()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        // The close-up's arrow is reachable before the hint window opens, so its loss afterwards
        // is the window's doing.
        play.Do("[{ tap: brush-pot }, { wait: reach close-pop }, { tap: hint-button }, { wait: '@Tip6' }]");
        Assert.False(play.Holds("reach close-pop"));
    }

    [Fact]
    public void ARefusedDialogueLeavesNothingOnScreenToSwallowTaps()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        var scene = MissionManager.Instance.m_MissionNow!;
        // Read before the refusals, because a refused start must leave the scene's flag as it was.
        var checking = scene.m_ChargeChat;
        // Two kinds of refusal are tried: a paragraph already watched and an id that does not
        // exist.
        Assert.False(Window_Chat.StartChat("2", save: true));
        Assert.False(Window_Chat.StartChat("no such paragraph", save: false));

        Assert.False(Window_Chat.FindWindow()!.IsOpen);
        Assert.Equal(checking, scene.m_ChargeChat);
    }

    [Fact]
    public void OnlyOnePopIsOpenAtATimeAndClosingWithNoneOpenDoesNothing()
    {
        using var play = new TestPlay("kelvaro").Start().Play("key");
        var scene = (Mission1)MissionManager.Instance.m_MissionNow!;
        scene.m_PopVase.Btn_Open();
        // The vase is not closed by hand; opening the table has to close it.
        scene.m_PopTable.Btn_Open();

        Assert.Equal((false, true), (scene.m_PopVase.Node.ActiveSelf, scene.m_PopTable.Node.ActiveSelf));
        MissionManager.Instance.ClosePop();
        // Nothing is open any more at this second call, nor at ClosePanel, and both must pass
        // without effect.
        MissionManager.Instance.ClosePop();
        MissionManager.Instance.ClosePanel();
        Assert.False(MissionManager.Instance.isHavePop);
    }

    [Fact]
    public void TheTutorialResumesAfterAQuitAtItsFirstStepNotTaken()
    {
        using var play = new TestPlay("kelvaro").Start().Play("cord");
        // Restarting stands for the quit. The guide must come back at Guide12 by what was stored,
        // with no tap to prompt it.
        play.Restart().Start().Do("[chat]");

        Assert.True(UIRoot.Instance.m_Guide.Node.ActiveSelf);
        Assert.Equal("Guide12", UIRoot.Instance.m_Guide.m_OperationName);
        Assert.True(play.Holds("desk-view/keyhole"));
    }

    [Fact]
    public void TheBagKeepsWhatWasUsedAndWhatNeededANewSlot()
    {
        using var play = new TestPlay("kelvaro").Start().Play("ink-stick");

        Assert.True(Store.GetOpreationData("UseGetM1Scissors"));
        Assert.Equal(5, Store.m_BagData.Count);
        // The last entry of the bag needed a new slot and so carries a BagGet mark, while the two
        // items named below have none.
        Assert.True(Store.GetOpreationData("BagGet" + Store.m_BagData[^1]));
        Assert.False(Store.GetOpreationData("BagGetM1YanTai") || Store.GetOpreationData("BagGetM1Box"));
    }

    [Fact]
    public void TheTutorialsFingerRisesOverTheHintPictureNotTheLantern()
    {
        using var play = new TestPlay("kelvaro").Start().Play("compartment");
        play.Do("[chat, { tap: hint-button }, { wait: 0.5 }]");
        var guide = UIRoot.Instance.m_Guide;

        Assert.Equal("Guide17", guide.m_GuideName);
        // The finger must point inside the area where the guide lets events through, or the player
        // would be shown a spot that does not answer.
        Assert.True(guide.ChargeEventIn(guide.m_FingerTrans.Node.WorldPosition));
    }

    [Fact]
    public void TheTutorialsDragStepIsNotEndedByATapInItsSpot()
    {
        using var play = new TestPlay("kelvaro").Start().Play("compartment");
        // Guide17 asks for a drag, so a tap on the very same view must leave the guide showing and
        // the step unstored.
        play.Do("[chat, { tap: hint-button }, { wait: 0.5 }, { tap: Window_Tips/view }]");
        var guide = UIRoot.Instance.m_Guide;

        Assert.True(guide.Node.ActiveSelf);
        Assert.Equal("Guide17", guide.m_GuideName);
        Assert.False(Store.GetPurchaseInfo("Guide17"));
    }

    [Fact]
    public void TheHallDoorsAreDrawnOpenWhileYanHearsTheirBarSlideBack()
    {
        using var play = new TestPlay("kelvaro").Start().Play("bedroom");
        // The way back from the bed is taken only if it can be reached, so the test holds whether
        // or not that view is open.
        play.Do("[{ if: reach bed-back, do: [{ tap: bed-back }] }, { tap: door-open }]");
        var yard = (Mission2)MissionManager.Instance.m_MissionNow!;
        // The gates are grouped by chapter, so the groups are flattened before the one whose
        // trigger is named hall-open is picked.
        var hallOpen = yard.m_ChapterLocks.SelectMany(chapter => chapter.m_Locks).First(gate => gate.m_Trigger.Node.Name == "hall-open");

        // Paragraph 19 is still on screen here, so the doors are checked during the dialogue and
        // not after it.
        Assert.Equal("19", Window_Chat.FindWindow()!.m_ParagraphId);
        Assert.Equal(1, hallOpen.m_Trigger.Color.A, 0.01f);
    }

    [Fact]
    public void TheTutorialsHintWindowClosesByItsOwnCloseButtonToo()
    {
        using var play = new TestPlay("kelvaro").Start().Play("compartment");
        // The drag completes the tutorial's scroll step first; only then does the close button
        // finish Guide18.
        play.Do("[chat, { tap: hint-button }, { drag: Window_Tips/view, by: [0, -120] }, { tap: Window_Tips/hint-close }, chat]");

        Assert.True(Store.GetPurchaseInfo("Guide18"));
        Assert.False(WindowManager.Instance.FindWindow<Window_Tips>(WindowName.Window_Tips)!.IsOpen);
    }

    [Fact]
    public void TheTutorialsGiftIsToldInThePlayersLanguage()
    {
        using var play = new TestPlay("kelvaro").Start().Play("compartment");
        var before = GameDataManager.GoldCount;
        // Here the window is closed by the hint button, the other way to end this step, and the
        // gift of 3 jade follows.
        play.Do("[chat, { tap: hint-button }, { drag: Window_Tips/view, by: [0, -120] }, { tap: hint-button }]");

        Assert.Equal(before + 3, GameDataManager.GoldCount);
        Assert.Equal("A gift of 3 jade", UIRoot.Instance.m_FloatingText.Value);
    }

    [Fact]
    public void TheBeanMillTurnsTwiceAtEveryTapItsHandleUprightAndSaysItIsEmpty()
    {
        using var play = new TestPlay("kelvaro").Start().Play("yard");
        var yard = (Mission2)MissionManager.Instance.m_MissionNow!;
        var (wheel, handle) = (yard.m_MillRotateTrans, yard.m_MillHandleTrans);
        // The tilt is noted before the turn, since the wheel may spin only about its own axis and
        // must keep this lean.
        var lean = wheel.EulerAngles.X;

        play.Do("[{ tap: mill-body, quick: true }, { wait: 1.5 }]");
        // After 1.5 seconds the wheel is still turning, so any angle clearly away from 0 will do.
        Assert.InRange(wheel.Rotation, 1, 359);
        Assert.Equal(lean, wheel.EulerAngles.X, 0.01f);
        // The handle turns back by as much as the wheel turns forward, so the two angles cancel
        // and it stays upright. With the wheel at 90 the handle stands at -90, or 270, and the sum
        // comes to 0.
        Assert.Equal(0, Angles.Normalize(handle.Rotation + wheel.Rotation), 0.01f);
        Assert.True(yard.m_MillRotate!.Node.Require<Image>().Enabled);
        Assert.True(play.Holds("Window_Common/=Not a bean left"));

        play.Do("[{ wait: 2 }]");
        // Adding 0.5 before the angle is normalized and taking it off afterwards lets a wheel
        // resting just short of a full turn pass: 359.995 becomes -0.005 instead of missing 0 by
        // almost 360.
        Assert.Equal(0, Angles.Normalize(wheel.Rotation + 0.5f) - 0.5f, 0.01f);
        Assert.False(yard.m_MillRotate.Node.Require<Image>().Enabled);
        // A second tap has to start the turn again after the first has come to rest.
        play.Do("[{ tap: mill-body, quick: true }, { wait: 1.5 }]");
        Assert.InRange(wheel.Rotation, 1, 359);
    }

    [Fact]
    public void ATapWithTheBrushDabsAndSaysHowToPaint()
    {
        using var play = new TestPlay("kelvaro").Start().Play("brush");
        var scroll = NodePathOf("scroll").Require<Image>();
        // A tap leaves some paint, yet it must not count as the painting being drawn.
        play.Do("""[{ tap: "Window_Bag/@M1Pen" }, { tap: scroll }]""");

        Assert.True(Painted(scroll) > 0);
        Assert.True(play.Holds("Window_Common/=Hold the brush down"));
        Assert.False(Store.GetOpreationData("DrawM1Paint"));
    }

    [Fact]
    public void AStrokeEndsWithTheFingerEvenWhenTheBrushWasPutAwayMeanwhile()
    {
        using var play = new TestPlay("kelvaro").Start().Play("brush");
        var scroll = NodePathOf("scroll").Require<Image>();
        play.Do("""[{ tap: "Window_Bag/@M1Pen" }, { press: scroll }, { move: [420, 200] }]""");
        var painted = Painted(scroll);
        Assert.True(painted > 0);

        // The brush is put away while the pointer is still down, so the stroke has to end without
        // the brush in hand.
        Window_Bag.GetWindow().UseItem(destroy: false);
        // Moving over the scroll after the release would add paint if the stroke were still alive.
        play.Do("[release, { hover: scroll, to: [500, 300] }, { wait: 0.5 }]");

        Assert.Equal(painted, Painted(scroll));
        Assert.False(Store.GetOpreationData("DrawM1Paint"));
    }

    /// <summary>
    /// Adds up the alpha of the image's picture texture. The sum grows with the paint laid down,
    /// and an equal sum means that nothing was added.
    /// </summary>
    private static float Painted(Image image) => image.Material.GetTexture(Material.Picture)!.TotalAlpha();

    /// <summary>
    /// Searches only under the current mission's node. The ! checks nothing at run time, so a wrong
    /// name shows up at the caller.
    /// </summary>
    private static Node NodePathOf(string name) =>
        MissionManager.Instance.m_MissionNow!.Node.Find(name)!;
}

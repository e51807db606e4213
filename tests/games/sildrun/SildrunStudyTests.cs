/*
 * Checks the study in two ways. The first four tests drive a bare LightPath, with no game running,
 * to pin down how windows, barriers and resets act on one another. The others start from
 * AtTheStart, play the chapter to a named step and then go on with scripts of taps, reading the
 * saved operations and what can be reached. Level and the other Instance lookups depend on the
 * current world, which AtTheStart sets before a test uses them.
 */
using Game02;
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The study played by pointer, and the light paths' rules.</summary>
public sealed class SildrunStudyTests
{
    /// <summary>
    /// Counted from zero: GoTo(11) leads to G2_Mission12.
    /// </summary>
    private const int Study = 11;

    [Fact]
    public void TheBarrierInFrontOfAShutWindowStopsTheLine()
    {
        var path = new LightPath();
        Assert.False(path.TapBarrier(0));

        path.TapWindow(0);
        Assert.True(path.TapBarrier(0));
        // The line is now past barrier 0, but window 1 was not opened, so the next barrier still
        // stops it.
        Assert.False(path.TapBarrier(1));
    }

    [Fact]
    public void OneWindowIsOpenAtATimeApartFromThoseTheLineHasPassed()
    {
        var path = new LightPath();
        path.TapWindow(0);
        // The result holds the reset flag, the window that was shut and the window that was
        // opened. Here opening 1 shuts 0, as the line has not yet passed it.
        Assert.Equal(new LightPath.WindowTap(false, 0, 1), path.TapWindow(1));
        Assert.False(path.IsOpen(0));

        // Window 0 is opened again and the line taken through its barrier. A passed window no
        // longer counts as the one open window, so opening 1 reports null for the window shut and
        // 0 stays open.
        path.TapWindow(0);
        path.TapBarrier(0);
        Assert.Equal(new LightPath.WindowTap(false, null, 1), path.TapWindow(1));
        Assert.True(path.IsOpen(0));
        // A second tap on the open window shuts it and opens nothing, which leaves Last at
        // NoWindow.
        Assert.Equal(new LightPath.WindowTap(false, 1, null), path.TapWindow(1));
        Assert.Equal(LightPath.NoWindow, path.Last);
    }

    [Fact]
    public void APassedWindowTappedResetsAndTheResetKeepsTheLastWindowInMind()
    {
        var path = new LightPath();
        path.TapWindow(0);
        path.TapBarrier(0);
        path.TapWindow(2);
        Assert.True(path.TapWindow(0).Reset);

        // Reset forgets the passed windows but not Last, still 2 from before. The next tap on 2 is
        // therefore reported as shutting it, and only the tap after that opens it.
        path.Reset();
        Assert.False(path.IsPassed(0));
        Assert.Equal(2, path.Last);
        Assert.Equal(new LightPath.WindowTap(false, 2, null), path.TapWindow(2));
        Assert.Equal(new LightPath.WindowTap(false, null, 2), path.TapWindow(2));
    }

    [Fact]
    public void EachWindowOpenedBeforeItsBarrierLetsTheLineThroughAllFive()
    {
        var path = new LightPath();
        for (var window = 0; window < LightPath.Windows; window++)
        {
            // The order matters: barrier n lets the line by only when window n was opened first.
            path.TapWindow(window);
            Assert.True(path.TapBarrier(window));
        }

        Assert.All(Enumerable.Range(0, LightPath.Windows), window => Assert.True(path.IsPassed(window)));
    }

    [Fact]
    public void AShutWindowResetsTheRedPathAndTheGreenSkipWantsTwoCoins()
    {
        using var play = AtTheStart().PlayChapter("study", until: "cable");
        var red = Level.GetComponentInChildren<RedMgr>(includeInactive: true)!;
        // The quick tap lets the width be read while the line still stands at 40. After the wait
        // of 0.7 the reset has drawn it back to 8, and the first flap can be tapped again.
        play.Do("[{ tap: M12Red/first-flap, quick: true }]");
        Assert.Equal(40, red.m_MyLine.Node.SizeDelta.X);
        play.Do("[{ wait: 0.7 }]");
        Assert.Equal(8, red.m_MyLine.Node.SizeDelta.X);
        Assert.True(play.Holds("reach M12Red/first-flap"));

        // Plays the red path's own step, which brings the green path up for the skip.
        play.PlayChapter("study", from: "red-path", until: "red-path");
        // With no gold the skip only raises a box, closed here by its no button, and nothing is
        // saved. With exactly 2 the skip goes through and leaves 0, which fixes the price at two.
        GameDataManager.Gold = 0;
        play.Do("[{ tap: M12Green/green-skip }, { tap: Window_CW/no }]");
        Assert.False(play.Holds("saved PCM12GreenMgr"));

        GameDataManager.Gold = 2;
        play.Do("[{ tap: M12Green/green-skip }, talk]");
        Assert.True(play.Holds("saved PCM12GreenMgr"));
        Assert.Equal(0, GameDataManager.Gold);
        Assert.True(play.Holds("study-lit"));
    }

    [Fact]
    public void AfterARestartTheSolvedRedPathHandsTheJunctionToTheGreenOne()
    {
        using var play = AtTheStart().PlayChapter("study", until: "red-path");
        play.Restart().Start().Do("[{ arrive: G2_Mission12 }, { tap: [junction-box, M12Lighting/lighting-gap] }]");
        Assert.True(play.Holds("reach M12Green/first-flap"));
        Assert.False(play.Holds("M12Red"));

        // The red path woken once it is solved (nothing in the room opens it then) shows the green one in its place.
        play.Do("[back]");
        Level.GetComponentInChildren<RedMgr>(includeInactive: true)!.Btn_Open();
        play.Do("[{ wait: 0.5 }]");
        Assert.False(play.Holds("M12Red"));
        Assert.True(play.Holds("reach M12Green/first-flap"));
    }

    [Fact]
    public void TheWindowOpensOnlyWithTheSecondLockAndStaysOpenAfterAQuit()
    {
        using var play = AtTheStart().PlayChapter("study", until: "green-path");
        // Turns the four shape wheels by 1, 4, 1 and 3 taps. That lock is saved as solved, yet the
        // window must stay shut while the number lock is unsolved.
        play.Do("""
            [{ tap: colour-box }, { tap: M12ColorLock/shape-wheel-0 }, { tap: M12ColorLock/shape-wheel-1, times: 4 },
             { tap: M12ColorLock/shape-wheel-2 }, { tap: M12ColorLock/shape-wheel-3, times: 3 }, back]
            """);
        Assert.True(play.Holds("saved PCM12ColorLockMgr"));
        Assert.False(play.Holds("reach study-window-open"));

        // The number wheels take 5, 1, 8 and 2 taps. With both locks solved, the conversation is
        // played through and the window opens.
        play.Do("""
            [{ tap: number-box }, { tap: M12NumberLock/wheel-0, times: 5 }, { tap: M12NumberLock/wheel-1 },
             { tap: M12NumberLock/wheel-2, times: 8 }, { tap: M12NumberLock/wheel-3, times: 2 }, talk]
            """);
        Assert.True(play.Holds("saved WatchChat267"));
        Assert.True(play.Holds("reach study-window-open"));

        // The open window has to come back from the save, without the cord in the room or the
        // hammer in the bag.
        play.Restart().Start().Do("[{ arrive: G2_Mission12 }]");
        Assert.True(play.Holds("reach study-window-open"));
        Assert.False(play.Holds("study-cord"));
        Assert.False(play.Holds("reach Window_Bag/M12Hammer"));
    }

    /// <summary>
    /// Looked up at each use and not kept, so it gives the root of whichever world is current then.
    /// </summary>
    private static Node Level => UIRoot.Instance.Node;

    /// <summary>Into the study from the washroom, as the picker would take the player once the rooms between are played.</summary>
    [Fact]
    public void TheBoardTappedAgainWithoutTheStickShakesOnceItsWordsWereHeard()
    {
        using var play = AtTheStart().PlayChapter("study", until: "dagger");
        play.Do("[{ tap: room-board }, { tap: M12Board/board }, talk]");
        var board = NodePath.Find("M12Board").Single();
        // The board must be at rest before the second tap, or the movement found afterwards would
        // not prove that the tap caused it.
        Assert.False(Tweens.IsTweening(board));

        play.Do("[{ tap: M12Board/board, quick: true }]");
        Assert.True(Tweens.IsTweening(board), "the close-up answers the second tap");
        Assert.False(play.Holds("reach Window_Chat/advance"));
    }

    [Fact]
    public void TheBookcaseTheUmbrellaStandAndTheLampEachSayWhatTheyAre()
    {
        using var play = AtTheStart().PlayChapter("study", until: "painting");
        foreach (var (prop, says) in new[]
        {
            ("bookcase", "=Red books"), ("umbrella-stand", "=An umbrella stand"), ("floor-lamp-pole", "=A floor lamp"),
        })
        {
            // The doubled braces stand for single ones in an interpolated string, so the first
            // script reads [{ tap: bookcase }]. The prop's name is also the assertion's message,
            // to tell which of the three failed.
            play.Do($"[{{ tap: {prop} }}]");
            Assert.True(play.Holds(says), prop);
        }
    }

    [Fact]
    public void LampsLitOutOfOrderAllGoOutWithALineAndTheRightOrderSlidesThePainting()
    {
        using var play = AtTheStart().Do("[{ arrive: G2_Mission12 }]");
        // Lamps 1 and 0 are swapped, so the order is wrong from the first tap. Five lamps still
        // draw no answer, because the order is judged only when the sixth is lit.
        play.Do("[{ tap: room-painting }, { tap: [M12Painting/lamp-1, M12Painting/lamp-0, M12Painting/lamp-2, M12Painting/lamp-3, M12Painting/lamp-4] }]");
        Assert.False(play.Holds("=Not that order"));

        play.Do("[{ tap: M12Painting/lamp-5, quick: true }]");
        Assert.True(play.Holds("=Not that order"));
        Assert.False(play.Holds("saved M12PaintingPop"));

        // The wait gives the wrongly lit lamps time to go out before the order 0 to 5 is tried
        // from the start.
        play.Do("[{ wait: 1 }, { tap: [M12Painting/lamp-0, M12Painting/lamp-1, M12Painting/lamp-2, M12Painting/lamp-3, M12Painting/lamp-4, M12Painting/lamp-5] }]");
        Assert.True(play.Holds("saved M12PaintingPop"));
    }

    [Fact]
    public void OnceTheVideoHasPlayedTheWindowLeadsStraightOn()
    {
        using var play = AtTheStart().PlayChapter("study");
        // The finished chapter has left the study, so the player is sent back to tap the window a
        // second time.
        GameManager.Instance.GoTo(Study, save: true);
        play.Do("[{ wait: G2_Mission12 }, { tap: study-window-open, quick: true }]");
        Assert.False(play.Holds("reach Window_Chat/advance"), "Caleb's words before the video come once");
        // This wait is the check itself: the play has to reach G2_Mission13 within the limit of 3,
        // with no words to tap away.
        play.Do("[{ wait: G2_Mission13, limit: 3 }]");
    }

    /// <summary>
    /// The world is made current before GameManager.Instance is used, so that the jump happens in
    /// this play. The caller owns the returned play and disposes of it.
    /// </summary>
    private static TestPlay AtTheStart()
    {
        var play = SildrunPlay.InWashroom();
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.GoTo(Study, save: true);
        return play;
    }
}

/*
 * Checks the brick-breaking game from four sides: waiting to start, a lost ball, the win, and a
 * win repeated after reopening. Every test first runs OpenTheCabinet, then drives the paddle
 * through the scripted pointer and reads the game's state straight from its component. The two
 * winning tests share BreakTheGold, which steers the paddle under the ball until the gold brick is
 * hidden. Saved operation keys and the bag show what the story has kept, apart from what the
 * screen shows.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The common room's arcade cabinet, played by pointer from chapter 6's preset.</summary>
public sealed class ArcadeTests : IDisposable
{
    /// <summary>
    /// Limit handed to each WaitUntil here. The returned bool is asserted, so a ball that never
    /// gets there fails the test instead of hanging it.
    /// </summary>
    private const float GameSeconds = 240;
    private const float Follow = 0.05f;

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-6-1");

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Looked up afresh at every read, because the cabinet goes away after a win and is opened
    /// again within one test. It fails when no cabinet is active.
    /// </summary>
    private WMBreakTheBricksLock Arcade => Node.FindActive("arcade-lock")!.GetComponent<WMBreakTheBricksLock>()!;

    /// <summary>
    /// Single throws unless exactly one block carries index 1, so a changed layout shows up here
    /// first.
    /// </summary>
    private Node Gold => Arcade.m_blockST.Single(block => block.GetComponent<WMCRBlockScript>()!.m_index == 1);

    [Fact]
    public void BeforeTheStartTheBallWaitsAndThePaddleStaysPut()
    {
        OpenTheCabinet();
        var paddle = Arcade.m_paddle.m_decorateRect;
        // The same kind of drag moves the paddle once play has begun; here X must still be 0 a
        // second later.
        _play.Do("[{ drag: lane, by: [120, 0] }, { wait: 1 }]");

        Assert.Equal(BTBGameState.Start, Arcade.CurrentGameState);
        Assert.Equal(0, paddle.AnchoredPosition.X);
        Assert.Equal(Vector2.Zero, Arcade.Ball.Body.Velocity);
    }

    [Fact]
    public void ALostBallSaysSoAndTheNextStartsByItselfWithAllBricksBack()
    {
        OpenTheCabinet();
        _play.Do("[{ tap: start-button }]");
        Assert.True(GameDataManager.GetOpreationData("WMBreakTheBricksLockStar"));
        // At least one brick has to be gone before the ball is lost, or finding them all active
        // later would prove nothing.
        Assert.True(_play.Sitting.Hand.WaitUntil(() => Arcade.m_blockST.Any(block => !block.ActiveSelf), GameSeconds));

        // The paddle is left at the side, so the ball comes down past it.
        _play.Do("[{ drag: lane, by: [-200, 0] }]");
        Assert.True(_play.Sitting.Hand.WaitUntil(() => Arcade.CurrentGameState == BTBGameState.Start, GameSeconds));
        _play.Sitting.Hand.Wait(0.5f);
        Assert.True(_play.Holds("=Missed"));

        _play.Do("[talk, { wait: 0.5 }]");
        Assert.All(Arcade.m_blockST, block => Assert.True(block.ActiveSelf));
        Assert.Equal(BTBGameState.Start, Arcade.CurrentGameState);
        // Half a second after the talk the state is still Start; 1.2 seconds more, with no tap on
        // the start button, must bring Playing.
        _play.Sitting.Hand.Wait(1.2f);
        Assert.Equal(BTBGameState.Playing, Arcade.CurrentGameState);
        Assert.False(_play.Holds("start-button"));
        Assert.False(GameDataManager.GetOpreationData("WMBreakTheBricksLock"));
    }

    [Fact]
    public void ThePaddleKeptUnderTheBallBreaksTheGoldBrickAndDropsTheGateKey()
    {
        OpenTheCabinet();
        _play.Do("[{ tap: start-button }]");

        Assert.True(BreakTheGold(), "the gold brick breaks");
        Assert.True(GameDataManager.GetOpreationData("WMBreakTheBricksLock"));
        Assert.Contains("WM_6PTFJ_GateKey", GameDataManager.m_BagData);
        // The win closes the cabinet without a tap, within five seconds.
        _play.Do("[{ wait: not arcade-lock, limit: 5 }]");
        Assert.True(_play.Holds("MainPanel/arcade-won"));
    }

    // The cabinet opened again sets every brick up again, the gold one too: breaking it once more solves nothing twice.
    [Fact]
    public void TheGoldBrickBrokenAgainInTheReopenedCabinetGivesNoSecondKey()
    {
        OpenTheCabinet();
        _play.Do("[{ tap: start-button }]");
        Assert.True(BreakTheGold());
        _play.Do("[{ wait: not arcade-lock, limit: 5 }, { tap: arcade }, { wait: 0.5 }]");
        Assert.True(Gold.ActiveSelf);

        _play.Do("[{ tap: start-button }]");
        Assert.True(BreakTheGold(), "the gold brick breaks again");
        // Leaves time for a wrongly given second key or a second closing to show before the two
        // checks below.
        _play.Sitting.Hand.Wait(3);

        Assert.Single(GameDataManager.m_BagData, item => item == "WM_6PTFJ_GateKey");
        Assert.True(_play.Holds("arcade-lock"), "the cabinet stays open: it does not close itself a second time");
    }

    private bool BreakTheGold()
    {
        var hand = _play.Sitting.Hand;
        var lane = Arcade.m_paddle.Node.WorldPosition;
        // Held before the loop so that every poll asks the same brick, whatever the lookups would
        // find later.
        var gold = Gold;
        // The pointer stays down for the whole chase. Each poll takes the ball's X but keeps the
        // lane's height, and the release comes after a timeout too, so no press is left over for
        // the next step.
        hand.Press(lane);
        var broken = hand.WaitUntil(() =>
        {
            hand.MoveTo(lane with { X = Arcade.Ball.Node.WorldPosition.X }, Follow);
            return !gold.ActiveSelf;
        }, GameSeconds);
        hand.Release();
        return broken;
    }

    private void OpenTheCabinet()
    {
        // The door is tapped only when it can be reached, so this works whether or not the
        // chapter's steps have already led into the common room.
        _play.PlayChapter("alder-court", until: "kettle");
        _play.Do("[{ if: reach common-room-door, do: [{ tap: common-room-door }] }, { tap: arcade }]");
    }
}

/*
 * Plays the fifth day's puzzles in the main panel and in Room6, where the seam, the safe, the
 * cooker, the stage and the ropes are. Most tests make a mistake or interrupt a puzzle, check what
 * was lost, and then carry on to show that the player can try again. Several read a component's
 * field through Holds where the scene alone would not show the count. Some end with a wait and no
 * assertion, because the wait is the check.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class Day5Tests : IDisposable
{
    /// <summary>
    /// The keys that bring Room6 to the point where talking leads to the drumming.
    /// </summary>
    private static readonly string[] Called = ["D5MetYun", "D5Sticks", "SayChat5014"];

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheMazeResumesAtTheBallThatTheMagnetJumpedTo()
    {
        _play.Resume(5, "MainPanel", ["5001", "螺丝拆完", "M6PhoneLock", "Get电线", "M6MazeSetItem"]);
        // The restart follows the last step directly, so the place the magnet jumped to must
        // already be saved.
        _play.Do("[{ tap: room/guard }, { steer: [3, 3, 1] }]").Restart().Start();

        _play.Do("[{ tap: room/guard }, { wait: 1 }]");

        Assert.True(_play.Holds("maze/.m_NowIndex=12"));
        Assert.True(_play.Holds("seeker/@seeker-full"));
    }

    [Fact]
    public void OneEyeletCountsOnceAndAMissUnpicksTheSeam()
    {
        const string Thrust = "{ wait: needle over level-2 }, { tap: thimble }";
        InRoom6("D5MetYun", "D5SkinLaid", "D5Threaded", "使用羊皮纸").Do("[{ tap: Room6/drum }]");

        // Five thrusts at the same eyelet must add only one stitch.
        _play.Do($"[{{ repeat: 5, do: [{Thrust}] }}]");
        Assert.False(DataMgr.IsDo("D5Seam"));
        Assert.True(_play.Holds("seam-view/._sewn.Count=1"));

        // By 0.4 after level-3 the needle has moved past the eyelet, so this thrust misses and
        // every stitch is lost.
        _play.Do($"[{Thrust}, {Thrust}, {{ wait: needle over level-3 }}, {{ wait: 0.4 }}, {{ tap: thimble }}]");
        Assert.True(_play.Holds("seam-view/._sewn.Count=0"));
    }

    [Fact]
    public void AWrongNumberClearsTheSafe()
    {
        InRoom6("D5MetYun").Do("[{ tap: [wings, backstage/safe] }, { hold: turn-left, seconds: 1 }]");
        Assert.True(_play.Holds("lamp-0/@tell-lit"));

        // The first number was lit, and turning further the same way stops at a wrong one, which
        // puts out all lamps.
        _play.Do("[{ hold: turn-left, seconds: 0.5 }]");

        Assert.False(_play.Holds("safe-view/@tell-lit"));
    }

    /// <summary>
    /// The mistakes are a valve turned while the track reads due, the cord pulled at once, and
    /// doing nothing for too long.
    /// </summary>
    [Theory]
    [InlineData("{ wait: gas-track/.IsDue=True }, { tap: valve-0, quick: true }")]
    [InlineData("{ tap: cord, quick: true }")]
    [InlineData("{ wait: 6 }")]
    public void AMistakePutsTheGasOutAndTheKnobLightsItAgain(string mistake)
    {
        InRoom6("D5MetYun", "D5JarOn").Do("[{ tap: [wings, cooker, gas-knob] }, { wait: flame-0 }]");

        _play.Do($"[{mistake}, {{ wait: 1.2 }}]");
        Assert.False(_play.Holds("flame-*"));

        // Reaching flame-1 shows that the game really goes on after relighting.
        _play.Do("[{ tap: gas-knob }, { cook: cord }, { wait: flame-1 }]");
    }

    [Fact]
    public void LeavingTheStageEndsTheRound()
    {
        InRoom6(Called).Do("[talk, { wait: stage/track }, { tap: leave-stage, quick: true }]");
        // Coming back is not enough to start a round; only the talk below does that, and with all
        // five balls again.
        _play.Do("[{ tap: to-stage }, { wait: 1 }]");
        Assert.False(_play.Holds("stage/track"));

        _play.Do("[talk, { wait: stage/track }]");
        Assert.True(_play.Holds("stage/.m_BallList.Count=5"));
    }

    [Fact]
    public void AStrokeOutOfTimeBeginsTheOperaAgain()
    {
        InRoom6(Called).Do("[talk, { wait: stage/track }, { key: F }, { wait: 0.2 }]");
        Assert.False(_play.Holds("stage/track"));

        // The wait succeeds only if a new round starts.
        _play.Do("[talk, { wait: stage/track }]");
    }

    [Fact]
    public void ASkipWhileTheCurtainRisesStartsNoRound()
    {
        // Advances the talk until the skip appears, which must be before the round begins or the
        // test would miss its moment.
        InRoom6(Called).Do("[{ until: skip-drumming, do: [{ tap: Window_Chat/advance, quick: true }, { wait: 0.2 }] }]");
        Assert.False(_play.Holds("stage/track"));

        // The wait outlasts the rising curtain, so a round still pending from before the skip
        // would show itself.
        _play.Do("[{ tap: skip-drumming/Button, quick: true }, { wait: 2.5 }]");

        Assert.True(DataMgr.IsDo("D5LastGameOk"));
        Assert.False(_play.Holds("stage/track"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstRopeDecides(bool quitsMeanwhile)
    {
        InRoom6([.. Called, "D5LastGameOk"]);
        // The second rope is pulled while the first is still taking effect.
        _play.Do("[{ tap: blade-rope, quick: true }, { wait: 1 }, { tap: flower-rope, quick: true }]");
        if (quitsMeanwhile)
        {
            // Quitting at this point checks that the choice was saved when the rope was pulled,
            // not when its scene ended.
            _play.Restart().Start();
        }

        _play.Do("[take-badge]");

        Assert.False(DataMgr.IsDo("PullRopeLeft"));
        Assert.True(GameDataManager.GetData_Original("RoleDie6"));
    }

    [Theory]
    [InlineData("MainPanel", "room/wardrobe", "shelf/bolt")]
    [InlineData("MainPanel", "room/guard", "way-out")]
    [InlineData("Room6", "wings, backstage/safe", "cabinet-key")]
    [InlineData("Room6", "wings, cooker", "warm-wine")]
    public void ASkipLeavesTheRewardInReach(string scene, string approach, string reward)
    {
        _play.Resume(5, scene, ["5001", "螺丝拆完", "M6PhoneLock", "Get电线", "M6MazeSetItem", "D5MetYun", "D5JarOn"]);

        _play.Do($"[{{ tap: [{approach}, UIRoot/skip, {reward}] }}]");

        // The script's last tap has already shown that the reward is in reach; the gold tells of
        // the skip that was paid for.
        Assert.True(GameDataManager.Gold < 3);
    }

    /// <summary>
    /// Returns the play so that a script can follow directly.
    /// </summary>
    private TestPlay InRoom6(params string[] done) => _play.Resume(5, "Room6", ["5001", .. done]);
}

/*
 * Follows the part from its waking scene to the postern door, and also checks the chapter change
 * that leads into it. ToChapterStart brings each test to a chosen preset through the start window;
 * from there scripts tap and wait on saved keys. The results are read from the saved operations,
 * the current mission, the bag and the screen's shade. Two tests guard against acting too early:
 * on a room still waking and on a door still without power.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Behind the circus at night, played by pointer from the developer window's start of the part, behind the circus, to the postern door.
/// </summary>
public sealed class BacklotTests : IDisposable
{
    /// <summary>
    /// Path prefix of the start window, shared by the taps that open the developer window and the
    /// one that starts the game.
    /// </summary>
    private const string Title = "OBK_GameManager/Window_Start";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ThePartPlaysToTheFirstLevelWithAnEmptyBag()
    {
        ToChapterStart();

        _play.PlayChapter("backlot");

        Assert.Equal(MissionName.P2_2Level1, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(GameDataManager.GetOpreationData("P2_1Over"));
        Assert.True(GameDataManager.IsOverForChapter("P2_1Over"));
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    [Fact]
    public void TheWakingPlaysOnceAndHoldsTapsOffTheRoom()
    {
        ToChapterStart();

        // Read before any wait, while the waking still runs: its key is not saved and the
        // interface is hidden. Both must have turned once the talk is over.
        Assert.False(GameDataManager.GetOpreationData("WMCircusPosternShowText"));
        Assert.False(UIRoot.Instance.m_isShowUi);
        _play.Do("[{ wait: saved WMCircusPosternShowText, limit: 20 }, talk]");
        Assert.True(UIRoot.Instance.m_isShowUi);

        // Going to the gate and back enters the room a second time, which would replay the waking
        // if it were not remembered. A missing node counts as not playing.
        _play.Do("[{ tap: postern-gate }, { tap: back-to-postern }]");
        Assert.False(Node.FindActive("start-anim")?.ActiveInHierarchy ?? false);
    }

    // The door answers before its lamp glows, and only its lit look ends the part.
    [Fact]
    public void ThePosternDoorWaitsForTheGearAndTheFuse()
    {
        ToChapterStart();
        _play.Do("[{ wait: saved WMCircusPosternShowText, limit: 20 }, talk, { tap: postern-gate }, { tap: door-shut }, { tap: fitting }, { tap: no-drive }, { tap: close-pop }]");

        Assert.False(GameDataManager.GetOpreationData("P2_1Over"));
        // The lit door is looked for by its full path, because the shut one also answers taps.
        Assert.Null(Node.FindActive("WMJollenPostern/MainPanel/door"));
        Assert.False(GameDataManager.GetOpreationData("WMUseStorehouseFuse"));
    }

    // With the lamp still chosen, a tap in the closing scene must not fade the shade back in over the night.
    [Fact]
    public void ATapDuringTheChaptersCloseLeavesNoShadeBehindTheCircus()
    {
        const string Lamp = "WM_CircusTroupe_LightLamp";
        ToChapterStart("part-2");
        // The lock's key and the lamp are put in place directly, so the test reaches the chapter's
        // close without playing what comes before.
        GameDataManager.SaveOperationData("WMBackDoorLock");
        Window_Bag.FindWindow()!.Give(Lamp);

        // The talk is advanced only if one is up, since a script step for a missing chat would
        // fail.
        _play.Do("[{ wait: reach Window_Common/settings, limit: 20 }, { wait: 2 }, { if: Window_Chat/advance, do: [talk] }]");
        _play.Do($"[{{ pick: {Lamp} }}, {{ tap: back-door }}, {{ tap: door-button }}, {{ wait: reach back-door-panel/storeroom, limit: 3 }}]");
        // The second tap comes 1.2 seconds after the first, to fall inside the closing scene that
        // the first one sets off.
        _play.Do("[{ wait: 0.5 }, { tap: back-door-panel/storeroom }, { wait: 1.2 }, { tap: back-door-panel/storeroom }]");
        _play.Do("[{ wait: saved P2Over, limit: 20 }, { wait: reach Window_Common/settings, limit: 5 }, { wait: 3 }]");

        Assert.Equal(MissionName.WMCircusPostern, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(0, UIRoot.Instance.m_shadeImage!.Alpha, 0.01f);
    }

    /// <summary>
    /// Plays the arrival, shows the start window, and taps its test area 101 times to bring up the
    /// preset list. The preset must be chosen before start is tapped, as start begins the game from
    /// it.
    /// </summary>
    private void ToChapterStart(string preset = "part-2-1")
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: {Title}/test-area, times: 101 }}, {{ tap: WindowTest/{preset} }}, {{ tap: {Title}/start }}]");
    }
}

/*
 * Plays the hand-over between Mira and Oren around the lift, from a preset save, with scripts for
 * the taps and direct reads of the static game state. One test follows her chapters up to the
 * battery and watches the switch of role; the other starts Oren on the landing and changes the
 * lift's state behind him. RoleSwitching is 1 while Mira plays and 0 for Oren.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The second-floor landing, played by Oren from the chapter-7 preset with his scene moved up to it.</summary>
public sealed class TopFloorsTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-7");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void MirasShareEndsAtTheBatteryAndHerCorridorIsLeftWithoutTheHandOversShadow()
    {
        _play.Do(FirstFloorCorridorTests.Arrive).PlayChapter("fire-start", from: "knife-switch");
        foreach (var chapter in new[] { "laundry", "fire-shutter", "coal", "ball-chain" })
        {
            _play.PlayChapter(chapter);
        }

        _play.PlayChapter("fire-battery", until: "shape-board");
        // This very scene object is kept, to show later that another one has replaced it and that
        // its shadow was put away.
        var corridor = Assert.IsType<WMApartment3Corridor1>(MissionManager.Instance.m_MissionNow);
        _play.Do("[close, { choose: WM_7ZL32_Battery }, { tap: power-box }, { wait: Window_Chat/advance, limit: 5 }]");
        // The role, the HUD and the bag are sampled between the scripts because these states pass;
        // by the time of the assertions the hand-over is done.
        var roleDuringHerLine = GameDataManager.RoleSwitching;
        _play.Do("[{ wait: 3 }, { tap: Window_Chat/advance }, { wait: Window_Chat/=lift shaft, limit: 5 }]");
        var hudInTheDark = UIRoot.Instance.m_isShowUi || Window_Common.FindWindow()!.Node.ActiveSelf;
        var bagInTheDark = Window_Bag.FindWindow()!.Node.ActiveSelf;
        _play.Do("[talk, { wait: 3 }]");

        // Oren takes over only once her line is said: a quit during it leaves her playing, and the hand-over restarts.
        Assert.Equal(1, roleDuringHerLine);
        Assert.False(hudInTheDark, "the HUD is hidden under the shadow");
        Assert.False(bagInTheDark, "the bag is hidden under the shadow");
        Assert.True(UIRoot.Instance.m_isShowUi);
        Assert.Equal(0, GameDataManager.RoleSwitching);
        Assert.NotSame(corridor, MissionManager.Instance.m_MissionNow);
        Assert.False(corridor.m_shadowImage.Node.ActiveSelf);
        Assert.DoesNotContain("WM_7ZL33_Paper", GameDataManager.m_BagData);
    }

    [Fact]
    public void TheLiftIsDeadUntilMirasBatteryAndTheLandingShowsItPoweredOnTheNextVisit()
    {
        _play.Do(FirstFloorCorridorTests.Arrive);
        // The test is about to write game data itself, outside a script, so the sitting's world is
        // made current first.
        _play.Sitting.World.MakeCurrent();
        GameDataManager.RoleSwitching = 0;
        GameDataManager.LastMission = (int)MissionName.WMApartment3Corridor2;
        // The role and the last mission are taken up on a restart, which brings Oren in on the
        // landing.
        _play.Restart().Start();
        _play.Do("[{ wait: reach lift-doors, limit: 20 }, { tap: lift-doors }, { wait: 0.5 }]");

        // The line is looked up by its key, so the check does not hang on the wording.
        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("7101")}"));
        Assert.False(_play.Holds("powered"));

        // Mira puts the battery in while the landing, made already, waits behind Oren.
        _play.Do("[{ wait: 3 }, { tap: coal-door }, { wait: reach back-to-landing }]");
        _play.Sitting.World.MakeCurrent();
        GameManager.EndMirasShare();
        _play.Do("[{ tap: back-to-landing }, { wait: reach power-box-full }, { tap: power-box-full }, { wait: 0.5 }]");

        Assert.True(_play.Holds("powered"));
        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("7185")}"));
    }
}

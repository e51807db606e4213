using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Mira's side of chapter three on the promenade, the fountain plaza and in the storehouse, played by pointer from the start of the chapter
/// as the second hero.
/// </summary>
public sealed class PromenadeTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";
    private const string Torch = "WM_3CK_WeldingTorch";
    private const string IronCross = "WM_3FP_IronBar";
    private const string Welded = "WMFPWindows";
    private const string LidMoved = "WMFPMoveWellLid";
    private const string Stopper = "WM_3HBZL2_CorkStopper";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void MiraReadsTheLightsAndSendsTheTelescopeDownTheWell()
    {
        ToMira();

        _play.PlayChapter("promenade");

        Assert.Equal(MissionName.WMFountainPlazaa, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_3HBZL2_Rope2"));
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_3XSDSC_Cut"));
        Assert.All(WMFountainPlaza.Throws, entry => Assert.True(GameDataManager.GetOpreationData(entry.Key)));
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_3HBZL_Telescope"));
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_3CK_Insecticide"));
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_3HBZL_Beetle"));
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_3HBZL2_CorkStopper"));
    }

    // Random taps wait for Oren's last level: the hero button sends them there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePromenadeSurvivesQuits(bool afterSteps)
    {
        ToMira();

        var faults = _play.WalkChapters(["promenade"], options => options with { Restarts = true, StepRestarts = afterSteps });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Caught, the worm is gone from the planter, when it is opened again and after a restart.
    [Fact]
    public void TheCaughtWormLeavesThePlanterEmpty()
    {
        ToMira();
        _play.PlayChapter("promenade", until: "worm");

        _play.Do("[{ tap: planter }]");
        Assert.NotNull(Node.FindActive("worm-view"));
        Assert.Null(Node.FindActive("worm-view/worm-mover"));

        _play.Restart().Start().Do("[{ wait: reach planter, limit: 20 }, { tap: planter }]");
        Assert.NotNull(Node.FindActive("worm-view"));
        Assert.Null(Node.FindActive("worm-view/worm-mover"));
    }

    // Tapped, the worm ducks into another open hole, never the one tapped; a cork stays in after the close-up is shut,
    // the second cork leaves the bag, a corked hole takes no tap, and the worm's hole, the last open, gives the beetle.
    [Fact]
    public void TheWormDodgesIntoOpenHolesUntilTwoCorksLeaveItNoWhereToGo()
    {
        ToMira();
        _play.PlayChapter("promenade", until: "corks");
        _play.Do("[{ tap: planter }, { wait: 1 }]");
        var worm = Node.FindActive("worm-view")!.Require<WMInsectLock>();
        for (var tap = 0; tap < 4; tap++)
        {
            var was = worm.m_wormsIndex;
            _play.Do($"[{{ tap: hole-tap-{was} }}, {{ wait: 1.2 }}]");
            Assert.NotEqual(was, worm.m_wormsIndex);
        }

        var corked = (worm.m_wormsIndex + 1) % 3;
        Cork(corked);
        _play.Do("[{ tap: close-pop }, { tap: planter }, { wait: 1 }]");
        Assert.Equal(1, worm.m_endCap[corked]);
        Assert.Equal(1, worm.m_endCapImage[corked].Alpha);
        Assert.NotEqual(corked, worm.m_wormsIndex);

        Cork(3 - corked - worm.m_wormsIndex);
        Assert.False(Window_Bag.FindWindow()!.HasItem(Stopper));
        _play.Do($"[{{ tap: hole-tap-{corked} }}, {{ wait: 1.2 }}]");
        Assert.False(worm.IsSolved);

        _play.Do($"[{{ tap: hole-tap-{worm.m_wormsIndex} }}, {{ wait: Window_Chat/advance, limit: 5 }}, talk]");
        Assert.True(worm.IsSolved);
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_3HBZL_Beetle"));
    }

    // Without the telescope the lantern only says it is too far; nothing is stored.
    [Fact]
    public void TheFarLanternWantsTheTelescope()
    {
        ToMira();

        _play.Do("[{ wait: reach far-light, limit: 10 }, { tap: far-light }, { tap: far-lantern }]");

        Assert.False(GameDataManager.GetOpreationData("WMLightUse3HBZLTelescope"));
        Assert.False(Node.FindActive("lens-mark")?.ActiveInHierarchy ?? false);
        Assert.NotNull(Node.FindActive("MainPanel/lake-bag"));
    }

    // The well takes only its four things, and the telescope only once it has shown the far light's mark.
    [Fact]
    public void TheWellRefusesWhatItShouldNotTake()
    {
        ToMira();
        _play.Do("[{ tap: telescope }, { tap: plaza-steps }, { tap: well-mouth }, { pick: WM_3HBZL_Telescope }, { tap: well-mouth }, talk]");

        Assert.True(GameDataManager.GetOpreationData("WMOpenWMFountainPlazaa"));
        Assert.False(GameDataManager.GetOpreationData("WMThrow3HBZLTelescope"));
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_3HBZL_Telescope"));
    }

    // A throw, here one too fast to stop at anything on the water, reels back to where it left and swings again.
    [Fact]
    public void AThrowReelsBackToItsStartAndSwingsAgain()
    {
        ToMira();
        _play.Do("[{ tap: lake-bag }, { wait: 0.5 }]");
        var hook = Node.FindActive("fishing-view/water/hook")!.Require<FishhookPlayer>();
        hook.moveSpeed = hook.startSpeed = 300;

        _play.Do("[{ tap: sea-tap, quick: true }, { wait: 1 }]");

        var pivot = hook.startTrans.AnchoredPosition;
        Assert.False(hook.isFire);
        Assert.Equal(Vector2.Distance(hook.playStartPoint, pivot), Vector2.Distance(hook.m_fishhookTrans.AnchoredPosition, pivot), 0.5f);
    }

    // The hornet flies to and fro before the nest, facing the way it flies: a round of four seconds reaches both ends.
    [Fact]
    public void TheHornetPatrolsFacingTheWayItFlies()
    {
        ToMira();
        _play.PlayChapter("promenade", until: "insecticide");
        _play.Do("[{ tap: hornets-nest }, talk]");
        var hornet = Node.FindActive("nest-view/hornet")!;
        var (near, far) = (new Vector2(3, -14), new Vector2(-200, -140));
        var seen = new List<(float Facing, Vector2 At)>();
        for (var sample = 0; sample < 45; sample++)
        {
            _play.Do("[{ wait: 0.1 }]");
            seen.Add((hornet.LocalScale.X, hornet.LocalPosition));
        }

        Assert.Contains(seen, look => Vector2.Distance(look.At, near) < 12);
        Assert.Contains(seen, look => Vector2.Distance(look.At, far) < 12);
        foreach (var (before, after) in seen.Zip(seen.Skip(1)))
        {
            var towardsNear = Vector2.Distance(after.At, near) < Vector2.Distance(before.At, near);
            Assert.True(!towardsNear || after.Facing > 0, $"facing {after.Facing} on the way to the nest at {after.At}");
        }
    }

    // A reset while the hook reels a catch in leaves the catch where it is and every prop back on the water; the hook
    // still counts it as carried, takes nothing on its next throw and hands it in as it comes home.
    [Fact]
    public void AResetWhileTheHookCarriesLeavesTheCatchUntilTheHookComesHome()
    {
        ToMira();
        _play.PlayChapter("promenade", until: "worm");
        _play.Do("[{ if: reach back-to-promenade, do: [{ tap: back-to-promenade }] }, { tap: lake-bag }, { wait: 1 }]");
        _play.Do("[{ wait: old-boot over hook-aim, limit: 20 }, { tap: sea-tap, quick: true }]");
        var hook = Node.FindActive("fishing-view/water/hook")!.Require<FishhookPlayer>();
        for (var wait = 0; wait < 60 && hook.chidrenObj == null; wait++)
        {
            _play.Do("[{ wait: 0.05 }]");
        }

        var caught = hook.chidrenObj!;
        Assert.NotEqual(PropType.Bag, caught.nowType);
        _play.Do("[{ tap: pop-reset }]");

        Assert.Same(caught, hook.chidrenObj);
        Assert.NotSame(hook.m_fishhookTrans, caught.Node.Parent);
        Assert.All(hook.m_lock.m_propScripts, prop => Assert.True(prop.Node.ActiveSelf));

        _play.Do("[{ tap: sea-tap, quick: true }, { wait: 0.2 }]");
        for (var wait = 0; wait < 100 && hook.isFire; wait++)
        {
            _play.Do("[{ wait: 0.05 }]");
        }

        Assert.Null(hook.chidrenObj);
        Assert.False(caught.IsAlive());
        Assert.All(hook.m_lock.m_propScripts, prop => Assert.True(prop.Node.ActiveSelf));
    }

    // A welding cut short keeps nothing: after the quit the torch is still in the bag, and the cut plays again whole;
    // once done, the grille shows its cut ends after any quit.
    [Fact]
    public void AWeldingCutShortIsPlayedAgainWithTheTorch()
    {
        ToMira();
        _play.PlayChapter("promenade", until: "torch");
        _play.Do("[{ tap: back-to-plaza }, { tap: window-tap }, { pick: WM_3CK_WeldingTorch }, { tap: grille, quick: true }, { wait: 1.5 }]");
        Assert.False(GameDataManager.GetOpreationData(Welded));

        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: 3 }]");

        Assert.Equal(MissionName.WMFountainPlazaa, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(Window_Bag.FindWindow()!.HasItem(Torch));
        _play.Do("[{ tap: window-tap }, { pick: WM_3CK_WeldingTorch }, { tap: grille }, { wait: Window_Chat/advance, limit: 8 }, talk]");
        Assert.True(GameDataManager.GetOpreationData(Welded));
        Assert.False(Window_Bag.FindWindow()!.HasItem(Torch));
        Assert.True(Window_Bag.FindWindow()!.HasItem(IronCross));
        Assert.Null(Node.FindActive("bars-view/bar-0"));

        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: 3 }, { tap: window-tap }]");
        Assert.All(["mark-0", "mark-1", "mark-2", "mark-3"], mark => Assert.Equal(1, Node.FindActive(mark)!.Require<Image>().Alpha));
        Assert.Null(Node.FindActive("bars-view/bar-0"));
    }

    // Bars without the torch and a lid without the cross each say why, and nothing moves.
    [Theory]
    [InlineData("window-tap", "grille", "4014", Welded)]
    [InlineData("lid-tap", "lid", "4013", LidMoved)]
    public void TheBarsAndTheLidSayWhatTheyLack(string opener, string target, string said, string key)
    {
        ToMira();
        _play.Do($"[{{ tap: plaza-steps }}, {{ tap: {opener} }}, {{ tap: {target} }}, {{ wait: 0.3 }}]");

        Assert.Equal(LanguageManager.Instance.GetText(said), UIRoot.Instance.m_TopText.Value);
        Assert.False(GameDataManager.GetOpreationData(key));
    }

    // Watched frame by frame from the close-up's opening: each colour blinks its number of times, a second a blink, and
    // the round of 17 blinks is over, and remembered, at 17 s and not before.
    [Fact]
    public void TheNearLightBlinksItsCodeOnceARoundOf17Seconds()
    {
        ToMira();
        _play.Do("[{ tap: promenade-way }]");
        WMPromenadeNearLight? light = null;
        var blinks = new List<(int Colour, int Frame)>();
        var (frame, lit, overAt) = (0, false, -1);
        var advance = _play.Sitting.Advance;
        _play.Sitting.Advance = world =>
        {
            advance(world);
            light ??= UIRoot.Instance.Node.GetComponentInChildren<WMPromenadeNearLight>();
            if (light is not { m_nearLightImage: var image })
            {
                return;
            }

            frame++;
            if (!lit && image.Alpha > 0.99f)
            {
                blinks.Add((Array.IndexOf(light.m_nearLightSprite, image.Sprite), frame));
            }

            lit = image.Alpha > 0.99f;
            overAt = overAt < 0 && GameDataManager.GetOpreationData(WMPromenadeNearLight.RoundOverKey) ? frame : overAt;
        };
        _play.Do("[{ tap: near-light-post }, { wait: 18.5 }]");
        _play.Sitting.Advance = advance;

        var runs = blinks.Take(17).Select(blink => blink.Colour).ToList();
        int[] expected = [2, 2, 2, 3, 3, 3, 3, 3, 1, 1, 1, 2, 2, 2, 2, 0, 0];
        Assert.Equal(expected, runs);
        Assert.All(blinks.Take(17).Zip(blinks.Skip(1).Take(16)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 58, 62));
        Assert.InRange(overAt, (17 * 60) - 40, (17 * 60) + 40);
    }

    // The developer window's start of the chapter is chosen by pointer, and Mira is chosen for the title's start to resume.
    private void Cork(int hole)
    {
        if (!Window_Bag.FindWindow()!.IsSelect(Stopper))
        {
            _play.Do($"[{{ tap: Window_Bag/@{Stopper} }}]");
        }

        _play.Do($"[{{ tap: hole-tap-{hole} }}]");
    }

    private void ToMira()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: {Title}/test-area, times: 101 }}, {{ tap: WindowTest/part-3 }}]");
        GameDataManager.RoleSwitching = 1;
        _play.Do($"[{{ tap: {Title}/start }}]");
        Assert.Equal(MissionName.WMThePromenade1, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }
}

/*
 * Opens the launcher in a fresh TestPlay for each test and checks what stays on screen, for how
 * long and in which order. Most tests call a shared Instance directly, let time pass with
 * _play.Do, and then look at the node tree or at what can be reached by a tap. Times count in the
 * play's own clock, so the waits in the scripts have to agree with the lengths of the fades and
 * bars.
 */
using Game;
using Velmora.Kit;

namespace Velmora.Tests.Launcher;

/// <summary>The windows, sound, loading screen and splash that the launcher lends to the games.</summary>
public sealed class FrameTests : IDisposable
{
    private readonly TestPlay _play = StandInGame.OpenBox();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AWindowIsMadeOnceComesToTheFrontAndIsMadeAnewAfterBeingDestroyed()
    {
        Assert.Null(WindowManager.Instance.GetWindow<Window_Lucky>(WindowName.Window_Lucky));
        var wheel = Window_Lucky.OpenWindow();
        Window_EndTip.OpenWindow(null);

        Assert.Same(wheel, Window_Lucky.OpenWindow());
        // The last child is drawn over its siblings, so being last means being in front, even
        // though another window was opened after the wheel.
        Assert.Same(wheel.Node, UIRoot.Instance.m_WindowPanels[(int)Depth.Mid].Children[^1]);

        // Only closing with destroy makes the manager forget the window, so the next opening has
        // to build a new one.
        WindowManager.Instance.CloseWindow(WindowName.Window_Lucky, destroy: true);
        Assert.NotSame(wheel, Window_Lucky.OpenWindow());
    }

    [Fact]
    public void TheSharedRootStartsClearAndKeepsTheLauncherWindowsOnTheWayBackToTheStart()
    {
        var root = UIRoot.Instance;
        Assert.False(root.m_LoadingBg.RaycastTarget || root.m_LoadingSign.Enabled || root.m_PopCloseMask.Enabled);
        Assert.Equal(0, root.m_LoadingBg.Alpha);

        // With no texts of its own, a caption asked for by id keeps the words it has.
        root.ShowTopStr("Shelf");
        root.ShowTop("10001");
        Assert.Equal("Shelf", root.m_TopText.Value);

        var wheel = Window_Lucky.OpenWindow();
        root.ShowWindowStart();
        Assert.Same(wheel, Window_Lucky.OpenWindow());
        Assert.False(wheel.Node.IsDestroyed);
    }

    [Fact]
    public void MusicAskedForInSilenceStartsWithTheSoundSwitch()
    {
        DataManager.IsOpenSound = false;
        // Opening this window asks for its music while sound is off. The request has to be
        // remembered, as the tap on the switch is all that starts the music.
        WindowManager.Instance.OpenWindow<Window_Start>(WindowName.Window_Start);
        var music = SoundManager.Instance.m_ASBGM;
        Assert.False(music.IsPlaying);

        _play.Do("[{ tap: Window_Start/sound }]");
        Assert.True(music.IsPlaying);

        _play.Do("[{ tap: Window_Start/@sound-on }]");
        Assert.False(music.IsPlaying);
        // The default of 1 shows that the 0 was really stored and is not just a missing value.
        Assert.Equal(0, Preferences.GetInt("Sound", 1));
    }

    [Fact]
    public void TheLoadingBarWaitsAtItsCeilingAndBlocksTheScreen()
    {
        GameLoading.Instance.StartLoading(1);
        // Nothing reports progress after this stage, so the bar must come to rest near 0.85 and
        // the list beneath must stay out of reach, however long the wait.
        GameLoading.Instance.ShowLoading(GameLoading.BundlesRequested);

        _play.Do("[{ wait: 5 }]");

        Assert.InRange(GameLoading.Instance.Node.GetComponentInChildren<ProgressBar>()!.Value, 0.85f, 0.86f);
        Assert.False(_play.Holds("reach NX_Game"));
    }

    [Fact]
    public void WorkForTheCoveredScreenWaitsUntilTheLoadingScreenHasFadedIn()
    {
        var runs = 0;
        GameLoading.Instance.StartLoading(0);
        // The action is held until the screen is covered, which happens between 0.3 and 0.6
        // seconds. Once it is covered, a further action runs inside the call itself, which is why
        // the last check needs no wait.
        GameLoading.Instance.WhenCovered(() => runs++);

        _play.Do("[{ wait: 0.3 }]");
        Assert.Equal(0, runs);
        _play.Do("[{ wait: 0.3 }]");
        Assert.Equal(1, runs);

        GameLoading.Instance.WhenCovered(() => runs++);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void TimedLoadingCallsBackNearItsEndAndWhenItHasGone()
    {
        var start = Time.Now;
        var calls = new List<double>();
        // Both callbacks record the time since the start, rounded to a tenth of a second so that
        // the length of a frame does not matter. The first comes at 2.2 seconds, the second at
        // 2.8.
        void Note() => calls.Add(Math.Round(Time.Now - start, 1));

        GameLoading.Instance.ShowLoading(Note, Note);
        _play.Do("[{ wait: 4 }]");

        Assert.Equal([2.2, 2.8], calls);
    }

    [Fact]
    public void TheLogoSplashStaysUntilItsEndActionRemovesIt()
    {
        // The splash does not remove itself: its end action is RemoveLogo here, and the list
        // becomes reachable only after that has run.
        LogoTransition.ShowLogo(LogoTransition.RemoveLogo);

        _play.Do("[{ wait: 2.5 }]");
        Assert.Equal((true, false), (_play.Holds("Bg/Logo"), _play.Holds("Bg/TapTap")));

        _play.Do("[{ wait: reach NX_Game, limit: 2 }]");
    }

    /// <summary>
    /// The results keep the shape of 1136 by 640. On the wide screen the width grows to 640 × 2340
    /// / 1080 = 1387 and the height follows as 1387 × 640 / 1136 = 781. The narrower screens keep
    /// 1136 by 640, and only the 4:3 one counts as a pad.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1387, 781, false)]
    [InlineData(1024, 768, 1136, 640, true)]
    [InlineData(1080, 2400, 1136, 640, false)]
    public void OtherScreensAreFitted(int width, int height, int fullWidth, int fullHeight, bool isPad)
    {
        // The screen size is given when the world is made, so each case needs a world of its own.
        using var test = new TestWorld(host => host with { ScreenSize = new Vector2(width, height) });
        var canvas = new Node("canvas");
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<ScreenAdaptCtrl>();

        test.Step();

        Assert.Equal(new Vector3(fullWidth, fullHeight, 0), Vector3.Round(ScreenAdaptCtrl.FullScreenSize));
        Assert.Equal(isPad, ScreenAdaptCtrl.IsPad);
    }
}

/*
 * Checks the windows beside the story, such as other games, the lucky wheel, rating and story
 * animations, together with screen effects: shaking, fading text, blinking and the camera filter.
 * The tests begin at the title, open a window by tapping or by its static OpenWindow, and let the
 * play's waits carry timers and animations forward. Many results depend on how much time has
 * passed, so the lengths of the waits are part of what is checked. References to a window or the
 * game are taken before it closes, so that its end can be seen afterwards.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class SideWindowTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("grv").Do("[{ wait: reach Window_Start/play }]");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheOtherGamesTakeTurnsAndATapBeginsTheRoundAgain()
    {
        // Four seconds are enough for one turn, from the first game to the second.
        _play.Do("[{ tap: Window_Start/more-games }, { wait: 4 }]");
        var window = Window_MoreGame.GetWindow()!;
        Assert.Equal("game2", window.m_BgImage1.Sprite!.Name);

        // The tap starts the turn anew: after 2.5 seconds the chosen third game still shows, and
        // 1.5 seconds later, four in all, the round has wrapped to the first.
        _play.Do("[{ tap: games/DrySeaTomb }, { wait: 2.5 }]");
        Assert.Equal("game3", window.m_BgImage1.Sprite!.Name);
        Assert.Equal(window.m_ItemIOSParent.Children[2].WorldPosition.Y, window.m_CursorTran.WorldPosition.Y, tolerance: 2);

        _play.Do("[{ wait: 1.5 }]");
        Assert.Equal("game1", window.m_BgImage1.Sprite!.Name);
        // The further wait covers another turn, so a timer still running would have its chance to
        // disturb the closed window.
        _play.Do("[{ tap: Window_MoreGame/close }, { wait: 4 }]");
        Assert.Null(Window_MoreGame.GetWindow());
    }

    [Theory]
    [InlineData("[{ tap: Window_Start/rate }]")]
    [InlineData("[{ tap: [Window_Start/front-desk, Window_Setting/more] }]")]
    public void WithNoStorePageSetTheButtonsThatLeadOutSaySo(string taps)
    {
        _play.Do(taps);
        Assert.Contains("no store page", UIRoot.Instance.m_FloatingText.Value);
    }

    [Fact]
    public void TheLastSpinPaysAndTheNextDayBringsMore()
    {
        Assert.Equal(GameDataManager.BaseLuckyCount, LuckyModel.LuckyCount);
        // With one spin left, the video and the spin that follows use it up, and the wheel then
        // says so.
        LuckyModel.LuckyCount = 1;
        var gold = LuckyModel.Gold;

        var wheel = Window_Lucky.OpenWindow();
        _play.Do("[{ tap: [Window_Lucky/video, Window_Lucky/spin] }, { wait: used-up }]");
        // The prize is drawn by the wheel, so the expected sum is read from it and not fixed here.
        Assert.Equal(gold + wheel.m_Spin.Prize!.Gold, LuckyModel.Gold);

        // A saved day long past makes today a new one. The window stays open and must offer the
        // video again by itself within three seconds.
        GameDataManager.SaveSetting("DayTime", "2001#1#1");
        _play.Do("[{ wait: reach Window_Lucky/video, limit: 3 }]");
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("rate")]
    public void EitherAnswerToTheRatingLeavesTheGame(string button)
    {
        // The reference is taken first, since the test asks whether this very game has gone.
        var game = GRV.GameManager.Instance;
        Window_Aprise.OpenWindow();

        _play.Do($"[{{ tap: Window_Aprise/{button} }}, {{ wait: reach Window_Start/play }}]");
        Assert.False(game.IsAlive());
    }

    [Fact]
    public void TheAnimationWindowKeepsTheHudAwayUntilItCloses()
    {
        // The common window is opened first, so that its absence below is the animation window's
        // doing.
        Window_Common.OpenWindow();
        var window = Window_Anim.OpenWindow();
        window.OpenAnim("Window_Tips");
        Assert.False(_play.Holds("Window_Common"));

        Window_Anim.CloseWindow();
        _play.Do("[{ wait: Window_Common }, { wait: 0.1 }]");
        // Closing must also remove the animation that was loaded under the window.
        Assert.Empty(window.Node.Children);
    }

    [Fact]
    public void TheLastStoryAnimationLeavesTheGame()
    {
        var game = GameManager.Instance;

        // The component is added and Anim5 called directly, so the last animation need not be
        // played to reach its end.
        Window_Anim.OpenWindow().Node.AddComponent<AnimationEvent>().Anim5();

        _play.Do("[{ wait: 2 }, back-at-title]");
        Assert.False(game.IsAlive());
    }

    [Theory]
    [InlineData("yes", 5)]
    [InlineData("no", 0)]
    public void ARatingPaysOnlyWhenItIsGiven(string answer, int reward)
    {
        var gold = GameDataManager.Gold;
        // The window first shows the countdown to more videos and is then used again for the
        // rating. The countdown must stop, or it would write its text over the question.
        Window_CW.OpenWindow().EndTimeLockAd();

        Window_CW.OpenWindow().ShowAppraiseConfirm(5);
        _play.Do($"[{{ wait: 0.1 }}, {{ wait: not =More videos }}, {{ tap: Window_CW/{answer} }}]");

        Assert.Equal((gold + reward, reward > 0), (GameDataManager.Gold, GameDataManager.IsAppraise));
    }

    [Fact]
    public void TheTimeIsTakenFromTheFirstServiceToAnswerAndOnlyOnce()
    {
        var times = new List<long>();

        // The list collects the answers. Assert.Single below fails on none as well as on two, and
        // the time may differ from the local clock by a minute either way.
        GRV.HttpRequestManager.Instance.GetServerTime(times.Add);
        _play.Do("[{ wait: 3 }]");

        Assert.InRange(Assert.Single(times) - V_SDK.Tools.GetNowTimeStamp(), -60, 60);
    }

    [Fact]
    public void TheScreenShakesUntilItIsStoppedAndThenStandsWhereItStood()
    {
        var screen = UIRoot.Instance.m_RegionResolutionTran;

        UIRoot.Instance.DoShakeLoop();
        _play.Do("[{ wait: 1.2 }]");
        Assert.NotEqual(Vector2.Zero, screen.AnchoredPosition);

        UIRoot.Instance.StopShake();
        // The single shake starts straight after the stop. If the stop left the screen displaced,
        // the shake would return it to that wrong place and not to zero.
        UIRoot.Instance.DoShake();
        _play.Do("[{ wait: 0.6 }]");
        Assert.Equal(Vector2.Zero, screen.AnchoredPosition);
    }

    [Fact]
    public void AWholeScreenTextFadesInWithItsOwnWords()
    {
        // The first text is given time to fade in fully, so a second one that only swapped the
        // words would show at full strength. An alpha below 1 proves that the fade began again.
        UIRoot.Instance.ShowGameText("The stairs creak.");
        _play.Do("[{ wait: 1.2 }]");

        UIRoot.Instance.ShowGameText("Somebody is awake.");
        _play.Do("[{ wait: 0.3 }]");

        var sheet = UIRoot.Instance.m_GameText;
        Assert.Equal(("Somebody is awake.", true), (sheet.Value, sheet.Alpha < 1));
    }

    [Fact]
    public void ABlinkGoesOnInAHiddenNodeAndEndsAsItBeganAndSoDoesAStoppedOne()
    {
        var words = new Node("words", UIRoot.Instance.Node).AddComponent<Text>();
        words.Alpha = 0.8f;
        var ends = 0;

        // The blink lasts 0.6 seconds and the node is hidden after 0.2. The next 0.6 pass its end,
        // so the starting alpha and the one call show that it ran on while hidden.
        words.RunBlink(0.6f, 4, () => ends++);
        _play.Do("[{ wait: 0.2 }]");
        words.Node.SetActive(false);
        _play.Do("[{ wait: 0.6 }]");
        Assert.Equal((0.8f, 1), (words.Alpha, ends));

        // This blink would last 1.5 seconds but is stopped after 0.2. At 0.7 the alpha is back and
        // the count is 2, so Stop itself restores the text and calls the end action.
        var blink = words.RunBlink(1.5f, 6, () => ends++);
        _play.Do("[{ wait: 0.2 }]");
        blink.Stop();
        _play.Do("[{ wait: 0.5 }]");
        Assert.Equal((0.8f, 2), (words.Alpha, ends));
    }

    [Fact]
    public void AFilterFadesInAndSwitchesItselfOffAfterFadingOut()
    {
        CameraFx.Instance.ShowTV_Distorted();
        var filter = CameraFx.Instance.Node.Require<DistortedTvFilter>();
        _play.Do("[{ wait: 1 }]");
        Assert.InRange(filter.Strength, 1.5f, 2.5f);

        CameraFx.Instance.HideTV_Distorted();
        _play.Do("[{ wait: 1 }]");
        // The filter must stay enabled while it fades out, or the fade could not be seen. It is
        // switched off only once the fade is over.
        Assert.True(filter.Enabled);
        _play.Do("[{ wait: 3 }]");
        Assert.False(filter.Enabled);
    }
}

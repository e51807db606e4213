/*
 * Drives a live session through scripted taps, then reads the windows, gold and layout behind the
 * screen to check what the taps did. xUnit makes a new instance for every test case, so the field
 * initializer starts a fresh session and plays "way-out" before each one, and Dispose ends it. No
 * test sees gold or windows left by another. Scripts wait where something moves, because the
 * asserts read the state at that instant.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The settings, the message box's forms and the rating prompt, on the road after the tutorial.</summary>
public sealed class WindowsTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("brackwen").Start().Play("way-out");

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Reading this property calls OpenWindow each time, so the tests count on a repeated call
    /// leaving the form and text just shown in place.
    /// </summary>
    private static Window_CW Box => Window_CW.OpenWindow();

    [Fact]
    public void AHintPictureOpensAtItsTopInTheShapeOfItsPicture()
    {
        _play.Do("[{ tap: Window_Common/help }, { drag: TipsPanel/scroll, by: [0, -160] }, { tap: Window_AlreadyBuyTip/close }]");
        // The first opening was scrolled by 160 and closed, so a zero position now proves that
        // reopening resets the scroll.
        _play.Do("[{ tap: Window_Common/help }]");

        var picture = WindowManager.Instance.FindWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip)!.m_TipImage;
        var shape = picture.Sprite!.Size;
        Assert.Equal(Vector2.Zero, picture.Node.AnchoredPosition);
        Assert.Equal(shape.X / shape.Y, picture.Node.Size.X / picture.Node.Size.Y, 0.01f);
    }

    [Fact]
    public void TheSettingsKnobSlidesWithTheSoundAndSaysOnOrOff()
    {
        _play.Do("[{ tap: Window_Common/settings }]");
        var settings = WindowManager.Instance.FindWindow<Window_Setting>(WindowName.Window_Setting)!;
        var onAt = settings.m_SoundBtnTrans.AnchoredPosition.X;
        // 55 is the knob's resting place with the sound off, as the assert after the first tap
        // shows.
        Assert.True(onAt > 55, "with the sound on the knob stands right of where it stands with it off");
        Assert.Equal(("ON", LanguageManager.Instance.GetText("101")), (settings.m_SoundText.Value, settings.m_TitleText.Value));
        Assert.True(_play.Holds("reach Window_Setting/more-games"));

        // The half second lets the slide finish; the position is then compared exactly, without
        // tolerance.
        _play.Do("[{ tap: Window_Setting/sound-track }, { wait: 0.5 }]");
        Assert.Equal((false, "OFF", 55f), (GameDataManager.IsOpenSound, settings.m_SoundText.Value, settings.m_SoundBtnTrans.AnchoredPosition.X));

        _play.Do("[{ tap: Window_Setting/sound-track }, { wait: 0.5 }]");
        Assert.Equal((true, "ON", onAt), (GameDataManager.IsOpenSound, settings.m_SoundText.Value, settings.m_SoundBtnTrans.AnchoredPosition.X));
    }

    [Fact]
    public void TheGoldShortBoxSaysGetGoldAndLeadsToTheWheel()
    {
        GameDataManager.Gold = 0;
        // The price is 1 against 0 gold, so the purchase callback must not run, and fails the test
        // if it does.
        Box.ShowUseGoldConfirm(1, () => Assert.Fail("Bought without gold."));
        Assert.Equal(LanguageManager.Instance.GetText(TextID.BtnGetGold), Box.m_CWOKText.Value);

        _play.Do("[{ tap: Window_CW/ok }]");

        // A missing window makes the chain null, and Assert.True fails on null as it does on
        // false.
        Assert.True(Game.WindowManager.Instance.FindWindow<Game.Window_Lucky>(Game.WindowName.Window_Lucky)?.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The price is 3: 5 gold leaves 2 and the skip runs, while 2 gold stays 2 and the box offers
    /// ok instead.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true)]
    [InlineData(2, 2, false)]
    public void ASkipIsPaidOnlyWithEnoughGoldOnceItHasRun(int gold, int left, bool skipped)
    {
        GameDataManager.Gold = gold;
        var ran = false;
        // The callback notes whether the gold is still whole when it runs. Paying first would give
        // 2 == 5, so ran would stay false and the test would fail.
        Box.ShowSkipConfirm(3, () => ran = GameDataManager.Gold == gold);

        _play.Do("[{ tap: Window_CW/yes }]");

        Assert.Equal((left, skipped), (GameDataManager.Gold, ran));
        Assert.Equal(!skipped, _play.Holds("reach Window_CW/ok"));
    }

    [Fact]
    public void TheRatingPromptSaysItsOwnTextAndCancellingLeavesTheGame()
    {
        WindowManager.Instance.OpenWindow<Window_Aprise>(WindowName.Window_Aprise);
        Assert.True(_play.Holds("Window_Aprise/=Rate the game"));
        Assert.Equal(LanguageManager.Instance.GetText("2049"), WindowManager.Instance.FindWindow<Window_Aprise>(WindowName.Window_Aprise)!.m_ContentText.Value);

        _play.Do("[{ tap: Window_Aprise/cancel }]");

        // Cancelling must take the player out of the mission, not merely close the prompt.
        Assert.False(_play.Holds("Mission1"));
    }

    [Fact]
    public void PlayHappensInACentredStandardRegionWhichTheWayToTheBoxGivesBack()
    {
        // The region is fetched once and read again after the change, so both asserts look at the
        // same object.
        var region = UIRoot.Instance.RegionResolution;
        Assert.Equal((new Vector2(0.5f), new Vector2(0.5f), new Vector2(1136, 640)), (region.AnchorMin, region.AnchorMax, region.SizeDelta));

        UIRoot.Instance.ShowWindowStart();
        _play.Do("[{ wait: 0.2 }]");

        Assert.Equal((Vector2.Zero, Vector2.One, Game.DataManager.rSize), (region.AnchorMin, region.AnchorMax, region.SizeDelta));
        Assert.Empty(UIRoot.Instance.m_MissionPanel.Children);
        Assert.True(Game.WindowManager.Instance.FindWindow<Game.Window_Start>(Game.WindowName.Window_Start)?.Node.ActiveInHierarchy);
    }
}

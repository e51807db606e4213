/*
 * Plays the game to the "arrival" point and checks what the player then sees around the scene. The
 * tests either change game data and read the same widgets again, or tap through the play script
 * and wait for the result. The windows, managers and game data are reached through static members,
 * so they must be read while this test's play is running. The constructor brings the play to its
 * starting point and Dispose ends it, so each test has a play of its own.
 */
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>What the bar over a scene, the pop-up frame and the title show, the hint list's rows, and the guard hut's door, over the entrance.</summary>
public sealed class SceneBarTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public SceneBarTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheTitlesPurseShowsTheGoldAndFollowsTheWallet()
    {
        GameManager.Instance.ShowStartWindow(() => true);
        var count = Window_Start.FindWindow()!.Node.Find("intro/controls/gold/count")!.Require<Text>();
        Assert.Equal($"{GameDataManager.Gold}", count.Value);

        // No window is refreshed after this change, so the label held in count must follow the
        // wallet by itself.
        GameDataManager.Gold += 7;

        Assert.Equal($"{GameDataManager.Gold}", count.Value);
    }

    [Fact]
    public void TheBarAndThePopUpFrameReadTheirLabelsAgainInANewLanguage()
    {
        var hud = Window_Common.FindWindow()!;
        UIRoot.Instance.ShowResetBtn(() => { });
        UIRoot.Instance.ShowSkipBtn(1, () => { });
        // The text components are fetched once, so the check after the language change reads the
        // same three labels and not newly found ones.
        var labels = new[] { hud.m_helpText!, UIRoot.Instance.m_resetText, UIRoot.Instance.m_skipText }.Select(label => label.Node.Require<Text>()).ToArray();
        Assert.Equal(["How to play", "Reset", "Skip"], labels.Select(label => label.Value));
        Assert.Equal("free-gold-latin", hud.m_FreeGoldImage!.Sprite?.Name);
        Assert.False(hud.m_FreeGoldImage.Node.ActiveSelf);

        GameDataManager.Language = Languages.Japanese;
        // A changed language needs its texts loaded first. The window and the UI root are then
        // refreshed by a call each, as labels of both are checked below.
        LanguageManager.Instance.GetLanguageInfo();
        hud.RefreshLanguageText();
        UIRoot.Instance.SetRestText();

        Assert.Equal(["遊び方", "リセット", "スキップ"], labels.Select(label => label.Value));
        Assert.Equal("free-gold-japanese", hud.m_FreeGoldImage.Sprite?.Name);
    }

    [Fact]
    public void TheFreeGoldBadgeOpensTheGoldPanelWithItsFinger()
    {
        // The badge is hidden after arrival, as the test above asserts, so it has to be shown
        // before it can be tapped.
        Window_Common.FindWindow()!.m_FreeGoldImage!.Node.SetActive(true);

        _play.Do("[{ tap: Window_Common/free-gold }, { wait: reach Window_Store/close }, { wait: 0.6 }]");

        Assert.True(Window_Store.GetWindow()!.m_FingerTrans.Alpha > 0.3f);
    }

    // Every scene's row lists as many names as prices, and each card has its cover, its picture and its words.
    [Fact]
    public void EveryRowOfTheHintListHasItsPicturesAndNames()
    {
        var rows = AssetBundleManager.LoadTable<GameDatas>("TipConsume")!.Infos;
        // A row's index is its scene number, which is why MissionName values can be looked up in
        // the result. Rows with fewer than two texts or an empty price list are left out.
        var scenes = Enumerable.Range(0, rows.Length).Where(scene => rows[scene].Texts is [_, var prices, ..] && prices != "").ToArray();
        // These three scenes must survive the filter. Without them an empty list would let the
        // loop below pass without checking anything.
        Assert.Contains((int)MissionName.WMPolice, scenes);
        Assert.Contains((int)MissionName.WMSewerEnd, scenes);
        Assert.Contains((int)MissionName.WMPHostessRoom3, scenes);

        foreach (var scene in scenes)
        {
            var prices = rows[scene].Texts[1].Split(';');
            var names = rows[scene].Texts[2].Split(';');
            Assert.Equal(prices.Length, names.Length);
            for (var i = 0; i < prices.Length; i++)
            {
                Assert.True(int.Parse(prices[i]) > 0, $"scene {scene} hint {i}");
                // The names are text keys. A key that comes back unchanged counts as having no
                // text in the current language.
                Assert.NotEqual(names[i], LanguageManager.Instance.GetText(names[i]));
                // Hints are numbered from zero, so the second hint of scene 12 needs Level12Cover1
                // and Level12Tip1.
                Assert.NotNull(AssetBundleManager.LoadSprite($"Level{scene}Cover{i}"));
                Assert.NotNull(AssetBundleManager.LoadSprite($"Level{scene}Tip{i}"));
            }
        }
    }

    [Fact]
    public void TheHutsDoorIsHeardAtOnceAndTheInsideShowsASecondLater()
    {
        // Inactive nodes are searched too, and Single fails unless the scene has exactly one guard
        // room.
        var hut = MissionManager.Instance.m_MissionNow!.Node.GetComponentsInChildren<WMGuardRoom>(includeInactive: true).Single();

        _play.Do("[{ tap: guard-door }]");

        Assert.Equal(nameof(SoundName.open_door), SoundManager.Instance.m_ASEffect.Clip?.Name);
        Assert.False(hut.m_isEnter);

        _play.Do("[{ wait: 1.2 }]");

        Assert.True(hut.m_isEnter);
    }
}

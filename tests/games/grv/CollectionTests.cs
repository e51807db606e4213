using GRV;

namespace Velmora.Tests.Grv;

/// <summary>The albums and the achievements, as the title screen's front desk shows them.</summary>
public sealed class CollectionTests : IDisposable
{
    private const string WatchVideo = "{ tap: for-video }, { wait: RewardVideo }, { wait: not RewardVideo }";

    private readonly TestPlay _play = new TestPlay("grv").Do("[{ wait: reach Window_Start/play }]");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AFoundPageIsReadAndAMissingOneIsHintedAfterAVideo()
    {
        GameDataManager.AddBook("GRV_Paper2");
        Open("diary").Do("[{ tap: [Window_Book/previous, Window_Book/next] }, { wait: not offer }, { tap: '@GRV_Paper2' }]");
        Assert.True(_play.Holds("reading/=bought a bolt"));
        Assert.DoesNotContain("\\n", Window_Book.GetWindow()!.m_Text.Value);
        Assert.Equal(0, GameDataManager.DiaryDot);

        _play.Do($"[{{ tap: reading/close }}, {{ drag: pages, by: [-120, 0] }}, {{ wait: offer }}]");
        _play.Do($"[{WatchVideo}, {{ tap: show-hint }}]");
        Assert.True(_play.Holds("whereabouts/@GRV_Paper3_tip"));
        Assert.True(_play.Holds("""saved GRV_GetBook~"GRV_Paper3","IsGet":0,"WatchTip":1"""));

        _play.Do("[{ tap: [whereabouts/close, Window_Book/next] }, { wait: offer }]");
        Assert.False(_play.Holds("show-hint"));
    }

    [Fact]
    public void EveryPageAndPhotoHasItsPictureItsHintAndWordsThatFit()
    {
        string[] pages = ["GRV_Paper1", "GRV_Paper2", "GRV_Paper3", "GRV_Paper4", "GRV_News1", "GRV_Report", "GRV_Case"];
        string[] photos = ["GRV_Photo1", "GRV_Photo2", "GRV_Photo3", "GRV_Photo4", "GRV_Photo5"];
        Array.ForEach(pages, page => GameDataManager.SaveBook(page, 1));
        Array.ForEach(photos, photo => GameDataManager.SavePhoto(photo, 1));
        Open("diary");
        Browse("Window_Book", pages, "{ tap: show-hint }, { wait: whereabouts/@$(it)_tip }, { tap: whereabouts/close }");
        _play.Do("[{ tap: archive/photos }]");
        Browse("Window_Photo", photos, "{ tap: show-hint }, { wait: whereabouts/@$(it)_tip }, { tap: whereabouts/close }");

        Array.ForEach(pages, GameDataManager.AddBook);
        Array.ForEach(photos, GameDataManager.AddPhoto);
        _play.Restart();
        Open("diary");
        Browse("Window_Book", pages, "{ tap: '@$it' }, { wait: reading }, { tap: reading/close }");
        _play.Do("[{ tap: archive/photos }]");
        Browse("Window_Photo", photos, "{ wait: reach @$it }");
        Assert.Equal(2, AchievementMgr.Instance.GetAchieveOkCount());
    }

    [Fact]
    public void HintedAchievementsComeFirstAndWonOnesLast()
    {
        AchievementMgr.Instance.ShowAchievement("111");
        Open("achievements").Do("[{ tap: 'rows/for-video#2' }, { wait: RewardVideo }, { wait: =Find all five photos }]");

        _play.Restart();
        Open("achievements");
        var rows = Window_Achievement.GetWindow()!.m_Content.GetComponentsInChildren<AchievementItem>();
        Assert.Equal(
            ["? ? ?|Find all five photos.", "? ? ?|? ? ? ? ? ?", "You Rang?|Ring the service bell in the corridor."],
            new[] { rows[0], rows[1], rows[^1] }.Select(row => $"{row.m_NameText.Value}|{row.m_DesText.Value}"));
        Assert.Equal("(1/11)", Window_Achievement.GetWindow()!.m_NumText.Value);
        Assert.Equal(0, GameDataManager.AchievementDot);
    }

    [Fact]
    public void AchievementsWonTogetherAreSavedAtOnceAndAnnouncedInTurnAndOnlyOnce()
    {
        var achievements = AchievementMgr.Instance;
        string Title(string id) => LanguageManager.GetText(achievements.GetAchieveData(id)!.Name);
        achievements.ShowAchievement("111");
        achievements.ShowAchievement("112");
        achievements.ShowAchievement("111");
        Assert.True(_play.Holds("saved GRV_SaveAchievement:112=2"));
        Assert.Equal(2, GameDataManager.AchievementDot);

        var banner = achievements.m_AchievementText;
        _play.Do("[{ wait: 2.5 }]");
        Assert.Equal($"Achievement: {Title("111")}", banner.Value);
        _play.Do("[{ wait: 1 }]");
        Assert.EndsWith(Title("112"), banner.Value);
        _play.Do("[{ wait: 3 }]");
        Assert.EndsWith(Title("112"), banner.Value);
        Assert.Equal(425, achievements.m_AchievementRt.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TheAchievementBannerStopsClearOfTheTopCaptionAndRestsOffTheScreen()
    {
        var banner = AchievementMgr.Instance.m_AchievementRt;
        var caption = UIRoot.Instance.m_TopMaskBg.Node;
        var screen = UIRoot.Instance.m_RegionResolutionTran;
        Assert.False(banner.WorldBounds.Overlaps(screen.WorldBounds));

        AchievementMgr.Instance.ShowAchievement("111");
        _play.Do("[{ wait: 1 }]");
        Assert.Equal(256, banner.AnchoredPosition.Y, 0.01f);
        Assert.True(banner.WorldBounds.Overlaps(screen.WorldBounds));
        Assert.False(banner.WorldBounds.Overlaps(caption.WorldBounds));
    }

    [Theory]
    [InlineData("diary", "GRV_GetBook~GRV_Paper1")]
    [InlineData("photos", "GRV_GetPhoto~GRV_Photo1")]
    [InlineData("achievements", "GRV_SaveAchievement:111=1")]
    public void InOneStoreAHintCostsAGold(string collection, string saved)
    {
        V_SDK.Tools.SetChannelID(V_SDK.ChannelID.C_HuaWei);
        GameDataManager.Gold = 0;

        Open(collection).Do("[{ tap: [for-gold, Window_CW/ok] }]");
        Assert.False(_play.Holds("for-video"));
        Assert.False(_play.Holds("saved " + saved));

        GameDataManager.Gold = 3;
        _play.Do($"[{{ tap: for-gold }}, {{ wait: 'saved {saved}' }}]");
        Assert.Equal(2, GameDataManager.Gold);
    }

    [Fact]
    public void PagesThatWereOnlyHintedDoNotCompleteAnAlbum()
    {
        GameDataManager.SavePhoto("GRV_Photo5", 1);
        Array.ForEach(["GRV_Photo1", "GRV_Photo2", "GRV_Photo3", "GRV_Photo4"], GameDataManager.AddPhoto);
        Assert.Equal(0, AchievementMgr.Instance.GetAchieveOkCount());

        GameDataManager.AddPhoto("GRV_Photo5");
        Assert.Equal(AchievementMgr.Won, AchievementMgr.Instance.GetSaveData("113"));
    }

    [Fact]
    public void TheFinalBillCountsWhatWasFoundAndEndsTheStory()
    {
        GameDataManager.LastMission = 8;
        GameDataManager.SaveBadge("4");
        GameDataManager.AddPhoto("GRV_Photo2");
        GameDataManager.SavePhoto("GRV_Photo3", 1);

        var bill = Window_End.OpenWindow();
        _play.Do("[{ wait: reach Window_End/home }]");

        Assert.Equal(["Badges(1/7)", "Photos(1/5)", "Diary(0/7)"], [bill.m_Text1.Value, bill.m_Text3.Value, bill.m_Text4.Value]);
        Assert.Equal("Badge4", bill.m_MedalImgs[2].Sprite!.Name);
        Assert.Equal("GRV_Photo2", bill.m_PhotoItems.Single(photo => photo.Value.Require<Image>().Color.R > 0.5f).Key);
        _play.Do("[{ tap: Window_End/home }, { wait: not Window_End }, { wait: reach Window_Start/play }]");
        Assert.True(_play.Holds("saved GRV_Setting:LastMission=9"));
    }

    private TestPlay Open(string collection) =>
        _play.Do($"[{{ tap: [Window_Start/front-desk, Window_Setting/collections, archive/{collection}] }}]");

    private void Browse(string window, string[] names, string steps) => _play
        .Do($"[{{ repeat: [{string.Join(", ", names)}], do: [{steps}, {{ tap: {window}/next }}, {{ wait: 0.4 }}] }}]")
        .Do($"[{{ tap: {window}/window-heading/close }}]");
}

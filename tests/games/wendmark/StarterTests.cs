/*
 * Opens the game list, starts the game through its registered starter and checks what the start, a
 * wipe or a restart leaves in settings, sound, texts and reports. The constructor stops at the
 * open list, so a test can prepare saved state before it calls Start, which plays the entry and
 * waits out the splash. Much of the state is reached through statics of the current world, so
 * tests make the sitting's world current before they touch it.
 */
using V_SDK;
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The starter from the game list's side: until the game has its card, the test hands it the entry.</summary>
public sealed class StarterTests : IDisposable
{
    private static readonly Game.GameItemData Entry = new() { ID = 5, GameID = "OBK_Game", NeedDown = 0, ABNames = [] };

    private readonly TestPlay _play = new("");

    public StarterTests() => _play.Do("[open-list]");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheStarterLoadsTheFiveBaseBundlesOnTheRootAndHandsOver()
    {
        Start();

        Assert.True(GameManager.IsRunning);
        Assert.Equal(7, Game.DataManager.GameType);
        // Going through the enum means that a bundle added there is checked here too, and the
        // message names the one that failed to load.
        foreach (var bundle in Enum.GetValues<AssetBundleNames>())
        {
            Assert.True(AssetBundleManager.Instance.GetLoadedAssetBundle(bundle, out _), bundle.ToString());
        }

        Assert.False(Starter.IsDownRes(Entry));
        Assert.NotNull(GameDataManager.statisticsLevelData.GetLevelInfoByID(GameDataManager.TutorialOver));
    }

    [Fact]
    public void TheListsRestartWipesTheRunBeforeTheGameIsLoaded()
    {
        // The game is not started here: progress is written straight to the save, so the wipe is
        // tested from the list alone.
        _play.Sitting.World.MakeCurrent();
        Game.DataManager.SetInt(GameDataManager.LastMissionKey, 15);
        GameDataManager.EnsureSettings();
        GameDataManager.SaveOverForChapter("P2Over");
        GameDataManager.SaveOverForChapter("P9over");
        GameDataManager.SaveOverForChapter("P10_P1Over");
        // Restarting between writing and checking makes IsFinished answer from what was saved.
        _play.Restart().Do("[open-list]");
        _play.Sitting.World.MakeCurrent();

        // Asserted before the wipe, so that the False after it can only come from ResetProgress.
        Assert.True(Starter.IsFinished);
        Starter.ResetProgress();

        Assert.False(Starter.IsFinished);
        Assert.Equal(1, GameDataManager.LastMission);
        Assert.Equal(0, Game.DataManager.GetInt(GameDataManager.LastHQYMissionKey));
        Assert.False(GameDataManager.IsOverForChapter("P9over"));
    }

    [Fact]
    public void AnEffectCutsTheLastAndTheAdvertHookGoesWithTheGame()
    {
        Start();
        var sound = SoundManager.Instance;
        sound.PlayEffect(SoundName.button);
        sound.PlayEffect(SoundName.pickup);
        sound.PlayEffect(SoundName.nullbgm);

        // All three effects share one source: pickup replaced button, while nullbgm neither
        // stopped pickup nor took its place.
        Assert.True(sound.m_ASEffect.IsPlaying);
        Assert.Equal(SoundName.pickup.ToString(), sound.m_ASEffect.Clip?.Name);
        sound.PlayEffect2(SoundName.button2, loop: true);
        Assert.True(sound.m_ASEffect2 is { Loop: true, IsPlaying: true });
        GameDataManager.IsOpenSound = false;
        sound.PlayEffect2(SoundName.button, loop: false);
        // With the sound off the second call is ignored; had it gone through, loop: false would
        // have cleared Loop.
        Assert.True(sound.m_ASEffect2.Loop);
        Assert.NotNull(AdManager.OnAdClose);

        Game.GameManager.Instance.GameRootHave(OBK_Game.Root)!.Destroy();
        // The hook is cleared as the root is destroyed, and the short wait gives that time to
        // happen.
        _play.Do("[{ wait: 0.1 }]");
        _play.Sitting.World.MakeCurrent();
        Assert.Null(AdManager.OnAdClose);
    }

    [Theory]
    [InlineData(-1, "Nothing more to find here.")]
    [InlineData(1, "这里没有别的了。")]
    [InlineData(3, "Nothing more to find here.")]
    [InlineData(6, "ここにはもう何もない。")]
    public void TextsAreInOneOfThreeLanguagesAndAMissingOneIsItsId(int language, string text)
    {
        _play.Sitting.World.MakeCurrent();
        GameDataManager.EnsureSettings();
        // Set before Start, so the game comes up with the language already chosen, or with -1 for
        // none.
        GameDataManager.Language = language;
        Start();

        // Only -1 is replaced by English in the setting. A language without texts, such as 3,
        // stays as it was set and merely shows the English text.
        Assert.Equal(language == -1 ? Languages.English : language, GameDataManager.Language);
        Assert.Equal(text, LanguageManager.Instance.GetText("535"));
        Assert.Equal("WM_Unknown", LanguageManager.Instance.GetText("WM_Unknown"));
    }

    [Fact]
    public void TheFirstStartSwitchesTheSoundOnButKeepsAChoiceThatAWipeKept()
    {
        Start();
        Assert.True(GameDataManager.IsOpenSound);
        Assert.Equal(GameDataManager.BaseLuckyCount, GameDataManager.LuckyCount);

        GameDataManager.IsOpenSound = false;
        GameDataManager.DeleteSave();
        // A server time of 0 must not be recorded as the install time; the next call, with a real
        // time, is the one that stores it, as text.
        GameManager.Instance.ServerBackInfo(0);
        Assert.False(GameDataManager.GetSetttingData("SaveInstallTime", false));
        GameManager.Instance.ServerBackInfo(1_700_000_000);

        Assert.True(GameManager.Instance.IsGameManagerInit);
        // The wipe and the second initialisation both leave the player's choice alone, although a
        // first start switches the sound on.
        Assert.False(GameDataManager.IsOpenSound);
        Assert.Equal("1700000000", GameDataManager.GetSetttingData("InstallTime", ""));
    }

    [Fact]
    public void ContinuingGoesOnWhereTheHeroWhoPlaysLeftOff()
    {
        Start();
        GameDataManager.SaveOverForChapter(GameDataManager.TutorialOver);
        // The two heroes keep separate places. With role 1 the bag file is the HQX one, and
        // starting must overwrite neither place with the other.
        GameDataManager.RoleSwitching = 1;
        GameDataManager.LastHQYMission = (int)MissionName.WMPolice;
        GameDataManager.LastMission = (int)MissionName.P2_2Level6;

        GameManager.Instance.StartGame();

        Assert.Equal((int)MissionName.WMPolice, GameDataManager.LastHQYMission);
        Assert.Equal((int)MissionName.P2_2Level6, GameDataManager.LastMission);
        Assert.Equal("MissionPoliceBagHQX", GameDataManager.m_BagFileName);
    }

    [Fact]
    public void AStepsFirstCompletionIsReportedAndTheTutorialsMarkerEndsIt()
    {
        Start();
        GameDataManager.GetMissionDatas((int)MissionName.WMPolice);
        var reports = new ReportsKept();
        // The keeper is put in after Start, so reports sent while the game loads are not counted.
        PlatformServices.Current.Analytics = reports;

        GameDataManager.SaveOperationData("WM_UsePoliceKey");
        // Saving the same step twice must still give a single report.
        GameDataManager.SaveOperationData("WM_UsePoliceKey");
        Assert.Equal([new AnalyticsReport.MissionBegun("tutorial")], reports.Kept);

        // Setting the step back to "0" makes it count as not done, so the next save reports it
        // again and the total becomes 2.
        GameDataManager.SaveMissionData("WM_UsePoliceKey", "0");
        GameDataManager.SaveOperationData("WM_UsePoliceKey");
        Assert.Equal(2, reports.Kept.Count(report => report is AnalyticsReport.MissionBegun));

        Assert.False(GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false));
        GameDataManager.SaveOperationData(GameDataManager.TutorialOver);
        Assert.Contains(new AnalyticsReport.MissionCompleted("tutorial"), reports.Kept);
        Assert.Contains(new AnalyticsReport.Level(1), reports.Kept);
        Assert.True(GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false));
    }

    [Theory]
    [InlineData("{\"tipConsume\":[{\"ID\":5,\"picName\":\"gone\",\"useGold\":0,\"unlock\":true,\"condition\":\"\"}]}")]
    [InlineData("{\"tipConsume\":[{\"ID\":5,")]
    public void TheHintFileIsMergedWithTheTableAtEveryStart(string saved)
    {
        // The file is written by the action handed to Restart, so the next start finds it. One
        // case holds a row that the table lacks, the other is JSON cut off in the middle; both
        // must end with the table's rows on disk.
        _play.Restart(() => File.WriteAllText(Path.Combine(_play.Folder, GameDataManager.strTipName), saved)).Do("[open-list]");
        Start();

        Assert.Null(GameDataManager.tipData?.GetTipInfoByID(5));
        var written = ObjectJson.FromJson<TipData>(File.ReadAllText(Path.Combine(_play.Folder, GameDataManager.strTipName)));
        Assert.Equal(GameDataManager.tipData?.tipConsume.Count, written?.tipConsume.Count);
    }

    /// <summary>
    /// Looked up at each use rather than kept, so it also serves after a Restart.
    /// </summary>
    private static Game.GameBase Starter => Game.Starters.Find("OBK_Game")!;

    private void Start()
    {
        _play.Sitting.World.MakeCurrent();
        Starter.Play(Game.UIRoot.Instance, Entry);
        // Returns only once the splash is gone; tests rely on this to use the game's managers
        // straight away.
        _play.Do("[{ wait: not UIRoot/Loading/splash-room }]");
        _play.Sitting.World.MakeCurrent();
    }
}

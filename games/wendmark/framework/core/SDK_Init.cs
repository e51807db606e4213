namespace Wendmark;

/// <summary>The game's reports to analytics; each progress report goes once, remembered in the settings.</summary>
public static class SDK_Init
{
    private const string TutorialEvent = "引导完成";
    private const string WheelEvent = "转盘次数";
    private const string WheelPrize = "抽的奖品";
    private const string FinishedMark = "_Finish";

    /// <summary>The publisher's channel, once the screen is set up.</summary>
    public static string channel => World.Current.State<Channel>().Name;

    public static void Init() => World.Current.State<Channel>().Name = V_SDK.Tools.GetChannelStr();

    /// <summary>The tasks that this key begins: one of its begin keys, and all the others done already.</summary>
    public static void StatisticsTaskBegin(string key)
    {
        if (GameDataManager.GetOpreationData(key))
        {
            return;
        }

        foreach (var task in GameDataManager.statisticsMissionData.statisticsMission)
        {
            var begins = task.begin.Split(',');
            if (begins.Contains(key) && begins.Where(other => other != key).All(GameDataManager.GetOpreationData))
            {
                AnalyticsGA.OnBegin(task.name);
            }
        }
    }

    public static void StatisticsTaskFinish(string key)
    {
        foreach (var task in GameDataManager.statisticsMissionData.statisticsMission.Where(task => task.finish == key))
        {
            AnalyticsGA.OnCompleted(task.name);
        }
    }

    /// <summary>A task of the opening that the game names itself, begun once.</summary>
    public static void StatisticsTaskGuideBegin(string key) => Once(key, () => AnalyticsGA.OnBegin(key));

    /// <summary>
    /// Finished once. Its marker is not the beginning's, which would stand already and keep every begun task from being
    /// told finished.
    /// </summary>
    public static void StatisticsTaskGuideFinish(string key) => Once(key + FinishedMark, () => AnalyticsGA.OnCompleted(key));

    /// <summary>A level is reported once; the marker shares the settings.</summary>
    public static void SetLevel(string key)
    {
        if (GameDataManager.GetSetttingData(key, "") == "" && GameDataManager.statisticsLevelData.GetLevelInfoByID(key) is { } level)
        {
            GameDataManager.SaveSetting(key, "1");
            AnalyticsGA.UseDeviceAccount();
            AnalyticsGA.SetLevel(level.ID);
        }
    }

    /// <summary>The tutorial is over.</summary>
    public static void customStatisticsTask1() =>
        AnalyticsGA.OnEvent(TutorialEvent, new Dictionary<string, object> { [TutorialEvent] = "1" });

    /// <summary>A turn of the lucky wheel, with the prize it stopped on.</summary>
    public static void customStatisticsTask2(int prize) =>
        AnalyticsGA.OnEvent(WheelEvent, new Dictionary<string, object> { [WheelPrize] = prize.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    public static void SetAccount() => GameAnalysis.SetAccount();

    /// <summary>Where an advert could follow a step; this build shows none there.</summary>
    public static void ShowAd(string key)
    {
    }

    private static void Once(string key, Action report)
    {
        if (GameDataManager.GetSetttingData(key, "") == "")
        {
            report();
            GameDataManager.SaveSetting(key, "1");
        }
    }

    private sealed class Channel
    {
        public string Name { get; set; } = "";
    }
}

namespace Wendmark;

/// <summary>The reports that the first save of a progress key sends to analytics.</summary>
public static class SDK_Init
{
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

    /// <summary>A level is reported once; the marker shares the settings.</summary>
    public static void SetLevel(string key)
    {
        if (GameDataManager.GetSetttingData(key, "") != "" || GameDataManager.statisticsLevelData.GetLevelInfoByID(key) is not { } level)
        {
            return;
        }

        GameDataManager.SaveSetting(key, "1");
        AnalyticsGA.UseDeviceAccount();
        AnalyticsGA.SetLevel(level.ID);
    }

    /// <summary>A custom event with one value.</summary>
    public static void customStatisticsTask1(string eventId, string value) =>
        AnalyticsGA.OnEvent(eventId, new Dictionary<string, object> { ["value"] = value });

    /// <summary>Where an advert could follow a step; this build shows none there.</summary>
    public static void ShowAd(string key)
    {
    }
}

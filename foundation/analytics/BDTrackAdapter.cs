/// <summary>The second attribution SDK. It is not linked into this build, so its reports have no effect.</summary>
public static class BDTrackAdapter
{
    public static void Init() => AnalyzeAsset.CheckBDAction(AnalyzeAsset.GetConfig());

    public static void InitBDTrack(string sAppID, string sAppName, bool isDebug)
    {
    }

    public static void registerEvent(string method)
    {
    }

    public static void loginEventByMethod(string method)
    {
    }

    public static void updateLevelEventWithLevel(int level)
    {
    }

    public static void questEventWithQuestID(
        string questID, string questType, string questName, int questNumer, string description)
    {
    }

    public static void EventV3(string sEventID, Dictionary<string, string>? param)
    {
    }
}

/// <summary>The same SDK on iOS, which has no native entries.</summary>
public static class BDTrackAdapterIOS;

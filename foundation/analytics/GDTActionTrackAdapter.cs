/// <summary>The entries of the first attribution SDK. It is not linked into this build, so they have no effect.</summary>
public abstract class GDTActionTrackAdapterIOS
{
    public static void initGDTAction(string appId, string secretKey, string channel, bool isDebug)
    {
    }

    public static void registerEventByMethod(string method)
    {
    }

    public static void loginEventByMethod(string method)
    {
    }

    public static void reportBindSocialAccountEventByMethod(string type)
    {
    }

    public static void reportFinishQuestActionWithQuestID(string questID, string type, string name, int number, string desc)
    {
    }

    public static void reportCreateRoleActionWithRole(string role)
    {
    }

    public static void reportUpgradeLevelActionWithLevel(int level)
    {
    }

    public static void reportViewContentActionWithContentType(string type, string name, string contentID)
    {
    }

    public static void reportRateActionWithRate(float rate)
    {
    }

    public static void reportShareActionWithChannel(string channel)
    {
    }
}

/// <summary>The first attribution SDK as the rest of the box calls it.</summary>
public abstract class GDTActionTrackAdapter : GDTActionTrackAdapterIOS
{
    public static void Init() => AnalyzeAsset.CheckGDTAction(AnalyzeAsset.GetConfig());
}

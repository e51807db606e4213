/// <summary>A channel's ids for the optional analytics SDKs. An empty id means that the SDK is not wanted.</summary>
public sealed class AnalyzeAsset
{
    public string BuglyAppID = "";
    public string TalkingDataAppId = "";
    public string TalkingDataChannel = "";
    public string UmengAppKey = "";
    public string UmengChannel = "";
    public string GDTActionAppID = "";
    public string GDTActionSecretKey = "";
    public string GDTActionChannel = "";
    public string BDActionAppID = "";
    public string BDActionAppName = "";

    public static AnalyzeAsset? GetConfig() => ChannelRecord<AnalyzeAsset>.Get(VSDK.ChannelName);

    public static bool CheckUmeng(AnalyzeAsset? asset) => ExpectUnset("你配置了友盟统计ID,但是你没有使用宏定义", asset?.UmengAppKey);

    public static bool CheckGDTAction(AnalyzeAsset? asset) =>
        ExpectUnset("你配置 [广点通] 归因ID,但是你没有使用[宏定义]", asset?.GDTActionAppID, asset?.GDTActionSecretKey);

    public static bool CheckBDAction(AnalyzeAsset? asset) =>
        ExpectUnset("你配置 [数说] 归因[ID],但是你没有使用[宏定义]", asset?.BDActionAppID, asset?.BDActionAppName);

    /// <summary>Alerts when an id is set for an SDK that this build leaves out.</summary>
    internal static bool ExpectUnset(string warning, params string?[] ids)
    {
        bool unset = ids.All(string.IsNullOrEmpty);
        if (!unset)
        {
            V_SDK.Tools.ShowWarning(warning);
        }

        return unset;
    }
}

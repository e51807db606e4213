/// <summary>A channel's ids for the beacon SDK.</summary>
public sealed class BeaconAsset
{
    public string AppKey = "";
    public string ChannelID = "";
    /// <summary>
    /// BeaconAction.Init overwrites this with the app version when no key is set.
    /// </summary>
    public string Version = "";

    public static BeaconAsset? GetConfig() => ChannelRecord<BeaconAsset>.Get(V_SDK.Tools.GetPlatformName());

    /// <summary>
    /// True for a null record or an empty key.
    /// </summary>
    public static bool CheckBeacon(BeaconAsset? asset) =>
        AnalyzeAsset.ExpectUnset("你配置了[腾讯灯塔]ID,但是你没有使用宏定义", asset?.AppKey);
}

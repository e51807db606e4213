using System.Text.Json;

namespace V_SDK;

/// <summary>The channel that this build was made for.</summary>
public sealed class VSDKSetting
{
    private const string Resource = "VSDK/VSDKSetting";
    private const string DefaultChannel = "GooglePlay";

    public string channelName = "";
    public string defineSymbols = "";
    public string iosChannelName = "IOS";
    public string iosDefineSymbols = "";

    public string ChannelName => channelName;

    public static VSDKSetting Create(bool reload = false) =>
        (reload ? null : World.Current.FindState<VSDKSetting>()) ?? World.Current.Provide(Load());

    public static string GetChannelName(bool reload = false) => Create(reload).ChannelName;

    private static VSDKSetting Load()
    {
        var setting = new VSDKSetting();
        try
        {
            setting = ObjectJson.FromJson<VSDKSetting>(BuiltInRecord.Text(Resource) ?? throw new JsonException()) ?? setting;
        }
        catch (JsonException)
        {
            Journal.Warning(Resource + " 配置文件错误!");
        }

        if (setting.channelName.Length == 0)
        {
            setting.channelName = DefaultChannel;
        }

        return setting;
    }
}

using static V_SDK.ChannelID;

namespace V_SDK;

/// <summary>The store channel, derived once from the channel setting or the package name.</summary>
public static partial class Tools
{
    // The first mark found in the package name decides.
    private static readonly (string Mark, ChannelID Channel)[] PackageMarks =
    [
        (".nearme.gamecenter", C_OPPO), (".vivo", C_VIVO), (".huawei", C_HuaWei), (".mi", C_MI), (".tx", C_TX),
        (".uc", C_UC), (".mz", C_MZ), (".m4399", C_M4399), (".m3839", C_M3839), (".samsung", C_Samsung),
        (".baidu", C_Baidu), (".nubia", C_Nubia), (".qihoo", C_Qihoo360), (".yyh", C_YYH), (".ylh", C_YLH),
        (".aibei", C_TapTap), (".tt", C_TapTap), (".quick", C_TapTap),
    ];

    public static ChannelID GetChannelID()
    {
        if (Cache.channelID == C_None)
        {
            GetChannel();
        }

        return Cache.channelID;
    }

    public static void GetChannel() =>
        Cache.channelID = ChannelOf(VSDK.ChannelName is "GooglePlay" or "TapTap" ? VSDK.ChannelName : Bridge.GetPackageName());

    public static ChannelID ChannelOf(string name) => name.ToLowerInvariant() switch
    {
        "taptap" => C_TapTap,
        "&ios&" => C_IOS,
        "googleplay" => C_GooglePlay,
        var package => PackageMarks.Where(entry => package.Contains(entry.Mark)).Select(entry => entry.Channel)
            .FirstOrDefault(C_Other),
    };

    public static string GetChannelStr() => GetChannelID().ToString();

    public static void SetChannelID(ChannelID id)
    {
        Cache.channelID = id;
        Log.i($"-------Set渠道ID:{(int)id}");
    }

    public static bool IsGooglePlayOrIOS() => GetChannelID() is C_GooglePlay or C_IOS;

    public static bool IsShowLuckyBtn() => GetChannelID() is not (C_HuaWei or C_MI);
}

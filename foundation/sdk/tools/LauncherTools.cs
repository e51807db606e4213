using System.Diagnostics.CodeAnalysis;
using System.Xml.Serialization;
using Velmora.Core;

namespace Velmora.SDK;

/// <summary>The launcher's clock, and the small tools that the launcher and the games share.</summary>
public static class Tools
{
    private static readonly DateTime EpochInChina = DateTime.UnixEpoch.AddSeconds(V_SDK.GetServerTime.CST_Offset);

    // The first mark found in the package name decides.
    private static readonly (string Mark, string Name)[] StoreNames =
    [
        (".nearme.gamecenter", "OPPO"), (".vivo", "VIVO"), (".huawei", "华为"), (".mi", "小米"), (".tx", "应用宝"),
        (".uc", "UC"), (".mz", "魅族"), (".m4399", "4399"), (".samsung", "三星"), (".baidu", "百度"),
        (".nubia", "努比亚"), (".qihoo", "360"), (".yyh", "应用汇"), (".aibei", "taptap"), (".wdj", "豌豆荚"),
    ];

    /// <summary>The launcher's server time plus the whole seconds since the application started.</summary>
    public static long Timestamp =>
        (V_SDK.PlatformServices.Current.Launcher?.ServerTime ?? 0) + (long)World.Current.Clock.RealTime;

    /// <summary>The local date and time, at the offset that the device's zone had in 1970.</summary>
    public static DateTime GetDateTime(long seconds) => V_SDK.Tools.GetDateTime(0, toLocal: true).AddSeconds(seconds);

    /// <summary>The Unix seconds of a date read as China Standard Time.</summary>
    public static long GetTimeStamp(DateTime dateTime) => (long)Math.Round((dateTime - EpochInChina).TotalSeconds);

    public static long Get0TimeStamp() => GetTimeStamp(Time.LocalNow.AddDays(1));

    public static string FormatTime(int seconds) => seconds < 1 ? "00:00" : V_SDK.Tools.FormatTime(seconds);

    public static int Str2Int(string? text) => V_SDK.Tools.Str2Int(text);

    public static Color GetColor(float r, float g, float b, float a) => new(r, g, b, a);

    public static Color GetColor(int r, int g, int b, int a) => V_SDK.Tools.GetColor255(r, g, b, a);

    public static string md5(string text) => Encodings.Md5(text);

    public static string md5file(string path) => Encodings.Md5OfFile(path);

    public static string Base64Encode(string text) => Encodings.ToBase64(text);

    public static string Base64Decode(string text) => Encodings.FromBase64(text);

    public static string RandomString(int size, bool lowerCase) => V_SDK.Tools.RandomString(size, lowerCase);

    public static T[] RandomSort<T>(T[] array) => V_SDK.Tools.RandomSort(array);

    [return: NotNullIfNotNull(nameof(value))]
    public static T? DeepCopy<T>(T? value)
    {
        if (value == null)
        {
            return default;
        }

        var serializer = new XmlSerializer(typeof(T));
        using var memory = new MemoryStream();
        serializer.Serialize(memory, value);
        memory.Position = 0;
        return (T)serializer.Deserialize(memory)!;
    }

    public static string GetPackageName() => AndroidJavaClassMgr.Instance.GetPackageName();

    /// <summary>The display name of the store that the package came from.</summary>
    public static string GetChannelID()
    {
        string package = GetPackageName().ToLowerInvariant();
        return Array.Find(StoreNames, store => package.Contains(store.Mark)).Name ?? (package == "&ios&" ? "IOS" : "其他");
    }
}

using V_SDK;

/// <summary>
/// A key-value store on the Java side. The public operations forward only on iOS, so this build never reaches
/// it.
/// </summary>
public static class MMKV
{
    private const string javaClass = "com.velmora.sdk.Velmora_MMKV";

    private static IJavaObject? androidCall => PlatformServices.Current.Java?.Class(javaClass);

    public static void Init(bool isPrivatePath) => OnIos(() => mmkv_Init(isPrivatePath));

    public static string? GetData(string key) => Platform.IsiOS ? mmkv_GetData(key) : "";

    public static void SetData(string key, string value) => OnIos(() => mmkv_SetData(key, value));

    public static void ClearData(string key) => OnIos(() => mmkv_ClearData(key));

    public static void mmkv_Init(bool isPrivatePath) => androidCall?.Call("Init", isPrivatePath);

    public static string? mmkv_GetData(string key) => androidCall?.Call("GetData", key) as string;

    public static void mmkv_SetData(string key, string value) => androidCall?.Call("SetData", key, value);

    public static void mmkv_ClearData(string key) => androidCall?.Call("ClearData", key);

    private static void OnIos(Action forward)
    {
        if (Platform.IsiOS)
        {
            forward();
        }
    }
}

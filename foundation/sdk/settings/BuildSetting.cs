using V_SDK;

namespace Velmora.Core;

/// <summary>The build flags, read once from the built-in "BuildSet".</summary>
public sealed class BuildSetting
{
    private const string Resource = "BuildSet";
    private const string SourceFile = "foundation/content/resources/BuildSet.json";
    private const string DeveloperFile = "sbc";

    public bool isAppBundle;

    /// <summary>Developer mode is on when this holds the access code of the settings.</summary>
    public int db;

    /// <summary>Setting it rewrites the resource's source, so it is for tools run from the repository's root.</summary>
    public static bool IsAppBundle
    {
        get => Current.isAppBundle;
        set => Change(setting => setting.isAppBundle = value);
    }

    /// <summary>Developer mode. Setting it rewrites the resource's source.</summary>
    public static bool IsDB
    {
        get => AccessCode != 0 && Current.db == AccessCode;
        set => Change(setting => setting.db = value ? AccessCode : 0);
    }

    private static int AccessCode => ServiceSettings.Current.DeveloperCode;

    private static BuildSetting Current => World.Current.FindState<BuildSetting>() ?? World.Current.Provide(Load());

    private static BuildSetting Load()
    {
        BuildSetting setting = BuiltInRecord.Load<BuildSetting>(Resource) ?? new BuildSetting();
        if (Platform.IsRuntimeAndroid && V_SDK.Tools.Str2Int(FileUtil.ReadFile(DeveloperFile)) == AccessCode)
        {
            setting.db = AccessCode;
        }

        return setting;
    }

    private static void Change(Action<BuildSetting> change)
    {
        change(Current);
        FileUtil.WriteFileInProject(SourceFile, JsonUtil.ToJson(Current));
    }
}

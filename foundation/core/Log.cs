/// <summary>The log. Warnings and errors always print; information only in developer mode or when forced on.</summary>
public static class Log
{
    private const string SwitchKey = "ForceOpenLog";

    /// <summary>The stored switch for information lines. Reading it also loads it.</summary>
    public static bool ForceOpenLog
    {
        get => Switch.IsOn = Preferences.GetInt(SwitchKey) > 0;
        set
        {
            Preferences.SetInt(SwitchKey, value ? 1 : 0);
            Switch.IsOn = value;
        }
    }

    private static State Switch => World.Current.State<State>();

    public static void i(object? message)
    {
        if (V_SDK.Tools.IsDev() || Switch.IsOn)
        {
            Journal.Info($"{message}");
        }
    }

    public static void i(string tag, object? message) => i(Tagged(tag, message));

    public static void w(object? message) => Journal.Warning($"{message}");

    public static void w(string tag, object? message) => w(Tagged(tag, message));

    public static void e(object? message) => Journal.Error($"{message}");

    public static void e(string tag, object? message) => e(Tagged(tag, message));

    /// <summary>An error that only developers need to see.</summary>
    public static void report(object? message)
    {
        if (V_SDK.Platform.IsDebug)
        {
            e(message);
        }
    }

    private static string Tagged(string tag, object? message) => $"==[{tag}]==:{message}";

    private sealed class State
    {
        public bool IsOn { get; set; } = Preferences.GetInt(SwitchKey) > 0;
    }
}

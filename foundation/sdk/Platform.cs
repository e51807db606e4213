/*
 * Answers which platform and channel the program behaves as. Most flags are constants, while a few
 * ask Tools or PlatformServices on each read. The three settable ones live in a State object held
 * by the current world, so they start afresh with a new world.
 */
namespace V_SDK;

public enum PlatformEnum
{
    OST,
    IOS_cn,
    IOS_GP,
    Drevik_cn,
    Other,
}

/// <summary>Build and platform flags. The desktop runs the Android build's code paths, without its Java side.</summary>
public static class Platform
{
    public static bool IsAndroid => true;

    public static bool IsiOS => false;

    public static bool IsEditor => false;

    public static bool IsWebGL => false;

    public static bool IsDrevik => false;

    public static bool IsBugly => false;

    public static bool IsTalkingData => false;

    public static bool IsUmeng => false;

    public static bool IsBeacon => false;

    /// <summary>
    /// Unlike IsAndroid, this is true only while a Java bridge is present, so it tells a device
    /// from the desktop.
    /// </summary>
    public static bool IsRuntimeAndroid => PlatformServices.Current.Java != null;

    public static bool IsGooglePlay => Tools.GetChannelID() == ChannelID.C_GooglePlay;

    public static bool IsDebug => Tools.IsDev();

    /// <summary>Whether the publisher channel has registered.</summary>
    public static bool IsOst
    {
        get => Flags.IsOst;
        set => Flags.IsOst = value;
    }

    public static bool IsDrevik_overseas
    {
        get => Flags.IsDrevikOverseas;
        set => Flags.IsDrevikOverseas = value;
    }

    public static PlatformEnum PlatformEnum
    {
        get => Flags.Kind;
        set
        {
            Flags.Kind = value;
            Log.i($"==设置PlatformEnum:{value}");
        }
    }

    private static State Flags => World.Current.State<State>();

    private sealed class State
    {
        public bool IsOst { get; set; }

        public bool IsDrevikOverseas { get; set; }

        /// <summary>
        /// Starts as OST, the member with value 0, until something sets it.
        /// </summary>
        public PlatformEnum Kind { get; set; }
    }
}

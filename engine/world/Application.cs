namespace Velmora.Engine;

/// <summary>What the host tells the running application, and does for it.</summary>
public static class Application
{
    public static string DataFolder => Host.DataFolder;

    public static string StreamingFolder => Host.StreamingFolder;

    public static SystemLanguage Language => Host.Language;

    public static string DeviceModel => Host.DeviceModel;

    /// <summary>A desktop has no accelerometer.</summary>
    public static Vector3 Acceleration => Vector3.Zero;

    /// <summary>How often this run has asked the device to vibrate.</summary>
    public static int Vibrations => World.Current.State<VibrationCount>().Count;

    private static Host Host => World.Current.Host;

    public static void Vibrate()
    {
        World.Current.State<VibrationCount>().Count++;
        Host.Vibrate?.Invoke();
    }

    public static void Quit() => World.Current.RequestQuit();

    /// <summary>Opens an address in the player's browser; an empty one opens nothing.</summary>
    public static void OpenUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            Host.OpenUrl?.Invoke(url);
        }
    }

    private sealed class VibrationCount
    {
        public int Count { get; set; }
    }
}

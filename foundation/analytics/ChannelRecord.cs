using V_SDK;

/// <summary>Finds a channel's settings record for an optional SDK, and keeps it once found.</summary>
internal sealed class ChannelRecord<T>
    where T : class
{
    private T? loaded;

    /// <param name="iosFolder">The folder under "VSDK/" that holds the record on iOS.</param>
    public static T? Get(string? iosFolder) => World.Current.State<ChannelRecord<T>>().loaded ??= Load(iosFolder);

    private static T? Load(string? iosFolder)
    {
        string name = typeof(T).Name;
        string elsewhere = Platform.IsiOS ? $"VSDK/{iosFolder}/{name}" : name;
        string path = Platform.IsAndroid ? $"VSDK/{Tools.GetPlatformName()}/{VSDK.ChannelName}/{name}" : elsewhere;
        return VSDK.ChannelName.Length == 0 ? null : BuiltInRecord.Load<T>(path);
    }
}

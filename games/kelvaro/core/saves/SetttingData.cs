namespace kelvaro;

/// <summary>The settings file. Gold and the sound switch are the launcher's; their fields here are only kept.</summary>
public sealed class SetttingData
{
    public bool Apprise;
    public bool Sound = true;

    /// <summary>One of the <see cref="Languages"/>, or none until the first start picks the device's.</summary>
    public int Language = Languages.NotChosen;

    public int GoldCount = 5;
    public long LastAdTime;
    public int WatchAdCount;
    public string UserID = "";
    public bool CloseChange;
    public bool isFirstIn;
}

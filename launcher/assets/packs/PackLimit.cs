using V_SDK;

namespace Game;

/// <summary>How much a pack may unpack to: a margin over the size that its game announces, and never beyond the settings' cap.</summary>
public static class PackLimit
{
    /// <summary>The announced size is the download's; bundles stored whole unpack to somewhat more.</summary>
    public const int Margin = 3;

    private const long Megabyte = 1 << 20;

    /// <param name="announcedMegabytes">What the mobile-data prompt tells the player, as a whole number of megabytes.</param>
    public static long Of(string announcedMegabytes)
    {
        long cap = ServiceSettings.Current.PackLimitMegabytes * Megabyte;
        return long.TryParse(announcedMegabytes, out long announced) && announced > 0
            ? Math.Min(cap, announced * Margin * Megabyte)
            : cap;
    }
}

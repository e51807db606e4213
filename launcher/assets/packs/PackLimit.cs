using System.Globalization;
using System.Text.RegularExpressions;
using V_SDK;

namespace Game;

/// <summary>
/// How much a pack may unpack to: a margin over the size that its game announces, and never beyond the settings' cap; and
/// how many entries it may hold.
/// </summary>
public static partial class PackLimit
{
    /// <summary>The announced size is the download's; bundles stored whole unpack to somewhat more.</summary>
    public const int Margin = 3;

    /// <summary>A pack holds a game's few bundles; thousands of entries are no pack of ours.</summary>
    public const int MostEntries = 1000;

    private const long Megabyte = 1 << 20;

    /// <param name="announcedMegabytes">
    /// What the mobile-data prompt tells the player: megabytes, as "47", "74.8" or "55MB".
    /// </param>
    public static long Of(string announcedMegabytes)
    {
        long cap = ServiceSettings.Current.PackLimitMegabytes * Megabyte;
        return Megabytes().Match(announcedMegabytes) is { Success: true } match
            && double.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out double announced)
            && announced > 0
                ? (long)Math.Min(cap, announced * Margin * Megabyte)
                : cap;
    }

    [GeneratedRegex(@"^\s*(\d+(?:\.\d+)?)\s*(?:MB|M)?\s*$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Megabytes();
}

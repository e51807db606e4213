namespace Wendmark;

/// <summary>
/// The colours of the laboratory's mixing desk. Each bottle adds its code, so a mix is the sum of its bottles; the order
/// after <see cref="BeakerColorNone"/> is the colour index, which picks a beaker item and a display colour.
/// </summary>
public enum BeakerColorType
{
    BeakerColorNone = 0,
    BeakerColorRed = 1,
    BeakerColorBlue = 10,
    BeakerColorGreen = 100,
    BeakerColorYellow = 1000,
    BeakerColorPurplishRed = 11,
    BeakerColorYellowGreen = 1100,
    BeakerColorBrown = 111,
    BeakerColorGray = 2000,
}

/// <summary>The desk's arithmetic: what a bottle adds, and which colour a sum makes.</summary>
public static class BeakerMix
{
    private static readonly (string Item, BeakerColorType Color)[] Bottles =
    [
        ("WM_6Lab_RedBottle", BeakerColorType.BeakerColorRed),
        ("WM_6Lab_BlueBottle", BeakerColorType.BeakerColorBlue),
        ("WM_6Lab_GreenBottle", BeakerColorType.BeakerColorGreen),
        ("WM_6Lab_YellowBottle", BeakerColorType.BeakerColorYellow),
        ("WM_6Lab_GrayBottle", BeakerColorType.BeakerColorGray),
    ];

    // In the order of the colour index; an enumeration lists its values by size.
    private static readonly BeakerColorType[] Colors =
    [
        BeakerColorType.BeakerColorRed, BeakerColorType.BeakerColorBlue, BeakerColorType.BeakerColorGreen,
        BeakerColorType.BeakerColorYellow, BeakerColorType.BeakerColorPurplishRed, BeakerColorType.BeakerColorYellowGreen,
        BeakerColorType.BeakerColorBrown, BeakerColorType.BeakerColorGray,
    ];

    /// <summary>The code of the selected bottle, 0 for anything else.</summary>
    public static int CodeOf(string? selected) =>
        Bottles.Where(bottle => bottle.Item == selected).Select(bottle => (int)bottle.Color).FirstOrDefault();

    /// <summary>The colour index of a sum; none where the sum is no colour, which explodes.</summary>
    public static int? IndexOf(int code)
    {
        var index = Array.IndexOf(Colors, (BeakerColorType)code);
        return code != 0 && index >= 0 ? index : null;
    }
}

using SkiaSharp;

namespace Velmora.Tools;

/// <summary>Compares two pictures of the screen, allowing for the rounding of different ways of drawing.</summary>
public static class Likeness
{
    private const int ChannelTolerance = 12;

    /// <summary>The pixels that tell the pictures apart.</summary>
    public static int[] Differing(SKColor[] first, SKColor[] second) =>
        [.. Enumerable.Range(0, first.Length).Where(index => !Alike(first[index], second[index]))];

    /// <summary>How many of the given pixels agree, from 0 to 1.</summary>
    public static float Share(SKColor[] first, SKColor[] second, int[] pixels) =>
        pixels.Count(index => Alike(first[index], second[index])) / (float)pixels.Length;

    private static bool Alike(SKColor first, SKColor second) =>
        Math.Abs(first.Red - second.Red) <= ChannelTolerance
        && Math.Abs(first.Green - second.Green) <= ChannelTolerance
        && Math.Abs(first.Blue - second.Blue) <= ChannelTolerance;
}

using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Tests;

/// <summary>Waits for a renderer's decoders, which run on the shared pool: a busy test run can keep them waiting for seconds.</summary>
public static class Settling
{
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    // Far more than the driver's warm-up takes on a slow machine.
    private const int MostWarmUpFrames = 600;

    /// <summary>Captures the world, and works ahead between frames as a window would, until nothing is left to decode.</summary>
    public static void Settle(this Renderer renderer, World world)
    {
        renderer.Capture(world);
        renderer.Prepare();
        for (var clock = Stopwatch.StartNew(); renderer.IsDecoding && clock.Elapsed < LongestWait;)
        {
            Thread.Sleep(1);
            renderer.WorkAhead();
        }

        Assert.False(renderer.IsDecoding);
    }

    /// <summary>
    /// Paints until the warm-up of a graphics card's driver is over. Its samples move pictures to the card and copy some to
    /// the sheet of tinted copies, for as many frames as a busy machine takes over them.
    /// </summary>
    public static void FinishWarmUp(this Renderer renderer, World world, SKCanvas card)
    {
        renderer.Capture(world);
        var frames = 0;
        do
        {
            renderer.Paint(card);
        }
        while (renderer.IsWarmingUp && ++frames < MostWarmUpFrames);

        Assert.False(renderer.IsWarmingUp);
    }
}

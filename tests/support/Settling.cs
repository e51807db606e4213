using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>Waits for a renderer's decoders, which run on the shared pool: a busy test run can keep them waiting for seconds.</summary>
public static class Settling
{
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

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
}

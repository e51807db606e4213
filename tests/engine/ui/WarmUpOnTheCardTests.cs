using SkiaSharp;

namespace Velmora.Tests;

/// <summary>The samples that show the driver its ways of drawing before play needs them.</summary>
[Collection(Alone.Name)]
public sealed class WarmUpOnTheCardTests : IDisposable
{
    private const int MostFrames = 1000;
    private readonly Stage _stage = new();
    private readonly Renderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _stage.Dispose();
    }

    // A loading screen that stands still still has to be painted over each sample, or they wait for the first room.
    [Fact]
    public void AStillScreenIsPaintedAgainUntilEverySampleIsDrawnAndThenDozes()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        _renderer.Capture(_stage.World);
        _renderer.Paint(card.Canvas);
        var frames = 1;
        while (_renderer.Capture(_stage.World) && frames < MostFrames)
        {
            _renderer.Paint(card.Canvas);
            frames++;
        }

        Assert.False(_renderer.IsWarmingUp);
        Assert.InRange(frames, 2, MostFrames - 1);
        Assert.False(_renderer.Capture(_stage.World));
    }

    // Until its mipmaps are made, a picture drawn small is drawn without them, by other programs than play's.
    [Fact]
    public void ASampleDrawnBeforeItsMipmapsAreMadeIsDrawnAgainWithThem()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        _renderer.FinishWarmUp(_stage.World, card.Canvas);

        Assert.NotEqual(0, _renderer.DrawnWithoutMipmaps);
        Assert.Equal(0, _renderer.WarmUpMissedMipmaps);
    }

    // They would hold their room on the card, and in the cache beside the pictures of play, for as long as the box is open.
    [Fact]
    public void TheSamplesPicturesAreLetGoOnceEverySampleIsDrawn()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        var (frames, mostBytes) = (0, 0L);
        do
        {
            _renderer.Capture(_stage.World);
            _renderer.Paint(card.Canvas);
            mostBytes = Math.Max(mostBytes, _renderer.CachedBytes);
        }
        while (_renderer.IsWarmingUp && ++frames < MostFrames);

        _renderer.Capture(_stage.World);
        _renderer.Paint(card.Canvas);
        Assert.NotEqual(0, mostBytes);
        Assert.Equal(0, _renderer.CachedBytes);
    }

    [Fact]
    public void ACanvasInMemoryNeedsNoWarmUp()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        _renderer.Capture(_stage.World);
        _renderer.Paint(surface.Canvas);

        Assert.False(_renderer.IsWarmingUp);
        Assert.False(_renderer.Capture(_stage.World));
    }
}

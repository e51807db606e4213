using SkiaSharp;

namespace Velmora.Tests;

/// <summary>Pictures drawn from the shared sheet of copies, on a real graphics card.</summary>
// The virtual display and the graphics card are the process's own: two tests cannot open them at once.
[Collection(Alone.Name)]
public sealed class SheetOnTheCardTests : IDisposable
{
    private const int WarmUpFrames = 600;
    private readonly Stage _stage = new();
    private readonly Renderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _stage.Dispose();
    }

    // The first frame that draws from the sheet compiles the driver's programs for it, as one that shrinks a copy does.
    [Fact]
    public void TheWarmUpDrawsFromTheSheet()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        _renderer.Capture(_stage.World);
        var mostCopies = 0;
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            _renderer.Paint(card.Canvas);
            mostCopies = Math.Max(mostCopies, _renderer.TintedCopies);
        }

        Assert.True(mostCopies > 0, "no warm-up sample was drawn from the sheet");
        Assert.Equal(0, _renderer.TintedCopies);
    }

    [Fact]
    public void APictureDrawnSmallManyTimesIsCopiedShrunkAndLooksAsThroughItsOwnMipmaps()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        _renderer.FinishWarmUp(_stage.World, card.Canvas);

        // Drawn at under a fifth of its size: the copy is halved twice. A twin drawn once goes through its own mipmaps.
        static SKColor Halves(int x, int y) => x < 32 ? SKColors.White : new SKColor(0x20, 0x40, 0xc0);
        var sprite = Stage.Picture(64, 64, Halves, density: 4);
        var cells = Enumerable.Range(0, 8).Select(index => _stage.Add<Image>(index * 20, 0, 12, 12)).ToArray();
        foreach (var (index, cell) in cells.Index())
        {
            (cell.Sprite, cell.Color) = (sprite, index % 2 == 0 ? Color.White : Color.Red);
        }

        var twin = _stage.Add<Image>(0, 40, 12, 12);
        twin.Sprite = Stage.Picture(64, 64, Halves, density: 4);
        Settle();
        _renderer.Paint(card.Canvas);
        _renderer.Paint(card.Canvas);

        Assert.Equal(2, _renderer.TintedCopies);
        foreach (var (x, y) in ((int, int)[])[(1, 1), (3, 6), (8, 6), (10, 10)])
        {
            var (copied, own) = (card.PixelAt(x, 639 - y), card.PixelAt(x, 639 - 40 - y));
            Assert.True(IsNear(copied, own), $"at ({x}, {y}) the copy shows {copied}, the picture itself {own}");
        }

        // A tinted copy beside them shows its tint to its edges, and none of its neighbours' pixels.
        (int X, int Y, SKColor Color)[] tinted =
            [(20, 633, new(0xff, 0, 0)), (20, 628, new(0xff, 0, 0)), (31, 633, new(0x20, 0, 0))];
        foreach (var (x, y, color) in tinted)
        {
            Assert.True(IsNear(card.PixelAt(x, y), color), $"at ({x}, {y}) the tinted copy shows {card.PixelAt(x, y)}");
        }
    }

    private static bool IsNear(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= 8 && Math.Abs(one.Green - other.Green) <= 8 && Math.Abs(one.Blue - other.Blue) <= 8;

    private void Settle() => _renderer.Settle(_stage.World);
}

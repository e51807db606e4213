using SkiaSharp;

namespace Velmora.Tests;

/// <summary>The first frame of a cross-fade on a real graphics card.</summary>
// The virtual display and the graphics card are the process's own: two tests cannot open them at once.
[Collection(Alone.Name)]
public sealed class CrossFadeOnTheCardTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Renderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _stage.Dispose();
    }

    // Painting the old screen into its picture costs a whole frame: it is done while the frame is held, not inside it.
    [Fact]
    public void TheFrameThatBringsACaptureIsHeldOnceWhileTheCaptureIsPaintedAheadThenShowsIt()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        _renderer.FinishWarmUp(_stage.World, card.Canvas);
        var room = _stage.Add<Image>(0, 0, 1136, 640);
        room.Color = new Color(200 / 255f, 0, 0, 1);
        _stage.World.Step();
        var capture = Texture.CaptureScreen();
        room.Node.SetActive(false);
        _stage.Add<Image>(0, 0, 1136, 640, name: "fade").Material.SetTexture(Material.Picture, capture);
        _stage.World.Step();

        _renderer.Capture(_stage.World);
        Assert.False(_renderer.Prepare());
        _renderer.WorkAhead();
        Assert.True(_renderer.Prepare());
        _renderer.Paint(card.Canvas);

        var pixel = card.PixelAt(568, 320);
        Assert.True(Math.Abs(pixel.Red - 200) <= 1 && pixel.Green == 0 && pixel.Blue == 0, $"the capture shows {pixel}");
    }
}

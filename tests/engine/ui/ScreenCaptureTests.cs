/*
 * Checks that a captured screen can be drawn back unchanged and that two captures cross-fade by
 * progress. Each test builds a scene, captures it, switches it off and covers the screen with one
 * image whose material shows the capture, so the final picture can come only from the textures.
 * Picture renders the result, either as a snapshot or through the steps a window takes.
 */
using SkiaSharp;

namespace Velmora.Tests;

public sealed class ScreenCaptureTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACaptureDrawnBackOverTheWholeScreenShowsWhatTheScreenShowed(bool asTheWindowPaints)
    {
        var room = Room();
        using var before = Picture(asTheWindowPaints);
        // This pixel is the centre of the gradient image, as 640 - 440 = 200 in stage height. It
        // keeps two blank pictures from passing as equal.
        Assert.NotEqual(SKColors.Black, before.GetPixel(250, 440));
        var capture = Texture.CaptureScreen();
        room.SetActive(false);
        FullScreen().Material.SetTexture(Material.Picture, capture);
        using var after = Picture(asTheWindowPaints);

        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Theory]
    [InlineData(0, 200, 0, 0)]
    [InlineData(0.5f, 100, 0, 100)]
    [InlineData(1, 0, 0, 200)]
    public void ACrossFadeMixesTheOldCaptureIntoTheNewByItsProgress(float progress, int red, int green, int blue)
    {
        var old = Plain(new Color(200 / 255f, 0, 0, 1));
        var from = Texture.CaptureScreen();
        old.SetActive(false);
        var current = Plain(new Color(0, 0, 200 / 255f, 1));
        var to = Texture.CaptureScreen();
        current.SetActive(false);
        var fade = FullScreen().Material;
        // Picture holds the new capture and PreviousPicture the old, so progress 0 shows pure red
        // and 0.5 gives 100 of each colour.
        fade.SetTexture(Material.Picture, to);
        fade.SetTexture(Material.PreviousPicture, from);
        fade.SetFloat(Material.Progress, progress);
        using var picture = Picture(asTheWindowPaints: false);

        var pixel = picture.GetPixel(568, 320);
        Assert.Equal((red, green, blue), (pixel.Red, pixel.Green, pixel.Blue), (a, b) => Near(a.Item1, b.Item1) && Near(a.Item3, b.Item3));
    }

    /// <summary>
    /// One level of 255 is allowed for rounding in the mix.
    /// </summary>
    private static bool Near(int a, int b) => Math.Abs(a - b) <= 1;

    private Node Room()
    {
        var room = new Node("room", _stage.Root) { Size = Host.StandardScreen, WorldPosition = Host.StandardScreen / 2 };
        // The factors keep the gradient inside a byte: 29 * 8 = 232 and 19 * 12 = 228.
        _stage.Add<Image>(100, 100, 300, 200, room).Sprite = Stage.Picture(30, 20, (x, y) => new SKColor((byte)(x * 8), (byte)(y * 12), 90));
        _stage.Add<Image>(600, 300, 120, 120, room, "turned").Node.Rotation = 30;
        var words = _stage.Add<Text>(500, 50, 400, 60, room, "words");
        words.Value = "A door, and a key";
        words.FontSize = 32;
        return room;
    }

    private Node Plain(Color color)
    {
        var image = _stage.Add<Image>(0, 0, 1136, 640);
        image.Color = color;
        return image.Node;
    }

    private Image FullScreen() => _stage.Add<Image>(0, 0, 1136, 640, name: "fade");

    private SKBitmap Picture(bool asTheWindowPaints)
    {
        _stage.World.Step();
        if (!asTheWindowPaints)
        {
            return _stage.Renderer.Snapshot(_stage.World);
        }

        // A new renderer for each picture carries nothing over from the one before. Paint must
        // wait until Prepare returns true, and the caller disposes the bitmap.
        using var renderer = new Renderer();
        var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        renderer.Capture(_stage.World);
        while (!renderer.Prepare())
        {
            Thread.Sleep(1);
        }

        renderer.Paint(canvas);
        return bitmap;
    }
}

using SkiaSharp;

namespace Velmora.Tests;

/// <summary>A world with one canvas, a hand to work it and an eye to look at it. Places are on the screen, y up.</summary>
public sealed class Stage : IDisposable
{
    private readonly TestWorld _test;

    public Stage(Func<Host, Host>? configure = null)
    {
        _test = new TestWorld(configure);
        Root = new Node("canvas");
        Root.AddComponent<Canvas>();
    }

    public Node Root { get; }

    public Renderer Renderer { get; } = new();

    public World World => _test.World;

    public InputQueue Hand => World.State<InputQueue>();

    /// <summary>A sprite whose pixels, counted from the top left, come from a function.</summary>
    public static Sprite Picture(int width, int height, Func<int, int, SKColor> pixel, float density = 1, Insets border = default)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(index => pixel(index % width, index / width))];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite("picture", Texture.FromEncoded(png.ToArray(), width, height, density)) { Border = border };
    }

    /// <summary>A sprite stored at two pixels a unit, 20 units square unless told, with a smaller copy of another colour.</summary>
    public static Sprite TwoCopies(
        SKColor sharp, SKColor small, bool clearLeft = false, int sharpSide = 40, int smallSide = 20)
    {
        var (full, half) = (Encoded(sharpSide, sharp, clearLeft), Encoded(smallSide, small, clearLeft));
        var header = new SpriteHeader(sharpSide, sharpSide, full.Length, 2, Vector2.Zero, new Vector2(0.5f), default);
        var bundle = new Bundle([new BundleEntry(AssetKind.Sprite, "two", header.Before(full, half))]);
        return bundle.Load<Sprite>("two")!;
    }

    public static byte[] Encoded(int side, SKColor color, bool clearLeft, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        if (clearLeft)
        {
            bitmap.Erase(SKColors.Transparent, SKRectI.Create(side / 2, side));
        }

        using var png = bitmap.Encode(format, 100);
        return png.ToArray();
    }

    /// <summary>A new node over the given rectangle of the screen, with one component.</summary>
    public T Add<T>(float x, float y, float width, float height, Node? parent = null, string name = "node")
        where T : Component, new()
    {
        var box = new Rect(x, y, width, height);
        return new Node(name, parent ?? Root) { Size = box.Size, WorldPosition = box.Center }.AddComponent<T>();
    }

    public void Press(float x, float y)
    {
        Hand.MovePointer(new Vector2(x, y));
        Hand.PressPointer();
        World.Step();
    }

    public void Move(float x, float y)
    {
        Hand.MovePointer(new Vector2(x, y));
        World.Step();
    }

    public void Release()
    {
        Hand.ReleasePointer();
        World.Step();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>The colours that are drawn at these points, as "rrggbb" joined by spaces.</summary>
    public string Look(params (int X, int Y)[] points)
    {
        using var picture = Renderer.Snapshot(World);
        return string.Join(' ', points.Select(point => picture.GetPixel(point.X, picture.Height - 1 - point.Y).ToString()[3..]));
    }

    public string[] TakeErrors() => _test.TakeErrors();

    public void Dispose()
    {
        Renderer.Dispose();
        _test.Dispose();
    }
}

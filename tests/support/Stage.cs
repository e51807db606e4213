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

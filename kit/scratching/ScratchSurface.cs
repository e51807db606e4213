namespace Velmora.Kit;

/// <summary>The stamp of a stroke's first touch. Despite its name, the diamond is an upright square.</summary>
public enum DrawShape
{
    Diamond,
    Circle,
}

/// <summary>Whether a picture is rubbed away or painted in.</summary>
public enum DrawType
{
    Eraser,
    Draw,
}

/// <summary>Shows a working copy of an image's picture, which strokes of the finger rub away or paint in.</summary>
public sealed class ScratchSurface
{
    private readonly Image _image;
    private readonly DrawType _type;
    private readonly int _radius;
    private readonly Texture _source;
    private readonly Texture _working;

    // Decoding the picture and copying it takes longer than a frame, so it is done beside them; yields the full alpha.
    private readonly Task<float> _preparing;
    private bool _isShown;
    private Vector2 _last;

    /// <param name="brush">The width of the brush, in pixels of the picture.</param>
    public ScratchSurface(Image image, DrawType type, int brush)
    {
        (_image, _type, _radius) = (image, type, brush / 2);
        _source = image.Sprite!.Texture;
        _working = new Texture(_source.Width, _source.Height);

        // A painting starts from nothing, which a blank copy already shows. An erasing starts whole, which the picture
        // itself shows until the first stroke, so nothing but the worker touches the copy before then.
        if (type == DrawType.Draw)
        {
            Show();
        }

        Func<float> prepare = type == DrawType.Eraser ? CopyWhole : _source.TotalAlpha;
        _preparing = Task.Run(prepare);
        World.Current.Background.Track(_preparing);
    }

    /// <summary>Keeps the brush off the first row and the first and last column.</summary>
    public bool SparesEdge { get; init; }

    /// <summary>Lets the round stamp reach the pixels that lie exactly one radius away.</summary>
    public bool IncludesRim { get; init; }

    public bool IsStroking { get; private set; }

    /// <summary>The stamp along a stroke: squares, unless a game asks for round ones.</summary>
    public DrawShape StrokeShape { get; init; } = DrawShape.Diamond;

    /// <summary>The finished look: an erased picture is gone, a painted one whole.</summary>
    public static void ShowFinished(Image image, DrawType type)
    {
        if (type == DrawType.Eraser)
        {
            image.Enabled = false;
        }
        else
        {
            image.Material.SetTexture(Material.Picture, image.Sprite!.Texture);
        }
    }

    public void Begin(Vector2 screenPoint, DrawShape shape)
    {
        // A finger rarely comes down before the copy is made; it then waits for it rather than scratch a part-made one.
        _preparing.Wait();
        if (!_isShown)
        {
            Show();
        }

        IsStroking = true;
        _last = screenPoint;
        Stamp(screenPoint, shape);
    }

    /// <summary>For every step: while a stroke is under way, stamps at the point and halfway to it.</summary>
    public void Continue(Vector2 screenPoint)
    {
        if (IsStroking)
        {
            Stamp(screenPoint, StrokeShape);
            Stamp((_last + screenPoint) / 2, StrokeShape);
            _last = screenPoint;
        }
    }

    /// <summary>Ends the stroke, and says whether more than this share of the picture has been dealt with.</summary>
    public bool End(float completeRate)
    {
        IsStroking = false;
        var shown = Shown;
        return _type == DrawType.Draw ? shown > completeRate : shown < 1 - completeRate;
    }

    /// <summary>The share of the picture that shows now: all of it before an erasing starts, none before a painting.</summary>
    public float Shown
    {
        get
        {
            // The worker writes the copy until it is done.
            var full = _preparing.Result;
            return _working.TotalAlpha() / full;
        }
    }

    private float CopyWhole()
    {
        for (var index = 0; index < _source.Width * _source.Height; index++)
        {
            Paint(index % _source.Width, index / _source.Width, shown: true);
        }

        return _source.TotalAlpha();
    }

    private void Show()
    {
        _isShown = true;
        _working.Apply();
        _image.Material.SetTexture(Material.Picture, _working);
    }

    private void Stamp(Vector2 screenPoint, DrawShape shape)
    {
        var area = _image.Node.Rect;
        var center = (_image.Node.ToLocal(screenPoint) - area.Min) / area.Size * new Vector2(_source.Width, _source.Height);
        var (column, row) = ((int)center.X, (int)center.Y);
        var edge = SparesEdge ? 1 : 0;
        for (var x = Math.Max(column - _radius, edge); x <= Math.Min(column + _radius, _source.Width - 1 - edge); x++)
        {
            for (var y = Math.Max(row - _radius, edge); y <= Math.Min(row + _radius, _source.Height - 1); y++)
            {
                if (shape == DrawShape.Diamond || IsInCircle(x - column, y - row))
                {
                    Paint(x, y, shown: _type == DrawType.Draw);
                }
            }
        }

        _working.Apply();
    }

    private bool IsInCircle(int dx, int dy)
    {
        var distance = (dx * dx) + (dy * dy);
        var rim = _radius * _radius;
        return distance < rim || (IncludesRim && distance == rim);
    }

    private void Paint(int x, int y, bool shown) => _working.CopyPixel(_source, x, y, transparent: !shown);
}

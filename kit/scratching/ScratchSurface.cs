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
    private readonly float _fullAlpha;
    private Vector2 _last;

    /// <param name="brush">The width of the brush, in pixels of the picture.</param>
    public ScratchSurface(Image image, DrawType type, int brush)
    {
        (_image, _type, _radius) = (image, type, brush / 2);
        _source = image.Sprite!.Texture;
        _working = new Texture(_source.Width, _source.Height);
        _fullAlpha = _source.TotalAlpha();
        for (var index = 0; index < _source.Width * _source.Height; index++)
        {
            Paint(index % _source.Width, index / _source.Width, shown: type == DrawType.Eraser);
        }

        _working.Apply();
        image.Material.SetTexture(Material.Picture, _working);
    }

    /// <summary>Keeps the brush off the first row and the first and last column.</summary>
    public bool SparesEdge { get; init; }

    /// <summary>Lets the round stamp reach the pixels that lie exactly one radius away.</summary>
    public bool IncludesRim { get; init; }

    public bool IsStroking { get; private set; }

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
        IsStroking = true;
        _last = screenPoint;
        Stamp(screenPoint, shape);
    }

    /// <summary>For every step: while a stroke is under way, stamps squares at the point and halfway to it.</summary>
    public void Continue(Vector2 screenPoint)
    {
        if (IsStroking)
        {
            Stamp(screenPoint, DrawShape.Diamond);
            Stamp((_last + screenPoint) / 2, DrawShape.Diamond);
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
    public float Shown => _working.TotalAlpha() / _fullAlpha;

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

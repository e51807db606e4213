using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A line with round joints through points that are local to its node.</summary>
public class Polyline : Graphic
{
    /// <summary>The points in order.</summary>
    public List<Vector2> Points = [];

    /// <summary>The thickness in units.</summary>
    public float Width = 6;

    private Vector2[] _drawnPoints = [];
    private SKPoint[] _path = [];

    public Polyline() => RaycastTarget = false;

    internal override void Draw(List<DrawCommand> commands, DrawCommand placed)
    {
        if (!CollectionsMarshal.AsSpan(Points).SequenceEqual(_drawnPoints))
        {
            _drawnPoints = [.. Points];
            _path = [.. Points.Select(point => new SKPoint(point.X, -point.Y))];
        }

        if (_path.Length > 1)
        {
            commands.Add(placed with { Kind = DrawKind.Line, Source = _path, Extent = Width });
        }
    }
}

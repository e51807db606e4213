/*
 * Narrows the canvas's clip to the filled share of a box, a sector around its centre or a strip
 * along one edge, so that later drawing shows only there.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The part of its box that a filled image shows.</summary>
internal readonly record struct PartialFill(FillMethod Method, Edge Origin, bool Clockwise, float Amount)
{
    private const float FullTurn = 360;
    private const float QuarterTurn = 90;

    /// <summary>
    /// Checked before Clip, since ArcTo takes its sweep modulo 360 and a full turn would come out
    /// empty.
    /// </summary>
    public bool IsWhole => Method == FillMethod.None || Amount >= 1;

    public void Clip(SKCanvas canvas, SKRect box)
    {
        if (Method == FillMethod.Radial)
        {
            using var sector = Sector(box);
            canvas.ClipPath(sector, antialias: true);
        }
        else
        {
            canvas.ClipRect(Strip(box), antialias: true);
        }
    }

    /// <summary>
    /// Unlisted origins fall back to left or bottom; 0.25 of a 200-wide box from the right keeps
    /// its last 50.
    /// </summary>
    private SKRect Strip(SKRect box) => (Method, Origin) switch
    {
        (FillMethod.Horizontal, Edge.Right) => box with { Left = box.Right - (box.Width * Amount) },
        (FillMethod.Horizontal, _) => box with { Right = box.Left + (box.Width * Amount) },
        (_, Edge.Top) => box with { Bottom = box.Top + (box.Height * Amount) },
        _ => box with { Top = box.Bottom - (box.Height * Amount) },
    };

    private SKPath Sector(SKRect box)
    {
        // Skia's angles run clockwise from the right: origin 0 starts at 90, straight down, 2 at
        // -90, straight up.
        var start = QuarterTurn * (1 - (int)Origin);
        var sweep = FullTurn * (Clockwise ? Amount : -Amount);
        using var path = new SKPathBuilder();
        path.MoveTo(box.MidX, box.MidY);
        // Tripled in size, the oval reaches past the box's corners, which its own inscribed oval
        // would cut off.
        path.ArcTo(SKRect.Inflate(box, box.Width, box.Height), start, sweep, false);
        path.Close();
        return path.Detach();
    }
}

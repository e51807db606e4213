/*
 * Keeps a box as a corner and a size, and derives its centre, end and area from them. The
 * factories bring other descriptions into that form, and the comparisons hand the box to Skia.
 */
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>A rectangle in sheet coordinates: from the top left, y down.</summary>
public readonly record struct SheetBox(Vector2 Corner, Vector2 Size)
{
    public static SheetBox Screen => new(Vector2.Zero, new Vector2(1136, 640));

    public Vector2 Centre => Corner + (Size / 2);

    public Vector2 End => Corner + Size;

    public float Area => Size.X * Size.Y;

    public static SheetBox Of(float[] numbers) => new(new Vector2(numbers), new Vector2(numbers.AsSpan(2)));

    public static SheetBox Read(Yaml value) => Of(value.Numbers("x", "y", "width", "height"));

    public static SheetBox Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public static SheetBox Between(Vector2 corner, Vector2 end) => new(corner, end - corner);

    public SheetBox Union(SheetBox other) => Between(Vector2.Min(Corner, other.Corner), Vector2.Max(End, other.End));

    /// <summary>
    /// The margin goes on both sides, so a box 10 wide at 5 grown by 2 is 14 wide at 3.
    /// </summary>
    public SheetBox Grown(Vector2 margin) => new(Corner - margin, Size + (2 * margin));

    /// <summary>
    /// Boxes that merely touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(SheetBox other) => ToSkia().IntersectsWith(other.ToSkia());

    public bool Covers(SheetBox other) => ToSkia().Contains(other.ToSkia());

    public SKRect ToSkia() => SKRect.Create(Corner.X, Corner.Y, Size.X, Size.Y);
}

using SkiaSharp;

namespace Velmora.Engine;

internal enum DrawKind
{
    Picture,
    Veil,
    Text,
    Line,
    Dot,
    BeginClip,
    EndClip,
    BeginMask,
    EndMask,
}

/// <summary>
/// One thing to draw, as a plain value: two equal commands give the same pixels.
/// <paramref name="Matrix"/> takes <paramref name="Box"/> to the world; both have y turned over, as the canvas has.
/// </summary>
internal readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 Matrix, SKRect Box, Color Color)
{
    /// <summary>A <see cref="Texture"/>, a <see cref="TextLayout"/> or the points of a line.</summary>
    public object? Source { get; init; }

    /// <summary>The version of a writable texture.</summary>
    public int Version { get; init; }

    public Insets Border { get; init; }

    public PartialFill Fill { get; init; }

    public PictureEffect Effect { get; init; }

    /// <summary>The centre of a veil's hole, or a text's share of the free space.</summary>
    public Vector2 Point { get; init; }

    /// <summary>The radius of a veil's hole, or the width of a line or a text's outline.</summary>
    public float Extent { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>
    /// A large picture that has just appeared or changed its size: it is drawn
    /// from what is at hand until it rests.
    /// </summary>
    public bool IsSettling { get; init; }

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Additive { get; init; }
}

namespace Velmora.Engine;

/// <summary>
/// Shows a sprite stretched over its rectangle (sliced, if the sprite has a border), or without one a plain colour.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    /// <summary>The picture.</summary>
    public Sprite? Sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite;

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>How <see cref="FillAmount"/> cuts the picture.</summary>
    public FillMethod FillMethod;

    /// <summary>The side where the fill starts; a horizontal fill starts on the left unless this is the right.</summary>
    public Edge FillOrigin;

    /// <summary>The direction of a radial fill.</summary>
    public bool FillClockwise = true;

    /// <summary>Above 0, only pixels at least this opaque take taps.</summary>
    public float AlphaHitThreshold;

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Additive;

    /// <summary>The share that a filled image shows, from 0 to 1.</summary>
    [Field]
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public Vector2 PreferredSize => ShownSprite is { } sprite && sprite.Border == default ? sprite.Size : Vector2.Zero;

    /// <summary>Gives the node the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
        {
            Node.AnchorMax = Node.AnchorMin;
            Node.SizeDelta = sprite.Size;
        }
    }

    internal override bool Covers(Vector2 localPoint)
    {
        if (!base.Covers(localPoint))
        {
            return false;
        }

        if (AlphaHitThreshold <= 0 || ShownSprite is not { Texture: var texture })
        {
            return true;
        }

        var pixel = (localPoint - Node.Rect.Min) / Node.Size * texture.Size;
        return texture.GetPixel((int)pixel.X, (int)pixel.Y).A >= AlphaHitThreshold;
    }

    internal override void Draw(List<DrawCommand> commands, DrawCommand placed)
    {
        if (MaterialInUse?.Has(Material.HoleRadius) == true)
        {
            var center = Material.GetVector(Material.HoleCenter);
            var radius = Material.GetFloat(Material.HoleRadius);
            commands.Add(placed with { Kind = DrawKind.Veil, Point = new Vector2(center.X, -center.Y), Extent = radius });
        }
        else if (FillMethod == FillMethod.None || FillAmount > 0)
        {
            commands.Add(AsPicture(placed));
        }
    }

    internal DrawCommand AsPicture(DrawCommand placed)
    {
        var texture = MaterialInUse?.GetTexture(Material.Picture) ?? ShownSprite?.Texture;
        return placed with
        {
            Box = PreserveAspect && texture is not null ? placed.Box.AspectFit(new(texture.Size.X, texture.Size.Y)) : placed.Box,
            Source = texture,
            Version = texture?.Version ?? 0,
            Border = ShownSprite?.Border ?? default,
            Fill = new PartialFill(FillMethod, FillOrigin, FillClockwise, FillAmount),
            Effect = MaterialInUse is null ? default : PictureEffect.Of(MaterialInUse),
            Additive = Additive,
        };
    }
}

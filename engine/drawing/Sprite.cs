namespace Velmora.Engine;

/// <summary>A named picture as an <see cref="Image"/> shows it.</summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture texture)
    {
        Name = name;
        Texture = texture;
    }

    public Texture Texture { get; }

    /// <summary>The native size in units.</summary>
    public Vector2 Size => Texture.Size;

    /// <summary>The point that the picture turns about, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The edges that keep their size when the picture is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>Where the picture's top left corner lay in its sheet, y down.</summary>
    public Vector2 SheetPosition { get; init; }
}

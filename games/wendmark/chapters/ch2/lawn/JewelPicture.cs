namespace Wendmark;

/// <summary>A jewel of the garden game table. It belongs to the cell whose child it is.</summary>
public sealed class JewelPicture : Component
{
    public const string NodeName = "JewelPicture";

    /// <summary>Which of the board's jewel pictures it shows.</summary>
    public int spriteId;

    /// <summary>The cell where it was made.</summary>
    public int identityCode;

    /// <summary>Its picture's name: two jewels match when these are equal.</summary>
    public string Kind => GetComponent<Image>()?.Sprite?.Name ?? $"{spriteId}";
}

namespace kelvaro;

/// <summary>The lightning of the title's rainy night, a built-in resource; the title flashes its image.</summary>
public sealed class KV_Drak : Component
{
    [Required] public Image m_Flash = null!;
}

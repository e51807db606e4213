namespace Velmora.Engine;

/// <summary>The type faces that a <see cref="Text"/> can use.</summary>
public enum FontFamily
{
    Sans,
    Serif,
}

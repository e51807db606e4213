namespace Velmora.Engine;

/// <summary>A table or another text from a bundle.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}

namespace Carrowick;

/// <summary>Answers a tap with a top text, or one item with a paragraph.</summary>
public sealed class ComponentFloatingText : TopTextOnTapBase;

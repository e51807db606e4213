namespace Scrpts.Game01;

/// <summary>Answers a tap with a line at the top.</summary>
public sealed class ComponentFloatingText : TopTextOnTapBase;

namespace Game02;

/// <summary>Answers a tap with a text in the top bar.</summary>
public sealed class ComponentFloatingText : TopTextOnTapBase;

namespace Carrowick;

/// <summary>An arrow, drawn pointing down, that bobs in a direction.</summary>
public sealed class ComponentCursorMove : CursorBob;

namespace TS10;

/// <summary>Something that can be dragged about within its limits.</summary>
public sealed class Drap : DragBase;

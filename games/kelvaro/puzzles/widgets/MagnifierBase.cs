namespace kelvaro;

/// <summary>A lens dragged over a small picture, showing a larger copy of it behind its window.</summary>
public class MagnifierBase : Velmora.Kit.MagnifierBase;

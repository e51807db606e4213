namespace Carrowick;

/// <summary>A frame animation that can be paused and reversed; each frame takes its own size.</summary>
public sealed class UIImageAnimation : ImageAnimationBase;

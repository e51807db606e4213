namespace Scrpts.Game01;

/// <summary>Flips an image through its frames on each frame update.</summary>
public sealed class UIImageAnimation : ImageAnimationBase;

namespace Wendmark;

/// <summary>A frame animation that can be paused and reversed; each frame takes its own size.</summary>
public sealed class UIImageAnimation : ImageAnimationBase;

/// <summary>Lets taps through the clear parts of its image.</summary>
public sealed class IrregularButton : IrregularButtonBase;

/// <summary>An image, and the angles to turn it to.</summary>
public sealed class TransformRotate : Velmora.Kit.Steps.TransformRotate;

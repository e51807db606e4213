namespace Carrowick;

/// <summary>An image, and the angles to turn it to.</summary>
public sealed class TransformRotate : Velmora.Kit.Steps.TransformRotate;

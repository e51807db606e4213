namespace GRV;

/// <summary>A step of an <see cref="AnimationComponent"/>; a click target's own steps are plain <see cref="AnimationInfo"/>.</summary>
public sealed class AnimComInfo : AnimationInfo;

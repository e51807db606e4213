namespace Wendmark;

/// <summary>The offices' ground-floor passage: the security desk with its monitor and drawer, the fuse cupboard, the lift.</summary>
public sealed class WMP5Passage : MissionBase;

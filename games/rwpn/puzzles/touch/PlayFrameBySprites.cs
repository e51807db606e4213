namespace RWPN;

/// <summary>A frame animation.</summary>
public sealed class PlayFrameBySprites : RangeFramePlayer;

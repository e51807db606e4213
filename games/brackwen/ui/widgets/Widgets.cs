namespace Scrpts.Game01;

/// <summary>Flips an image through sprites, forwards or there and back, a number of times.</summary>
public sealed class PlayFrameBySprites : Velmora.Kit.PlayFrameBySprites;

/// <summary>Keeps a particle system's material within the node's rectangle.</summary>
public sealed class ParticleMask : Velmora.Kit.ParticleMask;

/// <summary>A shimmer of heat over an image.</summary>
public sealed class HotAir : Velmora.Kit.HotAir;

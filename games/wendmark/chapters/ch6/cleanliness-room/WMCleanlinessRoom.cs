namespace Wendmark;

/// <summary>The cleaners' room: the rota on the wall, the laptop ringed yellow-green, the equipment-room door ringed brown.</summary>
public sealed class WMCleanlinessRoom : MissionBase;

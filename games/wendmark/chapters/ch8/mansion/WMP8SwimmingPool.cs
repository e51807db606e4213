namespace Wendmark;

/// <summary>The glass-roofed pool: the wind-up piano on the terrace, the locker of coloured paths, the pool's edge.</summary>
public sealed class WMP8SwimmingPool : MissionBase;

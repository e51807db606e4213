namespace Wendmark;

/// <summary>The promenade's far end, under the near light that blinks its colours over the water.</summary>
public sealed class WMThePromenade2 : MissionBase;

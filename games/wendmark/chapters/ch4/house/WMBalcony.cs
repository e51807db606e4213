namespace Wendmark;

/// <summary>The balcony over the lane, with its stone figure.</summary>
public sealed class WMBalcony : MissionBase;

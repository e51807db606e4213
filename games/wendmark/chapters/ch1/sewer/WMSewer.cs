namespace Wendmark;

/// <summary>The sewer under the square: a foul channel, and the valve box beyond it.</summary>
public sealed class WMSewer : MissionBase;

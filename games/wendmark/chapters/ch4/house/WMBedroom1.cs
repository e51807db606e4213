namespace Wendmark;

/// <summary>The first bedroom: the bed and its quilt, the bedside table, and the door to the second bedroom.</summary>
public sealed class WMBedroom1 : MissionBase;

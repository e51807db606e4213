namespace Wendmark;

/// <summary>The block's laundry: four numbered machines, the working washer, the powder tablet and the brooch case.</summary>
public sealed class WMWasherRoom : MissionBase;

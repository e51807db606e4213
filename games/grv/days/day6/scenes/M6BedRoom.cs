namespace GRV;

/// <summary>The bedroom on day 6.</summary>
public sealed class M6BedRoom : BedRoomBase;

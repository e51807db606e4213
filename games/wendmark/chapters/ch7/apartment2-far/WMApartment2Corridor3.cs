namespace Wendmark;

/// <summary>The far end of the first floor: the parcel shelf, the laundry door and the stairs up.</summary>
public sealed class WMApartment2Corridor3 : MissionBase;

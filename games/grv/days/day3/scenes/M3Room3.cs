namespace GRV;

/// <summary>Mrs. Marsh's parlour, with the radio.</summary>
public sealed class M3Room3 : NormalRoomBase;

namespace GRV;

/// <summary>Mr. Toadflax's kitchen on day 2.</summary>
public sealed class M2Room2 : NormalRoomBase;

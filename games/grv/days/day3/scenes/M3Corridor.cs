namespace GRV;

/// <summary>The corridor on day 3.</summary>
public sealed class M3Corridor : CorridorBase;

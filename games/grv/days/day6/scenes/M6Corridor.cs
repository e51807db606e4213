namespace GRV;

/// <summary>The corridor on day 6.</summary>
public sealed class M6Corridor : CorridorBase;

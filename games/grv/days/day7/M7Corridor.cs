namespace GRV;

/// <summary>The corridor of day 7.</summary>
public sealed class M7Corridor : CorridorBase;

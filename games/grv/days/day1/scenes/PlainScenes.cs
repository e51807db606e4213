namespace GRV;

/// <summary>The corridor of day 1.</summary>
public sealed class M1Corridor : CorridorBase;

/// <summary>The bedroom of day 1.</summary>
public sealed class M1MainPanel : BedRoomBase;

/// <summary>The base of the panels of days 1 and 2.</summary>
public class M2PanelBase : MPanelBase;

/// <summary>The inside of the icebox.</summary>
public sealed class M1IcePanel : M2PanelBase;

/// <summary>Mr. Toadflax's table.</summary>
public sealed class M1R2TablePanel : M2PanelBase;

/// <summary>Mrs. Marsh's steamer.</summary>
public sealed class M1SteamPop : PopBase;

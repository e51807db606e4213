namespace GRV;

/// <summary>The corridor of day 4.</summary>
public sealed class M4Corridor : CorridorBase;

/// <summary>Farrow's den on day 4.</summary>
public sealed class M4Room4 : NormalRoomBase;

/// <summary>Master Yun's stage on day 4.</summary>
public sealed class M4Room6 : NormalRoomBase;

/// <summary>The pasteboard cow that sleeps on the hay.</summary>
public sealed class M4CowPanel : MPanelBase;

/// <summary>Toadflax's desk.</summary>
public sealed class M4TypewriterPanel : MPanelBase;

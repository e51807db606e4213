namespace Wendmark;

/// <summary>The fair's back lawn: the garden game table and the storehouse door.</summary>
public sealed class WMLawn : MissionBase;

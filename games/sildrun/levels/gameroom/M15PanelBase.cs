namespace Game02;

/// <summary>A panel of the game room.</summary>
public sealed class M15PanelBase : PanelBase;

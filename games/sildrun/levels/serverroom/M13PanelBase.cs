namespace Game02;

/// <summary>A panel of the server room.</summary>
public sealed class M13PanelBase : PanelBase;

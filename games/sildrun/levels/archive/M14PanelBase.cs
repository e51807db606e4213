namespace Game02;

/// <summary>A panel of the archive.</summary>
public sealed class M14PanelBase : PanelBase;

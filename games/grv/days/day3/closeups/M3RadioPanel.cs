namespace GRV;

/// <summary>The radio, seen from close by.</summary>
public sealed class M3RadioPanel : MPanelBase;

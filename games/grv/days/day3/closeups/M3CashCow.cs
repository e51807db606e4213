namespace GRV;

/// <summary>The slot machine, seen from close by.</summary>
public sealed class M3CashCow : MPanelBase;

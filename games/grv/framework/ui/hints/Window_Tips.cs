namespace GRV;

/// <summary>A plain list of hints, for <see cref="TipItem"/> rows.</summary>
public sealed class Window_Tips : WindowBase<Window_Tips>;

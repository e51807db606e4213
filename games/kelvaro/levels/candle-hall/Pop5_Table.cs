namespace kelvaro;

/// <summary>Grandfather's altar close up: his candles, the incense and the scroll; it only shows them.</summary>
public sealed class Pop5_Table : PopBase;

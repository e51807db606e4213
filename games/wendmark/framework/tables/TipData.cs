namespace Wendmark;

/// <summary>The picture hints: the table "TipConsume", and the save file merged with it at every start.</summary>
public sealed class TipData : HintStock;

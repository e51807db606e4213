namespace Carrowick;

/// <summary>The picture hints in story order: the table "TipConsume", and the save file that it seeds.</summary>
public sealed class TipData : HintStock;

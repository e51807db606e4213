namespace Game02;

/// <summary>The picture hints in the order in which they are offered: the table "TipConsume", and the save it seeds.</summary>
public sealed class TipData : HintStock;

/// <summary>A set of hints as one record, in the table's form.</summary>
public sealed class TipsMInfo
{
    public TipsInfo[] info = [];
}

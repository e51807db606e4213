using Velmora.Kit.Steps;

namespace Scrpts.Game01;

/// <summary>The picture hints in the order in which they are sold: the table "TipConsume", and the save it seeds.</summary>
public sealed class TipData
{
    public List<TipsInfo> TipConsume = [];

    public TipsInfo? GetTipInfoByID(int id) => TipConsume.Find(hint => hint.ID == id);
}

namespace Velmora.Kit;

/// <summary>The table "TipConfig": the hints, in the order in which they are offered.</summary>
public abstract class HintTable<TRow>
    where TRow : HintRow
{
    public List<TRow> tipConfig = [];

    public TRow? GetTipInfoByID(string id) => tipConfig.Find(tip => tip.ID == id);

    public List<TRow> Of(int mission) => tipConfig.FindAll(tip => tip.GetMissionId() == mission);

    public void RemoveTipInfoByID(string id)
    {
        if (GetTipInfoByID(id) is { } tip)
        {
            tipConfig.Remove(tip);
        }
    }
}

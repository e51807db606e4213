namespace Wendmark;

/// <summary>The whirligig: dark until the swan has its wing back; then it lights, plays, and shows the pliers in the seat.</summary>
public sealed class WMWhirligig : MissionBase
{
    private const string Opened = "OpenWMWhirligig";
    private const string WingFitted = "WMUseMerryRoundWing";
    private const string PliersTaken = "WMGetMerryRoundForceps";
    private const string Turning = "S10043";

    [Required] public Image m_pliersImage = null!;

    [Required] public Image m_lightImage = null!;

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(Opened);
        var fitted = GameDataManager.GetOpreationData(WingFitted);
        if (fitted)
        {
            Running.StartChat(Turning, save: true);
            m_lightImage.Visiable();
        }

        m_pliersImage.Node.SetActive(fitted && !GameDataManager.GetOpreationData(PliersTaken));
    }
}

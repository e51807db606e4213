namespace Wendmark;

/// <summary>The fair's storehouse: drawers, a shelf of figures, and a machine that works only later.</summary>
public sealed class WMStorehouse : MissionBase
{
    private const string PartTwoOver = "P2_2Over";
    private const string MachineDead = "S10112";

    /// <summary>The machine's close-up, once the levels are behind.</summary>
    [Required] public BagPopBase m_machinePop = null!;

    public void OnClickMachine()
    {
        if (GameDataManager.GetOpreationData(PartTwoOver))
        {
            m_machinePop.Btn_Open();
            return;
        }

        Running.StartChat(MachineDead, save: true);
    }
}

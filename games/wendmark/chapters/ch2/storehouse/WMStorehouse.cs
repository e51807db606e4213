namespace Wendmark;

/// <summary>The fair's storehouse: drawers, a shelf of figures, and a machine that works only later.</summary>
public sealed class WMStorehouse : MissionBase
{
    private const string PartTwoOver = "P2_2Over";
    private const string MachineDead = "S10112";

    /// <summary>The machine's close-up, once the levels are behind.</summary>
    [Required] public BagPopBase m_machinePop = null!;

    /// <summary>The way back for Oren, to the lawn he came from.</summary>
    [Required] public Node m_backToLawn = null!;

    /// <summary>The way back for Mira, to the fountain plaza she came from: the lawn is out of her reach.</summary>
    [Required] public Node m_backToPlaza = null!;

    public override void Open()
    {
        base.Open();
        var mira = GameDataManager.RoleSwitching == 1;
        m_backToLawn.SetActive(!mira);
        m_backToPlaza.SetActive(mira);
    }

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

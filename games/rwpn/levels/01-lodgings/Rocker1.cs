namespace RWPN;

/// <summary>The knob of the desk's drawer.</summary>
public class Rocker1 : RockerBase
{
    /// <summary>The desk.</summary>
    [Required] public Panel1_Table m_PanelTable = null!;

    /// <summary>The pop that holds the knob.</summary>
    [Required] public PopBase m_PopRocker = null!;

    public override void Success()
    {
        m_PanelTable.m_TableLockTrigger.RaycastTarget = false;
        m_PanelTable.m_TableOpenImage.ShowImage();
        m_PanelTable.m_TableKeyImage.ShowImage(raycastTarget: true);
        m_PanelTable.m_Mission.m_TableOpenImage.Visiable();
        m_PanelTable.m_Mission.m_TableKeyImage.Visiable();
        m_PopRocker.m_IsOver = true;
    }
}
